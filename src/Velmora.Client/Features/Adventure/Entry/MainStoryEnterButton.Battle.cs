/*
 * Takes a scene from the map into battle and back out again. EnterPVEScene picks the way in: a
 * story-only scene is reported as won at once, and others go through an optional friend screen and
 * the team screen to StartBattle. StartBattle runs the fight locally or through the server, and
 * each kind has its own end handler. Both handlers lead to the shared reward and failure panels,
 * and the failure panel can lead back to EnterPVEScene. The methods are static and keep no state,
 * so the battle's data travels in the arguments.
 */
namespace Velmora.Client.Features.Adventure.Entry;

public sealed partial class MainStoryEnterButton
{
    public static void EnterPVEScene(SceneData? inScene)
    {
        if (inScene?.SceneStaticData is not { } row)
            return;
        var battle = StartBattleInfo.CreateBattleInfo(inScene);
        // The order matters: a story-only scene needs no team at all. Next, a scene with a preset
        // team, or one that allows no friend, skips the friend screen; the rest pass through it
        // before ChooseTeam.
        if (row.IsVideo)
            EnterVideoScene(inScene);
        else if (row.IsUseSceneDefaultTeamInfo || !row.IsCanSupportFriend)
            ChooseTeam(battle);
        else
            StartBattleFriendPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, battle, ChooseTeam);
    }

    /// <summary>A stage that is only story is won by opening it.</summary>
    public static void EnterVideoScene(SceneData inScene)
    {
        // The row is tested first, so for a scene that is not story-only the entry check, which
        // may speak to the player, does not run.
        if (
            inScene.SceneStaticData is not { IsVideo: true }
            || !StartBattlePanel.ProcessCheckCanEnterScene(GameControl.Instance.Session, inScene, null)
        )
            return;
        // A scene already passed just replays its story; no win is reported and no reward asked
        // for.
        if (inScene.HasPass)
        {
            DialogPanel.RenewAllSceneStory(inScene);
            return;
        }
        // ReportWin lifts this cover when the answer comes, whether it is a reward or an error.
        LoadingUI.ShowDarkLoading();
        // No fight takes place, so the winning end is made by hand to fit the report that real
        // battles use.
        var end = new BattleEndData
        {
            StartBattleInfo = StartBattleInfo.CreateBattleInfo(inScene),
            Result = EBattleResult.Win,
        };
        ReportWin(new() { BattleEndData = end }, null, _ => DialogPanel.RenewAllSceneStory(inScene));
    }

    /// <param name="inCallback">Only a battle that the server runs calls it.</param>
    public static void StartBattle(StartBattleInfo inInfo, Action<BattleEndData>? inCallback = null)
    {
        if (inInfo.SceneData.IsNeedServerBattle)
            StartNetBattle(inInfo, inCallback);
        else
            BattleStageControl.Instance?.StartBattle(inInfo, end => ProcessStoryBattleEnd(end));
    }

    /// <summary>Puts a battle that has been running in the background back on the stage.</summary>
    public static void StartBattle(BattleData inBattle, Action<BattleEndData>? inCallback = null) =>
        BattleStageControl.Instance?.StartBattle(inBattle, end => ProcessStoryBattleEnd(end));

    public static void StartNetBattle(StartBattleInfo inInfo, Action<BattleEndData>? inCallback = null)
    {
        DLogger.Log($"{inInfo.SceneData} 啟動網路戰鬥");
        SceneBattleNetControl.StartBattle(inInfo, (error, result) => ProcessNetBattleEnd(error, result, inCallback));
    }

    /// <summary>
    /// The first matching case wins, so the order is part of the rules: a lost battle in a scene
    /// marked IsOverToLobby goes straight out and offers no second try. Cases that break reach the
    /// callback at the bottom. The default case returns instead, because ReportWin calls it when
    /// the answer arrives and it would otherwise run twice.
    /// </summary>
    public static void ProcessStoryBattleEnd(BattleEndData inEndData, Action<BattleEndData>? inCallback = null)
    {
        switch (inEndData)
        {
            case { StartBattleInfo.SceneData.SceneStaticData.IsOverToLobby: true }:
                ExitBattle();
                break;
            case { IsWin: false }:
                RepeatBattlePanel.OnSceneReward(false, null);
                OfferAnotherTry(inEndData, canRestartInPlace: true);
                break;
            // Only an abyss scene that was passed before ends here without a report. Its first
            // clear has HasPass false and goes on to the cases below.
            case { StartBattleInfo.SceneData: { IsAbyss: true, HasPass: true } }:
                BattleEndStarPanel.ProcessEndStarPanel(new() { EndData = inEndData }, ExitBattle);
                break;
            // The reward is already in hand, so it is shown without reporting the battle again.
            case { SceneRewardData: { } held }:
                ProcessShowSceneRewardPanel(inEndData, held);
                return;
            default:
                LoadingUI.ShowSmallLoading();
                // Reads the battle from the stage, so the stage must still exist at this point;
                // ExitBattle comes only after the panels.
                ReportWin(
                    SceneFinishInfo.Of(BattleStageControl.Instance!.BattleData, inEndData),
                    inCallback,
                    reward => Celebrate(inEndData, reward)
                );
                return;
        }
        inCallback?.Invoke(inEndData);
    }

    public static void ProcessShowSceneRewardPanel(BattleEndData inEndData, SceneRewardData inReward)
    {
        var result = new BattleFinishResult { EndData = inEndData, Reward = inReward };
        // The star panel comes first and opens the result panel when it is done; both read the
        // same result object.
        BattleEndStarPanel.ProcessEndStarPanel(
            result,
            () => BattleFinishResultPanel.ShowPanel(BattleStageControl.Instance, result)
        );
    }

    private static void ChooseTeam(StartBattleInfo battle) =>
        StartBattlePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, battle, ready => StartBattle(ready));

    private static void ReportWin(
        SceneFinishInfo report,
        Action<BattleEndData>? onAnswer,
        Action<SceneRewardData> onReward
    ) =>
        GameControl.Instance.AccountManager.SceneManager.FinishScene(
            report,
            (error, reward) =>
            {
                LoadingUI.Hide();
                // Runs on failure too, and before the reward or the error message is shown.
                onAnswer?.Invoke(report.BattleEndData);
                if (error is null)
                {
                    // Relies on the server's answer carrying a reward whenever it carries no
                    // error.
                    onReward(reward!);
                    return;
                }
                DLogger.Log($"BattleFinishResultPanel InitFinish 錯誤 {error}");
                ExplainAndLeave(error);
            }
        );

    private static void Celebrate(BattleEndData end, SceneRewardData reward)
    {
        RepeatBattlePanel.OnSceneReward(true, reward);
        ProcessShowSceneRewardPanel(end, reward);
    }

    private static void ProcessNetBattleEnd(
        WWWError? error,
        SceneNetBattleResult? result,
        Action<BattleEndData>? callback
    )
    {
        if (error is not null)
            ExplainAndLeave(error);
        if (result?.BattleEndData is not { } end)
            return;
        // A battle end that brings no reward is treated as a lost one.
        if (result.SceneRewardData is { } reward)
            ProcessShowSceneRewardPanel(end, reward);
        else
            OfferAnotherTry(end, canRestartInPlace: false);
        callback?.Invoke(end);
    }

    /// <summary>
    /// With canRestartInPlace false, ReStart fails the first case's condition and falls to the
    /// second, where it acts like Setting: the battle is left and the scene entered anew, team
    /// choice included. With true, the same choice restarts the fight on the stage.
    /// </summary>
    private static void OfferAnotherTry(BattleEndData end, bool canRestartInPlace) =>
        BattleFailPanel.ShowPanel(
            end,
            choice =>
            {
                switch (choice)
                {
                    case EBattleFailResult.ReStart when canRestartInPlace:
                        BattleStageControl.Instance?.ReStartBattle();
                        break;
                    case EBattleFailResult.ReStart or EBattleFailResult.Setting:
                        ExitBattle();
                        EnterPVEScene(end.StartBattleInfo.SceneData);
                        break;
                    // The panel has left the battle itself for the other two.
                }
            }
        );

    /// <summary>The words that the language file keeps for the refusal's identifier; the battle is left once they are read.</summary>
    private static void ExplainAndLeave(WWWError error) =>
        MessageBox.ShowMessage(ErrorNotice.TextOfIdentifier(error), _ => ExitBattle());

    private static void ExitBattle() => BattleStageControl.Instance?.ExitBattle();
}
