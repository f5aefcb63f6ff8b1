/*
 * Shows a given set of quests in a dialog, with the quest for finishing the group kept apart at
 * the foot. SetData sorts and stores the whole set, and the other properties are filtered from it
 * on each read. A data update takes the stored IDs, picks those quests from the account again and
 * goes back through SetData.
 */
namespace Velmora.Client.Features.Quests;

/// <summary>A pop-up list of a set of quests, with the quest for finishing them all and how many are done.</summary>
public sealed class QuestWindowPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Quest/QuestWindowPanel";

    private TextLabel QuestCount;
    private QuestDataListUI QuestDataListUI;
    private QuestItemUI FinalQuestItemUI;

    public List<QuestData> AllQuestDatas { get; private set; } = [];

    /// <summary>
    /// A quest without a static row stays in this list, since its null condition is not
    /// GroupQuestFinished.
    /// </summary>
    public List<QuestData> QuestDataList =>
        AllQuestDatas.FindAll(quest => quest.StaticData?.Condition is not EQuestCondition.GroupQuestFinished);
    public List<QuestData> RewardedQuestDatas => QuestDataList.FindAll(quest => quest.IsRewarded);
    public QuestData? FinalQuestData =>
        AllQuestDatas.Find(quest => quest.StaticData?.Condition is EQuestCondition.GroupQuestFinished);

    public static void ShowPanel(SceneObject? inParent, IEnumerable<QuestData> inQuests) =>
        Panels.Open<QuestWindowPanel>(inParent, Name, panel => panel.SetData(inQuests));

    /// <summary>What waits to be claimed comes first, then what is still to do, then what is done.</summary>
    public void SetData(IEnumerable<QuestData> inQuests)
    {
        // False sorts before true, hence the negated CanGetReward: claimable A, unfinished B and
        // rewarded C come out as A, B, C. Ties are settled by ID, which keeps the order steady
        // between updates.
        AllQuestDatas =
        [
            .. inQuests
                .OrderBy(quest => quest.IsRewarded)
                .ThenBy(quest => !quest.CanGetReward)
                .ThenBy(quest => quest.StaticID, StringComparer.Ordinal),
        ];
        var quests = QuestDataList;
        QuestDataListUI.SetData(quests);
        FinalQuestItemUI.SceneObject.SetActive(FinalQuestData is not null);
        if (FinalQuestData is { } final)
            FinalQuestItemUI.SetData(final, null, -1);
        // The final quest is left out of both numbers: five quests including it, with two of the
        // others rewarded, read "2/4".
        QuestCount.Text = $"{RewardedQuestDatas.Count}/{quests.Count}";
    }

    public void OnClose() => SceneObject.SetActive(false);

    public void OnDataUpdateEvent(object? inData)
    {
        if (!GameControl.IsGameReady)
            return;
        // The set of IDs fixes what the window shows: quests new to the account are not added, and
        // those gone from the container drop out.
        var shown = AllQuestDatas.Select(quest => quest.StaticID).ToHashSet();
        SetData(Session.Account.QuestContainer.Quests.Where(quest => shown.Contains(quest.StaticID)));
    }

    [Template(Name)]
    static Node Build(QuestWindowPanel ui) =>
        Dialog(
                Row(Label("UI_QuestWindow_Title", Style.Heading), Pill(Label(Style.Strong.Gold).As(out ui.QuestCount)))
                    .Gap(Space.M),
                ui.OnClose,
                width: 1300,
                height: 900
            )
            .Column(
                Use<QuestDataListUI>().As(out ui.QuestDataListUI).Grow(),
                Divider(),
                Use(QuestItemUI.Row).As(out ui.FinalQuestItemUI).Named("FinalQuest")
            );
}
