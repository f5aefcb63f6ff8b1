namespace Velmora.Game.Haven.HighCommand;

/// <summary>Sends a team on a quest.</summary>
public sealed class DispatchQuestRequest
{
    public DispatchQuestData Quest = new();

    public static DispatchQuestRequest Create(DispatchQuestData inQuest) => new() { Quest = inQuest };
}

/// <summary>The high command with the quest under way.</summary>
public sealed class DispatchQuestResult : HavenHighCommandResult;
