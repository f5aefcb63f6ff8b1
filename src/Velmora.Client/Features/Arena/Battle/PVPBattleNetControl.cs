/*
 * Runs a room battle in which the server decides the result. Both ways of starting store the
 * battle's start and the request in the current room battle, then register the callback and
 * connect. OnDeserialize takes the server's state and calls Init once a start is known; Fight then
 * either sends the request or resumes from the synced data. Receive turns the closing command into
 * a result and applies it to the arena state, and Finish reports it and disconnects.
 */
namespace Velmora.Client.Features.Arena.Battle;

/// <summary>An attack that the server fights in a room: it sends the team, has the battle played, and reports the end once.</summary>
public sealed class PVPBattleNetControl : RoomBattleNetControl<PVPBattleNetControl, PVPBattleEndResult>
{
    public const string RoomConnectErrorID = "UI_RoomConnectError";

    /// <summary>
    /// Kept on the current room battle and not on this object, so it is there before the control
    /// exists. With no current battle it reads null and a write does nothing.
    /// </summary>
    public static StartBattleInfo? StartBattleInfo
    {
        get => RoomBattles.Current?.PVPStart;
        private set => RoomBattles.Current?.PVPStart = value;
    }

    public static PVPNetBattleRequest? PVPNetBattleRequest
    {
        get => RoomBattles.Current?.PVPRequest;
        private set => RoomBattles.Current?.PVPRequest = value;
    }

    /// <summary>
    /// Set only when the server's state carries battle progress and a start is known. Fight takes a
    /// non-null value to mean a reconnection.
    /// </summary>
    public BattleData? BattleData { get; private set; }

    private PVPManager PVPManager => this.Session.AccountManager.PVPManager;

    public static void StartPVPBattle(
        PVPCheckTicketRequest inRequest,
        PVPCheckTicketResult inPVPCheckResult,
        StartBattleInfo inStartBattleInfo,
        Reply<PVPBattleEndResult> inBattleEndCallback
    )
    {
        // Both values must be stored before the connection is made, since OnDeserialize and Fight
        // read them from there.
        StartBattleInfo = inStartBattleInfo;
        PVPNetBattleRequest = new()
        {
            IsRevenge = inRequest.IsRevenge,
            EnemyLogID = inPVPCheckResult.LogID,
            PlayerTeamData = inStartBattleInfo.CampData1,
        };
        StartPVPBattle(inPVPCheckResult.Room!, inBattleEndCallback);
    }

    /// <summary>
    /// A developer's test: both teams are picked by hand, and the server fights them in a room for the arena's scene
    /// without a ticket. A room that cannot be had ends the battle as a lost connection does.
    /// </summary>
    public static void StartGMTestPVPBattle(
        StartBattleInfo inStartBattleInfo,
        Reply<PVPBattleEndResult> inBattleEndCallback
    )
    {
        StartBattleInfo = inStartBattleInfo;
        // Here the request names the enemy by a whole team, where a ticketed attack gives a log
        // ID.
        PVPNetBattleRequest = new()
        {
            PlayerTeamData = inStartBattleInfo.CampData1,
            GMTeamData = inStartBattleInfo.CampData2,
        };
        GameControl.Instance.AccountManager.SceneManager.CreateRoomByScene(
            inStartBattleInfo.SceneData,
            (error, room) =>
            {
                // Without a room nothing is connected, so the callback is answered here, with the
                // given error or else the general room error.
                if (room is null)
                    inBattleEndCallback(error ?? new(RoomConnectErrorID), null);
                else
                    StartPVPBattle(room, inBattleEndCallback);
            }
        );
    }

    /// <summary>Joins a room; the start of the last call stays in place, as a reconnection needs.</summary>
    public static void StartPVPBattle(RoomDBInfo inRoom, Reply<PVPBattleEndResult> inBattleEndCallback)
    {
        // The callback is registered before connecting, so that a connection that fails has
        // someone to tell.
        Expect(inBattleEndCallback, inHidesCoverOnError: false, RoomConnectErrorID);
        DLogger.Log($"StartPVPBattle Room:{inRoom}");
        NetObjectNetworkControl.ConnectNetworkControl(inRoom, OnConnect);
    }

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        var state = inState.ToRecord<PVPBattleSyncData>();
        // The server's start replaces the stored one; a state without a start leaves the stored
        // one in use.
        if (state.StartBattleInfo is { } info)
            StartBattleInfo = info;
        // This follows the step above so that the battle is rebuilt from the newest start before
        // the progress is laid over it.
        if (state.BattleSyncData is { } sync && StartBattleInfo is { } start)
        {
            BattleData = BattleNetClientHelper.CreateBattleData(start);
            BattleData.SyncBattleData(sync);
        }
        // Fight uses the start without a null check, so Init must wait until there is one.
        if (StartBattleInfo is not null)
            Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A battle that ends before its stage is ready would otherwise leave the doors shut over
        // the screen.
        PVPOpeningPanel.StartOpenDoor();
    }

    protected override IEnumerator Fight(BattleNetClientHelper helper)
    {
        // A resumed battle has synced data already, so the request is sent only for a fresh one.
        if (BattleData is not null)
        {
            DLogger.Log("PVPBattleNetControl ProcessBattle 斷線重連");
        }
        else
        {
            SendCommand((PVPNetBattleRequest ?? new()).ToJson());
            DLogger.Log("PVPBattleNetControl ProcessBattle send battle request");
        }
        yield return helper.ProcessBattle(
            NetStartBattleInfo.CreateInfo(StartBattleInfo!, BattleData),
            PVPOpeningPanel.StartOpenDoor,
            Fail
        );
    }

    protected override void OnError(string errorID)
    {
        DLogger.Log($"PVP 戰鬥結束有Error:{errorID}");
        Fail(errorID);
    }

    protected override PVPBattleEndResult Receive(JObject command)
    {
        var result = command.ToRecord<PVPBattleEndResult>();
        DLogger.Log($"PVP 戰鬥結束Result:{command}");
        // The arena state is brought up to date before the result is handed on, so whoever
        // receives it reads the new state.
        PVPManager.ProcessSyncPVPBattleEndResult(result);
        DLogger.Log("PVP 戰鬥結束PVPManager ProcessSyncPVPBattleEndResult 完成");
        return result;
    }

    protected override void Finish(PVPBattleEndResult result)
    {
        DLogger.Log($"PVP 戰鬥結束 準備呼叫Callback :{BattleEndCallback is not null}");
        // A null error marks success. The callback runs before the room is disconnected.
        Report(null, result);
        DLogger.Log("PVP 戰鬥結束 準備呼叫斷線");
        DisconnectWithRemoveDiscAction();
    }
}
