/*
 * Lays out the appreciation view and hands its nodes and buttons to the panel's fields and
 * handlers. The figure and the background are not built here; the panel loads them into RoleAnchor
 * and BGRoot.
 */
namespace Velmora.Client.Features.Collection.Viewer;

public sealed partial class AppreciatePanel
{
    /// <summary>
    /// The art box covers the whole screen and takes plain clicks for OnClick, while its gesture
    /// area needs Panel set here to pass drags and wheel turns on to OnActorMove and OnActorZoom.
    /// RoleAnchor has no size: it is the point near the bottom edge from which the figure's
    /// position is measured.
    /// </summary>
    [Template(Name)]
    static Node Build(AppreciatePanel ui) =>
        Box()
            .Fill()
            .Over(
                Backdrop(),
                Box().Fill().As(out ui.BGRoot),
                Box()
                    .Fill()
                    .Named("Art")
                    .Clickable()
                    .OnClick(ui.OnClick)
                    .With<ActorGestureArea>(area => area.Panel = ui),
                Box(0, 0).At(EAnchor.Bottom, 0, 120).As(out ui.RoleAnchor),
                Row(
                        IconButton(EIcon.Back).Named("PreSkin").OnClick(ui.OnPre),
                        Spacer(),
                        IconButton(EIcon.Next).Named("NextSkin").OnClick(ui.OnNext)
                    )
                    .As(out ui.ArrowsRoot)
                    .Fill(new(Space.XL, 480, Space.XL, 480)),
                Column(
                        Use<RoleSpineExchangeButton>().Named("ArtStyle").As(out ui.RoleSpineExchangeButton),
                        IconButton(EIcon.Refresh).Named("Revert").OnClick(ui.OnActorRevert),
                        IconButton(EIcon.Map).Named("Background").OnClick(ui.OnShowBackgroundPanel),
                        IconButton(EIcon.Sound).Named("Motions").OnClick(ui.OnShowCollectSoundPanel)
                    )
                    .Gap(Space.M)
                    .At(EAnchor.TopRight, Space.XL, Space.Header + Space.L),
                Actions(PrimaryButton("UI_Collection_SetLobby").OnClick(ui.OnSetLobbyDecorateSetting))
                    .At(EAnchor.Bottom, 0, Space.XL)
            );
}
