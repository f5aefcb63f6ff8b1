/*
 * Draws one quest step as a card and claims its reward. SetData fills the card from the quest's
 * static row and marks the step the path currently stands at; a click on the card opens
 * PathQuestDetail, while the reward button goes through GetReward. After a successful claim the
 * Callback given by the owning list runs, and data updates fetch the quest again by its ID.
 */
namespace Velmora.Client.Features.Quests.Paths;

/// <summary>One step of a path: its goal, whether it is done, and what it pays.</summary>
public sealed class PathQuestItemUI : Component, IDataUpdateListener
{
    public const float Height = 150;

    private ProgressBar ProgressBar;
    private TextLabel QuestGoal;
    private SceneObject RewardButton,
        Rewarded,
        Anchor;
    private DropItemResultListUI? DropItemListUI;

    /// <summary>Raised after each display.</summary>
    public readonly Signal<PathQuestItemUI> OnDataChangedEvent = new();

    private QuestData? _QuestData;

    public QuestData? QuestData
    {
        get => _QuestData;
        set => SetData(value);
    }

    public Action? Callback { get; private set; }

    public QuestData? PreQuestData =>
        QuestData?.StaticData is { HasPreQuest: true } row ? Quests.GetQuestByStaticID(row.PreQuestConditionID) : null;

    public QuestGroupStaticData? NowQuestGroupStaticData => QuestData?.StaticData?.GroupStaticData;

    /// <summary>
    /// Built anew on each read from the container, with the same filter the path screen uses, so
    /// the ribbon and that screen agree on which steps belong to the path.
    /// </summary>
    public List<QuestData> NowGroupQuestList =>
        NowQuestGroupStaticData is { } group ? QuestPathPanel.StepsOf(group, Quests) : [];

    private static QuestContainer Quests => GameControl.Account.QuestContainer;

    public void SetData(QuestData? inQuestData)
    {
        _QuestData = inQuestData;
        if (inQuestData?.StaticData is not { } row)
        {
            QuestGoal.Text = "";
            return;
        }
        Rewarded.SetActive(inQuestData.IsRewarded);
        QuestGoal.Text = row.ConditionString;
        // Only one step of a path carries the ribbon. With A finished and B and C unfinished, it
        // sits on B. Once all are finished the search falls back to C, which keeps the ribbon
        // until its reward is taken.
        Anchor.SetActive(FindLastUnfinishedQuest() == row.ID && !inQuestData.IsRewarded);
        // The bar is either full or empty: a step at 3 of 5 shows 0, and the partial count appears
        // only in the detail dialog.
        ProgressBar.Value = inQuestData.IsFinish ? 1 : 0;
        DropItemListUI?.SetAllDrop(DropInfo.CreateDropInfo(row.Drops, this.Session.Account.ActivityDBSettingContainer));
        OnDataChangedEvent.Invoke(this);
    }

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    /// <summary>The first step that is not finished, or the last step when all are.</summary>
    public string? FindLastUnfinishedQuest()
    {
        var steps = NowGroupQuestList;
        return (steps.Find(step => !step.IsFinish) ?? steps.LastOrDefault())?.StaticID;
    }

    public void GetReward()
    {
        // A claim needs a static row, a reward not yet taken and a full count: 4 of 5 opens the
        // detail, 5 of 5 goes on. A pre-quest blocks only when it is found and unrewarded; a null
        // one lets the claim pass.
        if (
            QuestData is not { StaticData: { } row } quest
            || PreQuestData is { IsRewarded: false }
            || quest.IsRewarded
            || quest.Count < row.ConditionCount
        )
        {
            ShowDetail();
            return;
        }
        LoadingUI.ShowSmallLoading();
        this.Session.AccountManager.QuestManager.RewardQuest(
            row.ID,
            (error, claim) =>
            {
                // Hidden before the error is looked at, so a refused claim also ends the wait.
                LoadingUI.Hide();
                if (QuestClaim.IsRefused(error))
                    return;
                // IsRefused returned false, so there was no error and the claim is expected to be
                // present.
                DropResultMessagePanel.ShowPanel(claim!.Drop);
                Callback?.Invoke();
            }
        );
    }

    public void ShowDetail()
    {
        if (QuestData is { } quest)
            PathQuestDetail.ShowPanel(LobbyStageControl.LobbyTopCanvas, quest);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Fetches the quest again by ID, so the card shows what the container holds now. A card
        // that has not been given a quest yet, or a game that is not ready, leaves the display
        // alone.
        if (GameControl.IsGameReady && QuestData is { } quest)
            SetData(Quests.GetQuestByStaticID(quest.StaticID));
    }

    [Template("Quest/PathQuestItemUI")]
    static Node Build(PathQuestItemUI ui) =>
        Card(height: Height)
            .Named("Step")
            .OnClick(ui.ShowDetail)
            .Pad(Space.L, Space.M)
            .Gap(Space.L)
            .Row(
                Column(Label(Style.Strong).As(out ui.QuestGoal), Bar(Tone.Primary, height: 12).As(out ui.ProgressBar))
                    .Gap(Space.XS)
                    .Grow(),
                Use(DropItemResultListUI.Strip).Width(2 * TileSide + Space.S).As(out ui.DropItemListUI),
                Overlay(
                        // A step that cannot be claimed yet answers the claim with its detail.
                        PrimaryButton("UI_Quest_Reward")
                            .Named("Reward")
                            .Guarded()
                            .OnClick(ui.GetReward)
                            .As(out ui.RewardButton),
                        Row(Icon(EIcon.Check, 36).Tint(Theme.Gold), Label("UI_Quest_Rewarded", Style.Strong.Gold))
                            .On(Surface.Control)
                            .Gap(Space.XS)
                            .Center()
                            .Fill()
                            .As(out ui.Rewarded)
                    )
                    .Size(220, Space.Control)
            )
            .Over(
                Ribbon("UI_Path_Now", Tone.Primary).As(out ui.Anchor).At(EAnchor.TopLeft, Space.S, -Space.S).Hidden()
            );
}
