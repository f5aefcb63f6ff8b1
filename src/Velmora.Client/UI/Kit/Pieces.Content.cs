namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    /// <summary>One line that code fills. It shrinks a little before it is cut.</summary>
    public static Node Label(Style? style = null) => Box().With<TextLabel>(label => Apply(style ?? Style.Body, label));

    /// <summary>One line by its text key, which follows the language.</summary>
    public static Node Label(string key, Style? style = null) => Label(style).With<TextKey>(text => text.Key = key);

    /// <summary>Text that wraps and starts at the top.</summary>
    public static Node Paragraph(Style? style = null) =>
        Label(style).Wrap().Set<TextLabel>(label => label.VerticalAlign = EAlign.Start);

    public static Node Paragraph(string key, Style? style = null) =>
        Paragraph(style).With<TextKey>(text => text.Key = key);

    /// <summary>A whole number; bind it as a <see cref="RunningNumber"/>.</summary>
    public static Node Number(Style? style = null) => Label(style).With<RunningNumber>();

    /// <summary>An image that code fills, or that shows the art at an address.</summary>
    public static Node Picture(string? address = null) =>
        Box().With<Image>(image => image.Sprite = address is null ? null : SpriteAt(address));

    public static Node Picture(float side) => Picture().Size(side);

    public static Node Icon(EIcon icon, float side = 44) => Picture(AddressOf(icon)).Size(side).Tint(Theme.Text);

    /// <summary>An icon on a coloured disc, as an element is shown.</summary>
    public static Node Emblem(EIcon icon, Tone tone, float side = 48) =>
        Box(side, side).On(tone.Pill with { Line = Theme.Ink }).Over(Icon(icon, side * 0.68f));

    /// <summary>The red dot in a corner that says something waits.</summary>
    public static Node Badge() =>
        Box(22, 22)
            .On(Surface.Disc with { Top = Theme.Danger, Bottom = Theme.Danger, Line = Theme.Ink })
            .At(EAnchor.TopRight, -6, -6);

    /// <summary>A badge with a number; bind its label as well as its object.</summary>
    public static Node CountBadge() =>
        Badge()
            .On(Surface.Pill with { Top = Tone.Danger.Deep, Bottom = Tone.Danger.Deep, Line = Theme.Danger })
            .Size(0, 32)
            .AtLeast(32)
            .Pad(Space.XS, 0)
            .Row(Label(Style.Small))
            .Center()
            .At(EAnchor.TopRight, -10, -10);

    /// <summary>A short word on a coloured pill, such as "New".</summary>
    public static Node Ribbon(string? key = null, Tone? tone = null) =>
        Box(height: 34)
            .On((tone ?? Tone.Accent).Pill with { Bottom = (tone ?? Tone.Accent).Bright })
            .Pad(Space.S, 0)
            .Row(Caption(key, Style.Small with { Color = Theme.Ink }))
            .Center();

    /// <summary>Things on a dark pill, such as a currency's icon and amount.</summary>
    public static Node Pill(params IEnumerable<Node> content) =>
        Box(height: 54).On(Surface.Pill).Pad(Space.M, 0).Row(content);

    /// <summary>Bind it as a <see cref="StarRow"/> and set its count.</summary>
    public static Node Stars(int most = 6, float side = 28, bool showsEmpty = false) =>
        Row(Repeat(most, _ => Icon(EIcon.Star, side)))
            .Gap(0)
            .With<StarRow>(stars => (stars.ShowsEmpty, stars.Count) = (showsEmpty, most));

    /// <summary>Bind it as a <see cref="ProgressBar"/>, or as the <see cref="Image"/> of its fill to set that directly.</summary>
    public static Node Bar(Tone? tone = null, float height = 16)
    {
        var fill = Box().On((tone ?? Tone.Primary).Pill).As(out Image image).Named("Fill").Fill();
        return Box(height: height)
            .AtLeast(120)
            .On(Surface.Track)
            .Over(fill)
            .With<ProgressBar>(bar => (bar.Fill, bar.Value) = (image, 0))
            .StandingFor(fill);
    }

    /// <summary>A row of a table: a muted name on the left and its values on the right.</summary>
    public static Node Stat(string? key, params IEnumerable<Node> values) =>
        Box(height: 56).Pad(Space.M, 0).Row([Caption(key, Style.Body.Muted).Grow(), .. values]);

    /// <summary>Covers a list and says why it is empty. Code shows and hides it.</summary>
    public static Node EmptyState(string key, EIcon icon = EIcon.Box) =>
        Column(Icon(icon, 96).Tint(Theme.Line), Paragraph(key, Style.Body.Muted).Center())
            .Gap(Space.M)
            .Pad(Space.L)
            .Center()
            .Fill();

    /// <summary>Covers a control or card and says what unlocks it. Clicks go through, so the owner can say more.</summary>
    public static Node LockCover(string? key = null) =>
        Row(Icon(EIcon.Lock, 32), Caption(key, Style.Small).Wrap())
            .Gap(Space.XS)
            .Pad(Space.S, 0)
            .Center()
            .On(Surface.Well with { Top = Tone.Panel.Deep, Bottom = Theme.Ink, Corner = Surface.Primary.Corner })
            .Fill();

    /// <summary>How tall a card's lock stands, so that the card can keep that room at its foot clear.</summary>
    public const float LockVeilHeight = 54;

    /// <summary>
    /// Dims a locked tile or card, leaving its name and picture in sight, and sets a lock over it: on a small tile high
    /// over its icon, on a card low, under its title, or where the card asks.
    /// </summary>
    public static Node LockVeil(bool isSmall, EAnchor? at = null) =>
        Box()
            .On(
                Surface.Scrim with
                {
                    Top = Theme.Ink.WithAlpha(0.6f),
                    Bottom = Theme.Ink.WithAlpha(0.6f),
                    Corner = isSmall ? Surface.Control.Corner : Surface.Panel.Corner,
                }
            )
            .Fill()
            .Over(
                Pill(Icon(EIcon.Lock, isSmall ? 24 : 32))
                    .Height(isSmall ? 40 : LockVeilHeight)
                    .Pad(isSmall ? Space.S : Space.M, 0)
                    .Gap(Space.XS)
                    .At(
                        at ?? (isSmall ? EAnchor.Top : EAnchor.Bottom),
                        at is null ? 0 : Space.M,
                        isSmall ? Space.S : Space.M
                    )
            );

    /// <summary>The white frame around a chosen card.</summary>
    public static Node SelectionFrame() => Box().On(Surface.Frame with { Corner = 20, LineWidth = 4 }).Fill(-7);

    public static string AddressOf(EIcon icon) => $"UI/Icons/{icon}.png";

    private static Sprite SpriteAt(string address) =>
        AssetStore.Exists<Sprite>(address) ? AssetStore.Load<Sprite>(address) : Sprite.Missing;

    private static Node Caption(string? key, Style style) => key is null ? Label(style) : Label(key, style);

    private static void Apply(Style style, TextLabel label) =>
        (label.FontSize, label.MinFontSize, label.Weight, label.Color) = (
            style.Size,
            Math.Max(Style.SmallestSize, style.Size * 0.7f),
            style.Weight,
            style.Color
        );
}
