/*
 * Builds the stage on which one debut plays and binds its nodes to the fields that SetData,
 * ShowRole and OnNext switch on and off. The stage holds BGRoot for the background, a role sheet
 * with the next button, CutInRoot for the cut-in and SoundRoot for the summon voice. The sheet
 * takes its heading and abilities from RoleInfoUI, so a single SetData on that component fills
 * them.
 */
namespace Velmora.Client.Features.Roles.Debut;

public sealed partial class RoleDebutPanel
{
    /// <summary>
    /// One node is bound as both RoleInfoUI and InfoRoot, so hiding InfoRoot hides figure, text and
    /// button together. Figure is not used here, which leaves RoleInfoUI without a model root; the
    /// figure comes from RoleModelRenderToPictureUI instead.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleDebutPanel ui) =>
        Scrim()
            .Sorted(CanvasOrder.Form)
            .Over(
                Box().Fill().As(out ui.BGRoot),
                Part<RoleInfoUI>(info =>
                        Split(
                            Overlay(Box(760, 760).With<Image>().As(out info.Glow))
                                .Grow()
                                .Over(
                                    RoleModelRenderToPictureUI
                                        .Stand(1.1f)
                                        .Fill(Space.L)
                                        .As(out ui.RoleModelRenderToPictureUI)
                                ),
                            Panel(760)
                                .Column(
                                    Label("UI_Debut_NewWarden", Style.Heading.Gold),
                                    Row(
                                            Ribbon("UI_Debut_Limited", Tone.Primary).As(out ui.LimitedText).Hidden(),
                                            Ribbon("UI_Debut_LimitedEdition", Tone.Light)
                                                .As(out ui.KestrinLimitedText)
                                                .Hidden()
                                        )
                                        .Gap(Space.S),
                                    info.Heading(),
                                    info.Abilities().Grow(),
                                    PrimaryButton("UI_Debut_Next")
                                        .Named("Next")
                                        .OnClick(ui.OnNext)
                                        .As(out ui.ConfirmButton)
                                )
                        )
                    )
                    .As(out ui.RoleInfoUI)
                    .Fill(Space.L)
                    .As(out ui.InfoRoot),
                Box().Fill().As(out ui.CutInRoot).Hidden(),
                Box().As(out ui.SoundRoot)
            );
}
