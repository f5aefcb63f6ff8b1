using System.Text.RegularExpressions;

namespace Velmora.Harness;

/// <summary>Finds what a player would see to be wrong with the present screen.</summary>
public static partial class ScreenCheck
{
    private const float SlackPixels = 1.5f;

    [GeneratedRegex(@"\b[A-Z][A-Za-z0-9]*_[A-Za-z0-9]\w*|\{\d+(:[^}]*)?\}")]
    private static partial Regex RawKeyForm { get; }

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
        ];
    }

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
