/*
 * Lets the player set a number of quick battles for the selected scene and start them as one run.
 * SetData is the centre: it stores the data and sets the lock, count and energy cost from it. A
 * change of scene brings fresh data, while a new setting or a data update redraws the data in
 * hand. OnStartQuickBattle goes through the entry checks, and StartRun copies the choice into a
 * separate series, which QuickBattlePanel receives together with the processor's start method.
 */
namespace Velmora.Client.Features.Battle.Series.Quick;

/// <summary>The control beside the start button that spends tickets on battles which nobody has to watch.</summary>
public sealed class QuickBattleButton : Component, IDataUpdateListener
{
    public const string QuickBattleKey = "QuickBattle";

    private TextLabel CountText;
    public Toggle? IsEnableToggle;
    private SceneObject Cover_Disable,
        QuickBattleBtnTipUI;
    private ItemIconUI StartQuickBattleButton;

    private QuickBattleData QuickBattleData = new();

    public StartBattlePanel? StartBattlePanel => GetInParents<StartBattlePanel>(includeInactive: true);
    public SceneData? SceneData => StartBattlePanel?.NowSceneData;
    public RepeatBattleData RepeatBattleData => QuickBattleData.RepeatBattleData;
    public RepeatBattleSetting RepeatBattleDataSetting => RepeatBattleData.Setting;
    public bool CanQuickBattle => SeriesTexts.GetRefusal(SceneData) is null && QuickBattleData.IsCanQuickBattle;
    /// <summary>
    /// Five battles in a scene that costs 10 give 50; with no scene or cost the result is 0.
    /// </summary>
    public long CostEnergy => RepeatBattleDataSetting.Count * (EntryCost?.Count ?? 0);

    private ItemData? EntryCost => SceneData?.SceneStaticData?.CostInfoObj.Items[0];

    public static QuickBattleDataSetting GetQuickBattleSetting()
    {
        var setting = SavedRecord.Load<QuickBattleDataSetting>(QuickBattleKey);
        setting.Count = Math.Min(setting.Count, QuickBattleData.MaxPerGameCount);
        return setting;
    }

    public static void SaveQuickBattleSetting(QuickBattleDataSetting inSetting) =>
        SavedRecord.Save(QuickBattleKey, inSetting);

    /// <summary>
    /// The count starts at the smaller of the saved wish and the tickets held: 10 read with 4
    /// tickets gives 4. The saved record is left alone, so the larger wish applies again once there
    /// are enough tickets.
    /// </summary>
    public static QuickBattleData GetNewQuickBattleData() =>
        new()
        {
            RepeatBattleData =
            {
                Setting =
                {
                    Count = (int)Math.Min(GetQuickBattleSetting().Count, QuickBattleData.QuickBattleTicketCount),
                },
            },
        };

    public void SetData(QuickBattleData inQuickBattleData)
    {
        QuickBattleData = inQuickBattleData;
        IsEnableToggle?.SetSilently(CanQuickBattle);
        // Called directly, since the toggle may be null; Enable and the cost button follow
        // CanQuickBattle either way.
        OnToggleUpdate(CanQuickBattle);
        SeriesPieces.SetLocked(Cover_Disable, !CanQuickBattle);
        CountText.Text = $"{RepeatBattleDataSetting.Count}/{QuickBattleData.QuickBattleTicketCount}";
        StartQuickBattleButton.SetData(
            EntryCost is { } cost ? ItemData.CreateTempItemData(cost.StaticID, CostEnergy) : null
        );
        // Each refresh hides the tip, so a caller that wants it seen must show it after SetData.
        QuickBattleBtnTipUI.SetActive(false);
    }

    public void OnSceneInfoUpdate(SceneDataInfoUI inSceneDataInfo) => SetData(GetNewQuickBattleData());

    /// <summary>
    /// Keeps the chosen count but checks scene, level and tickets anew, so the lock may change.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => SetData(QuickBattleData);

    public void OnToggleUpdate(bool inIsOn)
    {
        RepeatBattleDataSetting.Enable = inIsOn;
        StartQuickBattleButton.SetActivity(inIsOn);
    }

    public void OnOpenSettingPanel() =>
        QuickBattleSettingPanel.ShowPanel(
            this.Session.LobbyTopCanvas,
            QuickBattleData,
            setting =>
            {
                // The new setting replaces the old object, but only its Count goes into the saved
                // record.
                RepeatBattleData.Setting = setting;
                SaveQuickBattleSetting(new() { Count = setting.Count });
                SetData(QuickBattleData);
            }
        );

    public void OnUnQuickBattle()
    {
        // The first reason wins: the scene's refusal, then the level, then the tickets. A null key
        // means that none of them applies, and no message appears.
        var key =
            SeriesTexts.GetRefusal(SceneData)
            ?? (
                !QuickBattleData.IsLvEnough ? "UI_QuickFight_LV35"
                : !QuickBattleData.IsQuickBattleTicketEnough ? "UI_QuickFight_NoRemainCount"
                : null
            );
        if (key is not null)
            ButtomPopupMessage.ShowText(key);
    }

    public void OnStartQuickBattle()
    {
        if (StartBattlePanel is not { StartBattleInfo: { SceneData: var scene } info, TeamPanel.TeamData: var team })
            return;
        // The checks stop at the first refusal, so later ones do not run. CheckEnergy weighs the
        // whole run, not one battle.
        if (
            StartBattlePanel.ProcessCheckTeamNoRole(team)
            && StartBattlePanel.ProcessCheckCanEnterScene(this.Session, scene, null)
            && CheckEnergy(scene)
            && StartBattlePanel.ProcessCheckBackgroundBattle(this.Session, scene)
        )
        {
            // The team must be in info before StartRun clones it.
            info.CampData1 = team;
            StartBattlePanel.ProcessFightValueFitCheck(scene, team, () => StartRun(info));
        }
    }

    /// <summary>
    /// Holding exactly the cost is enough: with a cost of 50, 50 passes and 49 raises the NoEnergy
    /// error.
    /// </summary>
    private bool CheckEnergy(SceneData scene)
    {
        var isEnough = this.Session.Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID) >= CostEnergy;
        if (!isEnough)
            StartBattlePanel.ProcessSceneEnterError(this.Session, EEnterSceneError.NoEnergy, "", scene, null);
        return isEnough;
    }

    private void StartRun(StartBattleInfo info)
    {
        // A run of its own, which a worker may read while this screen is edited. It counts the battles after the first.
        var run = new RepeatBattleData
        {
            StartBattleInfo = info.Clone(),
            Setting = { Enable = true, Count = RepeatBattleDataSetting.Count - 1 },
        };
        QuickBattlePanel.ShowPanel(
            this.Session.LobbyTopCanvas,
            new() { RepeatBattleData = run },
            this.Session.BackgroundBattleProcessor.StartQuickBackgroundBattle,
            _ =>
            {
                // The order matters: SetData stores the data that the next line checks, and hides
                // the tip that it may show.
                SetData(GetNewQuickBattleData());
                QuickBattleBtnTipUI.SetActive(!QuickBattleData.IsQuickBattleTicketEnough);
            }
        );
    }

    [Template("Battle/QuickBattleButton")]
    private static Node Build(QuickBattleButton ui) =>
        SeriesPieces
            .Bay(
                SmallButton("UI_QuickFight_Start")
                    .Add(Use(ItemIconUI.Inline).As(out ui.StartQuickBattleButton))
                    .Grow()
                    .Named("Quick")
                    .OnClick(ui.OnStartQuickBattle),
                SeriesPieces.CountButton(out ui.CountText).Named("QuickCount").OnClick(ui.OnOpenSettingPanel)
            )
            .Over(
                LockCover("UI_QuickFight_Title")
                    .Named("QuickLock")
                    .OnClick(ui.OnUnQuickBattle)
                    .As(out ui.Cover_Disable),
                Ribbon("UI_QuickFight_LastTicket", Tone.Primary)
                    .At(EAnchor.Top, y: -Space.M)
                    .As(out ui.QuickBattleBtnTipUI)
                    .Hidden()
            );
}
