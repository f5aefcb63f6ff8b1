/*
 * Fills one row of the reward list from a ranked level. The season-end reward is looked up by
 * level and season, the first-reach reward among the milestone quests. The season comes from the
 * standing that RTARankBattleManager holds, so that should have been fetched before SetData runs.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>One ranked level: what it takes, and its season-end and first-reach rewards.</summary>
public sealed class RTARankBattleSeasonRewardUI : Component
{
    private RTALVStaticData? RTALVStaticData;
    private TextLabel RankLVName,
        ScoreText,
        RankText;
    private Image LVIcon;
    private DropItemResultListUI DropItemResultListUI;
    private DropItemResultListUI FirstDropItemResultListUI;

    private AccountData Account => this.Session.Account;

    public void SetData(RTALVStaticData inRTALVStaticData)
    {
        RTALVStaticData = inRTALVStaticData;
        RankLVName.Text = inRTALVStaticData.RankLVName;
        ScoreText.Text = LocalizationText.GetFormat("UI_RTA_RewardScore", inRTALVStaticData.MinScore);
        RankText.Text = LocalizationText.GetFormat("UI_RTA_RewardRank", inRTALVStaticData.DownLVRank);
        // A level without a place requirement has 0 here and hides the line; a value of 50 would
        // show it.
        RankText.SceneObject.SetActive(inRTALVStaticData.DownLVRank > 0);
        LVIcon.ShowArt(inRTALVStaticData.Icon);

        // With no standing yet, the lookup below runs with an empty season.
        var season = this.Session.AccountManager.RTARankBattleManager.MyRankData?.PlayerInfo?.Season ?? "";
        var seasonEnd = RTASeasonRewardStaticData.GetStaticData(inRTALVStaticData.LV, season)?.Drops;
        DropItemResultListUI.SetDrop(DropInfo.CreateDropInfo(seasonEnd, Account.ActivityDBSettingContainer));
        // A milestone quest holds its level in ConditionCount: for level 5, this takes the first
        // quest of the group whose count is 5. It is the same group whose rewards RTAPanel claims.
        var firstReach = QuestStaticData.Rows.FirstOrDefault(quest =>
            quest.Group == QuestGroupStaticData.RTARankLVGroupID && quest.ConditionCount == inRTALVStaticData.LV
        );
        // A level without such a quest passes null drops on, as a level without a season reward
        // does above.
        FirstDropItemResultListUI.SetDrop(
            DropInfo.CreateDropInfo(firstReach?.Drops, Account.ActivityDBSettingContainer)
        );
    }

    [Template("RTA/RTARankBattleSeasonRewardUI")]
    static Node Build(RTARankBattleSeasonRewardUI ui) =>
        Card(height: 200)
            .Row(
                Picture().Size(120).As(out ui.LVIcon),
                Column(
                        Label(Style.Heading).As(out ui.RankLVName),
                        Label(Style.Caption).As(out ui.ScoreText),
                        Label(Style.Caption.Gold).As(out ui.RankText)
                    )
                    .Width(300)
                    .Gap(Space.XS),
                Column(
                        Label("UI_RTA_RewardSeasonEnd", Style.Caption.Muted),
                        Use(DropItemResultListUI.Strip).As(out ui.DropItemResultListUI).Height(120)
                    )
                    .Grow(),
                Column(
                        Label("UI_RTA_RewardFirstReach", Style.Caption.Muted),
                        Use(DropItemResultListUI.Strip).As(out ui.FirstDropItemResultListUI).Height(120)
                    )
                    .Grow()
            )
            .Gap(Space.M);
}
