/*
 * Keeps the lobby's adventure tile up to date and opens the hub when it is tapped. Tile builds the
 * node and fills the fields and the icon list; OnEnable then repaints the ornaments, the badge and
 * the event ribbon from the player's progress. A data update takes the same path as enabling, so
 * both draw from current state and nothing is cached between them.
 */
namespace Velmora.Client.Features.Adventure.Entry;

/// <summary>The lobby's way to the hub of all roads, with its tips.</summary>
public sealed class AdventureEnterButton : Component, IDataUpdateListener
{
    private const string AbyssSceneID = "1_2_10";
    private const string NPCArenaSceneID = "1_4_10";

    private SceneObject? Tips,
        EventTip;
    public readonly List<AdventureEnterIconUI> AdventureEnterIconUIList = [];

    /// <summary>
    /// Needs both the item and the scene: holding the item without having passed the scene does not
    /// light the badge.
    /// </summary>
    public bool IsCanAbyss =>
        this.Session.Account.ItemContainer.GetItemCount(ItemStaticData.AbyssItemID) >= 1
        && AdventureProgress.Scenes.IsPass(AbyssSceneID);

    public SceneData? NowLastPassSceneData => AdventureProgress.Scenes.LastMainStoryLineScene;
    /// <summary>
    /// Null as soon as any link is missing, from the last scene to its static row or episode; the
    /// icons accept that null.
    /// </summary>
    public EpisodeStaticData? NowLastPassEpisodeStaticData => NowLastPassSceneData?.SceneStaticData?.EpisodeStaticData;

    private static bool HasNPCArenaFights =>
        AdventureProgress.Scenes.IsPass(NPCArenaSceneID) && GameControl.Account.PVPData.CanFightNPCCount >= 1;

    public void OnpenAdventurePanel()
    {
        // The cover goes up before the panel is asked for, and the callback given to ShowPanel
        // takes it down again.
        LoadingUI.ShowLightLoading();
        AdventurePanel.ShowPanel(this.Session.LobbyUIRoot, () => LoadingUI.Hide());
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Account data is not read before the game is ready. The badge and ribbon start hidden in
        // Tile and stay so until a later enable or data update.
        if (!GameControl.IsGameReady)
            return;
        AdventureEnterIconUIList.ForEach(icon => icon.SetData(NowLastPassEpisodeStaticData));
        Tips.SetActivity(IsCanAbyss || HasNPCArenaFights);
        // One running episode event among the activity rows is enough to show the ribbon, and none
        // hides it.
        EventTip.SetActivity(
            ActivityStaticData
                .GetStaticDataListByType(EActivityType.Episode)
                .Exists(row => AdventureProgress.IsEpisodeEventOn(row.ID))
        );
    }

    /// <summary>Its badge says that the hub holds a lit abyss or arena fights that wait.</summary>
    public static Node Tile() =>
        Part<AdventureEnterButton>(ui =>
            Card(136)
                .Named("Roads")
                .OnClick(ui.OnpenAdventurePanel)
                .Pad(Space.XS)
                .Gap(Space.XS)
                .Column(
                    Box(84, 84)
                        .Over(
                            Part<AdventureEnterIconUI>(icon => icon.GlowFor(EpisodeStaticData.Episode1ID))
                                .Into(ui.AdventureEnterIconUIList),
                            Icon(EIcon.Map, 76).Tint(Theme.Gold)
                        ),
                    Label("UI_Adventure_Roads", Style.Strong)
                )
                .Center()
                .Over(
                    Ribbon("UI_Adventure_Event").As(out ui.EventTip).At(EAnchor.Top, 0, -14).Hidden(),
                    Badge().As(out ui.Tips).Hidden()
                )
        );
}
