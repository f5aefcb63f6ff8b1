namespace Velmora.Harness;

/// <summary>Where a player's pointer can get at an object, by the engine's own hit testing.</summary>
public static class Reach
{
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>Everything that would now answer a click, with nothing in front of it.</summary>
    public static List<SceneObject> Clickables() =>
        [
            .. Scene
                .Objects()
                .Where(each =>
                    TakesClicks(each)
                    && each.Get<Control>() is not { IsUsable: false }
                    && Selector.IsShown(each)
                    && PointOn(each) is not null
                ),
        ];

    /// <summary>The middle of the object if that is free, or else some other point of it that is.</summary>
    public static Vector2? PointOn(SceneObject target, bool throughControls = false)
    {
        var area = VisibleArea(target);
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        foreach (var y in Shares)
        foreach (var x in Shares)
        {
            var point = area.Min + area.Size * new Vector2(x, y);
            if (FrontAt(point) is { } front && (LeadsTo(front, target) || (throughControls && front.IsUnder(target))))
                return point;
        }
        return null;
    }

    /// <summary>Why <see cref="PointOn"/> finds no point.</summary>
    public static string ExplainObstacle(SceneObject target) =>
        VisibleArea(target) is not { Width: > 0, Height: > 0 } area
            ? $"{target} lies off the screen or outside its mask."
        : Renderer.HitAll(area.Center) is [var front, ..] hits && hits.Exists(hit => LeadsTo(hit.SceneObject, target))
            ? $"{target} is covered by {front.SceneObject}."
        : $"Nothing on {target} catches the pointer.";

    public static Rect VisibleArea(SceneObject target)
    {
        // A thing in the world may have a collider and no rectangle.
        var area =
            target.Size == Vector2.Zero
                ? (target.Get<Visual>()?.Extent ?? target.Rect.Inflate(1)).Transform(target.LocalToScreen)
                : target.ScreenRect;
        for (
            var inner = target;
            inner.Parent is { } outer && inner.Get<Canvas>() is not { OverridesSorting: true };
            inner = outer
        )
            if (outer.Get<Mask>() is { Enabled: true })
                area = area.Intersect(outer.ScreenRect);
        return area.Intersect(Screen.Rect);
    }

    /// <summary>The object that hears a press on this one.</summary>
    public static SceneObject? HandlerOf(SceneObject? sceneObject) =>
        sceneObject is null || TakesClicks(sceneObject) ? sceneObject : HandlerOf(sceneObject.Parent);

    private static bool TakesClicks(SceneObject sceneObject) =>
        sceneObject.Components.Any(component =>
            component is (IClickHandler or IPressHandler) and not ScrollView && component.Enabled
        );

    private static SceneObject? FrontAt(Vector2 point) =>
        Renderer.HitAll(point) is [var front, ..] ? front.SceneObject : null;

    // A caption is reached through the button around it, and a widget through any control inside it.
    private static bool LeadsTo(SceneObject hit, SceneObject target) =>
        (hit.IsUnder(target) && !TakesClicks(target))
        || (HandlerOf(target) is { } handler && HandlerOf(hit) == handler);
}
