/*
 * Holds the quests on show and binds each to a list cell, together with the callback that the cell
 * runs after a claim.
 */
namespace Velmora.Client.Features.Guild.Duties;

/// <summary>The player's own guild quests of the week.</summary>
public sealed class PlayerGuildQuestItemListUI : Component
{
    public Action? Callback { get; private set; }

    public CenterScrollRect QuestUIList => Get<CenterScrollRect>()!;

    public List<QuestData> Quests
    {
        get;
        // Callback is read when a cell is bound, so cells bound earlier keep the one they were
        // given.
        set =>
            QuestUIList.Fill(
                field = value,
                (PlayerGuildQuestItemUI cell, QuestData quest) => cell.SetData(quest, Callback),
                keepsPlace: true
            );
    } = [];

    public void SetData(List<QuestData> inQuests) => Quests = inQuests;

    public void SetCallback(Action? inCallback) => Callback = inCallback;
}
