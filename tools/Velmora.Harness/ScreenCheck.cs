using System.Text.RegularExpressions;

namespace Velmora.Harness;

/// <summary>Finds what a player would see to be wrong with the present screen.</summary>
public static partial class ScreenCheck
{
    private const float SlackPixels = 1.5f;

    [GeneratedRegex(@"\b[A-Z][A-Za-z0-9]*_[A-Za-z0-9]\w*|\{\d+(:[^}]*)?\}")]
    private static partial Regex RawKeyForm { get; }

    // A picture that takes this much of a text's lines hides words; less is a corner that a badge may take.
    private const float HiddenShare = 0.15f;

    // A picture up to this many times the words' area is an icon, not a backdrop for them.
    private const float IconShare = 4;

    public static List<string> FindProblems()
    {
        Scene.LayOut();
        return
        [
            .. Scene
                .FindAll<Component>()
                .Where(component => component.Enabled && Selector.IsShown(component.SceneObject))
                .Select(component =>
                    FindProblem(component) is { } problem ? $"{component.SceneObject} {problem}" : null
                )
                .OfType<string>(),
            .. FindTextsUnderPictures(),
            .. FindTextsOverTexts(),
        ];
    }

    /// <summary>Words drawn over other words, or cut off by the frame that they stand in.</summary>
    private static IEnumerable<string> FindTextsOverTexts()
    {
        var drawn = Renderer.DrawnInOrder();
        var texts = new List<(int Order, TextLabel Label, Rect Ink, SceneObject Box)>();
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is not { Visual: TextLabel label, Opacity: > 0.05f } text || label.PlainText.Trim() == "")
                continue;
            if (!Selector.IsShown(label.SceneObject))
                continue;
            var whole = label.InkArea.Transform(text.ToScreen);
            var ink = text.OnScreen(label.InkArea);
            if (Area(ink) <= 0)
                continue;
            // A list's cells slide behind its edge on purpose.
            if (Area(ink) < (1 - HiddenShare) * Area(whole) && !IsInWindow(label))
                yield return $"{label.SceneObject} \"{label.PlainText}\" is cut off by its frame";
            texts.Add((i, label, ink, BoxOf(label.SceneObject)));
        }
        for (var a = 0; a < texts.Count; a++)
        for (var b = a + 1; b < texts.Count; b++)
        {
            var (under, over) = (texts[a], texts[b]);
            if (under.Box != over.Box || !Covers(over.Ink, under.Ink))
                continue;
            // What a page, a dialog's shade or a plate such as a selected look lies over between them is meant to be
            // out of sight.
            if (
                drawn
                    .Skip(under.Order + 1)
                    .Take(over.Order - under.Order - 1)
                    .Any(between => IsCover(between) || Hides(between, under.Ink))
            )
                continue;
            yield return $"{under.Label.SceneObject} \"{under.Label.PlainText}\" lies under the words {over.Label.SceneObject} \"{over.Label.PlainText}\"";
        }
        foreach (var (order, label, ink, _) in texts)
            if (IconUnder(drawn, order, label, ink) is { } icon)
                yield return $"{label.SceneObject} \"{label.PlainText}\" is drawn over {icon}";
    }

    /// <summary>
    /// The icon of another control that words are drawn over, as a stage's name that strays over the next stage's
    /// beacon; a count over the picture beside it in its own tile is the tile's own look. Art larger than the words
    /// is a backdrop that they are meant to stand on.
    /// </summary>
    private static string? IconUnder(List<DrawnVisual> drawn, int order, TextLabel label, Rect ink)
    {
        var unit = label.SceneObject.Parent ?? label.SceneObject;
        var own = label.GetInParents<Control>()?.SceneObject ?? unit;
        // Below an opaque plate under the words, such as a pop-up's, nothing is in sight.
        for (var j = order - 1; j >= 0 && !IsCover(drawn[j]) && !Hides(drawn[j], ink); j--)
        {
            var icon = drawn[j].Visual.SceneObject;
            if (
                icon.GetInParents<Control>() is { IsUsable: true } other
                && !other.SceneObject.IsUnder(unit)
                && !other.SceneObject.IsUnder(own)
                && !label.SceneObject.IsUnder(other.SceneObject)
                && ScreenOf(icon) == ScreenOf(label.SceneObject)
                && PictureAreas(drawn[j])
                    .Any(picture =>
                        Area(picture) <= IconShare * Area(ink) && Area(ink.Intersect(picture)) > HiddenShare * Area(ink)
                    )
            )
                return $"the icon {icon} of {other.SceneObject}";
        }
        return null;
    }

    /// <summary>An opaque plate over all of the words.</summary>
    private static bool Hides(DrawnVisual drawn, Rect ink) =>
        drawn is { Visual: Image { Shape: { } plate, Sprite: null } image, Opacity: > 0.95f }
        && image.Color.A > 0.95f
        && Math.Min(plate.Top.A, plate.Bottom.A) > 0.95f
        && Holds(drawn.OnScreen(image.SceneObject.Rect), ink);

    private static bool Holds(Rect outer, Rect inner) =>
        Area(outer.Inflate(SlackPixels).Intersect(inner)) >= 0.99f * Area(inner);

    /// <summary>Lines touch at the air above and below their letters; more than that covers letters.</summary>
    private static bool Covers(Rect over, Rect under)
    {
        var shared = over.Intersect(under);
        return shared.Height > HiddenShare * 2 * Math.Min(over.Height, under.Height) && shared.Width > 2 * SlackPixels;
    }

    /// <summary>Words that a picture drawn after them lies over, such as a lock, an icon or a figure.</summary>
    private static IEnumerable<string> FindTextsUnderPictures()
    {
        var drawn = Renderer.DrawnInOrder();
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is not { Visual: TextLabel label, Opacity: > 0 } text || label.PlainText.Trim() == "")
                continue;
            var ink = text.OnScreen(label.InkArea);
            if (ink.Width * ink.Height <= 0 || !Selector.IsShown(label.SceneObject))
                continue;
            // Whatever lies behind a page or a dialog's shade is meant to be out of sight.
            // So may a box that has opened over a page: within one screen, no picture lies over words.
            var box = BoxOf(label.SceneObject);
            // A plate that hides the words wholly, as a lock's cover does, leaves nothing more to cover.
            for (var j = i + 1; j < drawn.Count && !IsCover(drawn[j]) && !Hides(drawn[j], ink); j++)
                if (
                    PictureAreas(drawn[j])
                        .Any(picture =>
                            Area(ink.Intersect(picture)) > HiddenShare * Area(ink)
                            && !(IsVeil(drawn[j].Visual.SceneObject) && Holds(picture, ink))
                        )
                    && BoxOf(drawn[j].Visual.SceneObject) == box
                )
                {
                    yield return $"{label.SceneObject} \"{label.PlainText}\" lies under the picture {drawn[j].Visual.SceneObject}";
                    break;
                }
        }
    }

    private static bool IsCover(DrawnVisual drawn) =>
        drawn.Opacity > 0.05f && Area(drawn.OnScreen(drawn.Visual.SceneObject.Rect)) > 0.8f * Area(Screen.Rect);

    /// <summary>
    /// The screen or the box on a canvas that a thing is part of. A canvas within a screen only sorts its parts, as the
    /// map's guide over its beacons, and they are the screen's.
    /// </summary>
    private static SceneObject BoxOf(SceneObject node) =>
        node.Get<SessionScreen>() is not null
        || node.Parent is not { } parent
        || parent.Get<Canvas>() is { IsRoot: true }
            ? node
            : BoxOf(parent);

    /// <summary>The screen that a thing is part of, through the canvases that sort its parts.</summary>
    private static SceneObject ScreenOf(SceneObject node) =>
        node.Get<SessionScreen>() is not null || node.Parent is not { } parent ? node : ScreenOf(parent);

    // A lock, or a veil that dims what cannot be used, is meant to lie over it: over all of its words, or none.
    private static readonly string[] Veils = ["Lock", "Cover", "Disable"];

    private static bool IsVeil(SceneObject? node) =>
        node is not null
        && (Array.Exists(Veils, veil => node.Name.Contains(veil, StringComparison.Ordinal)) || IsVeil(node.Parent));

    /// <summary>A figure's parts one by one, since the box around them all holds much air between a plume and a blade.</summary>
    private static IEnumerable<Rect> PictureAreas(DrawnVisual drawn) =>
        drawn switch
        {
            { Opacity: <= 0.05f } => [],
            { Visual: Image { Sprite: { } sprite } image } when sprite != Sprite.Missing && image.Color.A > 0.05f =>
            [
                drawn.OnScreen(image.SceneObject.Rect),
            ],
            { Visual: Skeleton figure } => figure.PartAreas().Select(drawn.OnScreen),
            _ => [],
        };

    private static float Area(Rect area) => area.Width * area.Height;

    private static string? FindProblem(Component component) =>
        component switch
        {
            TextLabel { IsRich: true } label when RawKeyForm.Match(label.PlainText) is { Success: true } key =>
                $"shows the raw key {key.Value}",
            TextLabel { IsClipped: true } label => $"has no room for \"{label.PlainText}\"",
            Image image when image.Sprite == Sprite.Missing => "has no art",
            Control control when !IsInWindow(control) && !FillsScreen(control.SceneObject) => FindPlacingProblem(
                control
            ),
            _ => null,
        };

    /// <summary>What slides behind a mask, as a list's cells and a carousel's pages do, may lie anywhere.</summary>
    private static bool IsInWindow(Component component) =>
        component.GetInParents<ScrollView>() is not null || component.GetInParents<BannerListUI>() is not null;

    private static string? FindPlacingProblem(Control placed)
    {
        var control = placed.SceneObject;
        var area = control.ScreenRect;
        var screen = Screen.Rect.Inflate(SlackPixels);
        if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
            return "is off the screen";

        // A control that cannot be used may lie under what explains why, such as a lock.
        if (!placed.IsUsable)
            return null;

        // Whatever lies behind a page or a dialog's shade is meant to be out of reach.
        var hits = Renderer.HitAll(area.Center).ConvertAll(hit => hit.SceneObject);
        var inFront = hits.TakeWhile(hit => !hit.IsUnder(control)).ToList();
        return inFront.Count == hits.Count ? (IsDeafened(control) ? null : "cannot be clicked in its middle")
            : inFront.Count == 0 || inFront.Exists(FillsScreen) ? null
            : $"is covered by {inFront[0]}";
    }

    private static bool IsDeafened(SceneObject? node) =>
        node is not null
        && (node.Get<AlphaGroup>() is { Enabled: true, CatchesPointer: false } || IsDeafened(node.Parent));

    private static bool FillsScreen(SceneObject node) =>
        node.ScreenRect.Intersect(Screen.Rect) is var area
        && area.Width * area.Height > 0.8f * Screen.Width * Screen.Height;
}
