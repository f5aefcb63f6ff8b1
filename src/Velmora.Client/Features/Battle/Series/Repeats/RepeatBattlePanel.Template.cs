/*
 * Builds the card that floats over the stage during a series: progress texts with a close button,
 * a row of tools, and a drop list that starts hidden. The countdown number lies over the refresh
 * emblem, and ProcessCountDown shows it while the next battle is pending.
 */
namespace Velmora.Client.Features.Battle.Series.Repeats;

public sealed partial class RepeatBattlePanel
{
    /// <summary>
    /// Stop and Close differ: Stop marks the series as stopped and leaves the card up, while Close
    /// hides the card. The background button is the one tool kept in a field, because its
    /// Interactable state changes as battles end and begin. The drop strip sits in a column of its
    /// own, and that column is what gets toggled, so the strip can be refilled while hidden.
    /// </summary>
    [Template(Name)]
    private static Node Build(RepeatBattlePanel ui) =>
        Card(540)
            .Blocking()
            .Pad(Space.S)
            .Gap(Space.XS)
            .Column(
                Row(
                    Emblem(EIcon.Refresh, Tone.Accent, 56)
                        .Over(
                            Box()
                                .On(Tone.Primary.Pill)
                                .Fill()
                                .Over(Label(Style.Title.OnGold).As(out ui.CountDownText))
                                .As(out ui.CountDownObject)
                        ),
                    Column(
                            Label(Style.Strong).As(out ui.RepaetCountText),
                            Label(Style.Caption).As(out ui.WinLoseCountText)
                        )
                        .Gap(0)
                        .Grow(),
                    IconButton(EIcon.Close, EControlSound.Back).Named("Close").OnClick(ui.OnCloseRepeatBattle)
                ),
                Row(
                        SmallButton("UI_RepeatBattle_Background")
                            .Grow()
                            .Named("Background")
                            .OnClick(ui.OnBackgroundBattle)
                            .Guarded()
                            .As(out ui.BackgroundButton),
                        Tool(EIcon.Pause).Named("Stop").OnClick(ui.DirectStopRepeatBattle),
                        Tool(EIcon.Gift).Named("Drops").OnClick(ui.OnToggleDropPanel),
                        Tool(EIcon.Warning).Named("UrgentMissions").OnClick(ui.OnOpenUrgentMissions),
                        Tool(EIcon.Gear).Named("Settings").OnClick(ui.OnOpenSettingPanel)
                    )
                    .Gap(Space.XS),
                Column(Use(DropItemResultListUI.Strip).As(out ui.DropResultUIList)).As(out ui.DropResultPanel).Hidden()
            )
            .At(EAnchor.TopLeft, 140, Space.Header)
            .Arrive(y: Space.M);

    /// <summary>
    /// Gives the icon tools one common surface, so a change of look is made once.
    /// </summary>
    private static Node Tool(EIcon icon) => IconButton(icon).On(Surface.Secondary);
}
