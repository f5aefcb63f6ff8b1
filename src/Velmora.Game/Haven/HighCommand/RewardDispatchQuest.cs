namespace Velmora.Game.Haven.HighCommand;

/// <summary>Asks for the reward of a finished quest.</summary>
public sealed class RewardDispatchQuestRequset
{
    public string QuestStaticID = "";

    public static RewardDispatchQuestRequset Create(string inQuestStaticID) =>
        new() { QuestStaticID = inQuestStaticID };
}

/// <summary>The reward of a quest, with the team that earned it.</summary>
public sealed class RewardDispatchQuestResult : HavenHighCommandResult
{
    public DispatchQuestData? FinishedQuest;
}
