namespace Velmora.Client.Tests.GuildWar;

public sealed class GuildWarOperations : IOperationCases
{
    public IEnumerable<Operation> Operations =>
        [
            Op("QueryFullGuildWarData", "", (war, caller) => war.QueryFullGuildWarData(caller.Reply)) with
            {
                Answer = "{_SelfPlayerInfo:{}}",
                Then = KnowsSelf,
            },
            Op("QueryGuildWarDataForSync", "", (war, caller) => war.QueryGuildWarDataForSync(caller.Reply)) with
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
            Op("QueryGuildWarPlayerInfoList", "", (war, caller) => war.QueryGuildWarPlayerInfoList(caller.Reply)),
            Op("QueryGuildWarSelfPlayerInfo", "", (war, caller) => war.QueryGuildWarSelfPlayerInfo(caller.Reply)) with
            {
                Then = KnowsSelf,
            },
            Op(
                "SavePlayerDefenceTeamGroup",
                "GuildWarTeamGroup",
                (war, caller) => war.SavePlayerDefenceTeamGroup(new(), caller.Reply)
            ) with
            {
                Then = KnowsSelf,
            },
            Op("CheckTicket", "EnemyDefenderCUID", (war, caller) => war.CheckTicket(new(), caller.Reply)) with
            {
                Merges = true,
            },
            Op(
                "FinishGuildWarBattle",
                "EndDatas LogID",
                (war, caller) => war.FinishGuildWarBattle(new() { EndDatas = [new()] }, caller.Reply)
            ) with
            {
                Merges = true,
                Answer = "{WarData:{ServerInfo:{NowGuildWarID:'634~3'}}}",
            },
            Op(
                "QueryGuildWarBattleLogListByAccount",
                "TargetCUID",
                (war, caller) => war.QueryGuildWarBattleLogListByAccount(2, caller.Reply)
            ),
            Op(
                "QueryGuildWarBattleLogByGIDandWarID",
                "",
                (war, caller) => war.QueryGuildWarBattleLogByGIDandWarID(caller.Reply)
            ),
            Op(
                "QueryGuildWarBattleLogByID",
                "TargetCUID TargetID",
                (war, caller) => war.QueryGuildWarBattleLogByID(2, "l1", caller.Reply)
            ),
            Op("QueryNowGuildWarRank", "", (war, caller) => war.QueryNowGuildWarRank(caller.Reply)),
            Op("QueryGuildWarCampaignLog", "", (war, caller) => war.QueryGuildWarCampaignLog(caller.Reply)),
            Op("QuerySeasonTop3List", "", (war, caller) => war.QuerySeasonTop3List(caller.Reply)) with
            {
                Answer = "{SeasonTop3List:[{}]}",
                Then = hub => Assert.Single(hub.GuildWarManager.SeasonTop3List),
            },
            Op(
                "QueryGuilWarCastleDataForResultShow",
                "",
                (war, caller) => war.QueryGuilWarCastleDataForResultShow(caller.Reply)
            ),
            GM(
                "GMSetGuildWarID",
                "GuildWarID IsWarNow LastGuildWarID",
                (war, caller) => war.GMSetGuildWarID("2~1", true, "1~5", caller.Reply)
            ),
            GM(
                "GMSetWarSeasonID",
                "GuildWarSeasonID LastGuildWarSeasonID",
                (war, caller) => war.GMSetGuildWarSeasonID("2", "1", caller.Reply)
            ),
            GM("GMResetCampaign", "", (war, caller) => war.GMResetCampaign(caller.Reply)),
            GM("GMSetAllCastleHPLow", "", (war, caller) => war.GMSetAllCastleHPLow(caller.Reply)),
            GM(
                "GMAddNowDamageScore",
                "GMAddNowDamageScore",
                (war, caller) => war.GMAddNowDamageScore(1, caller.Reply)
            ) with
            {
                Then = KnowsTheWar,
            },
            GM("GMAddRankScore", "GMAddRankScore", (war, caller) => war.GMAddRankScore(1, caller.Reply)) with
            {
                Then = KnowsTheWar,
            },
            GM("GMCheckMatch", "", (war, caller) => war.GMCheckMatch(ReportTo(caller))),
            GM("GMResetWar", "", (war, caller) => war.GMResetWar(ReportTo(caller))),
            GM("GMClearAttackedList", "", (war, caller) => war.GMClearAttackedList(ReportTo(caller))),
        ];

    private static Operation Op(string method, string keys, Action<GuildWarManager, Caller> send) =>
        new($"GuildWarHandler.{method}", keys, (hub, caller) => send(hub.GuildWarManager, caller));

    private static Operation GM(string method, string keys, Action<GuildWarManager, Caller> send) =>
        Op(method, keys, send) with
        {
            Route = $"GuildWarGMHandler.{method}",
        };

    private static Action<string> ReportTo(Caller caller) => report => caller.Reply(report is "" ? null : new(report));

    private static void KnowsSelf(AccountManager hub) => Assert.NotNull(hub.GuildWarManager.SelfGuildWarPlayerInfo);

    private static void KnowsTheWar(AccountManager hub) => Assert.NotNull(hub.GuildWarManager.GuildWarData);
}
