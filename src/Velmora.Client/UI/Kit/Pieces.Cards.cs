namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    /// <summary>The side of the square card that a Warden, an item, a piece of equipment and an artifact all share.</summary>
    public const float TileSide = 128;

    private const int TipOrder = PopupOrder - 1;

    /// <summary>Stars that code shows one by one, each with an awakened look that lies over it.</summary>
    public static Node StarMarks(List<SceneObject> stars, float side, List<SceneObject>? awakened = null) =>
        Row(
                Repeat(
                    6,
                    _ =>
                        Icon(EIcon.Star, side)
                            .Tint(Theme.Gold)
                            .Into(stars)
                            .Over(awakened is null ? [] : [Icon(EIcon.Star, side).Tint(Theme.Accent).Into(awakened)])
                )
            )
            .Gap(-side / 8)
            .Center();

    /// <summary>A small sign on a card, such as a lock. Code shows it.</summary>
    public static Node Mark(EIcon icon, Color color, float side = 34) =>
        Box(side, side).On(Surface.Pill with { Line = color }).Over(Icon(icon, side * 0.62f).Tint(color)).Hidden();

    /// <summary>A short value on a dark plate, which is the label's parent and so can be hidden with it.</summary>
    public static Node Plate(Node label) =>
        Row(label).Height(28).Pad(Space.XS, 0).On(Surface.Pill with { Line = Color.Clear });

    /// <summary>
    /// A clear area over a figure that takes taps. It keeps no hover or press look, which on a bare area would show as
    /// a grey panel behind the figure.
    /// </summary>
    public static Node TouchArea() =>
        Box().Fill().Clickable().With<ControlLook>(look => look.HeldState = EControlState.Normal);

    /// <summary>Darkens a card that cannot be chosen. Code shows it.</summary>
    public static Node Dimming() => Box().On(Surface.Scrim with { Corner = Surface.Card.Corner }).Fill().Hidden();

    /// <summary>A recycling grid of square cards.</summary>
    public static Node TileGrid(Node tile) =>
        RecyclingGrid(TileSide, TileSide, tile).Justify(EAlign.Start).Gap(Space.S);

    /// <summary>Puts a number in a tile's lower corner, or so high over it as a row of stars there asks.</summary>
    public static Node TileCount(Node label, float lift = 0) =>
        Row(label.Outlined())
            .Justify(EAlign.End)
            .Height(26 + lift)
            .Along(EAnchor.Bottom, 6)
            .Pad(new Edges(0, 0, Space.XS, lift));

    /// <summary>The tile of something that is worn: an empty well until its frame and picture are shown.</summary>
    public static Node TileFace(
        out Image? frame,
        out Image? picture,
        out TextLabel? plus,
        out SceneObject? padlock,
        EIcon? whileEmpty = null
    ) =>
        Box(TileSide, TileSide)
            .On(Surface.Well with { Corner = Surface.Card.Corner })
            .Over(whileEmpty is { } symbol ? [Icon(symbol, 52).Tint(Theme.Line)] : [])
            .Over(
                Picture().Set<Image>(image => image.Fit = EImageFit.Stretch).As(out frame).Fill(),
                Picture().As(out picture).Fill(Space.S),
                Plate(Label(Style.Small.Gold).As(out plus)).At(EAnchor.TopRight, 5, 5).Hidden(),
                Mark(EIcon.Lock, Theme.Text, 28).As(out padlock).At(EAnchor.Right, 5)
            );

    /// <summary>The small head of whoever wears a thing.</summary>
    public static Node Wearer() =>
        Picture(40).On(Surface.Control with { Corner = 6, Shadow = 0 }).At(EAnchor.BottomRight, 2, 2).Hidden();

    /// <summary>A tile with its name and a few lines beside it.</summary>
    public static Node CardHeading(Node face, params IEnumerable<Node> lines) =>
        Row(face, Column(lines).Gap(4).Grow()).Gap(Space.M);

    /// <summary>A currency and an amount that let the pointer through. Bind it as an <see cref="ItemIconUI"/>.</summary>
    public static Node PriceTag() =>
        Part<ItemIconUI>(ui => Row(Picture(40).As(out ui.Icon), Label(Style.Strong).As(out ui.Count)).Gap(4))
            .Set<ItemIconUI>(ui => ui.IsCostShowFree = true);

    /// <summary>The gold button with a <see cref="PriceTag"/> on it.</summary>
    public static Node PayButton(string? key, Node price) =>
        PrimaryButton(key)
            .Add(
                price
                    .On(Surface.Pill with { Top = Theme.Ink, Bottom = Tone.Panel.Deep, Line = Color.Clear })
                    .Height(48)
                    .Pad(new Edges(Space.XS, 0, Space.M, 0))
            );

    /// <summary>Two states of a thing with an arrow between them.</summary>
    public static Node BeforeAndAfter(Node before, Node after) =>
        Row(before, Icon(EIcon.Arrow, 52).Tint(Theme.Gold), after).Gap(Space.M).Center();

    /// <summary>A box that celebrates a gain: a shining title over its content, closed by its button alone.</summary>
    public static Node Celebration(Node title, Action onClose, float width, params IEnumerable<Node> content) =>
        Box()
            .Fill()
            .With<DoubleClickGuard>()
            .With<OpeningSound>(opening => opening.Sound = EControlSound.Reward)
            .Over(
                Scrim().Arrive(y: 0),
                Box(width + 700, 1000).On(Tone.Primary.Glow).Faded(0.5f),
                Box(width)
                    .On(Surface.Dialog with { Line = Theme.Gold })
                    .Blocking()
                    .Pad(Space.XL, Space.L)
                    .Gap(Space.M)
                    .Column([
                        Row(Icon(EIcon.Light, 36).Tint(Theme.Gold), title, Icon(EIcon.Light, 36).Tint(Theme.Gold))
                            .Gap(Space.M)
                            .Center(),
                        Divider(),
                        .. content,
                        Actions(PrimaryButton("UI_MsgBox_Continue").Named("Close").OnClick(onClose)),
                    ])
                    .Arrive(y: -Space.XL)
            );

    /// <summary>The panel that a long press opens beside a card.</summary>
    public static Node TipFrame(float width) =>
        Box(width).On(Surface.Dialog with { Corner = 20, Line = Theme.Muted }).Pad(Space.M + 4).Gap(Space.S);

    /// <summary>Lifts a tip above every screen and box.</summary>
    public static Node Floating(Node tip) => tip.Sorted(TipOrder).With<TipDismissal>().Arrive(y: -Space.XS);
}
