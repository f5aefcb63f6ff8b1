/*
 * Plays on the local stage a battle whose steps a room server computes. ProcessBattle waits for
 * the start if it has no battle data yet, starts the stage, and links two sides through the steps
 * queue: OnBattleCommand adds what the server sends, and Exchange, called by the stage's
 * processor, takes it out or sends the player's action. When the stage has finished, the end is
 * sent, and the routine waits until the server confirms it. NetComponent.GetCommandAction holds
 * one handler at a time, so each phase installs its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Client.Features.Battle.Remote;

/// <summary>The client's side of one battle that a room computes: actions go out, and steps come in for the stage.</summary>
public sealed class BattleNetClientHelper(NetComponent inNetComponent)
{
    public const string StartBattleKey = RoomKeys.StartBattleKey;
    public const string ErrorIDKey = RoomKeys.ErrorIDKey;

    private readonly Queue<BattleProcessResult> steps = [];
    private BattleRoundPlayProcessor? processor;

    public NetComponent NetComponent { get; } = inNetComponent;
    public bool IsServerFinished { get; private set; }

    /// <summary>
    /// Compares processors, because another battle may have taken the stage since; Halt must not
    /// stop that one.
    /// </summary>
    private bool IsOnStage => processor is not null && BattleStageControl.Instance?.RoundPlayProcessor == processor;

    /// <summary>An error also closes the room, with no disconnect notice to follow it.</summary>
    public static bool IsProcessError(
        NetComponent inComponent,
        JObject inCommand,
        [NotNullWhen(true)] out string? outError
    )
    {
        outError = inCommand[ErrorIDKey]?.ToString();
        if (outError is null)
            return false;
        DLogger.Log($"BattleNetClientHelper  Get Command Error :{outError}");
        inComponent.DisconnectWithRemoveDiscAction();
        return true;
    }

    /// <summary>
    /// Takes the activity settings from the logged-in account before the battle starts, so they are
    /// in place when StartBattle runs.
    /// </summary>
    public static BattleData CreateBattleData(StartBattleInfo inInfo)
    {
        var battle = new BattleData { ActivityDBSettingContainer = GameControl.Account.ActivityDBSettingContainer };
        battle.StartBattle(inInfo);
        return battle;
    }

    public IEnumerator ProcessBattle(
        StartBattleInfo inInfo,
        Action? inIniFinishAction,
        Action<string> inErrorCallback
    ) => ProcessBattle(NetStartBattleInfo.CreateInfo(inInfo, null), inIniFinishAction, inErrorCallback);

    /// <summary>Ends when the server has confirmed the battle's end.</summary>
    public IEnumerator ProcessBattle(
        NetStartBattleInfo inInfo,
        Action? inIniFinishAction,
        Action<string> inErrorCallback
    )
    {
        // Clears what an earlier battle left, so that one helper can play several in turn. A stale
        // IsServerFinished would end the final wait at once.
        steps.Clear();
        IsServerFinished = false;
        if (inInfo.BattleData is null)
            yield return WaitForStart(inErrorCallback);

        var (stage, isFinished) = (BattleStageControl.Instance!, false);
        var battle = inInfo.BattleData ?? CreateBattleData(inInfo.StartBattleInfo);
        stage.StartBattle(battle, _ => isFinished = true, inIniFinishAction);
        // Read only after StartBattle, and remembered so that IsOnStage can recognise this battle
        // later.
        processor = stage.RoundPlayProcessor!;
        processor.ServerContextProcessFunc = action => Exchange(battle, action);
        // Replaces the start handler, which removed itself when the start arrived. Every later
        // command is an error, the end or a step.
        NetComponent.GetCommandAction = command => OnBattleCommand(command, inErrorCallback);

        yield return Wait.Until(() => isFinished);

        // The stage may finish before the server's confirmation arrives, so the end is announced
        // first and then waited for.
        SendEnd(battle, stage.PlayerCamp);
        yield return NetComponent.WaitForServer(() => IsServerFinished);
        DLogger.Log("GameOver~~");
    }

    /// <summary>Holds the stage still where it is, for a battle whose room is gone.</summary>
    public void Halt()
    {
        if (IsOnStage)
            processor!.BattleStageControl.StopFighting();
    }

    private Wait WaitForStart(Action<string> onError)
    {
        // Only the start key sets this. An error goes to the callback and leaves it false, so the
        // caller has to stop the routine, as RoomBattleNetControl.Fail does.
        var mayStart = false;
        NetComponent.GetCommandAction = command =>
        {
            if (IsProcessError(NetComponent, command, out var error))
                onError(error);
            else if (command.ContainsKey(StartBattleKey))
                (mayStart, NetComponent.GetCommandAction) = (true, null);
        };
        return NetComponent.WaitForServer(() => mayStart);
    }

    private void OnBattleCommand(JObject command, Action<string> onError)
    {
        DLogger.LogRef?.Invoke($"BattleNetClientHelper ProcessBattle 收到server 寄來的封包:{command.ToWireText()}");
        // Errors are tested first and the end second, since anything left over is read as a battle
        // step.
        if (IsProcessError(NetComponent, command, out var error))
        {
            onError(error);
        }
        else if (NetCmdHelper.DeserializeNetCmd<NetBattleGameOverCmd>(command, out _))
        {
            DLogger.Log("BattleNetClientHelper ProcessBattle 戰鬥結束 流程結束");
            (IsServerFinished, NetComponent.GetCommandAction) = (true, null);
        }
        else
        {
            steps.Enqueue(command.ToRecord<BattleProcessResult>());
        }
    }

    /// <summary>
    /// Returns the next step to play, or null when there is none yet. For example, with two steps
    /// queued and no action, two calls return them in order of arrival, and a third returns null
    /// and may ask the room for more.
    /// </summary>
    private BattleProcessResult? Exchange(BattleData battle, BattleAction? action)
    {
        if (action is not null && steps.Count > 0)
            DLogger.Error(
                $"太神奇 竟然有東西還沒消化完就可以操作 媽呀!!!!!!! IsNeedCampInputAction:{battle.IsNeedCampInputActionForClient(BattleData.Camp1)}  QueueCount:{steps.Count}"
            );
        if (steps.TryDequeue(out var step))
            return step;

        if (action is not null)
            NetComponent.SendCommand(action.ToJson());
        // A message is due after an action was sent, or while the battle goes on without needing
        // input. When it is the player's turn and no action has come, nothing is expected, so the
        // player can take time to think.
        if (action is not null || battle is { IsGameOver: false, IsNeedCampInputActionForServer: false })
            NetComponent.ExpectMessage();
        return null;
    }

    private void SendEnd(BattleData battle, int playerCamp)
    {
        // Only the player's own surrender is sent. Surrender or draw goes out before the game over
        // command, which closes the exchange in every case.
        if (battle.SurrenderCamp == playerCamp)
        {
            DLogger.Log("BattleNetClientHelper ProcessBattle 送出投降封包");
            NetComponent.SendCommand(BattleAction.CreateSurrenderAction().ToJson());
        }
        if (battle.IsDraw)
        {
            DLogger.Log("BattleNetClientHelper ProcessBattle 送出平手封包");
            NetComponent.SendCommand(BattleAction.CreateDrawAction().ToJson());
        }
        NetComponent.SendCommand(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
    }
}
