/*
 * Picks the claimable quests out of a battle's result and shows them one at a time as rising
 * notices, then hides the panel and calls back. SetData prepares a pool of entries cloned from
 * QuestItemTip, and the DisplayAchievementUI routine plays them in order. The routine runs on
 * GameControl and not on the panel, so it checks that its objects are still alive before touching
 * them.
 */
namespace Velmora.Client.Features.Quests.Notices;

/// <summary>After a battle, the quests that it has finished rise one after another as short notices.</summary>
public sealed class QuestCompletePanel : Component
{
    public const string Name = "Quest/QuestCompletePanel";
    /// <summary>
    /// A notice stands still for 0.5 seconds and is hidden 1 second after its rise begins, so it is
    /// visible for 1.5 seconds and three notices take about 4.5. The rise itself lasts 1.5 seconds
    /// and so runs on past the hiding.
    /// </summary>
    private const float ShowSeconds = 0.5f,
        RiseSeconds = 1.5f,
        HideSeconds = 1f,
        Rise = 160;
    private const string DailyPointItemID = "70",
        WeekPointItemID = "71";

    private QuestItemUI QuestItemTip;

    /// <summary>
    /// Clones are kept for the next SetData, so the list only grows. QuestItemTip is the pattern
    /// for them and is not in it.
    /// </summary>
    private readonly List<QuestItemUI> QuestItemUIList = [];

    public ServerBaseResult? ServerBaseResult { get; private set; }
    public Action? CallBack { get; private set; }
    public Vector3 InitPosition { get; private set; }

    public static void ShowPanel(SceneObject? inParent, ServerBaseResult inServerBaseResult, Action? inCallback) =>
        Panels.Open<QuestCompletePanel>(
            inParent,
            Name,
            panel => panel.SetData(inServerBaseResult, inCallback),
            inCallback
        );

    /// <summary>Claimable quests that tell of themselves: neither point milestones nor chapter or connection quests.</summary>
    public static List<QuestData> NoticesOf(ServerBaseResult inResult) =>
        inResult.Quests.FindAll(quest =>
            quest
                is { CanGetReward: true, StaticData: { IsPointTags: false, GroupStaticData.IsShowShortQuestTip: true } }
        );

    public void SetData(ServerBaseResult inServerBaseResult, Action? inCallback)
    {
        (ServerBaseResult, CallBack) = (inServerBaseResult, inCallback);
        QuestItemTip.SceneObject.SetActive(false);
        // Only the clones are moved, so the pattern still holds the starting place when SetData
        // runs again.
        InitPosition = QuestItemTip.SceneObject.LocalPosition;
        var notices = NoticesOf(inServerBaseResult);
        // With nothing to tell, the panel closes and the caller goes on at once, without starting
        // the routine.
        if (notices.Count == 0)
        {
            SceneObject.SetActive(false);
            inCallback?.Invoke();
            return;
        }
        // Clones are made only where the pool runs out: with two entries and three notices, just
        // index 2 adds one.
        for (var index = 0; index < notices.Count; index++)
        {
            if (index == QuestItemUIList.Count)
                QuestItemUIList.Add(
                    QuestItemTip.SceneObject.Clone(QuestItemTip.SceneObject.Parent).Get<QuestItemUI>()!
                );
            QuestItemUIList[index].SceneObject.SetActive(false);
        }
        foreach (var surplus in QuestItemUIList.Skip(notices.Count))
            surplus.SceneObject.SetActive(false);
        // Entries from an earlier run still stand where their rise left them.
        ResetPosition();
        GameControl.Instance.StartRoutine(DisplayAchievementUI(notices));
    }

    public void ResetPosition()
    {
        foreach (var notice in QuestItemUIList)
            notice.SceneObject.LocalPosition = InitPosition;
    }

    /// <summary>Runs on the game itself, so that the notices finish even when the battle's screens are gone.</summary>
    private IEnumerator DisplayAchievementUI(List<QuestData> notices)
    {
        for (var index = 0; index < notices.Count; index++)
        {
            var notice = QuestItemUIList[index];
            if (!notice.IsAlive)
                yield break;
            // Showing redraws the entry, so its own texts are overridden after.
            notice.SceneObject.SetActive(true);
            notice.SetData(notices[index], null, -1);
            Override(notice, notices[index]);
            yield return Wait.Seconds(ShowSeconds);
            // The rise is measured from this fixed start, not from the current position, so the
            // steps do not add up. From Y 0, a part of 0.25 gives 40.
            var start = notice.SceneObject.LocalPosition;
            GameControl.Instance.StartRoutine(
                Tween.Run(
                    RiseSeconds,
                    part =>
                    {
                        if (notice.IsAlive)
                            notice.SceneObject.LocalPosition = start with { Y = MathF.Round(start.Y + Rise * part) };
                    }
                )
            );
            yield return Wait.Seconds(HideSeconds);
            notice.SceneObject.SetActive(false);
        }
        // The panel may be gone by now, but the callback still runs so that the caller can go on.
        if (this.IsAlive)
            SceneObject.SetActive(false);
        CallBack?.Invoke();
    }

    /// <summary>A diary quest tells the period's points; any other its group.</summary>
    private static void Override(QuestItemUI notice, QuestData quest)
    {
        // A quest without a row or a group keeps the texts that SetData gave it.
        if (quest.StaticData is not { GroupStaticData: { } group } row)
            return;
        if (group.Type is not EQuestType.Diary)
        {
            notice.ShowName(group.GroupName);
            return;
        }
        // Only the goal is replaced here, so a diary quest keeps its own name. The points are the
        // player's current count of the period's point item, and other tags leave the goal empty.
        notice.ShowGoal(
            row.Tags switch
            {
                QuestTags.DailyQuest => LocalizationText.GetFormat(
                    "UI_Quest_CustomConditionText_DailyScore",
                    GameControl.Account.ItemContainer.GetItemCount(DailyPointItemID)
                ),
                QuestTags.WeekQuest => LocalizationText.GetFormat(
                    "UI_Quest_CustomConditionText_WeekScore",
                    GameControl.Account.ItemContainer.GetItemCount(WeekPointItemID)
                ),
                _ => "",
            }
        );
    }

    /// <summary>
    /// The notices lie over other screens, so both the full-size box and the entry are made
    /// unclickable.
    /// </summary>
    [Template(Name)]
    static Node Build(QuestCompletePanel ui) =>
        Box()
            .Fill()
            .Unclickable()
            .Over(Use(QuestItemUI.Row).Width(1200).As(out ui.QuestItemTip).At(EAnchor.Top, 0, 220).Unclickable())
            .Sorted(CanvasOrder.Notice);
}
