/*
 * Runs the row of function buttons at the map's foot and the side sheets that they open. A toggle
 * calls its open method, which goes through OnControlTargetPanel to leave just one sheet showing
 * and then fills that sheet with data. OnCloseFunction undoes this and is shared by the sheets,
 * the scrim behind them, Init and OnEnable. Buttons and SidePanels build the nodes and fill the
 * fields, so both must have run before anything is opened or closed. The chapter data comes from
 * the map that Init stores.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Client.Features.Adventure.Map;

/// <summary>The map's bar, which opens one side panel at a time and leads to the choice of chapters.</summary>
public sealed class SceneMapFunctionBarControl : Component
{
    private UrgentMissionPanel UrgentMissionPanel;
    private ChapterRegionInfoPanel ChapterRegionInfoPanel;
    private SceneChapterStorePanel SceneChapterStorePanel;
    /// <summary>
    /// Public because the map shows or hides it for each chapter.
    /// </summary>
    public SceneObject SceneStoreToggle;
    private ChapterQuestPanel ChapterQuestPanel;
    private ChapterQuestButton ChapterQuestButton;
    private SceneObject FuntionToggleRoot;
    private SceneObject CloseButton;

    public SceneListMapPanel? SceneListMapPanel { get; private set; }
    /// <summary>
    /// Opening and closing both hide the sheets through this list, so a sheet missing from it would
    /// stay open beside the next one.
    /// </summary>
    public List<SceneObject> AllFunctionPanel =>
        [
            ChapterQuestPanel.SceneObject,
            UrgentMissionPanel.SceneObject,
            ChapterRegionInfoPanel.SceneObject,
            SceneChapterStorePanel.SceneObject,
        ];

    public void Init(SceneListMapPanel inMap)
    {
        SceneListMapPanel = inMap;
        // Init runs on each chapter change, and closing here keeps a sheet filled for the previous
        // chapter from staying open.
        OnCloseFunction();
        ChapterQuestButton.OnChangeChapter(inMap);
    }

    public void OnCloseFunction()
    {
        // The toggles are reset along with the sheets; a click on the scrim would otherwise leave
        // a button marked with nothing open.
        ToggleButton.ResetAllNeighborToggles(FuntionToggleRoot);
        AllFunctionPanel.ForEach(panel => panel.SetActive(false));
        CloseButton.SetActive(false);
    }

    public void OnControlTargetPanel(SceneObject inPanel, ToggleButton inToggle)
    {
        // All sheets are hidden first, so switching straight from one button to another needs no
        // closing step.
        AllFunctionPanel.ForEach(panel => panel.SetActive(false));
        inPanel.SetActive(true);
        CloseButton.SetActive(true);
        ToggleButton.ProcessNeighborToggleUnSelect(inToggle);
    }

    public void OnOpenChapterQuest(ToggleButton inToggle)
    {
        OnControlTargetPanel(ChapterQuestPanel.SceneObject, inToggle);
        ChapterQuestPanel.SetData(SceneListMapPanel?.NowChapterStaticData);
    }

    public void OnUrgentMissionPanel(ToggleButton inToggle)
    {
        OnControlTargetPanel(UrgentMissionPanel.SceneObject, inToggle);
        // The missions belong to the account and not to the chapter, so this sheet does not need
        // the map.
        UrgentMissionPanel.SetData(this.Session.Account.UrgentMissionContainer);
    }

    public void OnOpenChapterRegionInfoPanel(ToggleButton inToggle)
    {
        OnControlTargetPanel(ChapterRegionInfoPanel.SceneObject, inToggle);
        // Needs a map with a chapter set, unlike the quest sheet, which is handed null when there
        // is no map.
        ChapterRegionInfoPanel.SetData(SceneListMapPanel!.NowChapterStaticData!);
    }

    public void OnOpenSceneStore(ToggleButton inToggle)
    {
        // The check comes before OnControlTargetPanel, so outside the main story no sheet or scrim
        // appears.
        if (SceneListMapPanel?.NowChapterStaticData is not { EpisodeStaticData.IsMainStory: true } chapter)
            return;
        OnControlTargetPanel(SceneChapterStorePanel.SceneObject, inToggle);
        SceneChapterStorePanel.SetData(chapter);
    }

    public void OnOpenEpisodePanel() =>
        EpisodeChapterSelectPanel.ShowPanel(
            this.Session.LobbyUIRoot,
            chapter =>
            {
                // Null means that no chapter was chosen, and the map and any open sheet stay as
                // they are.
                if (chapter is null)
                    return;
                OnCloseFunction();
                // The chosen chapter is shown through the panel stack and takes over the present
                // map's callback.
                SceneListMapPanel.ShowPanel(this.Session.LobbyUIRoot, chapter, SceneListMapPanel?.Callback);
            }
        );

    protected override void OnEnable() => OnCloseFunction();

    /// <summary>
    /// The chapters button is the only one that does not toggle, since it opens a panel of its own
    /// instead of a side sheet. The row itself becomes FuntionToggleRoot, from which
    /// OnCloseFunction resets the toggles.
    /// </summary>
    internal Node Buttons() =>
        Row(
                MenuButton(EIcon.Map, "UI_Adventure_Chapters").Named("Chapters").OnClick(OnOpenEpisodePanel),
                Part<ChapterQuestButton>(button =>
                        MenuButton(
                                EIcon.Quests,
                                "UI_Adventure_Quests",
                                Label("UI_Quest_Done", Style.Small.Gold).As(out button.AllRewardTips).Hidden()
                            )
                            .Over(CountBadge().As(out button.CountTips).As(out button.CanGetRewardCount).Hidden())
                    )
                    .Named("ChapterQuests")
                    .As(out ChapterQuestButton)
                    .Toggling()
                    .OnToggle(OnOpenChapterQuest),
                MenuButton(EIcon.Gem, "UI_Adventure_Finds")
                    .Named("Finds")
                    .Toggling()
                    .OnToggle(OnOpenChapterRegionInfoPanel),
                MenuButton(EIcon.Store, "UI_Adventure_Market")
                    .Named("ChapterStore")
                    .Toggling()
                    .OnToggle(OnOpenSceneStore)
                    .As(out SceneStoreToggle),
                MenuButton(EIcon.Warning, "UI_UrgentMission_Button")
                    .Named("UrgentMissions")
                    .Over(UrgentMissionTipUI.CountMark())
                    .Toggling()
                    .OnToggle(OnUrgentMissionPanel)
            )
            .Gap(Space.M)
            .As(out FuntionToggleRoot);

    /// <summary>
    /// The scrim is listed before the sheets and closes whichever is open when clicked. Everything
    /// starts hidden, and a sheet added here has to join AllFunctionPanel as well.
    /// </summary>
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
                    .Hidden(),
                Part<ChapterQuestPanel>(panel => panel.Sheet(OnCloseFunction)).As(out ChapterQuestPanel).Hidden(),
                Part<UrgentMissionPanel>(panel => panel.Sheet(OnCloseFunction)).As(out UrgentMissionPanel).Hidden()
            );
}
