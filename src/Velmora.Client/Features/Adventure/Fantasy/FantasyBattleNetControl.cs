/*
 * Plays a two-team battle in a server room. StartBattle stores the teams and the scene, registers
 * the reply, then asks for a room and connects to it. Fight, run for the connected room, sends the
 * request and plays the battle, and Receive turns the server's answer into the result.
 */
namespace Velmora.Client.Features.Adventure.Fantasy;

/// <summary>A Fantasy stage's battle in a room: it sends both teams, has the battle played, and reports its end once.</summary>
public sealed class FantasyBattleNetControl : RoomBattleNetControl<FantasyBattleNetControl, SceneNetBattleResult>
{
    /// <summary>
    /// Held by the current room battle, not by this object. With no current one it reads as null,
    /// and a value set then is dropped.
    /// </summary>
    public static FantasyTeamGroup? TeamGroup
    {
        get => RoomBattles.Current?.FantasyTeams;
        private set => RoomBattles.Current?.FantasyTeams = value;
    }

    public static SceneData? SceneData
    {
        get => RoomBattles.Current?.FantasyScene;
        private set => RoomBattles.Current?.FantasyScene = value;
    }

    private static SceneManager SceneManager => GameControl.Instance.AccountManager.SceneManager;

    /// <summary>One Fantasy battle at a time: a new start replaces whatever the last one left.</summary>
    public static void StartBattle(FantasyTeamGroup inTeams, SceneData inScene, Reply<SceneNetBattleResult> inCallback)
    {
        (TeamGroup, SceneData) = (inTeams, inScene);
        // Registered before the room is asked for, because a failure to get one is already
        // reported through it.
        Expect(inCallback, inHidesCoverOnError: true);
        DLogger.Log("FantasyBattleNetControl StartBattle");
        LoadingUI.ShowLightLoading();
        SceneManager.CreateRoomByScene(
            inScene,
            (error, room) =>
            {
                // A missing room counts as failure even without an error; the disconnect error
                // then stands in.
                if (room is null)
                    Report(error ?? new(NetObjectRoomControl.RoomDisconnectErrorID), null);
                else
                    NetObjectNetworkControl.ConnectNetworkControl(room, OnConnect);
            }
        );
    }

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        Init();
    }

    protected override IEnumerator Fight(BattleNetClientHelper helper)
    {
        DLogger.Log("FantasyBattleNetControl send Sart Battle Request");
        // Needs the scene and teams that StartBattle stored.
        var info = StartBattleInfo.CreateBattleInfo(SceneData!);
        info.WaveCampDatas = TeamGroup!.AllTeamDatas;
        SendCommand(new SceneNetBattleRequest { StartBattleInfo = info }.ToJson());
        DLogger.Log("FantasyBattleNetControl ProcessBattle send battle request");
        // Plays from the same info that was sent, so both sides start from equal data. The cover
        // lifts through the callback.
        yield return helper.ProcessBattle(info, () => LoadingUI.Hide(), Fail);
    }

    protected override SceneNetBattleResult Receive(JObject command) =>
        SceneBattleNetControl.SyncReward(command.ToRecord<SceneNetBattleResult>());
}
