/*
 * Shows a list of quest steps next to a character chosen from the first step's group. SetData is
 * the entry: it stores the claim callback, fills the list through Quests, and each row is then
 * bound by Show. Reveal scrolls to a step of the list last set.
 */
namespace Velmora.Client.Features.Quests.Paths;

/// <summary>A path's steps in order, beside the one who walks it.</summary>
public sealed class PathQuestItemListUI : Component
{
    private CenterScrollRect QuestUIList;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;

    private List<QuestData> _Quests = [];

    public List<QuestData> Quests
    {
        get => _Quests;
        set
        {
            _Quests = value;
            QuestUIList.Fill<PathQuestItemUI, QuestData>(value, Show);
        }
    }

    public Action? Callback { get; private set; }

    public void SetData(List<QuestData> inQuestDataList, Action? inCallback)
    {
        // Must come before Quests is assigned: that setter fills the rows, and Show hands each one
        // the Callback held at that moment.
        Callback = inCallback;
        Quests = inQuestDataList;
        // The first step stands for the whole list; an empty list gives a null group, for which
        // PathCharacter picks the leader.
        var group = inQuestDataList.FirstOrDefault()?.StaticData?.Group;
        RoleModelRenderToPictureUI.SetData(nameof(PathQuestItemListUI), PathCharacter.For(group));
    }

    public void Reveal(int inIndex)
    {
        // Callers may pass -1 from a failed search. With five steps, 0 to 4 scroll, while -1 and 5
        // are ignored.
        if (inIndex >= 0 && inIndex < _Quests.Count)
            QuestUIList.Reveal(inIndex);
    }

    private void Show(PathQuestItemUI step, QuestData quest)
    {
        step.SetCallback(Callback);
        step.SetData(quest);
    }

    [Template("Quest/PathQuestItemListUI")]
    static Node Build(PathQuestItemListUI ui) =>
        Row(
                RoleModelRenderToPictureUI.Stand(0.7f).Width(420).As(out ui.RoleModelRenderToPictureUI),
                RecyclingList(
                        PathQuestItemUI.Height,
                        Use<PathQuestItemUI>()
                            .Guide(
                                "PathQuestItemUI.Quest",
                                ETutorialUIDataType.PathQuest,
                                ETutorialUIDataType.PathQuest
                            )
                    )
                    .As(out ui.QuestUIList)
                    .Grow()
            )
            .Align(EAlign.Stretch)
            .Gap(Space.M);
}
