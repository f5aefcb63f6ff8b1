namespace Velmora.Engine.Scenes;

public sealed partial class SceneObject
{
    private const float RadiansPerDegree = MathF.PI / 180;

    private float localZ;

    /// <summary>The pivot's place in the parent's space. Z grows away from the camera.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, localZ);
        set => (AnchoredPosition, localZ) = (value.XY - AnchorPoint, value.Z);
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>A shift for passing effects. Layout and the position properties neither see nor undo it.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>The place in the world. Under a screen canvas, world points are screen points.</summary>
    public Vector3 Position
    {
        get => IsScreenRoot ? (Screen.Size / 2).WithZ() : Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => IsScreenRoot ? 0 : LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 WorldScale => IsScreenRoot ? new(Screen.Scale) : LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToWorld => Parent is null || IsScreenRoot ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    /// <summary>From this object's space to screen points, through the camera that shows it.</summary>
    public Matrix3x2 LocalToScreen =>
        Viewpoint.Showing(this) is { } camera ? LocalToWorld * camera.WorldToScreenAt(WorldZ) : LocalToWorld;

    public Vector2 ScreenPosition => LocalToScreen.Translation;

    internal Canvas? Canvas { get; private set; }

    /// <summary>An outermost screen canvas takes its size and place from the screen, whatever its parent is.</summary>
    internal bool IsScreenRoot => Canvas is { IsInWorld: false, IsRoot: true };

    internal float LocalZ => localZ;

    internal float WorldZ => IsScreenRoot ? 0 : localZ + (Parent?.WorldZ ?? 0);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (IsScreenRoot)
                return new(Screen.Scale, 0, 0, Screen.Scale, Screen.Width / 2f, Screen.Height / 2f);
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(LocalRotation * RadiansPerDegree);
            var (scale, place) = (LocalScale, AnchorPoint + AnchoredPosition + Nudge);
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, place.X, place.Y);
        }
    }

    private (Vector3 Position, float Rotation, Vector3 Scale) WorldPlace
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            (Position, Rotation) = (value.Position, value.Rotation);
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value.Scale / above with { Z = above.Z == 0 ? 1 : above.Z };
        }
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY, LocalToWorld), local.Z + WorldZ);

    public Vector3 ToLocal(Vector3 world) => new(Untransform(world.XY, LocalToWorld), world.Z - WorldZ);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Untransform(screenPoint, LocalToScreen);

    private static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
