namespace Velmora.Client.Features.Adventure.Map;

/// <summary>The map's bar, which opens one side panel at a time and leads to the choice of chapters.</summary>
public sealed class SceneMapFunctionBarControl : Component
{
    // TODO(ChapterQuestPanel), TODO(UrgentMissionPanel): each gets a field, a place in AllFunctionPanel and a toggle.
    public ChapterRegionInfoPanel ChapterRegionInfoPanel;
    public SceneChapterStorePanel SceneChapterStorePanel;
    public SceneObject SceneStoreToggle;
    public SceneObject FuntionToggleRoot;
    public SceneObject CloseButton;

    public SceneListMapPanel? SceneListMapPanel { get; private set; }
    public List<SceneObject> AllFunctionPanel =>
        [ChapterRegionInfoPanel.SceneObject, SceneChapterStorePanel.SceneObject];

    public void Init(SceneListMapPanel inMap)
    {
        SceneListMapPanel = inMap;
        OnCloseFunction();
    }

    public void OnCloseFunction()
    {
        ToggleButton.ResetAllNeighborToggles(FuntionToggleRoot);
        AllFunctionPanel.ForEach(panel => panel.SetActive(false));
        CloseButton.SetActive(false);
    }

    public void OnControlTargetPanel(SceneObject inPanel, ToggleButton inToggle)
    {
        AllFunctionPanel.ForEach(panel => panel.SetActive(false));
        inPanel.SetActive(true);
        CloseButton.SetActive(true);
        ToggleButton.ProcessNeighborToggleUnSelect(inToggle);
    }

    public void OnOpenChapterQuest(ToggleButton inToggle)
    {
        // TODO(ChapterQuestPanel): OnControlTargetPanel, and SetData with the map's chapter.
    }

    public void OnUrgentMissionPanel(ToggleButton inToggle)
    {
        // TODO(UrgentMissionPanel): OnControlTargetPanel, and SetData with the account's UrgentMissionContainer.
    }

    public void OnOpenChapterRegionInfoPanel(ToggleButton inToggle)
    {
        if (SceneListMapPanel?.NowChapterStaticData is not { } chapter)
            return;
        OnControlTargetPanel(ChapterRegionInfoPanel.SceneObject, inToggle);
        ChapterRegionInfoPanel.SetData(chapter);
    }

    public void OnOpenSceneStore(ToggleButton inToggle)
    {
        if (
            SceneListMapPanel?.NowChapterStaticData is not { StoreStaticData: not null } chapter
            || chapter.EpisodeStaticData is not { IsMainStory: true }
        )
            return;
        OnControlTargetPanel(SceneChapterStorePanel.SceneObject, inToggle);
        SceneChapterStorePanel.SetData(chapter);
    }

    public void OnOpenEpisodePanel() =>
        EpisodeChapterSelectPanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            chapter =>
            {
                if (chapter is null)
                    return;
                OnCloseFunction();
                SceneListMapPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, chapter, SceneListMapPanel?.Callback);
            }
        );

    protected override void OnEnable() => OnCloseFunction();

    internal Node Buttons() =>
        Row(
                MenuButton(EIcon.Map, "UI_Adventure_Chapters").Named("Chapters").OnClick(OnOpenEpisodePanel),
                MenuButton(EIcon.Gem, "UI_Adventure_Finds")
                    .Named("Finds")
                    .Toggling()
                    .OnToggle(OnOpenChapterRegionInfoPanel),
                MenuButton(EIcon.Store, "UI_Adventure_Market")
                    .Named("ChapterStore")
                    .Toggling()
                    .OnToggle(OnOpenSceneStore)
                    .As(out SceneStoreToggle)
            )
            .Gap(Space.M)
            .As(out FuntionToggleRoot);

    internal Node SidePanels() =>
        Box()
            .Fill()
            .Over(
                Scrim()
                    .Faded(0.7f)
                    .With<Button>()
                    .Named("Outside")
                    .OnClick(OnCloseFunction)
                    .As(out CloseButton)
                    .Hidden(),
                Part<ChapterRegionInfoPanel>(panel => panel.Sheet(OnCloseFunction))
                    .As(out ChapterRegionInfoPanel)
                    .Hidden(),
                Part<SceneChapterStorePanel>(panel => panel.Sheet(OnCloseFunction))
                    .As(out SceneChapterStorePanel)
                    .Hidden()
            );
}
