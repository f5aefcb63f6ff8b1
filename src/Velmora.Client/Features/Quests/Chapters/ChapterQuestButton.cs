/*
 * Shows on the map button how many of a chapter's quests can be claimed. SetData resolves the
 * chapter, counts its quests and sets both tips. The resolved chapter is kept, so that a data
 * update or enabling the button can redraw without being told it again.
 */
namespace Velmora.Client.Features.Quests.Chapters;

/// <summary>The map's way to the chapter's quests, with the number that can be claimed.</summary>
public sealed class ChapterQuestButton : Component, IDataUpdateListener
{
    public SceneObject AllRewardTips,
        CountTips;
    public TextLabel CanGetRewardCount;

    public ChapterStaticData? NowChapterStaticData { get; private set; }

    public static ActivityDBSettingContainer ActivityDBSettingContainer =>
        GameControl.Account.ActivityDBSettingContainer;

    public static ChapterStaticData? GetNowQuestChapterStaticData(
        ChapterStaticData? inChapterStaticData,
        ActivityDBSettingContainer? inActivityDBSettingContainer
    ) => ChapterQuests.ChapterOf(inChapterStaticData, inActivityDBSettingContainer);

    public void OnChangeChapter(SceneListMapPanel inPanel) => SetData(inPanel.NowChapterStaticData);

    public void SetData(ChapterStaticData? inChapterStaticData)
    {
        // Both tips go off first, so that the early returns leave nothing lit from the chapter
        // before.
        CountTips.SetActive(false);
        AllRewardTips.SetActive(false);
        NowChapterStaticData = GetNowQuestChapterStaticData(inChapterStaticData, ActivityDBSettingContainer);
        if (NowChapterStaticData is not { } chapter)
            return;
        var quests = this.Session.Account.QuestContainer.GetQuestListByGroup(chapter.ID);
        if (quests.Count == 0)
            return;
        var count = quests.Count(quest => quest.CanGetReward);
        CanGetRewardCount.Text = $"{count}";
        CountTips.SetActive(count > 0);
        var (main, others) = ChapterQuests.Split(chapter, quests);
        // Lit when all the other quests are finished and some reward is still unpaid. With the
        // others paid and the main quest not, it is on; once the main quest is paid too, it goes
        // off. An empty list of others counts as finished.
        AllRewardTips.SetActive(
            others.TrueForAll(quest => quest.IsFinish)
                && (!main.IsRewarded || others.Exists(quest => !quest.IsRewarded))
        );
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady && NowChapterStaticData is { } chapter)
            SetData(chapter);
    }
}
