/*
 * Holds battle time while the panel is enabled and releases it when disabled, so closing means
 * deactivating the object. ShowPanel loads the cached panel and runs Init, which fills it for the
 * current scene. Leaving takes one of three paths: a PVP scene asks first, another server battle
 * surrenders at once, and the rest exit through the stage. Both surrenders end in the same
 * routine.
 */
namespace Velmora.Client.Features.Battle.Menus;

/// <summary>Holds the battle still, and offers to go on, to start again or to leave.</summary>
public sealed partial class BattlePausePanel : SessionScreen
{
    public const string Name = "Battle/BattlePausePanel";

    private BattleStageControl? BattleStageControl;
    private SceneObject RestartCover;
    private TextLabel SceneName;
    private TextLabel ExitText;
    private SceneBuffInfoListUI SceneBuffInfoListUI;

    public static void ShowPanel(SceneObject? inParent, BattleStageControl inBattleStageControl) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<BattlePausePanel>(
            inParent,
            Name,
            panel => panel.Init(inBattleStageControl)
        );

    public void Init(BattleStageControl inBattleStageControl)
    {
        BattleStageControl = inBattleStageControl;
        var scene = inBattleStageControl.BattleData.Scene;
        SceneName.Text = scene.SceneName;
        // Follows the paths of OnExitBattle: the scenes that end in a surrender say so on the
        // button.
        ExitText.Text = LocalizationText.GetText(
            scene.IsPVPTypeScene || scene.ServerBattle ? "UI_Battle_Surrender" : "UI_Battle_Leave"
        );
        RestartCover.SetActive(!inBattleStageControl.NowSceneData.CanRestart);
        ShowWaveBuffs(
            scene.GetWaveBuffInfoList(
                inBattleStageControl.BattleData.NowWaveIndex,
                Session.Account.ActivityDBSettingContainer
            )
        );
        // Comes last, so the panel is filled before it appears. When no fight is running it is set
        // inactive.
        SceneObject.SetActive(inBattleStageControl.IsFighting);
    }

    public void OnResume() => SceneObject.SetActive(false);

    public void OnExitBattle()
    {
        if (BattleStageControl is not { BattleData.Scene: var scene } stage)
            return;
        if (scene.IsPVPTypeScene)
            MessageBox.ShowCheckBox(
                LocalizationText.GetText(scene.IsGVG ? "UI_Guild_YieldTips" : "UI_Arena_RefreshEnemyTitle1"),
                OnAnswer
            );
        else if (scene.ServerBattle)
            OnServerBattleSurrender();
        else
        {
            // Hides the panel, and with it ends the pause, before the stage is told to leave.
            OnResume();
            stage.ExitBattle();
        }
    }

    public void OnServerBattleSurrender() => StartRoutine(Surrender());

    public void OnRestartBattle()
    {
        // Asks again whether a restart is allowed, so the rule does not rest on the cover over the
        // button alone.
        if (BattleStageControl is not { NowSceneData.CanRestart: true } stage)
            return;
        OnResume();
        stage.ReStartBattle();
    }

    /// <summary>
    /// The pause is a static call, so it works even when the panel is enabled before Init has
    /// stored a stage.
    /// </summary>
    protected override void OnEnable() => BattleStageControl.BattleTimePause();

    // Hidden with the stage, it must not come back with the next battle.
    protected override void OnDisable()
    {
        SceneObject.SetActive(false);
        BattleStageControl.BattleTimeContinue();
    }

    /// <summary>Fantasy waves give statuses to the camps; other scenes have none to show.</summary>
    private void ShowWaveBuffs(BuffInfoGroup inBuffs)
    {
        // The panel is reused, so the list is switched off explicitly when a scene has no buffs;
        // otherwise those of an earlier scene could stay.
        var hasBuffs = inBuffs.AllBuffInfos.Count > 0;
        SceneBuffInfoListUI.SceneObject.SetActive(hasBuffs);
        if (hasBuffs)
            SceneBuffInfoListUI.SetData(inBuffs);
    }

    private void OnAnswer(MessageBox.EResult answer)
    {
        // Another answer leaves the panel open and the battle paused.
        if (answer == MessageBox.EResult.OK)
            OnServerBattleSurrender();
    }

    private IEnumerator Surrender()
    {
        // The panel closes only after the game over has been processed. Without a stage there is
        // nothing to wait for but one empty step.
        yield return BattleStageControl?.ProcessGameOver(isSurrender: true);
        OnResume();
    }
}
