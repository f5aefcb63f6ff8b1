namespace Velmora.Game.Haven.HighCommand;

/// <summary>Calls a team back without a reward.</summary>
public sealed class RemoveDispatchQuestRequset
{
    public string QuestStaticID = "";

    public static RemoveDispatchQuestRequset Create(string inQuestStaticID) =>
        new() { QuestStaticID = inQuestStaticID };
}

/// <summary>The high command without the cancelled quest.</summary>
public sealed class RemoveDispatchQuestResult : HavenHighCommandResult;
