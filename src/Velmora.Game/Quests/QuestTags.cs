namespace Velmora.Game.Quests;

/// <summary>The tags that sort quests into the daily, weekly and adventurer-path lists.</summary>
public static class QuestTags
{
    public const string DailyQuest = "DailyQuest";
    public const string WeekQuest = "WeekQuest";
    public const string DailyPoint = "DailyPoint";
    public const string WeekPoint = "WeekPoint";
    public const string PathQuest = "PathQuest";
    public const string MainPath = "MainPath";
}
