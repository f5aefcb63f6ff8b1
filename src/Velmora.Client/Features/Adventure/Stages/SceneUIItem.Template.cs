/*
 * Builds the looks of a scene item: OnRoad for a stop on the map and Summary for a line of a list.
 * Each captures its parts in fields of the class, which the setter of SceneData then fills; parts
 * that a look leaves out stay null. OnRoad lays three sets of hidden roads under a Beacon, which
 * is put together from Halo, Light, Medal, Stars and Guide. Sorting keeps roads lowest, beacons at
 * 1 and the guide at 2, so neighbouring scenes can overlap.
 */
namespace Velmora.Client.Features.Adventure.Stages;

public sealed partial class SceneUIItem
{
    /// <summary>
    /// Lane 2 starts 260 below the column's top. A beacon is 200 high, so it reaches out of its own
    /// lane.
    /// </summary>
    internal const float LaneHeight = 130;

    /// <summary>Beacons are drawn after all roads, since each road reaches into the column before its own.</summary>
    internal const int BeaconOrder = 1;

    /// <summary>
    /// Used as a negative inset, so a road picture reaches 24 past its anchors above and below. A
    /// straight road has both anchors at 0.5 and gets its whole height, 48, from this.
    /// </summary>
    private const float RoadVerge = 24;

    /// <summary>
    /// The guide's size, and the heights of its name tag's foot over the beacon's top: above the guide, under the
    /// stars, or close under them, clear of the beacon of a scene in the lane below.
    /// </summary>
    private const float GuideSide = 72,
        GuideSink = Space.M,
        LowGuideSink = Space.XL + Space.S,
        NameAbove = GuideSide - Space.M,
        NameBelow = -290,
        NameBetween = -262;

    /// <summary>
    /// Boss and Video are the flags that RefreshTag sets on the Animator; Lamp has no condition and
    /// hides the medal. The paths follow the names of the nodes under OnRoad, so a part renamed
    /// there needs its key changed here.
    /// </summary>
    private const string Kinds = """
        { States: {
          Lamp: { Blend: 0, Keys: { "Beacon/Medal.Alpha": 0 } },
          Boss: { While: "Boss", Blend: 0, Keys: {
            "Beacon/Lamp.Alpha": 0, "Beacon/Medal/BossIconFrame.Active": 1, "Beacon/SelectTip.Y": 18,
          } },
          Tale: { While: "Video", Blend: 0, Keys: {
            "Beacon/Lamp.Alpha": 0, "Beacon/CompletedObj/Lit.Alpha": 0,
            "Beacon/Medal/VideoIconFrame.Active": 1, "Beacon/Medal.Scale": 0.72, "Beacon/Medal.Y": -22,
          } },
        } }
        """;
    /// <summary>
    /// Begins and ends at scale 1, so the loop has no visible jump.
    /// </summary>
    private const string Flicker =
        """{ States: { On: { Loop: true, Keys: { Scale: "0:1 0.9:1.1 1.5:0.97 2.4:1" } } } }""";
    /// <summary>
    /// The ring has faded to 0 by the time its scale jumps back from 1.5 to 0.8.
    /// </summary>
    private const string Ripple =
        """{ States: { On: { Loop: true, Keys: { Scale: "0:0.8 out 1.4:1.5", Alpha: "0:1 in 1.4:0" } } } }""";
    private const string Hover = """{ States: { On: { Loop: true, Keys: { Y: "0:0 0.8:10 1.6:0" } } } }""";
    /// <summary>
    /// Holds instead of looping: the light ends at alpha 0 and stays unseen until ShowEffect
    /// replays it.
    /// </summary>
    private const string Flare =
        """{ States: { On: { Hold: true, Keys: { Scale: "0:0.2 out 1:1.6", Alpha: "0:1 0.5:1 1.2:0" } } } }""";

    /// <summary>A beacon in one lane of a map's column, with the road that leads to it.</summary>
    internal Node OnRoad(int lane, Action<SceneUIItem> onSelect) =>
        Box(height: LaneHeight)
            .Along(EAnchor.Top)
            .Set<SceneObject>(self => self.AnchoredPosition = new(0, -lane * LaneHeight))
            .Over([
                .. Road(LineUp, "Up", 0.5f, 1.5f),
                .. Road(LineCenter, "Center", 0.5f, 0.5f),
                .. Road(LineDown, "Down", -0.5f, 0.5f),
            ])
            .Over(
                Beacon()
                    .Named("Beacon")
                    .OnClick(onSelect, this)
                    .Guide("SceneUIItem.Scene", ETutorialUIDataType.SceneInfo, ETutorialUIDataType.SceneInfo)
                    .Sorted(BeaconOrder)
            )
            .Animated(Kinds)
            .As(out Animator)
            .Named($"Lane{lane}");

    /// <summary>The face, number, name and stars in one line.</summary>
    internal Node Summary() =>
        Pieces
            .Row(
                Face(88, out Icon).Over(Mark(EIcon.Lock, Theme.Text).As(out Lock).At(EAnchor.BottomRight, -6, -6)),
                Column(
                        Pieces.Row(Label(Style.Strong.Gold).As(out Num), Label(Style.Strong).As(out Name).Grow()),
                        Stars().Justify(EAlign.Start)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Gap(Space.M);

    /// <summary>A scene's foe in a round frame.</summary>
    internal static Node Face(float side, out Image? picture) =>
        Box(side, side)
            .On(Tone.Dark.Pill with { IsRadial = true })
            .Over(
                Box().On(Ring(Color.Clear)).Clip().Fill().Over(Picture().Cover().As(out picture).Fill()),
                Box().On(Ring(Theme.Muted)).Fill()
            );

    /// <summary>
    /// Only the outline has a colour, so what lies beneath shows through. With Color.Clear nothing
    /// is drawn, and Face uses that as a round clip for its picture.
    /// </summary>
    private static Shape Ring(Color color, float width = 3) =>
        Surface.Pill with
        {
            Top = Color.Clear,
            Bottom = Color.Clear,
            Line = color,
            LineWidth = width,
        };

    /// <summary>
    /// Anchors from -0.5 to 0.5 run from one column's middle to the next, and bottom and top pick
    /// the lanes: 0.5 to 1.5 climbs to the lane above. That is LineUp, chosen when the scene before
    /// has a smaller MapPosition, such as 1 against 2. ShownLine + 1 makes two pictures, so that
    /// index ShownLine, which ProcessMainStoryLines uses, exists.
    /// </summary>
    private static IEnumerable<Node> Road(List<SceneObject> lines, string bend, float bottom, float top) =>
        Repeat(
            ShownLine + 1,
            _ =>
                Picture($"UI/Map/Road{bend}.png")
                    .Named($"Road{bend}")
                    .Set<Image>(road => road.Fit = EImageFit.Stretch)
                    .Fill(new(0, -RoadVerge))
                    .Set<SceneObject>(self => (self.AnchorMin, self.AnchorMax) = (new(-0.5f, bottom), new(0.5f, top)))
                    .Into(lines)
                    .Hidden()
        );

    /// <summary>
    /// Later parts cover earlier ones. The lit lamp has the size and place of the dark one, so
    /// showing CompletedObj is enough to light the beacon, and the dark lamp can stay on beneath.
    /// </summary>
    private Node Beacon() =>
        Box(140, 200)
            .At(EAnchor.Center, 0, 30)
            .Over(
                Box().As(out CanEnterObj).At(EAnchor.Center, 0, -30).Over(Halo().Animated(Ripple), Halo()),
                Box(96, 140).Named("Lamp").At(EAnchor.Center, 0, 20).Over(Picture("UI/Map/Beacon.png").Fill()),
                Box(96, 140)
                    .As(out CompletedObj)
                    .At(EAnchor.Center, 0, 20)
                    .Over(Light().Animated(Flicker), Picture("UI/Map/BeaconLit.png").Named("Lit").Fill()),
                Medal(),
                Mark(EIcon.Lock, Theme.Muted).As(out Lock).At(EAnchor.Center, 42, -22),
                Column(Plate(Label(Style.Small).As(out Num)), Stars()).Gap(2).Center().At(EAnchor.Top, 0, 154),
                IconButton(EIcon.Book)
                    .Named("Review")
                    .OnClick(OnRenewAllStory)
                    .As(out ReviewAllStoryButton)
                    .At(EAnchor.Center, 62, -66),
                Light().Size(420).Animated(Flare).Named("Flare").As(out Effect).Hidden(),
                Guide().As(out SelectTip).Hidden()
            );

    /// <summary>
    /// Beacon uses two, one rippling and one still, so a ring remains while the other fades.
    /// </summary>
    private static Node Halo() => Box(120, 52).On(Ring(Theme.Accent, 4));

    private static Node Light() => Box(260, 260).On(Tone.Primary.Glow).At(EAnchor.Center, 0, 28);

    /// <summary>
    /// Built for each beacon, whatever its kind. Show doesn't touch the two frames: the Boss and
    /// Tale states in Kinds switch them on.
    /// </summary>
    private Node Medal() =>
        Face(140, out Icon)
            .Named("Medal")
            .At(EAnchor.Center, 0, 28)
            .Over(
                Box().On(Ring(Theme.Danger, 6)).Fill(-4).As(out BossIconFrame).Hidden(),
                Emblem(EIcon.Play, Tone.Accent, 52).At(EAnchor.TopRight, -6, -6).As(out VideoIconFrame).Hidden()
            );

    /// <summary>
    /// What goes into ConditionStarObjList is the gold star, not the dim one beneath, so an
    /// unearned star still shows its socket. The order matters, because Show passes the list index
    /// to IsGetStar.
    /// </summary>
    private Node Stars() =>
        Pieces
            .Row(
                Repeat(
                    SceneStarConditionSetting.TotalStarCount,
                    _ => StarSocket(28, out var star).Set<SceneObject>(_ => ConditionStarObjList.Add(star))
                )
            )
            .Gap(0)
            .As(out StarListRoot);

    /// <summary>A dim star, over which code shows the earned one.</summary>
    internal static Node StarSocket(float side, out SceneObject earned) =>
        Pieces
            .Icon(EIcon.Star, side)
            .Tint(Theme.Line)
            .Over(Pieces.Icon(EIcon.Star, side).Tint(Theme.Gold).As(out earned));

    /// <summary>Pip floats over the chosen scene, and its name stands above Pip or under the beacon's stars.</summary>
    private Node Guide() =>
        Box()
            .At(EAnchor.Top)
            .Sorted(BeaconOrder + 1)
            .Over(
                Picture("Icon/Head[H809_S]")
                    .Size(GuideSide)
                    .At(EAnchor.Bottom, 0, -GuideSink)
                    .Animated(Hover)
                    .As(out GuideFigure),
                Pill(Label(Style.Small).As(out Name))
                    .Height(40)
                    .Pad(Space.S, 0)
                    .At(EAnchor.Bottom, 0, NameAbove)
                    .As(out NameTag)
            );
}
