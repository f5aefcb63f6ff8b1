/*
 * Fills a scrolling list with one HostQuestItemUI per quest and shows a notice when there are
 * none. Assigning Quests is the same as calling SetData, so the stored list and the rows change
 * together.
 */
namespace Velmora.Client.Features.Quests.Diary;

/// <summary>The quests of one period, each with the points that it brings.</summary>
public sealed class HostQuestItemListUI : Component
{
    private CenterScrollRect QuestUIList;
    private SceneObject EmptyTip;

    private List<QuestData> _Quests = [];

    public List<QuestData> Quests
    {
        get => _Quests;
        set => SetData(value);
    }

    public void SetData(List<QuestData> inQuests)
    {
        // Keeps the caller's list itself, not a copy, and needs a list that is not null; a later
        // change to it shows only after another SetData.
        _Quests = inQuests;
        EmptyTip.SetActive(inQuests.Count == 0);
        QuestUIList.Fill<HostQuestItemUI, QuestData>(inQuests, (entry, quest) => entry.SetData(quest, null));
    }

    [Template("Quest/HostQuestItemListUI")]
    static Node Build(HostQuestItemListUI ui) =>
        RecyclingList(QuestItemUI.Height, Use<HostQuestItemUI>().Named("Quest"))
            .As(out ui.QuestUIList)
            .Over(EmptyState("UI_Quest_Empty", EIcon.Quests).As(out ui.EmptyTip).Hidden());
}
