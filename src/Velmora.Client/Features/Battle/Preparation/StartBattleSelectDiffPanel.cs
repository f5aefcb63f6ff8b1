/*
 * Shows a scene's harder variants beside the details of the selected one, and passes the confirmed
 * choice on. ShowPanel either skips straight to the callback or pushes the panel and calls
 * SetData, which fills the list and preselects the first entry. Each pick goes through
 * SelectDiffScene and changes only NowSelectSceneData. StartBattleInfo, which is shared with the
 * caller, is written only on confirmation in OnClickSelectSupport.
 */
namespace Velmora.Client.Features.Battle.Preparation;

/// <summary>Lets the player pick one of a scene's harder variants.</summary>
public sealed class StartBattleSelectDiffPanel : SessionScreen
{
    public const string Name = "Battle/BattleDiffSelectPanel";

    private SceneDataInfoUI SceneDataInfoUI;
    private ExtraDiffSceneItemUI ExtraDiffSceneItemUITemplate;
    private BattleSupportPlayerRoleUI BattleSupportPlayerRoleUI;
    private SceneObject UnSelectSupportTip;
    public SceneObject? SelectSupportBtn;

    public StartBattleInfo StartBattleInfo { get; private set; } = new();
    public Action<StartBattleInfo>? Callback { get; private set; }
    public List<ExtraDiffSceneItemUI> ExtraDiffSceneItemUIList { get; private set; } = [];
    public SceneData NowSelectSceneData { get; private set; } = new();

    /// <summary>
    /// Asked anew on each read and based on the scene in StartBattleInfo, which confirmation
    /// replaces with the variant. Read it before that, as SetData does.
    /// </summary>
    public List<SceneData> ExtraSceneDataList =>
        AdventureProgress.Scenes.GetExtraSceneList(StartBattleInfo.SceneData.StaticID);
    public BattleSupportPlayerRoleData? BattleSupportPlayerRoleData => StartBattleInfo.Support;

    public static void ShowPanel(
        SceneObject? inParent,
        StartBattleInfo inStartBattleInfo,
        Action<StartBattleInfo>? inCallback
    )
    {
        // An unavailable scene gets no choice of variant: the callback runs at once with the info
        // unchanged.
        if (!inStartBattleInfo.SceneData.IsAvailable)
        {
            inCallback?.Invoke(inStartBattleInfo);
            return;
        }
        // Loaded under no cover of its own.
        Panels.PushUncovered<StartBattleSelectDiffPanel>(
            inParent,
            Name,
            panel => panel.SetData(inStartBattleInfo, inCallback)
        );
    }

    public void SetData(StartBattleInfo inStartBattleInfo, Action<StartBattleInfo>? inCallback)
    {
        (Callback, StartBattleInfo, NowSelectSceneData) = (inCallback, inStartBattleInfo, inStartBattleInfo.SceneData);
        SceneDataInfoUI.SetData(NowSelectSceneData);
        // Makes the entries from the hidden template, and each one reports its selection to
        // SelectDiffScene.
        ExtraDiffSceneItemUIList = ExtraDiffSceneItemUITemplate.Fill(
            ExtraSceneDataList,
            (entry, variant) => entry.SetData(variant, SelectDiffScene)
        );

        var support = BattleSupportPlayerRoleData;
        // The support's view and the tip that none is chosen exclude each other; this panel only
        // displays the support and does not change it.
        BattleSupportPlayerRoleUI.SetActivity(support is not null);
        SelectSupportBtn.SetActivity(support is not null);
        UnSelectSupportTip.SetActive(support is null);
        if (support is not null)
            BattleSupportPlayerRoleUI.SetData(support, null);

        // Clicks the first variant for the player. With an empty list nothing is clicked, and the
        // scene that the panel was opened with stays selected.
        ExtraDiffSceneItemUIList.FirstOrDefault()?.OnClick();
        // Follows the click, so it reads the scene selected by then. Later picks do not come
        // through here and leave the toolbar as it is.
        NowSelectSceneData.SceneStaticData?.EpisodeStaticData.ShowCurrenciesInToolbar();
    }

    public void SelectDiffScene(ExtraDiffSceneItemUI inExtraDiffSceneItemUI)
    {
        // Stores and shows the scene in one step, so that the details on screen match what
        // confirmation will take. The entry must already hold a scene.
        SceneDataInfoUI.SetData(NowSelectSceneData = inExtraDiffSceneItemUI.SceneData!);
        ToggleButton.ProcessNeighborToggleUnSelect(inExtraDiffSceneItemUI.ToggleButton!);
    }

    /// <summary>
    /// Handles the Confirm button, despite its name.
    /// </summary>
    public void OnClickSelectSupport()
    {
        // Both fields get the same variant: SceneData is what will be fought, and a non-null
        // ExtraSceneData tells StartBattlePanel to show the variant's brief.
        StartBattleInfo.ExtraSceneData = StartBattleInfo.SceneData = NowSelectSceneData;
        // Leaves this screen before the callback runs, so that whatever the callback opens is not
        // the thing closed by going back.
        LobbyToolBarUIControl.Instance?.OnBack();
        Callback?.Invoke(StartBattleInfo);
    }

    [Template(Name)]
    static Node Build(StartBattleSelectDiffPanel ui) =>
        Page(
            "UI_SideStory_ChooseDifficulty",
            Split(
                Use<SceneDataInfoUI>().As(out ui.SceneDataInfoUI),
                Column(
                        Panel()
                            .Grow()
                            .Column(
                                ScrollList(
                                        Use(ExtraDiffSceneItemUI.Choice)
                                            .Named("Variant")
                                            .As(out ui.ExtraDiffSceneItemUITemplate)
                                            .Hidden()
                                    )
                                    .Gap(Space.M),
                                Divider(),
                                Use<BattleSupportPlayerRoleUI>().As(out ui.BattleSupportPlayerRoleUI),
                                Label("UI_Support_NoneChosen", Style.Body.Muted).Center().As(out ui.UnSelectSupportTip)
                            ),
                        PrimaryButton("UI_MsgBox_Continue")
                            .Size(420, 96)
                            .Self(EAlign.End)
                            .Named("Confirm")
                            .OnClick(ui.OnClickSelectSupport)
                    )
                    .Gap(Space.M)
                    .Grow()
            )
        );
}
