namespace Velmora.Client.Tests.RealTimeArena;

public sealed class RealTimeArenaOperations : IOperationCases
{
    private const string Standing = "{PlayerInfo:{PlayerInfo:{CUID:1001},Score:1234}}";

    public IEnumerable<Operation> Operations =>
        [
            new(
                "RoomHandler.CreateRoomByScene",
                "SceneID Name Password",
                (hub, caller) => hub.RTAManager.CreateRoom(new() { Name = "Den", Password = "key" }, caller.Reply)
            ),
            new(
                "RoomHandler.QueryRoomListByScene",
                "SceneID",
                (hub, caller) => hub.RTAManager.QueryRoomList(caller.Reply)
            ),
            new("RTAHandler.QueryRTAInvitation", "", (hub, caller) => hub.RTAManager.QueryRTAInvitation(caller.Reply))
            {
                Then = _ => Assert.Contains("RTAHandler.QueryRTAInvitation", HttpManager.NoNetErrorCallbackMethodSet),
            },
            new(
                "RTAHandler.CreateRTAInvitation",
                "TargetCUID RoomID",
                (hub, _) => hub.RTAManager.CreateInviation(new(), new() { _id = "room" }, null)
            )
            {
                CallsBack = false,
            },
            new(
                "RTAHandler.RemoveRTAInvitation",
                "_id SourceName SourceCUID InviteTime Room",
                (hub, caller) => hub.RTAManager.RemoveRTAInvitation(new() { Room = new() }, caller.Reply)
            ),
            new("RTARankBattleHandler.MatchBattle", "", (hub, caller) => hub.RTARankBattleManager.Match(caller.Reply)),
            new(
                "RTARankBattleHandler.QueryMyRankData",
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
                "RTARankBattleHandler.SaveRTAAccountSaveData",
                "UsedPreBanRoles",
                (hub, _) => SavePreBans(hub.RTARankBattleManager)
            )
            {
                CallsBack = false,
            },
            new(
                "RTARankBattleHandler.QueryRankList",
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryRankList(caller.Reply)
            )
            {
                Answer = "{MyRank:" + Standing + "}",
                Then = HoldsStanding,
            },
            new(
                "RTARankBattleHandler.QuerySeasonRanksContainer",
                "",
                (hub, caller) => hub.RTARankBattleManager.QuerySeasonRanksContainer(caller.Reply)
            ),
            new(
                "RTARankBattleHandler.QueryRTALog",
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryRTALog(caller.Reply)
            ),
            new(
                "RTARankBattleHandler.GMResetSeasonRewarded",
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMResetSeasonRewarded("S1", ByErrorID(caller))
            ),
            new(
                "RTARankBattleHandler.GMSetSeasonScore",
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMSetSeasonScore("S1", 5, ByErrorID(caller))
            ),
            new(
                "RTARankBattleHandler.GMSetLoseCountToBOT",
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
