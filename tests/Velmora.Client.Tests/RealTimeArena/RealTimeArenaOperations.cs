/*
 * Lists the operations of RTAManager and RTARankBattleManager for OperationTests, which finds this
 * class through IOperationCases. A row gives the route, the keys in the order they are sent, and
 * the call that sends them. Rows that set no Answer are tested with an empty object, and those
 * with a Then also check what the manager kept. The helpers below adapt calls whose callback or
 * input differs from the usual form.
 */
namespace Velmora.Client.Tests.RealTimeArena;

public sealed class RealTimeArenaOperations : IOperationCases
{
    /// <summary>
    /// Its CUID is the one the test account must have, as HoldsStanding expects the record to end
    /// up with the account's own Info. It is joined with + and not interpolated, which spares
    /// doubling the braces of the text around it.
    /// </summary>
    private const string Standing = "{PlayerInfo:{PlayerInfo:{CUID:1001},Score:1234}}";

    /// <summary>
    /// The expected keys can go beyond what the call passes. CreateRoom gets only a name and a
    /// password here, yet SceneID must be sent first, and GMResetSeasonRewarded gets only a season,
    /// yet Score must follow it.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            new(
                RoomRoutes.CreateRoomByScene,
                "SceneID Name Password",
                (hub, caller) => hub.RTAManager.CreateRoom(new() { Name = "Den", Password = "key" }, caller.Reply)
            ),
            new(
                RoomRoutes.QueryRoomListByScene,
                "SceneID",
                (hub, caller) => hub.RTAManager.QueryRoomList(caller.Reply)
            ),
            new(RTARoutes.QueryRTAInvitation, "", (hub, caller) => hub.RTAManager.QueryRTAInvitation(caller.Reply))
            {
                Then = _ => Assert.Contains(RTARoutes.QueryRTAInvitation.Name, HttpManager.NoNetErrorCallbackMethodSet),
            },
            new(
                RTARoutes.CreateRTAInvitation,
                "TargetCUID RoomID",
                (hub, _) => hub.RTAManager.CreateInviation(new(), new() { _id = "room" }, null)
            )
            {
                // The call passes null as callback, so the contract tests must expect no call at
                // all, neither after an answer nor after a refusal. RTAManagerTests covers the
                // refusal with a callback given.
                CallsBack = false,
            },
            new(
                RTARoutes.RemoveRTAInvitation,
                "_id SourceName SourceCUID InviteTime Room",
                (hub, caller) => hub.RTAManager.RemoveRTAInvitation(new() { Room = new() }, caller.Reply)
            ),
            new(RTARankBattleRoutes.MatchBattle, "", (hub, caller) => hub.RTARankBattleManager.Match(caller.Reply)),
            new(
                RTARankBattleRoutes.QueryMyRankData,
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryMyRankData(caller.Reply)
            )
            {
                Merges = true,
                Answer = "{AccountSaveData:{UsedPreBanRoles:['H1']},RTARankData:" + Standing + "}",
                Then = hub =>
                {
                    // One answer feeds two places: the standing goes to MyRankData and the saved
                    // choices go to RTAAccountSaveData.
                    HoldsStanding(hub);
                    Assert.Equal(["H1"], hub.RTARankBattleManager.RTAAccountSaveData!.UsedPreBanRoles);
                },
            },
            new(
                RTARankBattleRoutes.SaveRTAAccountSaveData,
                "UsedPreBanRoles",
                (hub, _) => SavePreBans(hub.RTARankBattleManager)
            )
            {
                CallsBack = false,
            },
            new(
                RTARankBattleRoutes.QueryRankList,
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryRankList(caller.Reply)
            )
            {
                Answer = "{MyRank:" + Standing + "}",
                Then = HoldsStanding,
            },
            new(
                RTARankBattleRoutes.QuerySeasonRanksContainer,
                "",
                (hub, caller) => hub.RTARankBattleManager.QuerySeasonRanksContainer(caller.Reply)
            ),
            new(
                RTARankBattleRoutes.QueryRTALog,
                "",
                (hub, caller) => hub.RTARankBattleManager.QueryRTALog(caller.Reply)
            ),
            new(
                RTARankBattleRoutes.GMResetSeasonRewarded,
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMResetSeasonRewarded("S1", ByErrorID(caller))
            ),
            new(
                RTARankBattleRoutes.GMSetSeasonScore,
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMSetSeasonScore("S1", 5, ByErrorID(caller))
            ),
            new(
                RTARankBattleRoutes.GMSetLoseCountToBOT,
                "Season Score",
                (hub, caller) => hub.RTARankBattleManager.GMSetLoseCountToBOT("S1", ByErrorID(caller))
            ),
        ];

    /// <summary>
    /// These GM calls report an error ID as text, while Caller records an error object with null
    /// for success. The ID that means success becomes null and any other is wrapped, so the
    /// contract tests can treat these rows like the rest.
    /// </summary>
    private static Action<string> ByErrorID(Caller caller) => id => caller.Reply(id == "" ? null : new(id));

    /// <summary>
    /// The save takes no argument, so the choices have to be on the manager before it is called. As
    /// this happens while sending, the refusal test already counts them as part of the state before
    /// the refusal.
    /// </summary>
    private static void SavePreBans(RTARankBattleManager ranked)
    {
        ranked.RTAAccountSaveData = new() { UsedPreBanRoles = ["H1"] };
        ranked.SaveRTAAccountSaveData();
    }

    private static void HoldsStanding(AccountManager hub)
    {
        // Throws if the answer left no standing, which fails the test as well. Same demands the
        // account's own Info object, so a parsed copy with an equal CUID would not pass.
        var record = hub.RTARankBattleManager.MyRankData!.PlayerInfo!;
        Assert.Equal(1234, record.Score);
        Assert.Same(hub.Account.Info, record.PlayerInfo);
    }
}
