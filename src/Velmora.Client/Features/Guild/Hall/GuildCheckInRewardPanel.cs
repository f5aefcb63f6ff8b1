/*
 * Pairs the member's drop and the guild's drop of each check-in tier in a row of its own. The
 * template makes one row for each entry of the player drop list and gathers the rows in
 * RewardItemList. Show then walks that list and gives each row its data, so it relies on the rows
 * being built already.
 */
namespace Velmora.Client.Features.Guild.Hall;

/// <summary>The rewards of each tier of check-ins: the member's two and the guild's one.</summary>
public sealed class GuildCheckInRewardPanel : SessionScreen
{
    public const string Name = "Guild/GuildCheckInRewardPanel";

    private List<GuildCheckInRewardItemUI> RewardItemList = [];

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<GuildCheckInRewardPanel>(inParent, Name, panel => panel.Show());

    public void OnClose() => SceneObject.SetActive(false);

    private void Show()
    {
        // The index starts at 0 and the tier shown at 1, so the first row is tier 1 with entry 0
        // of both lists. The rows are counted by the player list alone, so a shorter guild list
        // would throw here.
        foreach (var (tier, row) in RewardItemList.Index())
            row.SetData(
                tier + 1,
                GuildRecord.PlayerLastDayCheckDropList[tier],
                GuildRecord.GuildLastDayCheckDropList[tier]
            );
    }

    [Template(Name)]
    static Node Build(GuildCheckInRewardPanel ui) =>
        Dialog("UI_Guild_CheckInRewards", ui.OnClose, width: 1100)
            .Add(
                Row(
                        Label("UI_Guild_Tier", Style.Caption).Width(300),
                        Label("UI_Guild_MemberReward", Style.Caption).Grow(),
                        Label("UI_Guild_GuildReward", Style.Caption).Width(160)
                    )
                    .Gap(Space.M),
                Column(
                        Repeat(
                            GuildRecord.PlayerLastDayCheckDropList.Count,
                            _ => Part<GuildCheckInRewardItemUI>(GuildCheckInRewardItemUI.Face).Into(ui.RewardItemList)
                        )
                    )
                    .Gap(Space.S)
            );
}
