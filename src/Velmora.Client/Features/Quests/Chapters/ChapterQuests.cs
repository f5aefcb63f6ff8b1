namespace Velmora.Client.Features.Quests.Chapters;

/// <summary>What the chapter quest screens share: whose quests are shown, and their main quest.</summary>
public static class ChapterQuests
{
    /// <summary>The main story shows the earliest chapter whose reward is still open; any other chapter shows its own.</summary>
    public static ChapterStaticData? ChapterOf(ChapterStaticData? inChapter, ActivityDBSettingContainer? inSchedule)
    {
        if (inChapter is null || !inChapter.CheckIsActivitOpen(inSchedule))
            return null;
        if (inChapter.EpisodeStaticData?.SceneType is not ESceneType.MainStory)
            return inChapter;
        var mains = ChapterStaticData.GetAllMainChapterList(inSchedule);
        return mains.Find(chapter => Quests.GetQuestByStaticID(chapter.ID) is { IsRewarded: false })
            ?? mains.LastOrDefault();
    }

    /// <summary>The quest that bears the chapter's name, else the first; the others follow it.</summary>
    public static (QuestData Main, List<QuestData> Others) Split(ChapterStaticData inChapter, List<QuestData> inQuests)
    {
        var main = inQuests.Find(quest => quest.StaticID == inChapter.ID) ?? inQuests[0];
        return (main, [.. inQuests.Where(quest => quest != main)]);
    }

    private static QuestContainer Quests => GameControl.Account.QuestContainer;
}
