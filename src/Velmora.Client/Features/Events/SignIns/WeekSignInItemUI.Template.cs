namespace Velmora.Client.Features.Events.SignIns;

public sealed partial class WeekSignInItemUI
{
    public const float Width = 196;
    public const float Height = 420;

    // The mark of a day just claimed lands with a bounce; one shown on a redraw is simply there.
    private const string Stamp = """
        {
          States: {
            Still: { Keys: { "Scale": "0:1" } },
            Landing: { On: "GetItem", Hold: true, Keys: { "Scale": "0:2.2 back 0.35:1", "Alpha": "0:0 0.2:1" } },
          },
        }
        """;

    [Template("SignInReward/WeekSignInItemUI")]
    private static Node Build(WeekSignInItemUI ui) =>
        Box(Width, Height)
            .Over(
                Box().On(Surface.Card).Fill().As(out ui.BlackBG),
                Box().On(Tone.Primary.Tile).Fill().As(out ui.WhiteBG).Hidden()
            )
            .Pad(Space.S)
            .Gap(Space.XS)
            .Column(
                Label(Style.Small).As(out ui.Levle).Center(),
                Use(DropItemUI.Tile).As(out ui.DropItemUI).Center(),
                // The description takes the well's height, so that it shrinks to fit when the level tip needs room.
                Well().Pad(Space.XS).Grow().Column(Paragraph(Style.Caption).Grow().As(out ui.Description)),
                Label("UI_WeekSignIn_LevelTip", Style.Caption with { Color = Theme.Danger })
                    .Wrap()
                    .As(out ui.LevelTip)
                    .Hidden()
            )
            .Over(
                Box()
                    .Fill()
                    // High on the reward's picture, clear of its count in the corner below.
                    .Over(Emblem(EIcon.Check, Tone.Gain, 72).At(EAnchor.Top, 0, Space.L))
                    .Animated(Stamp)
                    .As(out ui.Lock)
                    .As(out ui.LockAnimator)
                    .Hidden()
            );
}
