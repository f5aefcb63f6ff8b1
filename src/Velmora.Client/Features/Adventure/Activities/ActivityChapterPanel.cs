/*
 * Lists one chapter's stages beside the detail of the chosen one, and hands that stage to the
 * caller's callback when the player starts it. Init sets the chapter and the callback, then
 * JumpToLastCanEnterScene fills the list and chooses a stage; later choices come through
 * OnSelectScene. The detail view holds the choice, and Shown reads it for the row marks and for
 * the start button.
 */
namespace Velmora.Client.Features.Adventure.Activities;

/// <summary>The stages of one activity chapter, with the chosen stage's detail and the way into it.</summary>
public sealed class ActivityChapterPanel : Component
{
    private CenterScrollRect SceneUIItemScroll;
    private SceneDataInfoUI NowSceneDataInfoUI;
    private ChapterUIItem NowChapterUIItem;

    public List<SceneData> SceneDataList { get; private set; } = [];
    public Action<SceneData>? Callback { get; private set; }

    private SceneData? Shown => NowSceneDataInfoUI.SceneData;

    public void Init(ChapterStaticData inChapter, Action<SceneData>? inCallback)
    {
        Callback = inCallback;
        NowChapterUIItem.SetData(inChapter);
        JumpToLastCanEnterScene();
    }

    /// <summary>Shows the deepest stage that can be entered, or the first one.</summary>
    public void JumpToLastCanEnterScene()
    {
        if (NowChapterUIItem.ChapterStaticData is not { } chapter)
            return;
        var scenes = AdventureProgress.Scenes;
        SceneDataList = scenes.GetSceneDataList(chapter.GetAllScenes(AdventureProgress.Schedule));
        var target =
            scenes.GetLastCanEnterSceneByChapter(chapter, AdventureProgress.Schedule) ?? SceneDataList.FirstOrDefault();
        if (target is null)
            return;
        // The detail is set before the list is filled, because OnDisplaySceneUIItem marks the row
        // whose ID equals Shown; the other order would mark the former stage.
        NowSceneDataInfoUI.SetData(target);
        SceneUIItemScroll.Fill<SceneUIItem, SceneData>(SceneDataList, OnDisplaySceneUIItem);
        // FindIndex gives -1 when the target is not in the list, and Max turns that into 0, the
        // top row.
        SceneUIItemScroll.Reveal(Math.Max(0, SceneDataList.FindIndex(scene => scene.StaticID == target.StaticID)));
    }

    public void OnDisplaySceneUIItem(SceneUIItem inNode, SceneData inScene)
    {
        inNode.SceneData = inScene;
        inNode.SelectTip.SetActivity(inScene.StaticID == Shown?.StaticID);
    }

    public void OnSelectScene(SceneUIItem inNode)
    {
        if (inNode.SceneData is not { } scene)
            return;
        NowSceneDataInfoUI.SetData(scene);
        SceneUIItem.ShowSelected(SceneUIItemScroll, scene.StaticID);
    }

    public void OnStartScene()
    {
        if (Shown is not { } scene)
            return;
        // Only an Abyss floor that was already passed asks first; an unpassed floor, or a passed
        // stage elsewhere, goes straight to the callback.
        if (scene is not { IsAbyss: true, HasPass: true })
        {
            Callback?.Invoke(scene);
            return;
        }
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_Battle_CannotReceive"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Callback?.Invoke(scene);
            }
        );
    }

    /// <summary>Results that came while the view was away replace the records that it holds.</summary>
    protected override void OnEnable()
    {
        // An empty list means that no chapter has been filled in yet, so there is nothing to
        // refresh.
        if (SceneDataList.Count == 0)
            return;
        var scenes = AdventureProgress.Scenes;
        // Records are matched by static ID; a stage that the account has no record of keeps the
        // one held here.
        SceneDataList = SceneDataList.ConvertAll(scene => scenes.GetSceneDataByStaticID(scene.StaticID) ?? scene);
        // The choice itself stays the same, and its fresh record goes in before the refill, since
        // the rows compare themselves with it.
        if (Shown is { } shown && scenes.GetSceneDataByStaticID(shown.StaticID) is { } current)
            NowSceneDataInfoUI.SetData(current);
        SceneUIItemScroll.Fill<SceneUIItem, SceneData>(SceneDataList, OnDisplaySceneUIItem, keepsPlace: true);
    }

    internal static Node View(ActivityChapterPanel ui)
    {
        // The detail view must exist before the layout below, whose last column binds to its
        // change event and takes the start button from it.
        var detail = Use<SceneDataInfoUI>().As(out ui.NowSceneDataInfoUI);
        return Split(
            Column(
                    Part<ChapterUIItem>(card => card.Face()).As(out ui.NowChapterUIItem).Height(260),
                    SceneUIItem.SelectableList(ui.OnSelectScene, out ui.SceneUIItemScroll).Gap(Space.M).Grow()
                )
                .Gap(Space.M)
                .Width(640)
                .Grow(0),
            detail,
            Column(
                    Part<AbyssSceneUIControl>(AbyssSceneUIControl.View)
                        .Set<AbyssSceneUIControl>(abyss =>
                        {
                            ui.NowSceneDataInfoUI.OnDataChangedEvent.Bind(abyss.OnSceneChange);
                            abyss.ActivityChapterPanel = ui;
                        }),
                    Spacer(),
                    ui.NowSceneDataInfoUI.StartButton("UI_Activity_Start")
                        .Named("Start")
                        .OnClick(ui.OnStartScene)
                        .Guarded()
                )
                .Gap(Space.M)
                .Align(EAlign.End)
                .Grow()
        );
    }
}
