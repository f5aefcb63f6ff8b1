/*
 * Shows one chapter's stages and leads from the chosen stage through the team screen into a room
 * battle and back. Init loads the stages, selects the current one and draws the list, the detail
 * and the star quests; enabling and data updates run it again for the same chapter. NowSceneData
 * and NowIndex hold the choice and change together, and RefreshSceneInfo draws whatever they point
 * to. OnTeamSetting starts the chain of team screen, FantasyBattleNetControl and OnBattleEnd,
 * whose failure branch can return to the team screen.
 */
namespace Velmora.Client.Features.Adventure.Fantasy;

/// <summary>The Fantasy chapter: its stages in a row, the chosen one's detail and first-clear finds.</summary>
public sealed class FantasyPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Fantasy/FantasyPanel";
    public const string ActivityID = "Version_Fantasy";

    private CenterScrollRect SceneScroll;
    private SceneDataInfoUI SceneDataInfoUI;
    private FantasyStarQuestUIControl FantasyStarQuestUIControl;
    /// <summary>
    /// Build adds four tiles, so at most four first-clear items are shown.
    /// </summary>
    public readonly List<DropItemUI> SceneFirstRewardList = [];

    public List<SceneData> SceneDataList { get; private set; } = [];
    public ChapterStaticData? NowChapterStaticData { get; private set; }
    public SceneData? NowSceneData { get; private set; }
    public int NowIndex { get; private set; }

    /// <summary>Kept for the opener's sake; the Fantasy battle reports its own end.</summary>
    public Action<SceneData>? Callback { get; private set; }

    /// <summary>Loads under the light cover, which lasts until the chapter is drawn.</summary>
    public static void ShowPanel(SceneObject? inParent, ChapterStaticData inChapter, Action<SceneData>? inCallback)
    {
        LoadingUI.ShowLightLoading();
        Panels.PushUncovered<FantasyPanel>(
            inParent,
            Name,
            panel =>
            {
                // The chapter is drawn before the cover is lifted, so the player does not see an
                // empty page.
                panel.Init(inChapter, inCallback);
                LoadingUI.Hide();
            },
            () => LoadingUI.Hide()
        );
    }

    /// <summary>Whether some stage of the Fantasy chapter has a Fantasy row open now.</summary>
    public static bool IsOpen(ChapterStaticData inChapter) =>
        inChapter
            .GetAllScenes(AdventureProgress.Schedule)
            .Exists(scene => FantasyStaticData.GetStaticData(scene.ID, AdventureProgress.Schedule) is not null);

    /// <summary>Each time, the selection goes back to the player's current stage.</summary>
    public void Init(ChapterStaticData inChapter, Action<SceneData>? inCallback)
    {
        (NowChapterStaticData, Callback) = (inChapter, inCallback);
        SceneDataList = AdventureProgress.Scenes.GetSceneDataList(inChapter.GetAllScenes(AdventureProgress.Schedule));
        // With no stages the method stops here, and the earlier selection and drawing stay.
        if (SceneDataList.Count == 0)
            return;
        // Picks the first stage not yet passed, or the last one when that is passed. With five
        // stages and the first two passed the index is 2; with the fifth passed it is 4. The
        // search cannot return -1, because it runs only when the last stage is itself unpassed.
        NowIndex = SceneDataList[^1].HasPass
            ? SceneDataList.Count - 1
            : SceneDataList.FindIndex(scene => !scene.HasPass);
        // Set before the list is filled, since OnDisplaySceneUIItem compares each stage with it to
        // place the frame.
        NowSceneData = SceneDataList[NowIndex];
        RefreshSceneInfo();
        SceneScroll.Fill<SceneUIItem, SceneData>(SceneDataList, OnDisplaySceneUIItem);
        // Comes after Fill, as the list must hold the stages before it can scroll to one.
        SceneScroll.Reveal(NowIndex);
        FantasyStarQuestUIControl.SetData(inChapter);
    }

    public void RefreshSceneInfo()
    {
        if (NowSceneData?.SceneStaticData is not { } row)
            return;
        SceneDataInfoUI.SetData(NowSceneData);
        // Only the first entry of the drop list counts. A stage without one gets an empty result,
        // so the loop below hides the tiles instead of leaving another stage's items there.
        var first = row.FirstDropList.FirstOrDefault() is { } dropID
            ? DropStaticData.DropItems(DropInfo.CreateDropInfo(dropID, AdventureProgress.Schedule))
            : new DropResult();
        // Runs over the tiles, not the items, so that spare tiles are switched off: two items on
        // four tiles show the first two and hide the others. Items beyond the last tile are left
        // out.
        for (var index = 0; index < SceneFirstRewardList.Count; index++)
        {
            var entry = first.Items.ElementAtOrDefault(index);
            SceneFirstRewardList[index].SceneObject.SetActive(entry is not null);
            if (entry is not null)
                SceneFirstRewardList[index]
                    .SetData(DropItem.CreateShowOnlyDropReward(entry.ItemStaticDataID ?? "", entry.Count));
        }
        // Moves the frame on cards already in the list; cards displayed later get theirs from
        // OnDisplaySceneUIItem.
        SceneUIItem.ShowSelected(SceneScroll, NowSceneData.StaticID);
    }

    public void OnDisplaySceneUIItem(SceneUIItem inNode, SceneData inScene)
    {
        inNode.SceneData = inScene;
        // Compared by ID, so the frame does not depend on both sides holding the same object.
        inNode.SelectTip.SetActivity(inScene.StaticID == NowSceneData?.StaticID);
    }

    public void OnSelectScene(SceneUIItem inNode)
    {
        if (inNode.SceneData is not { } scene)
            return;
        // Lasts only until the next Init: a data update or a fresh enable puts the choice back on
        // the current stage.
        NowSceneData = scene;
        NowIndex = SceneDataList.FindIndex(each => each.StaticID == scene.StaticID);
        RefreshSceneInfo();
    }

    /// <summary>Into battle by way of the two-team screen, for the stage chosen now.</summary>
    public void OnTeamSetting()
    {
        if (NowSceneData is { } scene)
            OpenTeamSetting(scene);
    }

    /// <summary>
    /// The battle is bound to the stage passed in, so a redraw that moves the selection while the
    /// team screen is open does not change which stage is fought.
    /// </summary>
    private void OpenTeamSetting(SceneData inScene) =>
        FantasyTeamSettingPanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            inScene,
            teams => FantasyBattleNetControl.StartBattle(teams, inScene, (error, result) => OnBattleEnd(error, result))
        );

    /// <remarks>
    /// Another try goes by way of the panel's choice, which its redraws move back to the player's current stage.
    /// </remarks>
    private void OnBattleEnd(WWWError? inError, SceneNetBattleResult? inResult)
    {
        if (inError is not null)
        {
            // The battle is left only once the message has been answered.
            MessageBox.ShowMessage(ErrorNotice.TextOfIdentifier(inError), _ => ExitBattle());
            return;
        }
        // Without an error or an end there is nothing to show, and the battle is not left from
        // here.
        if (inResult?.BattleEndData is not { } end)
            return;
        // A reward marks the win and takes the same panels as a story battle; an end without one
        // is offered another try.
        if (inResult.SceneRewardData is { } reward)
        {
            MainStoryEnterButton.ProcessShowSceneRewardPanel(end, reward);
            return;
        }
        BattleFailPanel.ShowPanel(
            end,
            choice =>
            {
                // Other choices need nothing from this screen.
                if (choice is not (EBattleFailResult.Setting or EBattleFailResult.ReStart))
                    return;
                // The old battle is left before the team screen opens. Setting and ReStart are
                // treated alike, so a repeat passes through the team choice again.
                ExitBattle();
                OnTeamSetting();
            }
        );
    }

    /// <summary>A tap on the first-clear finds takes nothing: the battle that clears the stage pays them.</summary>
    public void OnReceiveAward() { }

    private static void ExitBattle() => BattleStageControl.Instance?.ExitBattle();

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // The screen may be enabled before ShowPanel has given it a chapter; there is nothing to
        // draw until then.
        if (NowChapterStaticData is { } chapter)
            Init(chapter, Callback);
    }

    [Template(Name)]
    static Node Build(FantasyPanel ui)
    {
        // Built ahead of the page because the rewards layer at the end takes the control that this
        // statement assigns.
        var stars = Part<FantasyStarQuestUIControl>(FantasyStarQuestUIControl.Summary)
            .As(out ui.FantasyStarQuestUIControl)
            .Hidden();
        return Page(
                "UI_Fantasy_Title",
                Split(
                    SceneUIItem.SelectableList(ui.OnSelectScene, out ui.SceneScroll).Gap(Space.M).Width(640).Grow(0),
                    Use<SceneDataInfoUI>().As(out ui.SceneDataInfoUI),
                    Column(
                            Card()
                                .Gap(Space.S)
                                .Column(
                                    Label("UI_Fantasy_FirstClear", Style.Strong.Gold),
                                    Row(Repeat(4, _ => Use(DropItemUI.Tile).Into(ui.SceneFirstRewardList))).Gap(Space.S)
                                )
                                .Named("FirstClear")
                                .OnClick(ui.OnReceiveAward),
                            stars,
                            Spacer(),
                            PrimaryButton("UI_Fantasy_TeamSetting").Named("TeamSetting").OnClick(ui.OnTeamSetting)
                        )
                        .Gap(Space.M)
                        .Grow()
                )
            )
            .Over(FantasyStarQuestUIControl.Rewards(ui.FantasyStarQuestUIControl));
    }
}
