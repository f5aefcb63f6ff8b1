/*
 * Shows how the weekly reset moves the player's level, along with the rewards already granted.
 * ShowPanel hands the week and its drop result to Init, which fills the two ranks and the reward
 * strip. The only button leads on to PVPWeekRewardPanel with the same week, so the week is kept in
 * a field until then.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The week that closed: the level it ended on, the level the new week starts from, and what it paid.</summary>
public sealed class PVPWeekSettlePanel : SessionScreen
{
    public const string Name = "PVP/PVPWeekSettlePanel";

    private PVPWeekInfo? LastWeekInfo;
    private Image OldRankIcon,
        NewRankIcon;
    private TextLabel OldRankText,
        NewRankText;
    private DropItemResultListUI Drop;

    public static void ShowPanel(PVPWeekInfo inWeek, DropResult inReward) =>
        Panels.Open<PVPWeekSettlePanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init(inWeek, inReward));

    public void Init(PVPWeekInfo inWeek, DropResult inReward)
    {
        LastWeekInfo = inWeek;
        var old = inWeek.PVPLVStaticData;
        // The new level comes from the old row's ResetLV: a row with ResetLV 4 shows level 4 on
        // the right. Without an old row, the new week is shown starting from level 1.
        var next = PVPLVStaticData.GetStaticData(old?.ResetLV ?? 1);
        PVPRankChange.Show(OldRankIcon, OldRankText, old);
        PVPRankChange.Show(NewRankIcon, NewRankText, next);
        Drop.SetDropResult(inReward);
    }

    /// <summary>The choice of the week follows the settlement.</summary>
    public void SeleceReward()
    {
        SceneObject.SetActive(false);
        // The week is null until Init has run, and then the panel just closes without opening the
        // choice.
        if (LastWeekInfo is { } week)
            PVPWeekRewardPanel.ShowPanel(week);
    }

    [Template(Name)]
    static Node Build(PVPWeekSettlePanel ui) =>
        Dialog("UI_Arena_WeekSettle", width: 1000)
            .Column(
                PVPRankChange.Look(
                    180,
                    56,
                    out ui.OldRankIcon,
                    out ui.OldRankText,
                    out ui.NewRankIcon,
                    out ui.NewRankText
                ),
                Label("UI_Arena_WeekRewards", Style.Heading),
                Use(DropItemResultListUI.Strip).As(out ui.Drop),
                Actions(PrimaryButton("UI_Arena_Continue").Named("Continue").OnClick(ui.SeleceReward))
            )
            .Gap(Space.M);
}
