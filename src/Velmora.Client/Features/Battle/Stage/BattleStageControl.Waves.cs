/*
 * Carries the stage from one wave to the next: land, dialogues, music, banner and the arrival of
 * the enemies. OnWaveFinish closes a wave and OnNextWave opens the following one, while the
 * opening of a battle uses the same InitLand, ProcessDialog and BringOnWave. Each step is a
 * routine that the caller waits for, so the order of the yields is the order on screen.
 */
namespace Velmora.Client.Features.Battle.Stage;

public sealed partial class BattleStageControl
{
    private const float BannerSeconds = 1.5f;
    private const float ArrivalSeconds = 1;

    public IEnumerator OnWaveFinish()
    {
        NowRoundRoleUI.SetActivity(false);
        SoulBarUI.OnWaveChange();
        SkillContainerUIControl.Init(this);
        DLogger.Log(
            $"BattleStatgeInfo OnWaveFinish() NowScene:{NowSceneData}  NextScene:{BattleData.Scene.DirectNextScene} "
        );
        // The closing dialogue needs the battle's flag or a prologue scene; otherwise the wave
        // ends here.
        if (!BattleData.IsShowWaveAfterDialog && !BattleData.Scene.IsPrologue)
            yield break;
        DLogger.Log(
            $"BattleStatgeInfo OnWaveFinish() ProcessDialog NowWaveDialog :{BattleData.NowSceneWaveInfo?.PosDialog} "
        );
        yield return ProcessDialog(ESceneDialog.AfterWave);
    }

    public IEnumerator OnNextWave()
    {
        yield return InitLand(BattleData.NowSceneWaveInfo?.Land);
        yield return ProcessDialog(ESceneDialog.BeforeWave);
        BattleHUD.OnWaveChanged();
        yield return BringOnWave(hasWave: true, onPlaced: RefreshPlayerAISkillControl);
        // Here the time bar is set up after the arrival pause, whereas the opening of a battle
        // does it as soon as the fighters are placed.
        BattleTimeBarUIControl.Init(BattleData);
        LandControl?.ResetRotationAndPan();
    }

    /// <summary>
    /// The wave's own music wins, then the scene's, then the default. Null and empty names both
    /// fall through.
    /// </summary>
    public void InitWaveBGM() =>
        BGMControl.Instance.SetNowBGM(
            BattleData.NowSceneWaveInfo?.BGM is { Length: > 0 } ofWave ? ofWave
            : BattleData.Scene.BGM is { Length: > 0 } ofScene ? ofScene
            : DefaultBGM
        );

    /// <summary>
    /// The banner runs alongside the rest: 1.5 seconds pass, the enemies are placed, and 1 more
    /// second follows. A wave therefore takes at least 2.5 seconds, and longer if the banner does.
    /// </summary>
    private IEnumerator BringOnWave(bool hasWave, Action onPlaced, Action? onBanner = null)
    {
        var banner = StartRoutine(BattleTransitionControl.ProcessShowChangeWaveUI());
        InitWaveBGM();
        onBanner?.Invoke();
        yield return Wait.Seconds(BannerSeconds);
        if (hasWave)
            yield return RoleContainerUIControl.InitNewWaveRoleList();
        onPlaced();
        yield return Wait.Seconds(ArrivalSeconds);
        yield return banner;
    }

    /// <summary>An empty name keeps the land that is there.</summary>
    private IEnumerator InitLand(string? name)
    {
        if (string.IsNullOrEmpty(name))
            yield break;
        yield return LoadLand(name);
        // Falls back to the default land when the load has left no land at all.
        if (LandControl is null)
            yield return LoadLand(SceneStaticData.DefaultLand);
    }

    private IEnumerator LoadLand(string name)
    {
        // The loader can ask for the name later, when this battle may be over or replaced.
        // Comparing the processor then yields null instead of the name, so an old request does not
        // ask for its land in a new battle.
        var asker = RoundPlayProcessor;
        return GameResourceLoader.Instance.CoInstanceSceneObjectAsync<LandControl>(
            name,
            LandRoot,
            SetLand,
            () => IsFighting && RoundPlayProcessor == asker ? name : null
        );
    }

    private void SetLand(LandControl? land)
    {
        // The old land goes first, so there is one at most. Passing null just removes it.
        LandControl?.SceneObject.Destroy();
        LandControl = land;
    }

    private IEnumerator ProcessDialog(ESceneDialog moment)
    {
        var (isRestart, hasPass) = (StartBattleInfo.IsRestart, NowSceneData.HasPass);
        // Dialogues are skipped on a restart and in a scene that was passed before, but a prologue
        // plays them regardless.
        if ((isRestart || hasPass) && !BattleData.Scene.IsPrologue)
        {
            DLogger.Log(
                $"ProcessDialog no Isrestart:{isRestart}  BattleData.StartBattleInfo.SceneData.HasPass:{hasPass} "
            );
            yield break;
        }

        var wave = BattleData.NowSceneWaveInfo;
        // A missing wave or an empty list ends here, before the stage is hidden.
        if ((moment == ESceneDialog.BeforeWave ? wave?.DialogList : wave?.PosDialogList) is not { Count: > 0 } dramas)
            yield break;

        SetVisible(false);
        foreach (var dramaID in dramas)
        {
            SoundControl.StopAllSound(SceneObject);
            // Declared inside the loop so that each dialogue has its own flag, and the next one
            // opens only after this one has closed.
            var isOver = false;
            DialogPanel.ShowDialog(dramaID, isOnlyHighLight: false, _ => isOver = true);
            yield return Wait.Until(() => isOver);
        }
        SetVisible(true);
    }
}
