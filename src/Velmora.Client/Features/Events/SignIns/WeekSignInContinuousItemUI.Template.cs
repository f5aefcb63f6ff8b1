/*
 * Builds a tile-sized reward with a glow and a check mark over it, both hidden until code switches
 * them on through the Effect and Lock fields that Build assigns.
 */
namespace Velmora.Client.Features.Events.SignIns;

public sealed partial class WeekSignInContinuousItemUI
{
    [Template("SignInReward/WeekSignInContinuousItemUI")]
    private static Node Build(WeekSignInContinuousItemUI ui) =>
        Box(TileSide, TileSide)
            .Column(Use(DropItemUI.Tile).As(out ui.DropItemUI))
            .Over(
                Box().On(Tone.Primary.Glow).As(out ui.Effect).Fill().Hidden(),
                Box()
                    .On(Surface.Scrim)
                    .Fill()
                    .Over(Emblem(EIcon.Check, Tone.Gain, 56).At(EAnchor.Center))
                    .As(out ui.Lock)
                    .Hidden()
            );
}
