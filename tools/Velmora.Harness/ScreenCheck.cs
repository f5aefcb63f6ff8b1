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
        ];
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
            for (var j = i + 1; j < drawn.Count && !IsCover(drawn[j]); j++)
                if (
                    PictureAreas(drawn[j]).Any(picture => Area(ink.Intersect(picture)) > HiddenShare * Area(ink))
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

    /// <summary>The screen or the box on a canvas that a thing is part of.</summary>
    private static SceneObject BoxOf(SceneObject node) =>
        node.Get<SessionScreen>() is not null || node.Parent is not { } parent || parent.Get<Canvas>() is not null
            ? node
            : BoxOf(parent);

    // A lock, or a veil that dims what cannot be used, is meant to lie over it.
    private static readonly string[] Veils = ["Lock", "Cover", "Disable"];

    private static bool IsVeil(SceneObject? node) =>
        node is not null
        && (Array.Exists(Veils, veil => node.Name.Contains(veil, StringComparison.Ordinal)) || IsVeil(node.Parent));

    /// <summary>A figure's parts one by one, since the box around them all holds much air between a plume and a blade.</summary>
    private static IEnumerable<Rect> PictureAreas(DrawnVisual drawn) =>
        drawn switch
        {
            { Opacity: <= 0.05f } => [],
            { Visual: var visual } when IsVeil(visual.SceneObject) => [],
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
    private static bool IsInWindow(Control control) =>
        control.GetInParents<ScrollView>() is not null || control.GetInParents<BannerListUI>() is not null;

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
