/*
 * Shows a chapter's star quests as a counter, a bar and up to three reward markers, and claims the
 * rewards that are ready. SetData does the drawing and remembers the chapter and its quests;
 * OnEnable and OnDataUpdateEvent run it again for that chapter, and OnGetReward does so once its
 * request is answered. LastQuest, the shortage check and the claim all read the stored quest list,
 * so they depend on an earlier SetData.
 */
namespace Velmora.Client.Features.Quests.Chapters;

/// <summary>The map's star bar: the stars won in the chapter and the rewards at each threshold.</summary>
public sealed class ChapterStarQuestUIControl : Component, IDataUpdateListener
{
    private const int Entries = 3;

    private ProgressBar ProgressBar;
    private TextLabel CountInfo;
    private SceneObject AwardBorder;
    private QuestItemUI QuestItemUITemplate;

    private readonly List<QuestItemUI> QuestItemUIList = [];
    private List<QuestData> QuestDataList = [];

    public ChapterStaticData? NowChapterStaticData { get; private set; }
    public QuestData? LastQuest => QuestDataList.LastOrDefault();

    /// <summary>
    /// The last quest stands for the whole goal. A count of 7 against 10 is short, 10 against 10 is
    /// not; with no quest or no static data the comparison with null is false.
    /// </summary>
    private bool IsShortOfStars => LastQuest is { } last && last.Count < last.StaticData?.ConditionCount;

    public void SetData(ChapterStaticData? inChapterStaticData)
    {
        // Stored before the null check, so that a null chapter also stops OnEnable from drawing
        // the former one again.
        NowChapterStaticData = inChapterStaticData;
        if (inChapterStaticData is null)
            return;
        QuestDataList = this.Session.Account.QuestContainer.GetChapterStarQuestByChapter([inChapterStaticData.ID]);
        var isReady = QuestDataList.Exists(quest => quest.CanGetReward);
        AwardBorder.SetActive(isReady);
        SceneObject.SetActive(QuestDataList.Count > 0);
        if (QuestDataList.Count == 0)
            return;
        // Built once, for the first chapter that has quests: the template is the first entry and
        // the loop adds two clones under the same parent. Later calls fill these same three.
        if (QuestItemUIList.Count == 0)
        {
            QuestItemUIList.Add(QuestItemUITemplate);
            for (var copy = 1; copy < Entries; copy++)
                QuestItemUIList.Add(
                    QuestItemUITemplate.SceneObject.Clone(QuestItemUITemplate.SceneObject.Parent).Get<QuestItemUI>()!
                );
        }
        // The empty list has already returned, so a last quest exists. With a count of 12 and a
        // condition of 30 the label reads "12/30".
        var last = LastQuest!;
        var target = last.StaticData?.ConditionCount ?? 0;
        CountInfo.Text = $"{last.Count}/{target}";
        ProgressBar.Value = MathHelper.GetIntRate(last.Count, target);
        // Keeps the first quest of each identifier, so that a repeated one neither takes a second
        // marker nor goes twice into a claim.
        QuestDataList = [.. QuestDataList.DistinctBy(quest => quest.StaticID)];
        DLogger.Log("AD 任務: " + string.Concat(QuestDataList.Select(quest => $"任務: {quest.StaticID} ")));
        for (var index = 0; index < Math.Min(QuestItemUIList.Count, QuestDataList.Count); index++)
            QuestItemUIList[index].SetData(QuestDataList[index], null, -1);
    }

    public void OnGetReward()
    {
        var claims = QuestDataList.Where(quest => quest.CanGetReward).Select(quest => quest.StaticID).ToList();
        if (claims.Count == 0)
        {
            if (IsShortOfStars)
                ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_Adventure_StarsNotEnough"));
            return;
        }
        LoadingUI.ShowSmallLoading();
        this.Session.AccountManager.QuestManager.RewardQuest(
            claims,
            (error, claim) =>
            {
                LoadingUI.Hide();
                // The reply can come after this component is gone, hence the check. A failed claim
                // redraws too, but its drop is not read.
                if (this.IsAlive)
                    SetData(NowChapterStaticData);
                if (error is null)
                    DropResultMessagePanel.ShowPanel(claim!.Drop);
            }
        );
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady && NowChapterStaticData is { } chapter)
            SetData(chapter);
    }

    [Template("Quest/ChapterStarQuestUIControl")]
    static Node Build(ChapterStarQuestUIControl ui) =>
        Panel()
            .Pad(Space.M, Space.XS)
            .Gap(Space.L)
            .Row(
                Column(
                        Row(Icon(EIcon.Star, 36).Tint(Theme.Gold), Label(Style.Heading).As(out ui.CountInfo))
                            .Gap(Space.XS),
                        Bar(Tone.Primary, height: 14).As(out ui.ProgressBar)
                    )
                    .Gap(Space.XS)
                    .Width(220),
                Row(Use(QuestItemUI.SmallMarker).As(out ui.QuestItemUITemplate)).Gap(Space.M),
                SmallButton("UI_Quest_Reward").Named("StarReward").Guarded().OnClick(ui.OnGetReward)
            )
            .Over(SelectionFrame().As(out ui.AwardBorder).Hidden())
            .Hidden();
}
