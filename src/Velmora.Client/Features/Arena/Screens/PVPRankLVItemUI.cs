/*
 * Draws one level's row in a league card. SetData takes the name and score from the level's static
 * data, and looks up the first-time and weekly rewards in the drop tables under the account's
 * activity schedule.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One level of a league: its name, the score that enters it, and what it pays the first time and each week.</summary>
public sealed class PVPRankLVItemUI : Component
{
    /// <summary>
    /// From this level on, a place on the ladder counts beside the score: level 26 shows only
    /// MinScore, level 27 shows MinScore and DownLVRank.
    /// </summary>
    public const int RankBoundFromLV = 27;

    private PVPLVStaticData? PVPLVStaticData;
    private TextLabel RankName,
        RankScore;
    private ItemIconUI RankUpReward,
        WeekRewrd,
        WeekRewardDiamond,
        WeekRewardMystic;

    public void SetData(PVPLVStaticData inRow)
    {
        PVPLVStaticData = inRow;
        RankName.Text = inRow.RankName;
        RankScore.Text =
            inRow.LV < RankBoundFromLV
                ? LocalizationText.GetFormat("UI_Arena_RankPts", inRow.MinScore)
                : LocalizationText.GetFormat("UI_Arena_RankPts5", inRow.MinScore, inRow.DownLVRank);
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        // There is one tile for each drop, so only the first item of a drop is shown. An empty
        // drop gives null.
        var firstTime = DropStaticData.DropItems(inRow.FirstTimeReward, schedule).Items.FirstOrDefault();
        // The tile is hidden only if the first drop has neither a NowItem nor an Item.
        RankUpReward.SceneObject.SetActive(firstTime?.NowItem is not null || firstTime?.Item is not null);
        RankUpReward.SetData(firstTime?.Item);
        WeekRewrd.SetData(DropStaticData.DropItems(inRow.WeekReward, schedule).Items.FirstOrDefault()?.Item);
        // This reward and the next are plain counts in the level's data, so an item is made here
        // for the tile to draw.
        WeekRewardDiamond.SetData(
            new ItemData { StaticID = ItemStaticData.GoldItemID, Count = inRow.WeekDiamondRewardCount }
        );
        WeekRewardMystic.SetData(
            new ItemData { StaticID = ItemStaticData.MysticItemID, Count = inRow.WeekMysticRewardCount }
        );
    }

    [Template("PVP/PVPRankLVItemUI")]
    static Node Build(PVPRankLVItemUI ui) =>
        Row(
                Label(Style.Strong).As(out ui.RankName).Width(220),
                Label(Style.Caption).As(out ui.RankScore).Grow(),
                Use(ItemIconUI.Tile).Size(80).As(out ui.RankUpReward),
                Use(ItemIconUI.Tile).Size(80).As(out ui.WeekRewrd),
                Use(ItemIconUI.Tile).Size(80).As(out ui.WeekRewardDiamond),
                Use(ItemIconUI.Tile).Size(80).As(out ui.WeekRewardMystic)
            )
            .Gap(Space.S);
}
