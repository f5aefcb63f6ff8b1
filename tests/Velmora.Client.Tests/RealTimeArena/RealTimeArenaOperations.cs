namespace Velmora.Client.Tests.RealTimeArena;

public sealed class RealTimeArenaOperations : IOperationCases
{
    private const string Standing = "{PlayerInfo:{PlayerInfo:{CUID:1001},Score:1234}}";

    public IEnumerable<Operation> Operations =>
        [
            new(
                RoomRoutes.CreateRoomByScene.Name,
                "SceneID Name Password",
                (hub, caller) => hub.RTAManager.CreateRoom(new() { Name = "Den", Password = "key" }, caller.Reply)
            ),
            new(
                RoomRoutes.QueryRoomListByScene.Name,
                "SceneID",
                (hub, caller) => hub.RTAManager.QueryRoomList(caller.Reply)
            ),
            new(RTARoutes.QueryRTAInvitation.Name, "", (hub, caller) => hub.RTAManager.QueryRTAInvitation(caller.Reply))
            {
                Then = _ => Assert.Contains(RTARoutes.QueryRTAInvitation.Name, HttpManager.NoNetErrorCallbackMethodSet),
            },
            new(
                RTARoutes.CreateRTAInvitation.Name,
                "TargetCUID RoomID",
                (hub, _) => hub.RTAManager.CreateInviation(new(), new() { _id = "room" }, null)
            )
            {
                CallsBack = false,
            },
            new(
                RTARoutes.RemoveRTAInvitation.Name,
                "_id SourceName SourceCUID InviteTime Room",
                (hub, caller) => hub.RTAManager.RemoveRTAInvitation(new() { Room = new() }, caller.Reply)
            ),
            new(
                RTARankBattleRoutes.MatchBattle.Name,
                "",
                (hub, caller) => hub.RTARankBattleManager.Match(caller.Reply)
            ),
            new(
                RTARankBattleRoutes.QueryMyRankData.Name,
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryMyRankData(caller.Reply)
            )
            {
                Merges = true,
                Answer = "{AccountSaveData:{UsedPreBanRoles:['H1']},RTARankData:" + Standing + "}",
                Then = hub =>
                {
                    HoldsStanding(hub);
                    Assert.Equal(["H1"], hub.RTARankBattleManager.RTAAccountSaveData!.UsedPreBanRoles);
                },
            },
            new(
                RTARankBattleRoutes.SaveRTAAccountSaveData.Name,
                "UsedPreBanRoles",
                (hub, _) => SavePreBans(hub.RTARankBattleManager)
            )
            {
                CallsBack = false,
            },
            new(
                RTARankBattleRoutes.QueryRankList.Name,
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryRankList(caller.Reply)
            )
            {
                Answer = "{MyRank:" + Standing + "}",
                Then = HoldsStanding,
            },
            new(
                RTARankBattleRoutes.QuerySeasonRanksContainer.Name,
                "",
                (hub, caller) => hub.RTARankBattleManager.QuerySeasonRanksContainer(caller.Reply)
            ),
            new(
                RTARankBattleRoutes.QueryRTALog.Name,
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryRTALog(caller.Reply)
            ),
            new(
                RTARankBattleRoutes.GMResetSeasonRewarded.Name,
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMResetSeasonRewarded("S1", ByErrorID(caller))
            ),
            new(
                RTARankBattleRoutes.GMSetSeasonScore.Name,
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMSetSeasonScore("S1", 5, ByErrorID(caller))
            ),
            new(
                RTARankBattleRoutes.GMSetLoseCountToBOT.Name,
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMSetLoseCountToBOT("S1", ByErrorID(caller))
            ),
        ];

    private static Action<string> ByErrorID(Caller caller) => id => caller.Reply(id == "" ? null : new(id));

    private static void SavePreBans(RTARankBattleManager ranked)
    {
        ranked.RTAAccountSaveData = new() { UsedPreBanRoles = ["H1"] };
        ranked.SaveRTAAccountSaveData();
    }

    private static void HoldsStanding(AccountManager hub)
    {
        var record = hub.RTARankBattleManager.MyRankData!.PlayerInfo!;
        Assert.Equal(1234, record.Score);
        Assert.Same(hub.Account.Info, record.PlayerInfo);
    }
}
