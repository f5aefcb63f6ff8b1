/*
 * Lists the guild war manager's server calls as data, one Operation for a route, so that shared
 * test code can run them alike. A row holds the route, the space-separated names of the request's
 * fields, and a lambda that makes the call and hands its outcome to the Caller. Op builds the
 * plain row, and a with expression then adds what differs: a special answer, the Merges flag, or a
 * check of the hub's state afterwards. Rows that set none of these keep the defaults of Operation.
 */
namespace Velmora.Client.Tests.GuildWar;

public sealed class GuildWarOperations : IOperationCases
{
    /// <summary>
    /// A changed request field must be changed in its row's key string too; a call that sends
    /// nothing has an empty string. The sync row answers with a war-end reward and no war, so
    /// GuildWarData has to stay null while one Frame item arrives in the guild's item container.
    /// Arguments are picked so that the call has something to send: FinishGuildWarBattle, for
    /// example, gets a single blank entry in EndDatas. The KnowsSelf and KnowsTheWar rows that set
    /// no Answer rely on the default answer being enough to fill that state.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            Op(GuildWarRoutes.QueryFullGuildWarData, "", (war, caller) => war.QueryFullGuildWarData(caller.Reply)) with
            {
                Answer = "{_SelfPlayerInfo:{}}",
                Then = KnowsSelf,
            },
            Op(
                GuildWarRoutes.QueryGuildWarDataForSync,
                "",
                (war, caller) => war.QueryGuildWarDataForSync(caller.Reply)
            ) with
            {
                Merges = true,
                Answer = "{WarEndReward:{FrameItem:{Items:[{NowItem:{_id:'i1',StaticID:'Frame',Count:1}}]}}}",
                Then = hub =>
                    Assert.Equal(
                        (null, 1),
                        (
                            hub.GuildWarManager.GuildWarData,
                            hub.GuildManager.GuildData.ItemContainer.GetItemCount("Frame")
                        )
                    ),
            },
            Op(
                GuildWarRoutes.QueryGuildWarPlayerInfoList,
                "",
                (war, caller) => war.QueryGuildWarPlayerInfoList(caller.Reply)
            ),
            Op(
                GuildWarRoutes.QueryGuildWarSelfPlayerInfo,
                "",
                (war, caller) => war.QueryGuildWarSelfPlayerInfo(caller.Reply)
            ) with
            {
                Then = KnowsSelf,
            },
            Op(
                GuildWarRoutes.SavePlayerDefenceTeamGroup,
                "GuildWarTeamGroup",
                (war, caller) => war.SavePlayerDefenceTeamGroup(new(), caller.Reply)
            ) with
            {
                Then = KnowsSelf,
            },
            Op(
                GuildWarRoutes.CheckTicket,
                "EnemyDefenderCUID",
                (war, caller) => war.CheckTicket(new(), caller.Reply)
            ) with
            {
                Merges = true,
            },
            Op(
                GuildWarRoutes.FinishGuildWarBattle,
                "EndDatas LogID",
                (war, caller) => war.FinishGuildWarBattle(new() { EndDatas = [new()] }, caller.Reply)
            ) with
            {
                Merges = true,
                Answer = "{WarData:{ServerInfo:{NowGuildWarID:'634~3'}}}",
            },
            Op(
                GuildWarRoutes.QueryGuildWarBattleLogListByAccount,
                "TargetCUID",
                (war, caller) => war.QueryGuildWarBattleLogListByAccount(2, caller.Reply)
            ),
            Op(
                GuildWarRoutes.QueryGuildWarBattleLogByGIDandWarID,
                "",
                (war, caller) => war.QueryGuildWarBattleLogByGIDandWarID(caller.Reply)
            ),
            Op(
                GuildWarRoutes.QueryGuildWarBattleLogByID,
                "TargetCUID TargetID",
                (war, caller) => war.QueryGuildWarBattleLogByID(2, "l1", caller.Reply)
            ),
            Op(GuildWarRoutes.QueryNowGuildWarRank, "", (war, caller) => war.QueryNowGuildWarRank(caller.Reply)),
            Op(
                GuildWarRoutes.QueryGuildWarCampaignLog,
                "",
                (war, caller) => war.QueryGuildWarCampaignLog(caller.Reply)
            ),
            Op(GuildWarRoutes.QuerySeasonTop3List, "", (war, caller) => war.QuerySeasonTop3List(caller.Reply)) with
            {
                Answer = "{SeasonTop3List:[{}]}",
                Then = hub => Assert.Single(hub.GuildWarManager.SeasonTop3List),
            },
            Op(
                GuildWarRoutes.QueryGuilWarCastleDataForResultShow,
                "",
                (war, caller) => war.QueryGuilWarCastleDataForResultShow(caller.Reply)
            ),
            Op(
                GuildWarGMRoutes.GMSetGuildWarID,
                "GuildWarID IsWarNow LastGuildWarID",
                (war, caller) => war.GMSetGuildWarID("2~1", true, "1~5", caller.Reply)
            ),
            Op(
                GuildWarGMRoutes.GMSetWarSeasonID,
                "GuildWarSeasonID LastGuildWarSeasonID",
                (war, caller) => war.GMSetGuildWarSeasonID("2", "1", caller.Reply)
            ),
            Op(GuildWarGMRoutes.GMResetCampaign, "", (war, caller) => war.GMResetCampaign(caller.Reply)),
            Op(GuildWarGMRoutes.GMSetAllCastleHPLow, "", (war, caller) => war.GMSetAllCastleHPLow(caller.Reply)),
            Op(
                GuildWarGMRoutes.GMAddNowDamageScore,
                "GMAddNowDamageScore",
                (war, caller) => war.GMAddNowDamageScore(1, caller.Reply)
            ) with
            {
                Then = KnowsTheWar,
            },
            Op(
                GuildWarGMRoutes.GMAddRankScore,
                "GMAddRankScore",
                (war, caller) => war.GMAddRankScore(1, caller.Reply)
            ) with
            {
                Then = KnowsTheWar,
            },
            Op(GuildWarGMRoutes.GMCheckMatch, "", (war, caller) => war.GMCheckMatch(ReportTo(caller))),
            Op(GuildWarGMRoutes.GMResetWar, "", (war, caller) => war.GMResetWar(ReportTo(caller))),
            Op(GuildWarGMRoutes.GMClearAttackedList, "", (war, caller) => war.GMClearAttackedList(ReportTo(caller))),
        ];

    /// <summary>
    /// Narrows the hub to its GuildWarManager, so the rows can name the manager's methods directly.
    /// The result is a record that a row may still refine using with, which leaves the shared parts
    /// untouched.
    /// </summary>
    private static Operation Op(Route route, string keys, Action<GuildWarManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.GuildWarManager, caller));

    /// <summary>
    /// Adapts the three GM calls that report by text to the Caller, which expects an error or null.
    /// Only the empty string counts as success and becomes null; other text is wrapped in an error,
    /// so a failure message still reaches the Caller.
    /// </summary>
    private static Action<string> ReportTo(Caller caller) => report => caller.Reply(report is "" ? null : new(report));

    /// <summary>
    /// Checks only that the player's own record has been stored, not what is in it.
    /// </summary>
    private static void KnowsSelf(AccountManager hub) => Assert.NotNull(hub.GuildWarManager.SelfGuildWarPlayerInfo);

    /// <summary>
    /// Checks only that a war has been stored after the answer; the added score itself is not
    /// compared.
    /// </summary>
    private static void KnowsTheWar(AccountManager hub) => Assert.NotNull(hub.GuildWarManager.GuildWarData);
}
