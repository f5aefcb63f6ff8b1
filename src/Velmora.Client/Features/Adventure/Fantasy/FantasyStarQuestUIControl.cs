/*
 * Shows the account's Fantasy star quests as one progress bar, one marker for the next quest and a
 * full list in an overlay that starts hidden. SetData does the drawing: it takes the star quests
 * from the account, sorts them by target and fills the widgets that Summary and Rewards have
 * built. OnEnable and data updates run it again with the stored chapter, so nothing is drawn until
 * a chapter has been given once. Claiming sends the quest IDs to the session's quest manager and
 * shows the drop when the answer comes.
 */
namespace Velmora.Client.Features.Adventure.Fantasy;

/// <summary>The Fantasy realm's stars against its top star quest, the next quest to reach, and all of them to claim.</summary>
public sealed class FantasyStarQuestUIControl : Component, IDataUpdateListener
{
    private ProgressBar ProgressBar;
    private TextLabel CountInfo;
    public SceneObject CanReceiveTip;
    private SceneObject RewardPanel;
    private QuestDataListUI QuestDataListUI;
    private QuestItemUI QuestItemUI;

    public List<QuestData> QuestDataList { get; private set; } = [];
    public ChapterStaticData? NowChapterStaticData { get; private set; }
    /// <summary>
    /// The list is sorted by ascending target, so the last entry is the top quest; null while the
    /// list is empty.
    /// </summary>
    public QuestData? LastQuest => QuestDataList.LastOrDefault();

    public void SetData(ChapterStaticData? inChapter)
    {
        // Every call closes the overlay first, including the calls that a data update makes.
        RewardPanel.SetActive(false);
        NowChapterStaticData = inChapter;
        if (inChapter is null)
            return;
        QuestDataList =
        [
            .. GameControl
                .Account.QuestContainer.Quests.Where(quest => quest.StaticData is { IsFantasyStarQuest: true })
                .OrderBy(quest => quest.StaticData!.ConditionCount),
        ];
        // Without star quests the whole control hides, and the return below keeps the widgets from
        // reading a missing quest.
        SceneObject.SetActive(QuestDataList.Count > 0);
        if (LastQuest is not { } last)
            return;
        CanReceiveTip.SetActive(QuestDataList.Exists(quest => quest.CanGetReward));
        // A quest is passed over only once it is both finished and rewarded. With targets 10, 20
        // and 30, the first claimed and the second finished but unclaimed, the marker shows 20;
        // once all are claimed it stays on 30.
        QuestItemUI.SetData(QuestDataList.Find(quest => !(quest.IsFinish && quest.IsRewarded)) ?? last, null, -1);
        var target = last.StaticData!.ConditionCount;
        CountInfo.Text = $"{last.Count}/{target}";
        ProgressBar.Value = MathHelper.GetIntRate(last.Count, target);
        QuestDataListUI.SetData(QuestDataList);
    }

    public void OnGetReward() => RewardPanel.SetActive(true);

    public void OnCloseReward() => RewardPanel.SetActive(false);

    public void OnGetAllReward()
    {
        // The same test lights the tip on the button, so a lit tip means that there is something
        // to send.
        var claims = QuestDataList.Where(quest => quest.CanGetReward).Select(quest => quest.StaticID).ToList();
        if (claims.Count == 0)
            return;
        LoadingUI.ShowSmallLoading();
        this.Session.AccountManager.QuestManager.RewardQuest(
            claims,
            (error, claim) =>
            {
                // Loading is hidden before the outcome is looked at, so a failed claim does not
                // leave it standing.
                LoadingUI.Hide();
                if (error is not null)
                    MessageBox.ShowMessage(string.Format("Error:{0}", error));
                else if (claim!.Drop.Items.Count > 0)
                    DropResultMessagePanel.ShowPanel(claim.Drop);
            }
        );
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady && NowChapterStaticData is { } chapter)
            SetData(chapter);
    }

    /// <summary>The stars, the next quest and the button that shows them all.</summary>
    public static Node Summary(FantasyStarQuestUIControl ui) =>
        Card()
            .Gap(Space.S)
            .Column(
                Row(
                        Icon(EIcon.Star, 36).Tint(Theme.Gold),
                        Label("UI_Fantasy_Stars", Style.Strong).Grow(),
                        Label(Style.Heading).As(out ui.CountInfo)
                    )
                    .Gap(Space.XS),
                Bar(Tone.Primary, height: 14).As(out ui.ProgressBar),
                Use(QuestItemUI.SmallMarker).As(out ui.QuestItemUI).Named("NextStarQuest"),
                SmallButton("UI_Fantasy_StarRewards")
                    .Named("StarRewards")
                    .OnClick(ui.OnGetReward)
                    .Over(Badge().As(out ui.CanReceiveTip).Hidden())
            );

    /// <summary>Every star quest over the whole screen; its host places it there.</summary>
    public static Node Rewards(FantasyStarQuestUIControl ui) =>
        Overlay(
                Scrim().Named("CloseStarRewards").OnClick(ui.OnCloseReward),
                Card()
                    .Size(1100, 760)
                    .Gap(Space.M)
                    .Column(
                        Label("UI_Fantasy_StarRewards", Style.Heading),
                        Use<QuestDataListUI>().As(out ui.QuestDataListUI).Grow(),
                        Actions(
                            PrimaryButton("UI_Fantasy_ClaimAll").Named("ClaimAll").Guarded().OnClick(ui.OnGetAllReward)
                        )
                    )
                    .Center()
            )
            .Fill()
            .As(out ui.RewardPanel)
            .Hidden();
}
