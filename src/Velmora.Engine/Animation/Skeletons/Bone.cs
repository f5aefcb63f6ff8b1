namespace Velmora.Engine.Animation.Skeletons;

/// <summary>A joint of one skeleton, with its pose as a difference from the drawing: y up, degrees counter-clockwise.</summary>
public sealed class Bone(string name, Bone? parent, Vector2 pivot)
{
    public float X;
    public float Y;
    public float Rotation;
    public Vector2 Scale = Vector2.One;
    public float Alpha = 1;

    public string Name => name;

    /// <summary>Where its pivot is now, in the skeleton's space.</summary>
    public Vector2 Position => Vector2.Transform(pivot, Matrix);

    /// <summary>Its rotation together with that of the bones above it.</summary>
    public float TotalRotation { get; private set; }

    internal Matrix3x2 Matrix { get; private set; } = Matrix3x2.Identity;
    internal float TotalAlpha { get; private set; } = 1;
    internal BoneHandle? Handle { get; set; }

    /// <summary>The parent must have been solved first.</summary>
    internal void Solve(SceneObject owner)
    {
        var above = parent?.TotalRotation ?? 0;
        var rotation = Rotation;
        if (Handle is { OverridesRotation: true })
            rotation = float.Lerp(rotation, Handle.SceneObject.LocalRotation - above, Handle.Weight);

        (TotalRotation, TotalAlpha) = (above + rotation, Alpha * (parent?.TotalAlpha ?? 1));
        Matrix =
            Matrix3x2.CreateScale(Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation), pivot)
            * Matrix3x2.CreateTranslation(X, Y)
            * (parent?.Matrix ?? Matrix3x2.Identity);
        if (Handle is { OverridesPosition: true, Weight: > 0 })
            Matrix *= Matrix3x2.CreateTranslation(
                (owner.ToLocal(Handle.SceneObject.Position).XY - Position) * Handle.Weight
            );
    }
}
