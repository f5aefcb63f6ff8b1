/*
 * Lists a chapter's quests beside the map, the main quest apart from the others, and claims them
 * together. Sheet creates the parts that SetData fills, so it has to run first. OnGetAllReward
 * works on the quests last listed, and a data update or a finished claim leads back to SetData
 * with the stored chapter.
 */
namespace Velmora.Client.Features.Quests.Chapters;

/// <summary>The map's side panel of a chapter's quests: its main quest, a quest for each stage, and a claim for all.</summary>
public sealed class ChapterQuestPanel : Component, IDataUpdateListener
{
    private QuestItemUI MainQuest;
    private QuestDataListUI QuestDataListUI;
    private SceneObject GetAllRewardObject;

    public ChapterStaticData? NowChapterStaticData { get; private set; }

    public static ActivityDBSettingContainer ActivityDBSettingContainer =>
        GameControl.Account.ActivityDBSettingContainer;

    public void SetData(ChapterStaticData? inChapterStaticData)
    {
        var chapter = inChapterStaticData;
        // A chapter whose Episode is a known activity is used as given; any other goes through the
        // same lookup as the map button's.
        if (ActivityStaticData.GetStaticData(chapter?.Episode) is null)
            chapter = ChapterQuestButton.GetNowQuestChapterStaticData(chapter, ActivityDBSettingContainer);
        NowChapterStaticData = chapter;
        if (chapter is null)
            return;
        var quests = this.Session.Account.QuestContainer.GetQuestListByGroup(chapter.ID);
        if (quests.Count == 0)
            return;
        GetAllRewardObject.SetActive(quests.Exists(quest => quest.CanGetReward));
        var (main, others) = ChapterQuests.Split(chapter, quests);
        MainQuest.SetData(main, null, -1);
        QuestDataListUI.SetData(others.OrderBy(Rank).ThenBy(SceneOrder));
    }

    /// <summary>Sends the claimable quests, or the main quest once all the others are paid.</summary>
    public void OnGetAllReward()
    {
        if (NowChapterStaticData is not { } chapter)
            return;
        var listed = QuestDataListUI.Quests;
        // The chapter's own id stands for its main quest. With three quests listed and two of them
        // claimable, those two ids are sent; with all three paid, only the chapter's id is. An
        // empty list counts as all paid.
        List<string> claims = listed.All(entry => entry.Rewarded)
            ? [chapter.ID]
            : [.. listed.Where(entry => entry.CanGetReward).Select(entry => entry.StaticID)];
        QuestClaim.Send(this, claims, () => SetData(NowChapterStaticData));
    }

    public void OnDataUpdateEvent(object? inData)
    {
        if (NowChapterStaticData is { } chapter)
            SetData(chapter);
    }

    /// <summary>
    /// Sort key: quests with an available stage get 1, those whose stage is unavailable or not
    /// found get 2, and paid ones 3. Paid is tested first, so a paid quest goes last even if its
    /// stage is available.
    /// </summary>
    private static int Rank(QuestData quest)
    {
        if (quest.IsRewarded)
            return 3;
        var scenes = GameControl.Account.SceneDataContainer;
        return scenes.GetSceneDataByStaticID(quest.StaticData?.ConditionID) is { } scene && scenes.IsAvailable(scene)
            ? 1
            : 2;
    }

    /// <summary>
    /// Orders quests of equal rank; one whose stage has no static data counts as 0.
    /// </summary>
    private static int SceneOrder(QuestData quest) =>
        SceneStaticData.GetStaticData(quest.StaticData?.ConditionID)?.Order ?? 0;

    /// <summary>
    /// The badge over the claim button is GetAllRewardObject, hidden until SetData finds a
    /// claimable quest. The button itself stays visible either way.
    /// </summary>
    internal Node Sheet(Action onClose) =>
        MapSheet.Look(
            1100,
            900,
            [Label("UI_Adventure_ChapterQuests", Style.Heading).Grow()],
            onClose,
            Use<MainChapterQuestItemUI>().Named("MainQuest").As(out MainQuest),
            Divider(),
            Use(QuestDataListUI.Chapter).As(out QuestDataListUI).Grow(),
            Actions(
                PrimaryButton("UI_Quest_ClaimAll")
                    .Named("ClaimAll")
                    .OnClick(OnGetAllReward)
                    .Over(Badge().As(out GetAllRewardObject).Hidden())
            )
        );
}
