/*
 * Shows the quests that are open under the account's activity schedule, turned into virtual quests
 * so that one quest can take several rows. SetData filters, converts and fills; Show then binds
 * each row to its quest and step index. IsStack and the callback are read during that work, so set
 * both before calling SetData.
 */
namespace Velmora.Client.Features.Quests.Entries;

/// <summary>A scrolling list of quests, each quest of steps spread into its steps.</summary>
public sealed class QuestDataListUI : Component
{
    public bool IsStack;
    private CenterScrollRect QuestUIList;
    private SceneObject? EmptyTip;

    private List<VirtualQuest> _VirtualQuests = [];

    public IReadOnlyList<VirtualQuest> Quests => _VirtualQuests;
    public Action? Callback { get; private set; }

    public void SetData(IEnumerable<QuestData> inQuestDataList)
    {
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        // A quest without static data gives null and is dropped along with those whose activity is
        // closed.
        var open = inQuestDataList.Where(quest => quest.StaticData?.CheckIsActivitOpen(schedule) == true).ToList();
        _VirtualQuests = VirtualQuest.CreateVirtualQuestsFromQuests(open, IsStack);
        EmptyTip.SetActivity(_VirtualQuests.Count == 0);
        QuestUIList.Fill<QuestItemUI, VirtualQuest>(_VirtualQuests, Show);
    }

    /// <summary>
    /// Only stores the action; rows already shown keep theirs until they are filled again.
    /// </summary>
    public void SetCallback(Action? inCallback) => Callback = inCallback;

    private void Show(QuestItemUI entry, VirtualQuest quest)
    {
        entry.SetData(quest.QuestData, null, quest.Index);
        // Follows the entry's SetData, which was given a null callback, so that the list's own
        // action is the one set last.
        if (Callback is { } action)
            entry.SetCallback(action);
    }

    /// <summary>Each quest with the stage it asks for above it.</summary>
    public const string Chapter = "Quest/QuestDataListUI_Chapter";

    /// <summary>
    /// Both templates feed the same QuestUIList, which is filled through QuestItemUI, so the
    /// chapter entry has to offer one as well. The extra 40 leaves room above the quest.
    /// </summary>
    [Template(Chapter)]
    static Node BuildChapter(QuestDataListUI ui) =>
        RecyclingList(QuestItemUI.Height + 40, Use<ChapterQuestItemUI>().Named("ChapterQuest"))
            .As(out ui.QuestUIList)
            .Over(EmptyState("UI_Quest_Empty", EIcon.Quests).As(out ui.EmptyTip).Hidden());

    [Template("Quest/QuestDataListUI")]
    static Node Build(QuestDataListUI ui) =>
        RecyclingList(QuestItemUI.Height, Use(QuestItemUI.Row).Named("Quest"))
            .As(out ui.QuestUIList)
            .Over(EmptyState("UI_Quest_Empty", EIcon.Quests).As(out ui.EmptyTip).Hidden());
}
