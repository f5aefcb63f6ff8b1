namespace Velmora.Game.Quests;

/// <summary>How often the server starts a quest anew.</summary>
public enum EQuestResetType
{
    None,
    Day,
    Week,
}
