/*
 * Lists the quest operations for OperationTests, which finds this class through IOperationCases
 * and needs no registration. Each row pairs a route and its expected keys with a call on
 * QuestManager, and some add a prepared account, an answer and a check of the account afterwards.
 * Rows without Merges are tested as well: their answer must not go through the hub's merge.
 */
namespace Velmora.Client.Tests.Quests;

public sealed class QuestOperations : IOperationCases
{
    /// <summary>
    /// The contract test compares the joined names exactly, so the order counts as much as the
    /// names.
    /// </summary>
    private const string Keys = "RewardQuestInfos CommodityID";
    /// <summary>
    /// Serves both as a whole answer and as one entry of Results, where it is inserted into an
    /// interpolated string.
    /// </summary>
    private const string Claimed = "{Quests:[{StaticID:'Q1',IsRewarded:1}]}";

    public IEnumerable<Operation> Operations =>
        [
            new(QuestRoutes.RewardQuest, Keys, (hub, caller) => hub.QuestManager.RewardQuest("Q1", caller.Reply))
            {
                // The account starts with the guild quest "Old" and the answer brings no guild
                // quests, so the check proves that the list was emptied. The claimed quest sits in
                // the second result, behind an empty one, so reading only the first would fail.
                // The cast in Then is needed because two method groups cannot be added with +.
                Given = HoldGuildQuest,
                Answer = $"{{Results:[{{}},{Claimed}]}}",
                Then = (Action<AccountManager>)IsClaimed + HasNoGuildQuest,
            },
            new(
                QuestRoutes.RewardQuest,
                Keys,
                (hub, caller) => hub.QuestManager.RewardQuest("Q1", [1, 2], caller.Reply)
            )
            {
                Given = HoldGuildQuest,
                Answer = "{Results:[{GuildQuestDataList:[{StaticID:'New'}]}]}",
                Then = HasGuildQuest("New"),
            },
            new(QuestRoutes.RewardGuildQuest, "", (hub, caller) => hub.QuestManager.RewardGuildQuest(caller.Reply))
            {
                Answer =
                    $"{{Results:[{Claimed}],GuildQuestDataList:[{{StaticID:'New'}}],PlayerGuildInfo:{{_id:'me'}}}}",
                Then =
                    IsClaimed
                    + HasGuildQuest("New")
                    + (hub => Assert.Equal("me", hub.AccountData!.PlayerGuildInfo._id)),
            },
            new(
                QuestRoutes.RewardCommodityQuest,
                "CommodityID",
                (hub, caller) => hub.QuestManager.RewardCommodityQuest("Pack", caller.Reply)
            )
            {
                Merges = true,
                Answer = Claimed,
                Then = IsClaimed,
            },
            new(QuestRoutes.GMFinishQuests, Keys, (hub, caller) => hub.QuestManager.GMFinishQuest("Q1", caller.Reply))
            {
                Merges = true,
            },
            new(QuestRoutes.GMResetRewards, Keys, (hub, caller) => hub.QuestManager.GMResetReward("Q1", caller.Reply))
            {
                Merges = true,
            },
            new(QuestRoutes.GMResetQuests, Keys, (hub, caller) => hub.QuestManager.GMResetQuest("Q1", caller.Reply))
            {
                Merges = true,
            },
            new(
                QuestRoutes.GMFinishMemberGuildQuests,
                "",
                (hub, caller) => hub.QuestManager.GMFinishMemberGuildQuests(caller.Reply)
            )
            {
                Merges = true,
            },
        ];

    private static void HoldGuildQuest(AccountData account) =>
        account.GuildData.GuildQuestList = [new() { StaticID = "Old" }];

    private static void IsClaimed(AccountManager hub) =>
        Assert.True(Assert.Single(hub.AccountData!.QuestContainer.Quests).IsRewarded);

    private static void HasNoGuildQuest(AccountManager hub) => Assert.Empty(hub.AccountData!.GuildData.GuildQuestList);

    /// <summary>
    /// Single also proves that "Old" was replaced and not kept beside the new quest.
    /// </summary>
    private static Action<AccountManager> HasGuildQuest(string id) =>
        hub => Assert.Equal(id, Assert.Single(hub.AccountData!.GuildData.GuildQuestList).StaticID);
}
