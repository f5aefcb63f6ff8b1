/*
 * Fills a scrolling list with errand cards, putting those the building levels allow at the top.
 * SetData sorts the errands and hands them to Quests, whose setter fills the list; OnItemDisplay
 * then binds errand and callback to a card.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

/// <summary>The errands of one group, those that the buildings allow first.</summary>
public sealed class DispatchQuestListUI : Component
{
    public CenterScrollRect QuestUIList;
    private Action? Callback;

    private List<DispatchQuestData> quests = [];

    public List<DispatchQuestData> Quests
    {
        get => quests;
        set
        {
            quests = value;
            QuestUIList.Fill(quests, (DispatchQuestItemUI card, DispatchQuestData quest) => OnItemDisplay(card, quest));
        }
    }

    public void SetData(List<DispatchQuestData> inQuests, Action? inCallback)
    {
        // Stored before Quests is set, because filling the list runs OnItemDisplay, which reads
        // it.
        Callback = inCallback;
        var levels = this.Session.Account.HavenHighCommandData.BuildingLVs;
        // OrderBy is stable, so errands keep their given order within both halves.
        Quests = [.. inQuests.OrderBy(quest => quest.IsAllowQuest(levels) ? 0 : 1)];
    }

    private void OnItemDisplay(DispatchQuestItemUI card, DispatchQuestData quest)
    {
        card.SetData(quest);
        if (Callback is not null)
            card.SetCallback(Callback);
    }
}
