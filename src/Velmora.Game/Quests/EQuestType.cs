namespace Velmora.Game.Quests;

/// <summary>The kind of a quest group.</summary>
public enum EQuestType
{
    Diary,
    Reputation,
    Dispatch,
    QuestPath,
    Guild,
    Connection,
    ChapterStar,
    Chapter,
    Commodity,
    Branch,
    BranchAchievement,
    FantasyStar,
    GiftBuy,
    Carnival,
    RTA,
}
