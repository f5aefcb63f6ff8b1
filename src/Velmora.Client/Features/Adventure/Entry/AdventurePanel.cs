/*
 * Lays out the adventure hub: the main story fills the left side, and a fixed column on the right
 * holds the side stories, the element trials, the abyss and the arena. Build puts the page
 * together from small static builders, each of which takes a button component, assigns the parts
 * it will update and wires its click. After that the components refresh themselves; the panel
 * itself only initialises the arena button. ShowPanel runs that step and then tells the caller
 * that the hub is drawn.
 */
namespace Velmora.Client.Features.Adventure.Entry;

/// <summary>The hub from which the story, the dungeons and the arena are reached.</summary>
public sealed class AdventurePanel : SessionScreen
{
    public const string Name = "Scene/AdventurePanel";

    /// <summary>The cover of the caller stays until the hub is drawn; the callback lifts it.</summary>
    public static void ShowPanel(SceneObject? inParent, Action? inCallback) =>
        Panels.PushUncovered<AdventurePanel>(
            inParent,
            Name,
            panel =>
            {
                // OnEnable calls Init as well, so the arena button may be initialised more than
                // once for one opening and has to bear it.
                panel.Init();
                inCallback?.Invoke();
            },
            inCallback
        );

    /// <summary>
    /// The field shares its name with its type. In Build, which is static, the bare name means the
    /// type and its Card method, while ui.LobbyPVPButton is this field.
    /// </summary>
    private LobbyPVPButton LobbyPVPButton;

    public void Init() => LobbyPVPButton.Init();

    protected override void OnEnable() => Init();

    /// <summary>
    /// The abyss tile is an ActivityEnterButton that learns its episode from the Set call; without
    /// it the button would not be told which episode it stands for. The arena's field is assigned
    /// here too, so Init depends on this having run.
    /// </summary>
    [Template(Name)]
    static Node Build(AdventurePanel ui) =>
        Page(
                "UI_Adventure_Roads",
                Split(
                    Part<MainStoryEnterButton>(Story).Grow(),
                    Column(
                            Part<SideStoryButton>(SideStoryButton.Card).Grow(),
                            Part<ElfEnterButton>(Trials).Grow(),
                            Part<ActivityEnterButton>(Abyss)
                                .Set<ActivityEnterButton>(it => it.EpisodeID = EpisodeStaticData.AbyssID)
                                .Grow(),
                            LobbyPVPButton
                                .Card(_ => Picture("UI/Image/BG/Bg_Arena.png").Cover().Fill())
                                .As(out ui.LobbyPVPButton)
                                .Grow()
                        )
                        .Gap(Space.L)
                        .Width(620)
                        .Grow(0)
                )
            )
            .ShowsCurrencies();

    /// <summary>In the order of the elements' values.</summary>
    private static readonly Tone[] HallTones = [Tone.Dark, Tone.Fire, Tone.Ice, Tone.Earth, Tone.Light];

    /// <summary>The element trials, with a seal over each hall that is closed today.</summary>
    static Node Trials(ElfEnterButton button) =>
        Part<EpisodeUIItem>(card => card.Face())
            .As(out button.EpisodeUIItem)
            .Named("ElfTrials")
            .OnClick(button.OnOpenActivityPanel)
            .Over(
                Row(HallTones.Select(tone => Emblem(EIcon.Lock, tone).Into(button.ElementDisableObjList).Hidden()))
                    .Gap(Space.S)
                    .At(EAnchor.BottomRight, Space.M, Space.M),
                Label(Style.Strong.Gold).Outlined().As(out button.Name).At(EAnchor.TopLeft, Space.M, Space.M)
            );

    /// <summary>
    /// The button gets its card and badge through the out fields. The badge starts hidden, so it
    /// appears only when something turns it on.
    /// </summary>
    static Node Abyss(ActivityEnterButton button) =>
        Part<EpisodeUIItem>(card => card.Face())
            .As(out button.EpisodeUIItem)
            .Named("Abyss")
            .OnClick(button.OnOpenActivityPanel)
            .Over(Badge().As(out button.Tip).At(EAnchor.TopRight, Space.S, Space.S).Hidden());

    /// <summary>
    /// The picture and shade come first, the words over them, and the frame last, so that its line
    /// runs over the picture's edges. MainStoryEnterButton.OnEnable later fills SceneDataInfoUI and
    /// switches EventTip, which is why both are handed to the button here.
    /// </summary>
    static Node Story(MainStoryEnterButton button) =>
        Box()
            .On(Surface.Panel)
            .Clip()
            .Over(
                Picture("UI/Image/BG/Bg_Spire.png").Cover().Fill(),
                Box(height: 420).On(Surface.Shade).Along(EAnchor.Bottom),
                Row(
                        Part<SceneDataInfoUI>(Reached).As(out button.SceneDataInfoUI).Grow(),
                        PrimaryButton("UI_Adventure_ToMap").Size(400, 96).OnClick(button.OnOpenMainStorey)
                    )
                    .Align(EAlign.End)
                    .Fill(Space.XL),
                Ribbon("UI_Adventure_Event").As(out button.EventTip).At(EAnchor.TopRight, Space.L, Space.L).Hidden(),
                Box().On(Surface.Frame with { Corner = Surface.Panel.Corner, Line = Theme.Line }).Fill()
            );

    /// <summary>
    /// The labels made without a text key stay blank until SceneDataInfoUI.SetData is given a
    /// scene, which MainStoryEnterButton does with the last scene of the main story line.
    /// </summary>
    static Node Reached(SceneDataInfoUI info) =>
        Column(
            Label("UI_Adventure_MainStory", Style.Heading.Gold).Outlined(),
            Label(Style.Display).Outlined().As(out info.SceneEpisodeName),
            Row(
                    Picture("UI/Map/BeaconLit.png").Size(72, 104),
                    Column(
                            Label("UI_Adventure_LastLit", Style.Caption),
                            Row(
                                Label(Style.Heading.Gold).As(out info.SceneSceneNum),
                                Label(Style.Heading).As(out info.SceneMainName),
                                Label(Style.Body.Muted).As(out info.SceneChapterName)
                            )
                        )
                        .Gap(2)
                )
                .Gap(Space.M)
        );
}
