/*
 * Builds the lobby's figure area: a root for backgrounds and pictures that fills the screen, and
 * over it a stage with the anchor for role models, a click area and the two arrows. The out
 * arguments fill the fields through which the rest of the class places models and switches arrows.
 */
namespace Velmora.Client.Features.Lobby.Home;

public sealed partial class LobbyDecorateControl
{
    /// <summary>
    /// Applies to the anchor of role models, on top of the scale saved in the decoration, so a
    /// saved 1 appears as 1.2. Pictures go under BGRoot and keep their size.
    /// </summary>
    private const float FigureScale = 1.2f;

    [Template("Lobby/LobbyDecorateControl")]
    private static Node Build(LobbyDecorateControl ui) =>
        Box()
            .Fill()
            .Over(
                Box().Fill().As(out ui.BGRoot),
                Box(1000, 800)
                    .At(EAnchor.Center, x: -190, y: -50)
                    .Over(
                        Box(900, 170).On(Tone.Primary.Glow).At(EAnchor.Bottom, y: -75),
                        Box()
                            .At(EAnchor.Bottom)
                            .Set<SceneObject>(feet => feet.LocalScale = new(FigureScale))
                            .As(out ui.Anchor),
                        Box(620, 780).Blocking().With<Button>().Named("Character").OnClick(ui.OnClick),
                        Row(
                                Arrow(EIcon.Back).Named("PreviousLook").OnClick(ui.OnPre).As(out ui.LeftArrow),
                                Spacer(),
                                Arrow(EIcon.Next).Named("NextLook").OnClick(ui.OnNext).As(out ui.RightArrow)
                            )
                            .Height(Space.Control)
                            .Along(EAnchor.Bottom)
                            .As(out ui.ArrowsRootObject)
                    )
            );

    private static Node Arrow(EIcon icon) =>
        Box(Space.Control, Space.Control)
            .On(Surface.Pill)
            .Clickable(EControlSound.Tab)
            .Over(Icon(icon, 30).Tint(Theme.Muted));
}
