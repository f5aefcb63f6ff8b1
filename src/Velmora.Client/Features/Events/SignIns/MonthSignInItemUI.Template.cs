/*
 * Builds one calendar day: the day label above the reward tile, with a glow and a check mark laid
 * over both. The two overlays start hidden, and SetData and ShowEffect switch them.
 */
namespace Velmora.Client.Features.Events.SignIns;

public sealed partial class MonthSignInItemUI
{
    /// <summary>
    /// The tile plus the card's padding on both sides. The calendar's grid and dialog width are
    /// computed from it.
    /// </summary>
    public const float Width = TileSide + 2 * Space.XS;
    public const float Height = TileSide + 44;

    [Template("SignInReward/MonthSignInItemUI")]
    private static Node Build(MonthSignInItemUI ui) =>
        Card(Width, Height)
            .Pad(Space.XS)
            .Gap(0)
            .Column(Label(Style.Small).As(out ui.DayText).Center(), Use(DropItemUI.Tile).As(out ui.DropItemUI).Center())
            .Over(
                Box().On(Tone.Primary.Glow).As(out ui.Effect).Fill().Hidden(),
                Box()
                    .On(Surface.Scrim)
                    .Fill()
                    .Over(Emblem(EIcon.Check, Tone.Gain, 64).At(EAnchor.Center))
                    .As(out ui.Lock)
                    .Hidden()
            );
}
