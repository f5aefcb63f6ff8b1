namespace Velmora.Engine.Animation.Skeletons;

/// <summary>A child of a skeleton that follows one bone, to carry an effect, or that pulls the bone after it with a weight.</summary>
public sealed class BoneHandle : Component, IDataCheck
{
    public string Bone = "";
    public bool OverridesPosition;
    public bool OverridesRotation;

    [NotCloned]
    private Skeleton? skeleton;

    [NotCloned]
    private Bone? bone;

    /// <summary>From 0, where the animation alone moves the bone, to 1, where this object does.</summary>
    public float Weight
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    void IDataCheck.CheckData() =>
        _ =
            GetInParents<Skeleton>(includeInactive: true)?.FindBone(Bone)
            ?? throw new FormatException($"There is no bone {Bone} above.");

    protected override void OnEnable()
    {
        skeleton = GetInParents<Skeleton>();
        bone = skeleton?.FindBone(Bone);
        bone?.Handle = this;
        OnLateUpdate();
    }

    protected override void OnDisable() => bone?.Handle = null;

    protected override void OnLateUpdate()
    {
        if (skeleton is null || bone is null)
            return;

        skeleton.Solve();
        if (Weight == 0 || !OverridesPosition)
            SceneObject.Position = skeleton.SceneObject.ToWorld(bone.Position.WithZ());
        if (Weight == 0 || !OverridesRotation)
            SceneObject.LocalRotation = bone.TotalRotation;
    }
}
