/*
 * Lays out the calendar dialog and binds the fields that SetData fills later. The day cell and the
 * streak cell are hidden patterns, from which SetData makes one widget per reward. SetData hides
 * the time label through its parent, so the pill must stay directly around it.
 */
namespace Velmora.Client.Features.Events.SignIns;

public sealed partial class WeekSignInPanel
{
    /// <summary>
    /// Seven cells of 196 with a gap counted for each, plus padding on both sides.
    /// </summary>
    private const float Width = 7 * (WeekSignInItemUI.Width + Space.S) + 2 * Space.XL;

    [Template(Name)]
    private static Node Build(WeekSignInPanel ui) =>
        Dialog(Label(Style.Heading.Gold).As(out ui.Title), width: Width)
            .Add(
                Box(height: 180)
                    .On(Tone.Dark.Tile)
                    .Clip()
                    .Over(
                        Picture().Cover().Fill().As(out ui.BG),
                        Pill(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Caption).As(out ui.TimeTip))
                            .At(EAnchor.TopRight, Space.S, Space.S)
                    ),
                Row(Use<WeekSignInItemUI>().As(out ui.WeekSignInItemUITemplate).Hidden()).Gap(Space.S).Center(),
                Row(
                        Label(Style.Body.Muted).As(out ui.StreakTip).Grow(),
                        Row(Use<WeekSignInContinuousItemUI>().As(out ui.ContinuousDropItemUITemplate).Hidden())
                            .Gap(Space.S)
                    )
                    .Gap(Space.M),
                Actions(PrimaryButton("UI_SignIn_Close").Named("Confirm").OnClick(ui.OnConfirm))
            );
}
