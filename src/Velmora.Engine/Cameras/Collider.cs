namespace Velmora.Engine.Cameras;

/// <summary>An area that code can ask about by a point of the screen. The pointer's own events pass through it.</summary>
public sealed class Collider : Component
{
    private static readonly List<Collider> Active = [];

    /// <summary>The oval inside the object's rectangle instead of all of it.</summary>
    public bool IsRound;

    /// <summary>The nearest collider under a point; of equally near ones, that enabled last.</summary>
    public static Collider? At(Vector2 screenPoint)
    {
        Collider? nearest = null;
        foreach (var each in Active)
        {
            if (each.Contains(screenPoint) && !(nearest?.SceneObject.Position.Z < each.SceneObject.Position.Z))
                nearest = each;
        }
        return nearest;
    }

    public bool Contains(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(SceneObject.LocalToScreen, out var back))
            return false;
        var (point, area) = (Vector2.Transform(screenPoint, back), SceneObject.Rect);
        return IsRound ? ((point - area.Center) / area.Size).Length() <= 0.5f : area.Contains(point);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
