/*
 * Fights a scene's battle in a room of its own, on top of the shared room flow. StartBattle stores
 * the start info and the callback, then creates and connects the room. Once the component's state
 * arrives, OnDeserialize calls Init, whose main loop runs Fight, and the server's result comes
 * back through Receive.
 */
namespace Velmora.Client.Features.Battle.Remote;

/// <summary>A scene's battle in a room: it gets the room, has the battle played, and reports its end once.</summary>
public sealed class SceneBattleNetControl : RoomBattleNetControl<SceneBattleNetControl, SceneNetBattleResult>
{
    /// <summary>
    /// Lives in RoomBattles.Current, because it is set before the room's component exists. Without
    /// a current RoomBattles it reads as null and a write does nothing.
    /// </summary>
    public static StartBattleInfo? StartBattleInfo
    {
        get => RoomBattles.Current?.SceneStart;
        private set => RoomBattles.Current?.SceneStart = value;
    }

    private static SceneManager SceneManager => GameControl.Instance.AccountManager.SceneManager;

    public static void StartBattle(StartBattleInfo inInfo, Reply<SceneNetBattleResult> inCallback)
    {
        // Info and callback are stored before the room is requested, since both the failure path
        // and the arriving component depend on them.
        StartBattleInfo = inInfo;
        Expect(inCallback, inHidesCoverOnError: true);
        DLogger.Log("SceneBattleNetControl StartBattle");
        LoadingUI.ShowLightLoading();
        SceneManager.CreateRoomByScene(
            inInfo.SceneData,
            (error, room) =>
            {
                if (room is null)
                    Report(error, null);
                else
                    NetObjectNetworkControl.ConnectNetworkControl(room, OnConnect);
            }
        );
    }

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        // State can arrive repeatedly. Init sets the helper, so the battle starts once, and not at
        // all without start info.
        if (BattleNetClientHelper is null && StartBattleInfo is not null)
            Init();
    }

    protected override IEnumerator Fight(BattleNetClientHelper helper)
    {
        var info = StartBattleInfo!;
        DLogger.Log("SceneBattleNetControl send Sart Battle Request");
        SendCommand(new SceneNetBattleRequest { StartBattleInfo = info }.ToJson());
        DLogger.Log("SceneBattleNetControl ProcessBattle send battle request");
        // The loading cover opened in StartBattle goes away when the stage is ready; if an error
        // ends the battle first, Report hides it.
        yield return helper.ProcessBattle(info, () => LoadingUI.Hide(), Fail);
    }

    protected override SceneNetBattleResult Receive(JObject command) =>
        SyncReward(command.ToRecord<SceneNetBattleResult>());

    /// <summary>Merges a won battle's reward and hands it to the end screens with the battle.</summary>
    internal static SceneNetBattleResult SyncReward(SceneNetBattleResult result)
    {
        // A result without a reward passes through unchanged. Otherwise the account is updated
        // first, and the end data, if present, gets the same reward.
        if (result.SceneRewardData is { } reward)
        {
            SceneManager.SyncSceneRewardData(reward);
            result.BattleEndData?.SceneRewardData = reward;
        }
        return result;
    }
}
