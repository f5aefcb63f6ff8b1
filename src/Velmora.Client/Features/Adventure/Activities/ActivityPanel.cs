/*
 * Runs the activity screen, whose two views take each other's place: the episodes with the
 * chapters of the picked one, and the stages of a chapter. Init chooses an episode through Pick,
 * which fills the chapter list. OnSelectChapter then opens FantasyPanel or swaps in
 * ActivityChapterPanel, passing on the callback given to Init. NowSelectEpisodeUIItem holds the
 * current episode, which Picked reads for the row marks and the toolbar.
 */
namespace Velmora.Client.Features.Adventure.Activities;

/// <summary>The activity episodes with their chapters, and in place of them the stages of a picked chapter.</summary>
public sealed partial class ActivityPanel : SessionScreen
{
    public const string Name = "Scene/ActivityPanel";

    private CenterScrollRect ActivityEpisodeUIItemScroll,
        ActivityChapterUIItemScroll;
    private EpisodeUIItem NowSelectEpisodeUIItem;
    private ActivityChapterPanel ActivityChapterPanel;
    private SceneObject EpisodePanelRoot;

    public List<EpisodeStaticData> EpisodeStaticDataList { get; private set; } = [];
    public List<ChapterStaticData> ChapterStaticDataList { get; private set; } = [];
    public Action<SceneData>? Callback { get; private set; }

    private EpisodeStaticData? Picked => NowSelectEpisodeUIItem.EpisodeStaticData;

    public static void ShowPanel(SceneObject? inParent, string inEpisodeID, Action<SceneData>? inCallback) =>
        Panels.Push<ActivityPanel>(inParent, Name, panel => panel.Init(inEpisodeID, inCallback));

    public void Init(string inEpisodeID, Action<SceneData>? inCallback)
    {
        Callback = inCallback;
        ChangePanel(true);
        EpisodeStaticDataList = EpisodeStaticData.GetEpisodeListByType(ESceneType.Activity, AdventureProgress.Schedule);
        // An ID that is not among the scheduled episodes falls back to the first of them; with
        // none scheduled, nothing is picked.
        if (
            (
                EpisodeStaticDataList.Find(episode => episode.ID == inEpisodeID)
                ?? EpisodeStaticDataList.FirstOrDefault()
            ) is
            { } shown
        )
            Pick(shown);
        // Filled after Pick, because OnDisplayActivityUIItem marks the row that equals Picked.
        ActivityEpisodeUIItemScroll.Fill<EpisodeUIItem, EpisodeStaticData>(
            EpisodeStaticDataList,
            OnDisplayActivityUIItem
        );
    }

    /// <summary>
    /// Keeps just one view active: true shows the episodes and hides the stages, false does the
    /// reverse.
    /// </summary>
    public void ChangePanel(bool inIsEpisodeShown)
    {
        EpisodePanelRoot.SetActive(inIsEpisodeShown);
        ActivityChapterPanel.SceneObject.SetActive(!inIsEpisodeShown);
    }

    public void OnSelectEpisode(EpisodeUIItem inCard)
    {
        if (inCard.EpisodeStaticData is { } episode)
            Pick(episode);
    }

    public void OnSelectChapter(ChapterUIItem inCard)
    {
        if (inCard.ChapterStaticData is not { } chapter)
            return;
        // A mysterious realm has a panel of its own, so this screen stays on its episodes; a
        // closed realm only gives a message.
        if (chapter.IsMysteriousRealm)
        {
            if (FantasyPanel.IsOpen(chapter))
                FantasyPanel.ShowPanel(Session.LobbyUIRoot, chapter, Callback);
            else
                ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_MysteriousRealm_Unopened"));
            return;
        }
        // Showing the view can first run its OnEnable, which refreshes the stages of the former
        // chapter; Init then puts the new chapter's stages in their place.
        ChangePanel(false);
        ActivityChapterPanel.Init(chapter, Callback);
        // The toolbar is given ShowEpisodes as its way back, so going back from the stages leads
        // to the episodes.
        LobbyToolBarUIControl.Instance?.SetNoShowHideBackActionPanelInToolbar(SceneObject, ShowEpisodes);
        // Pick has already set the guide of the episode. Only an Abyss chapter replaces it with
        // one under its own ID; other chapters keep the episode's.
        if (chapter.IsAbyssID)
            ShowGuide(chapter.ID);
    }

    public void ShowEpisodes() => ChangePanel(true);

    public void OnDisplayActivityUIItem(EpisodeUIItem inCard, EpisodeStaticData inEpisode)
    {
        inCard.SetData(inEpisode);
        inCard.ShowSelected(inEpisode == Picked);
    }

    public void OnDisplayActivityChapterUIItem(ChapterUIItem inCard, ChapterStaticData inChapter) =>
        inCard.SetData(inChapter);

    /// <summary>
    /// The toolbar's currency list is shared with other screens, so the picked episode's currencies
    /// are set again on return; before the first pick this does nothing.
    /// </summary>
    protected override void OnEnable() => Picked?.ShowCurrenciesInToolbar();

    private void Pick(EpisodeStaticData episode)
    {
        // Comes first because Picked reads its episode from this card.
        NowSelectEpisodeUIItem.SetData(episode);
        var chapters = episode.GetAllChapters(AdventureProgress.Schedule);
        // A closed first hall gives its place to the first open one.
        if (episode.ID == EpisodeStaticData.ElfID && chapters.FirstOrDefault() is { IsOpen: false })
        {
            // With halls A and B closed and C open, the order A, B, C becomes C, A, B; with no
            // hall open, it stays as it is.
            if (chapters.Find(chapter => chapter.IsOpen) is { } open)
            {
                chapters.Remove(open);
                chapters.Insert(0, open);
                DLogger.Log($"?? {open.ChapterName}");
            }
        }
        ChapterStaticDataList = chapters;
        ActivityChapterUIItemScroll.Fill<ChapterUIItem, ChapterStaticData>(
            ChapterStaticDataList,
            OnDisplayActivityChapterUIItem
        );
        // A pick does not refill the episode list, so the cards already there have their marks
        // switched here. During Init the fill that follows marks the cards instead.
        ActivityEpisodeUIItemScroll
            .GetAllInChildren<EpisodeUIItem>()
            .ForEach(card => card.ShowSelected(card.EpisodeStaticData == episode));
        episode.ShowCurrenciesInToolbar();
        ShowGuide(episode.ID);
    }

    /// <summary>
    /// Takes an episode's or a chapter's ID as the key. A key without a guide still reaches
    /// SetData, as null, and a screen without the guide control skips only that step.
    /// </summary>
    private void ShowGuide(string inKey)
    {
        Get<ToolBarGuideDocumentSettingControl>()
            ?.SetData(GuideDocumentStaticData.GuideDocumentDataMap.GetValueOrDefault(inKey));
        LobbyToolBarUIControl.Instance?.SetAccountInfoUIVisible();
    }

    /// <summary>
    /// The cards of both lists are reused for different rows, so the click handlers receive the
    /// card and read its data at that moment; an episode or chapter captured here would go stale.
    /// </summary>
    [Template(Name)]
    static Node Build(ActivityPanel ui) =>
        Page(
                "UI_Activity_Title",
                Split(
                        RecyclingList(
                                280,
                                Part<EpisodeUIItem>(card =>
                                    card.Face()
                                        .Named("Episode")
                                        .OnClick(ui.OnSelectEpisode, card)
                                        .With<ActivityUIItem>()
                                )
                            )
                            .Gap(Space.M)
                            .As(out ui.ActivityEpisodeUIItemScroll)
                            .Width(600)
                            .Grow(0),
                        Panel()
                            .Grow()
                            .Gap(Space.M)
                            .Column(
                                Part<EpisodeUIItem>(card => card.Face()).As(out ui.NowSelectEpisodeUIItem).Height(300),
                                RecyclingGrid(
                                        500,
                                        260,
                                        Part<ChapterUIItem>(card =>
                                            card.Face()
                                                .Named("Chapter")
                                                .OnClick(ui.OnSelectChapter, card)
                                                .With<ActivityUIItem>()
                                        )
                                    )
                                    .As(out ui.ActivityChapterUIItemScroll)
                                    .Grow()
                            )
                    )
                    .As(out ui.EpisodePanelRoot),
                Part<ActivityChapterPanel>(ActivityChapterPanel.View).As(out ui.ActivityChapterPanel).Hidden()
            )
            .OffersHelp();
}
