/*
 * Shows one chapter at a time and hands the scene that the player picks to a callback. ShowPanel
 * loads the map and calls one of the Init methods; the chapter form only chooses a scene and
 * passes it to the scene form, which redraws everything. The arrows, the chapter mode button and
 * OnEnable go through Init again, so the same panel moves between chapters. NowChapterStaticData
 * and NowSelectScene are the state that the headings, buttons, road and music are drawn from.
 */
namespace Velmora.Client.Features.Adventure.Map;

/// <summary>A chapter's road of beacons, on which the player picks the scene to fight.</summary>
public sealed partial class SceneListMapPanel : SessionScreen
{
    public const string Name = "Scene/SceneListMapPanel";

    private SceneMapFunctionBarControl SceneMapFunctionBarControl;
    private SceneObject BG_root;
    private CenterScrollRect SceneUIList;
    private TextLabel ChapterNum,
        EpisodeName,
        ChapterName;
    private SceneObject NextChapterBtn,
        NextChapterLockObject,
        PreChapterBtn;
    private SceneObject? NextChapterTip,
        PreChapterTip,
        MainStoryBtnListPanel;
    public SceneObject? SceneStoreButton,
        ActivityBranchBtnListPanel,
        EventTip;
    private ChapterModeButton ChapterModeButton;
    private ChapterStarQuestUIControl ChapterStarQuestUIControl;
    public SideStoryButtonsPanel? SideStoryButtonsPanel;
    /// <summary>
    /// The music for episodes that have none of their own; Build sets it.
    /// </summary>
    private string BGMName = "";
    public readonly Signal<SceneListMapPanel> OnChapterChange = new();

    /// <summary>
    /// Shared by all maps: ShowRoad replaces the list with the beacons of the map it has just
    /// drawn, and OnDestroy takes out only those under the map that goes away.
    /// </summary>
    public static List<SceneUIItem> AllSceneUIItems { get; private set; } = [];

    public Action<SceneData>? Callback { get; private set; }
    public ChapterStaticData? NowChapterStaticData { get; private set; }
    public List<SceneLevelGroup> SceneLevelGroups { get; private set; } = [];
    /// <summary>
    /// Null until a scene has been set by Init, which OnEnable and OnSetBGM use to tell a filled
    /// map from a fresh one.
    /// </summary>
    public SceneData? NowSelectScene { get; private set; }
    public SceneObject? NowBG { get; private set; }

    public SceneStaticData? NextChapterFirstScene =>
        SceneStaticData.GetChapterFirstScene(NextChapter, ActivityDBSettingContainer);

    /// <summary>
    /// Also false when there is no first scene at all, so false alone does not mean that a chapter
    /// is locked.
    /// </summary>
    public bool IsNextChapterFirstSceneAvailable => NextChapterFirstScene is { Record.IsAvailable: true };

    private static ActivityDBSettingContainer ActivityDBSettingContainer => AdventureProgress.Schedule;
    private ChapterStaticData? NextChapter => NowChapterStaticData?.GetNextChapter(ActivityDBSettingContainer);
    private ChapterStaticData? PreChapter => NowChapterStaticData?.GetPreChapter(ActivityDBSettingContainer);
    private EpisodeStaticData? Episode => NowChapterStaticData?.EpisodeStaticData;

    public static void ShowPanel(SceneObject? inParent, SceneData inScene, Action<SceneData>? inCallback) =>
        ShowPanel(inParent, map => map.Init(inScene, inCallback));

    public static void ShowPanel(SceneObject? inParent, ChapterStaticData inChapter, Action<SceneData>? inCallback) =>
        ShowPanel(inParent, map => map.Init(inChapter, inCallback));

    /// <summary>The map is loaded, put on the panel stack and drawn under the dark cover.</summary>
    private static void ShowPanel(SceneObject? inParent, Action<SceneListMapPanel> inDisplay)
    {
        // The cover goes up before the load and comes down once inDisplay has filled the map, so
        // the unfilled panel is not seen. The last callback lifts it without drawing.
        LoadingUI.ShowDarkLoading();
        Panels.PushUncovered<SceneListMapPanel>(
            inParent,
            Name,
            map =>
            {
                inDisplay(map);
                LoadingUI.Hide();
            },
            () => LoadingUI.Hide()
        );
    }

    public void Init(ChapterStaticData inChapter, Action<SceneData>? inCallback)
    {
        // The episode's last scene is kept only if it lies in the chapter asked for. Otherwise,
        // and when there is none, the first scene of the chapter's first group is taken. A chapter
        // without groups leaves the map as it was.
        var row = GetLastSceneStaticData(inChapter.EpisodeStaticData);
        if (row?.Chapter != inChapter.ID)
            row = SceneLevelGroup
                .Arrange(inChapter.GetAllScenes(ActivityDBSettingContainer))
                .FirstOrDefault()
                ?.Scenes[0];
        if (row is not null)
            Init(row.Record, inCallback);
    }

    public void Init(SceneData inScene, Action<SceneData>? inCallback)
    {
        // A scene that leads to no chapter changes nothing, not even the callback.
        if (inScene.SceneStaticData?.ChapterStaticData is not { } chapter)
            return;
        SceneMapFunctionBarControl.Init(this);
        (Callback, NowSelectScene, NowChapterStaticData) = (inCallback, inScene, chapter);
        ChapterStarQuestUIControl.SetData(chapter);
        // Choosing the twin redraws this same map and keeps the callback.
        ChapterModeButton.SetData(chapter, twin => Init(twin, inCallback));
        SideStoryButtonsPanel?.SetData(chapter);
        // The groups must be arranged before ShowRoad, which reads their count and looks for the
        // selected scene in them.
        InitGroups(chapter.GetAllScenes(ActivityDBSettingContainer));
        LoadBackground(chapter);
        ShowHeading(chapter);
        ShowButtons(chapter);
        ShowRoad();
        // Raised after the fields, groups and road have been set, so listeners can read the new
        // chapter from the map.
        OnChapterChange.Invoke(this);
        Episode.ShowCurrenciesInToolbar();
        OnSetBGM();
    }

    /// <summary>Any stage on the road can be picked: one that it has not reached yet opens with its lock shown.</summary>
    public void OnSelectScene(SceneUIItem inNode)
    {
        // The selection is stored before the beacons are refreshed, because each compares its own
        // scene with it.
        NowSelectScene = inNode.SceneData;
        SceneUIList.GetAllInChildren<SceneUIItem>().ForEach(ShowSceneUISelectEffect);
        OnStartScene();
    }

    public void OnStartScene()
    {
        if (NowSelectScene is not { } scene)
            return;
        // Only story scenes are passed to SetLastSceneID; others go to the callback alone.
        if (scene.SceneStaticData is { IsStory: true })
            SetLastSceneID(scene);
        Callback?.Invoke(scene);
    }

    /// <summary>Starts the story's next step, whichever chapter is shown.</summary>
    public void OnNextChapter()
    {
        // An unavailable first scene keeps the player here and shows the message for the scene
        // before it. Otherwise the next chapter opens in this panel with the same callback, and
        // without a next chapter the click does nothing.
        if (NextChapterFirstScene is { Record.IsAvailable: false } first)
            GamePassStageControlUI.SceneGate(first.PreScene).ShowNoPassMessage();
        else if (NextChapter is { } next)
            Init(next, Callback);
    }

    public void OnPreChapter()
    {
        if (PreChapter is { } previous)
            Init(previous, Callback);
    }

    /// <summary>
    /// The lock needs a next chapter to stand for: at the end of the road it is off, although
    /// IsNextChapterFirstSceneAvailable is false there too.
    /// </summary>
    public void SetNextChapterLockTip() =>
        NextChapterLockObject.SetActive(NextChapter is not null && !IsNextChapterFirstSceneAvailable);

    public void OnSetBGM()
    {
        if (NowSelectScene is not null)
            BGMControl.Instance.SetNowBGM(Episode is { HasBGM: true } ? Episode.BGM : BGMName);
    }

    protected override void OnEnable()
    {
        // The first enabling comes before any Init and does nothing. Later ones return to the
        // episode's last scene, which may lie in another chapter than the one shown before.
        if (NowSelectScene is not null && GetLastSceneStaticData(Episode) is { } row)
            Init(row.Record, Callback);
    }

    protected override void OnDestroy() => AllSceneUIItems.RemoveAll(node => node.SceneObject.IsUnder(SceneObject));

    private void LoadBackground(ChapterStaticData chapter) =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            chapter.BGTemplate,
            BG_root,
            background =>
            {
                // An empty result is logged only while the panel lives, and the present background
                // stays.
                if (background is null)
                {
                    if (this.IsAlive)
                        DLogger.Error($"場景為空 >>{chapter.Episode}-{chapter.ID}-{chapter.BGTemplate}");
                    return;
                }
                // Loads are not tied to the chapter that asked for them: the one that arrives last stays.
                NowBG?.Destroy();
                (NowBG = background).LocalPosition = Vector3.Zero;
            }
        );

    private void ShowHeading(ChapterStaticData chapter)
    {
        ChapterNum.Text = chapter.Chapter;
        ChapterName.Text = chapter.ChapterName;
        EpisodeName.SetTextValue(Episode?.EpisodeName);
    }

    private void ShowButtons(ChapterStaticData chapter)
    {
        var isMainStory = Episode is { IsMainStory: true };
        MainStoryBtnListPanel.SetActivity(isMainStory);
        SceneStoreButton.SetActivity(isMainStory);
        // The store toggle needs both the main story and a store for this very chapter, so it is
        // decided again on each chapter change.
        SceneMapFunctionBarControl.SceneStoreToggle.SetActive(isMainStory && chapter.StoreStaticData is not null);
        ActivityBranchBtnListPanel.SetActivity(Episode is { IsSideStory: true });
        EventTip.SetActivity(
            isMainStory && AdventureProgress.IsEpisodeEventOn(MainStoryEnterButton.MainStoryActivityID)
        );

        NextChapterBtn.SetActive(NextChapter is not null);
        PreChapterBtn.SetActive(PreChapter is not null);
        SetNextChapterLockTip();
        // The tip asks about all the chapters ahead, not only the next one, so a reward further on
        // also lights the arrow.
        NextChapterTip.SetActivity(
            AdventureProgress.HasStarReward(chapter.GetAllNextChapterIDs(ActivityDBSettingContainer))
        );
        PreChapterTip.SetActivity(
            AdventureProgress.HasStarReward(chapter.GetAllPreChapterIDs(ActivityDBSettingContainer))
        );
    }
}
