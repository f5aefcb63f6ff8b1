namespace Velmora.Game.Quests;

/// <summary>The steps of a quest that pays several times.</summary>
public sealed class QuestProgressionInfoContainer
{
    public List<QuestProgressionInfo> Quests = [];
}
