/*
 * Shows how far a run of quick battles has come, redrawing from the QuickBattleData it was given
 * whenever a data update arrives. ShowPanel opens it and DisplayInfo draws it, refilling the
 * result list when the number of results has changed. On enabling, a short entrance with the guide
 * model plays before the result list appears. Cancelling stops the run but leaves the panel up,
 * while closing hides it and reports to the close callback.
 */
namespace Velmora.Client.Features.Battle.Series.Quick;

/// <summary>Follows a run of quick battles: Pip sets off, and then each battle's result comes in.</summary>
public sealed partial class QuickBattlePanel : BattleSeriesPanel, IDataUpdateListener
{
    public const string Name = "Battle/QuickBattlePanel";
    private const string GuideModel = "Hero/H809/H809_Lobby";
    /// <summary>
    /// The first wait runs before the attack trigger and the second before the results, so the list
    /// appears by itself about 3 seconds after enabling (0.5 + 2.5).
    /// </summary>
    private const float EntranceSeconds = 0.5f,
        SallySeconds = 2.5f;

    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private SceneObject QuickBattleResultPanel,
        Battle_ing_Icon,
        Battle_end_Icon,
        CancelButton,
        CloseButton;
    private TextLabel ProgressLabel;
    private QuickBattleResultUI QuickBattleResultUI;
    private ScrollView DropItemRewardList;

    private QuickBattleData QuickBattleData = new();
    private Action<QuickBattleData>? CloseCallBack;
    /// <summary>
    /// Number of results drawn last. DisplayInfo compares it with the list's count, so an update
    /// that brings no new battle leaves the rows and their animation alone.
    /// </summary>
    private int OldRepeatBattleResultListCount;

    public static void ShowPanel(
        SceneObject? inParent,
        QuickBattleData inQuickBattleData,
        Action<RepeatBattleData> inCallBack,
        Action<QuickBattleData>? inCloseCallBack
    ) =>
        Panels.Open<QuickBattlePanel>(
            inParent,
            Name,
            panel =>
            {
                // The caller gets the run before the first draw, so whatever it changes there is
                // already visible in DisplayInfo.
                inCallBack(inQuickBattleData.RepeatBattleData);
                panel.DisplayInfo(inQuickBattleData);
                panel.CloseCallBack = inCloseCallBack;
            }
        );

    public void DisplayInfo(QuickBattleData inQuickBattleData)
    {
        QuickBattleData = inQuickBattleData;
        if (RepeatBattleData is not { } run)
            return;
        ShowSeries(run);
        // The setting counts repeats, so the first battle is added. With Setting.Count 4 and
        // run.Count 2, a running series shows 3 of 5, the battle under way, and an ended one 2 of
        // 5, the battles finished. Math.Min keeps the number from passing the total.
        var total = run.Setting.Count + 1;
        RepaetCountText.Text = IsRunning
            ? LocalizationText.GetFormat("UI_QuickFight_InBattle", Math.Min(run.Count + 1, total), total)
            : LocalizationText.GetFormat("UI_RepeatBattle_BattleOver", Math.Min(run.Count, total), total);
        ProgressLabel.Text = LocalizationText.GetText(IsRunning ? "UI_QuickFight_InFastBattle" : "UI_QuickFight_Over");
        Battle_ing_Icon.SetActive(IsRunning);
        Battle_end_Icon.SetActive(!IsRunning);
        CancelButton.SetActive(IsRunning);
        CloseButton.SetActive(!IsRunning);
        if (run.RepeatBattleResultList.Count != OldRepeatBattleResultListCount)
            ShowResults(run.RepeatBattleResultList);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        if (!IsActiveAndEnabled)
            return;
        DisplayInfo(QuickBattleData);
        // A run that was stopped before it was over has its scene's entry conditions checked;
        // without scene data the check is skipped.
        if (RepeatBattleData is { IsStop: true, IsOver: false, SceneData: { } scene })
            StartBattlePanel.ProcessCheckCanEnterScene(Session, scene, null);
    }

    /// <summary>
    /// Redraws at once, so the icons and buttons follow the stop without waiting for the next data
    /// update.
    /// </summary>
    public void OnCanceleQuickBattle()
    {
        BackgroundBattleProcessor.StopBackgroundBattle();
        DisplayInfo(QuickBattleData);
    }

    /// <summary>
    /// A run still in progress goes on after the panel is hidden, since the background battle is
    /// closed only once it has ended. The callback comes last and finds the panel already inactive.
    /// </summary>
    public void OnCloseQuickBattlePanel()
    {
        if (!IsRunning)
            BackgroundBattleProcessor.CloseBackgroundBattle();
        SceneObject.SetActive(false);
        CloseCallBack?.Invoke(QuickBattleData);
    }

    public void OnShowResults()
    {
        QuickBattleResultPanel.SetActive(true);
        RoleModelRenderToPictureUI.SetParentActivity(false);
    }

    /// <summary>
    /// Emptying the list also sets the stored count to 0, so the next DisplayInfo refills it as
    /// soon as the run has any result. This matters when the panel is opened a second time.
    /// </summary>
    protected override void OnEnable()
    {
        ShowResults([]);
        QuickBattleResultPanel.SetActive(false);
        RoleModelRenderToPictureUI.SetParentActivity(true);
        RoleModelRenderToPictureUI.SetData(nameof(QuickBattlePanel), GuideModel);
        StartRoutine(SendGuideOff());
    }

    protected override void OnDisable() => RoleModelRenderToPictureUI.ClearResource();

    private IEnumerator SendGuideOff()
    {
        yield return Wait.Seconds(EntranceSeconds);
        RoleModelRenderToPictureUI.BattleRoleSpineControl?.SetTriggerBool("ATK", true);
        yield return Wait.Seconds(SallySeconds);
        OnShowResults();
    }

    /// <summary>
    /// Rows are numbered from 1, hence the index plus one. The newest row is animated and scrolled
    /// to only if the result column is showing; results that arrive during the entrance are filled
    /// in quietly.
    /// </summary>
    private void ShowResults(List<RepeatBattleResult> results)
    {
        OldRepeatBattleResultListCount = results.Count;
        var entries = QuickBattleResultUI.Fill(
            results.Index(),
            (entry, each) => entry.SetData(each.Index + 1, each.Item)
        );
        if (entries.LastOrDefault() is not { } newest || !QuickBattleResultPanel.IsActive)
            return;
        newest.PlayShow(results[^1].IsWin);
        // The layout is brought up to date first, so that Reveal scrolls to where the new row
        // really stands.
        DropItemRewardList.SceneObject.LayOutNow();
        DropItemRewardList.Reveal(newest.SceneObject);
    }
}
