namespace Velmora.Client.Features.Quests.Entries;

/// <summary>One quest, or one step of it, with its goal, progress and rewards, and the ways to go there or claim it.</summary>
public sealed partial class QuestItemUI : Component, IDataUpdateListener
{
    public const string WeekFinishDailyQuestID = "WeekFinishDailyQuest";
    private const string GuildPointTag = "GuildPoint";
    private const int MostIconFrames = 90;

    public Image Icon;
    public ProgressBar ProgressBar;
    public bool IsBarNotProportional;
    public TextLabel QuestName,
        QuestGoal,
        RateText,
        CountText;
    public SceneObject GoToButton,
        GoToCover,
        RewardButton,
        RewardedButton,
        Rewarded,
        RewardButtonDisable,
        CanGetRewardTip;
    public DropItemUI RewardItem;
    public DropItemResultListUI RewardList;
    private DropItemUI? VIPPointItem;

    /// <summary>Raised once the icon has loaded, after a claim's box has closed and after a go-to.</summary>
    public readonly Signal<QuestItemUI> OnQuestChangeEvent = new();

    private QuestData? _QuestData;

    public QuestData? QuestData => _QuestData;
    public QuestData? LastQuestData { get; private set; }
    public Action? Callback { get; private set; }
    public int Index { get; private set; } = -1;

    public QuestData? PreQuestData =>
        QuestData?.StaticData is { HasPreQuest: true } row ? Quests.GetQuestByStaticID(row.PreQuestConditionID) : null;

    public bool IsLastQuest => QuestData?.StaticData is not { IsLastQuest: false };
    public static ActivityDBSettingContainer ActivityDBSettingContainer =>
        GameControl.Account.ActivityDBSettingContainer;

    private static QuestContainer Quests => GameControl.Account.QuestContainer;
    private static QuestManager Manager => GameControl.Instance.AccountManager.QuestManager;

    public void SetData(QuestData? inQuestData, Action? inCallback, int inIndex)
    {
        (_QuestData, Callback, Index) = (inQuestData, inCallback, inIndex);
        if (inQuestData?.StaticData is not { } row)
        {
            QuestName.Text = QuestGoal.Text = CountText.Text = "";
            return;
        }
        FollowLastQuest(inQuestData, row);
        ShowButtons(inQuestData);
        QuestName.Text = row.QuestName;
        QuestGoal.Text = row.GetConditionString(inIndex);
        CanGetRewardTip.SetActive(inQuestData.GetCanGetReward(inIndex));
        Rewarded.SetActive(inQuestData.IsIndexRewarded(inIndex));
        ShowProgress(inQuestData, row);
        ShowRewards(row);
        ShowIcon(row);
    }

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    /// <summary>Names the quest otherwise than its row does, as a notice or a hidden quest may.</summary>
    public void ShowName(string inName) => QuestName.Text = inName;

    public void ShowGoal(string inGoal) => QuestGoal.Text = inGoal;

    /// <summary>A quest kept secret until its stage can be reached: a question mark for a picture and for a name.</summary>
    public void ShowSecret(string inGoal)
    {
        Icon.ShowArt(GameSettingControl.Instance.QuestionSprite);
        QuestName.Text = "??";
        QuestGoal.Text = inGoal;
    }

    /// <summary>Progress counted otherwise than by the quest itself, as a chapter counts its other quests.</summary>
    public void ShowProgress(int inDone, int inOf)
    {
        RateText.Text = $"{inDone} / {inOf}";
        ProgressBar.Value = MathHelper.GetIntRate(inDone, inOf);
    }

    /// <summary>A quest that is claimed elsewhere, as one that pays only points is claimed with the bar: done or not.</summary>
    public void ShowClaimedElsewhere(bool inIsFinish)
    {
        Rewarded.SetActive(inIsFinish);
        RewardedButton.SetActive(inIsFinish);
        RewardButton.SetActive(false);
        CanGetRewardTip.SetActive(false);
    }

    /// <summary>A quest with no one place to go, as a whole path has none.</summary>
    public void HideGoTo()
    {
        if (GoToButton.IsActive)
            GoToButton.SetActive(false);
    }

    public void GetReward()
    {
        if (QuestData is not { StaticData: { } row } quest)
            return;
        if (row.Condition is EQuestCondition.GroupQuestFinished && Callback is { } action)
        {
            action();
            return;
        }
        if (!quest.GetCanGetReward(Index))
            return;
        LoadingUI.ShowSmallLoading();
        if (Index < 0)
            Manager.RewardQuest(row.ID, OnRewarded);
        else
            Manager.RewardQuest(row.ID, [Index], OnRewarded);
    }

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (!GameControl.IsGameReady || QuestData?.StaticData is not { } row || row.TagSet.Contains(GuildPointTag))
            return;
        SetData(Quests.GetQuestByStaticID(row.ID), null, Index);
    }

    private void OnRewarded(WWWError? error, QuestRewardResultContainer? claim)
    {
        LoadingUI.Hide();
        if (QuestClaim.IsRefused(error))
            return;
        var drop = claim!.Drop;
        if (drop.Items.Count == 0)
        {
            Callback?.Invoke();
            return;
        }
        var then = Callback;
        DropResultMessagePanel.ShowPanel(
            drop,
            () =>
            {
                then?.Invoke();
                if (this.IsAlive)
                    OnQuestChangeEvent.Invoke(this);
            }
        );
    }

    private void FollowLastQuest(QuestData quest, QuestStaticData row)
    {
        LastQuestData = row.IsLastQuest ? null : Quests.GetQuestByStaticID(row.LastQuestID);
        if (LastQuestData is { } last)
            quest.SetCount(Math.Min(last.Count, row.ConditionCount));
    }

    private void ShowButtons(QuestData quest)
    {
        // A step of a progression quest has its own reach and its own claim.
        var (isReached, isRewarded, canGet) =
            Index < 0
                ? (quest.IsFinish, quest.IsRewarded, quest.CanGetReward)
                : (
                    quest.GetCanGetReward(Index) || quest.IsIndexRewarded(Index),
                    quest.IsIndexRewarded(Index),
                    quest.GetCanGetReward(Index)
                );
        GoToButton.SetActive(!isReached);
        GoToCover.SetActive(quest.StaticID == WeekFinishDailyQuestID && !isReached);
        RewardedButton.SetActive(isRewarded);
        RewardButton.SetActive(canGet);
        RewardButtonDisable.SetActive(!isReached || isRewarded);
    }

    private void ShowProgress(QuestData quest, QuestStaticData row)
    {
        var target = row.GetConditionCount(Index);
        RateText.Text = $"{Math.Min(target, quest.Count)} / {target}";
        CountText.Text = $"{target}";
        ProgressBar.Value = IsBarNotProportional ? StepRate(quest, row) : MathHelper.GetIntRate(quest.Count, target);
    }

    /// <summary>Equal segments for each step, full once the last is reached.</summary>
    private static float StepRate(QuestData quest, QuestStaticData row)
    {
        var steps = row.GetQuestProgressionInfoList();
        var reached = steps.FindIndex(step => step.Value > quest.Count) is var first and >= 0 ? first : steps.Count;
        return MathHelper.GetIntRate(reached - 1, steps.Count - 1);
    }

    private void ShowRewards(QuestStaticData row)
    {
        var drops = row.GetDrops(Index);
        var info = DropInfo.CreateDropInfo(drops, ActivityDBSettingContainer);
        var preview = drops.Length == 0 ? [] : DropStaticData.CreateShowDropItems(info, inShowDuplicated: false);
        RewardItem.SetActivity(preview.Count == 1);
        RewardList.SetActivity(preview.Count > 1);
        if (preview.Count == 1)
            RewardItem.SetData(preview[0]);
        else if (preview.Count > 1)
            RewardList.SetDrop(info);
        if (VIPPointItem is { } points)
        {
            points.SetActivity(row.VIPScore > 0);
            points.SetData(DropItem.CreateTempDropItemByStaticItem(ItemStaticData.VIPPointItemID, row.VIPScore));
        }
    }

    /// <summary>The group's icon stands in for a quest without one; only a quest's own icon is told of when it arrives.</summary>
    private void ShowIcon(QuestStaticData row)
    {
        if (row.Icon.Length == 0)
        {
            Icon.ShowArt(row.GroupStaticData?.Icon);
            return;
        }
        var path = row.Icon;
        // A connection quest names the figure of its Warden, whose head stands for it in a list.
        if (RoleStaticData.Rows.FirstOrDefault(role => role.LobbySpineName == path) is { } presented)
            path = presented.HeadS;
        Icon.ShowArt(path);
        StartRoutine(AfterIcon(row.ID));
    }

    private IEnumerator AfterIcon(string questID)
    {
        // A picture that never arrives holds the companions back no longer than this.
        for (var frame = 0; frame < MostIconFrames && Icon.Sprite is null; frame++)
            yield return null;
        if (QuestData?.StaticID == questID)
            OnQuestChangeEvent.Invoke(this);
    }
}
