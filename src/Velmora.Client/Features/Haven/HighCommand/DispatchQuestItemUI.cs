/*
 * Shows one errand and offers what its state allows: send a team, look at the team that is out, or
 * learn which level is missing. Assigning QuestData redraws the card, and SetData also tells
 * listeners afterwards. While the game is ready, OnUpdate repeats the redraw at the timer's pace,
 * which keeps the remaining time and the bar moving. The buttons open DispatchTeamPanel and pass
 * on the callback stored by SetCallback.
 */
using System.Globalization;

namespace Velmora.Client.Features.Haven.HighCommand;

/// <summary>One errand's card: its picture, time, cost and rewards, and what can be done with it now.</summary>
public sealed partial class DispatchQuestItemUI : Component
{
    private DispatchQuestData? questData;

    private UpdateTimer UpdateTimeControl = new();
    private Image Icon;
    private SceneObject ProgressBar;
    private ProgressBar Value;
    public ProgressBar? Value2;
    private TextLabel QuestName;
    private TextLabel CostTime;
    private TextLabel RemainingTime;
    private TextLabel? RemainingTimePercent;
    private TextLabel RequestLVText;
    public TextLabel? ConditionLV;
    private ItemIconUI? CostItemIconUI;
    public readonly List<DropItemUI> DropItemList = [];
    private SceneObject DispatchButton;
    private SceneObject ShowDetailButton;
    private SceneObject NeedUpgradeButton;
    private SceneObject NotAvailableQuest;
    private bool ShowName = true;
    public event Action<DispatchQuestItemUI>? OnDataUpdatedEvent;
    private Action? HavenHighCommandUICallback;

    public DispatchQuestData? QuestData
    {
        get => questData;
        set
        {
            questData = value;
            RefreshUI();
        }
    }

    public bool OnQuest => QuestData?.OnQuest == true;
    /// <summary>
    /// Comparing with true turns the missing-errand case into false, so a card without data counts
    /// as not allowed.
    /// </summary>
    public bool AllowQuest => QuestData?.IsAllowQuest(this.Session.Account.HavenHighCommandData.BuildingLVs) == true;

    public DropResult RewardDrop =>
        QuestData?.StaticData is { } row
            ? DropStaticData.DropItems(
                DropInfo.CreateDropInfo(row.Drops, this.Session.Account.ActivityDBSettingContainer)
            )
            : new();

    /// <summary>
    /// The setter has redrawn the card by the time the event fires, so listeners find the widgets
    /// already showing the new errand.
    /// </summary>
    public void SetData(DispatchQuestData inQuest)
    {
        QuestData = inQuest;
        OnDataUpdatedEvent?.Invoke(this);
    }

    /// <summary>
    /// The callback is kept until the team panel opens; a card that never got one passes null,
    /// which the panel accepts.
    /// </summary>
    public void SetCallback(Action inCallback) => HavenHighCommandUICallback = inCallback;

    public void RefreshUI()
    {
        // Without a static row there is nothing to show, and the card keeps its last drawing.
        if (QuestData?.StaticData is not { } row)
            return;
        // A roll may hold fewer entries than there are previews: a preview without one is hidden.
        for (int index = 0; index < DropItemList.Count; index++)
        {
            var entry = RewardDrop.Items.ElementAtOrDefault(index);
            DropItemList[index].SceneObject.SetActive(entry is not null);
            if (entry is not null)
                DropItemList[index].SetData(entry);
        }
        // Both flags are read once, so all the switches below agree. An idle, allowed errand shows
        // Dispatch and the required time; a running one shows Detail, the time left and the bar; a
        // locked one shows the needed level and the upgrade button.
        bool onQuest = OnQuest,
            allowed = AllowQuest;
        DispatchButton.SetActive(!onQuest && allowed);
        ShowDetailButton.SetActive(onQuest);
        NotAvailableQuest.SetActive(!allowed);
        NeedUpgradeButton.SetActive(!allowed);
        // On a locked card the NotAvailableQuest label stands in for the name.
        QuestName.SceneObject.SetActive(allowed && ShowName);
        QuestName.Text = row.QuestName;
        CostTime.SceneObject.SetActive(!onQuest);
        CostTime.Text = LocalizationText.GetFormat("UI_Haven_RequiredTime", row.CostTimeString);
        Icon.ShowArt(row.Icon);
        RemainingTime.SceneObject.SetActive(onQuest);
        ProgressBar.SetActive(onQuest);
        Value2?.SceneObject.SetActive(onQuest);
        RemainingTimePercent?.SceneObject.SetActive(onQuest);
        RequestLVText.SceneObject.SetActive(!allowed);
        RequestLVText.Text = LocalizationText.GetFormat("UI_Haven_RequestLV", row.NeedLV);
        CostItemIconUI?.SetData(ItemData.CreateTempItemData(ItemStaticData.EnergyItemID, row.CostEnergy));
        // The lines below work from the finish time, which matters just for an errand that is out.
        if (!onQuest)
            return;
        RemainingTime.Text = TimeHelper.GetMaxTwoUnitLeftTimeStrimg(QuestData.FinishTime);
        // With 15 of 60 minutes left this is 1 - 15/60 = 0.75, written as "75%"; the two-digit
        // format turns 0.05 into "05%". The clamp keeps an overdue errand at 100%.
        float progress = Progress(QuestData.FinishTime, row.CostMins);
        Value.Value = progress;
        Value2?.Value = progress;
        RemainingTimePercent?.Text = progress.ToString("00%", CultureInfo.InvariantCulture);
    }

    /// <summary>The share of the errand's minutes that has passed.</summary>
    public static float Progress(DateTime inFinishTime, float inCostMins) =>
        Math.Clamp(1 - (float)(inFinishTime - TimeHelper.NowTime).TotalMinutes / inCostMins, 0, 1);

    /// <summary>
    /// The message falls back to level 0 when the card has no errand or no static row.
    /// </summary>
    public void OnShowNeedLVTips() =>
        ButtomPopupMessage.ShowMessage(
            LocalizationText.GetFormat("UI_Haven_RequestLV", QuestData?.StaticData?.NeedLV ?? 0)
        );

    public void OnOpenQuestDetail()
    {
        if (QuestData is { } quest)
            DispatchTeamPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, quest, HavenHighCommandUICallback);
    }

    protected override void OnUpdate()
    {
        if (GameControl.IsGameReady && UpdateTimeControl.CanUpdate() && QuestData is not null)
            RefreshUI();
    }
}
