/*
 * Starts and restarts battles on the stage. Both StartBattle overloads end in the one that takes a
 * BattleData, which clears the previous battle, takes over the new state and starts CoStartBattle.
 * That routine loads assets, land and dialogues behind a dark cover, then shows the widgets,
 * places the fighters and hands over to the round processor's main loop. The routine is kept in a
 * field so that leaving the battle can stop it halfway.
 */
namespace Velmora.Client.Features.Battle.Stage;

public sealed partial class BattleStageControl
{
    private Routine? opening;
    private bool isBehindCover;

    /// <param name="inIniFinishAction">Called once the battle's assets are loaded.</param>
    public void StartBattle(
        StartBattleInfo inStartBattleInfo,
        Action<BattleEndData>? inGameOverCallback,
        Action? inIniFinishAction = null
    )
    {
        StartBattle(
            BattleData.StartLocal(this.Session.Account, inStartBattleInfo),
            inGameOverCallback,
            inIniFinishAction
        );
    }

    /// <summary>Shows a battle as it stands: a new one, a server's, or one that ran in the background.</summary>
    public void StartBattle(
        BattleData inBattleData,
        Action<BattleEndData>? inGameOverCallback,
        Action? inIniFinishAction = null
    )
    {
        // Clearing comes first because it sets IsFighting to false and sorts the old views by the
        // old PlayerCamp. Done after the next lines, it would mark the new battle as ended.
        ClearAllBattleObject();
        (BattleData, GameOverCallback, IsFighting) = (inBattleData, inGameOverCallback, true);
        PlayerCamp = StartBattleInfo.GetPlayerCamp(this.Session.Account.Info);
        LobbyStageControl.Instance?.SetVisible(false);
        GameAccountControl.OnDataUpdateToAllUI(BattleStartEvent);
        SoulBarUI.Init(this);
        FunBtnListObj.SetActive(this.Session.Account.SceneDataContainer.IsPass(SceneStaticData.HideFunBtnSceneID));
        // Each start makes a new processor, and LoadLand compares it to tell whether its battle is
        // still the current one.
        RoundPlayProcessor = new(this);
        RepeatBattlePanel.StartRepeatBattle(this.Session.LobbyTopCanvas, StartBattleInfo);
        opening = GameControl.Instance.StartRoutine(CoStartBattle(RoundPlayProcessor, inIniFinishAction));
    }

    public void ReStartBattle()
    {
        if (BattleData.Scene.IsPVPTypeScene)
            return;
        StartBattleInfo.RestartBattle(this.Session.Account);
        StartBattle(StartBattleInfo, GameOverCallback);
    }

    private IEnumerator CoStartBattle(BattleRoundPlayProcessor processor, Action? onLoaded)
    {
        NowRoundRoleUI.SetActivity(false);
        // Raised before the first wait, so that ExitBattle can lift the cover even when the battle
        // is left during loading.
        isBehindCover = true;
        LoadingUI.ShowDarkLoading();
        yield return PreloadResource();
        onLoaded?.Invoke();
        yield return InitLand(BattleData.Scene.Land);
        yield return ProcessDialog(ESceneDialog.BeforeWave);

        LiftCover();
        ShowWidgets();
        yield return RoleContainerUIControl.InitPlayers(this);

        BattleCameraControl.SetNormal();
        BattleHUD.PVPCampHPInfoUI.Init(this);
        // With no waves only the banner and the pauses run. A PVP scene already has both camps
        // placed by InitPlayers.
        yield return BringOnWave(
            hasWave: BattleData.WaveCount > 0,
            onPlaced: () => BattleTimeBarUIControl.Init(BattleData),
            onBanner: OnProcessAuto
        );
        processor.StartBattleMainLoop(() => StartRoutine(ProcessGameOver(isSurrender: false)));
    }

    private void ShowWidgets()
    {
        InitAutoFight();
        SetVisible(true);
        BattleHUD.StartBattle();
        OnBattleStartEvent.Invoke(this);
        SkillContainerUIControl.Init(this);
        RefreshPlayerAISkillControl();
        SoulBarUI.OnSoulUpdated();
    }

    private void InitAutoFight()
    {
        // Must precede the reads of IsAutoFight in the opening, or the scene would start with the
        // automatic controls on show.
        if (StartBattleInfo.IsNeedHandControlScene)
            BattlePlayerSetting.SetIsAutoFight(StartBattleInfo, false);
    }

    private void LiftCover()
    {
        // The flag makes a second call harmless and keeps ExitBattle from hiding a loading screen
        // that this stage did not raise.
        if (isBehindCover)
            LoadingUI.Hide();
        isBehindCover = false;
    }

    private IEnumerator PreloadResource()
    {
        // A restart clears the battle's objects but does not release AddressCachePool, which only
        // ClearResource does.
        if (StartBattleInfo.IsRestart)
            yield break;

        var loader = GameResourceLoader.Instance;
        // ToList starts all loads at once; the wait below then goes through them, so it lasts
        // about as long as the slowest one.
        var loads = BattleAssets
            .Of(BattleData, this.Session.Account)
            .Select(name =>
                loader.StartRoutine(
                    loader.CoLoadAssetAsync<SceneObject>(
                        name,
                        GameResourceLoader.TemplateFileTypeName,
                        AddressCachePool.AssetCacheMap,
                        null
                    )
                )
            )
            .ToList();
        yield return loads.GetEnumerator();
    }
}
