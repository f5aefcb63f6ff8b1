/*
 * Every drag or release event passes through Remember, which records the first bone's weight and
 * each bone's position and rotation. OnUpdate reads input, then Move places the pressed bones from
 * that record plus a limited shift and tilt, and Weigh blends their weight from the recorded one.
 * All bones share one starting weight and one target.
 */
namespace Velmora.Engine.Interaction;

/// <summary>
/// Lets a drag pull bones of a character (a plume, a cape) after the finger, within limits, over the animation with
/// a weight that rises while dragging and falls along a curve after release.
/// </summary>
public sealed class SpineInterActiveSkeletonOverride : UIInterActiveInput
{
    public BoneHandle?[] bones = [];
    public Curve curve = "0:0 1:1";
    public float finalAlpha = 0.5f;
    public float curAlpha;
    public Vector3[] CurPos = [];
    public float[] CurAngles = [];
    public Animator? animator;
    public string[] PressedParam = [];
    public string[] ReleaseParam = [];
    public float animatorSpeed = 1;
    /// <summary>
    /// Set once at start. While true, Remember returns before recording or triggering anything.
    /// </summary>
    public bool CheckBonesNull;

    public bool isOverridePos;
    public bool isOverrideRot;
    public Vector2 MoveLimitHorizontal = new(-10, 10);
    public Vector2 MoveLimitVertical = new(-10, 10);
    public Vector2 AngleRate = new(10, 10);
    public Vector2 AngleLimit = new(-45, 45);

    private IEnumerable<BoneHandle> Present => bones.OfType<BoneHandle>();

    protected override void OnStart()
    {
        SelectType = (int)InputType.Drag;
        CheckBonesNull = bones.Any(bone => bone is null);
        Init();
        foreach (var bone in Present)
        {
            // The two flags are read only here, while the limits are looked up again on each Move.
            var limits = LimitsOf(bone);
            (bone.OverridesPosition, bone.OverridesRotation) = (limits.IsOverridePos, limits.IsOverrideRot);
        }
    }

    protected override void DragEvent() => Remember(PressedParam, animatorSpeed);

    protected override void ReleaseEvent() => Remember(ReleaseParam, 1);

    protected override void OnUpdate()
    {
        if (Manager.isOverrideEvent)
            return;
        UpdateInput();
        foreach (var (index, bone) in Present.Index())
        {
            // Both index and CurPos count only the bones present, so they match; the length check
            // covers updates before the first record.
            if (isPressed && index < CurPos.Length)
                Move(bone, index);
            Weigh(bone);
        }
    }

    /// <summary>
    /// A bone's own CustomSkeletonOverrideInfo wins over the fields shared by the component.
    /// </summary>
    private SkeletonPull LimitsOf(BoneHandle bone) =>
        bone.Get<CustomSkeletonOverrideInfo>()?.Limits
        ?? new(isOverridePos, isOverrideRot, MoveLimitHorizontal, MoveLimitVertical, AngleRate, AngleLimit);

    private void Remember(string[] triggers, float pace)
    {
        if (CheckBonesNull)
            return;
        // Starting from the weight in force lets a drag begun in mid-fade go on without a jump.
        curAlpha = Present.FirstOrDefault()?.Weight ?? 0;
        CurPos = [.. Present.Select(bone => bone.SceneObject.Position)];
        CurAngles = [.. Present.Select(bone => bone.SceneObject.LocalRotation)];
        if (animator is null)
            return;
        foreach (var trigger in triggers)
            animator.SetTrigger(trigger);
        animator.Speed = pace;
    }

    private void Move(BoneHandle bone, int index)
    {
        var drag = (QvInteractiveLibrary.MousePos2World - QvInteractiveLibrary.FreezeClick2World).XY;
        var (offset, angle) = LimitsOf(bone).Pull(drag);
        // Added to the recorded position rather than the current one, so the shift does not pile
        // up from frame to frame.
        bone.SceneObject.Position = CurPos[index] + offset.WithZ();
        bone.SceneObject.LocalRotation = CurAngles[index] + angle;
    }

    private void Weigh(BoneHandle bone)
    {
        if (isLerpTimeOver1)
            return;
        var factor = Math.Clamp(isPressed ? LerpTime : curve.At(LerpTime), 0, 1);
        // From 0 toward 0.5, a factor of 0.4 gives 0.2; released at 0.5, the same factor gives
        // 0.3.
        bone.Weight = curAlpha + ((isPressed ? finalAlpha : 0) - curAlpha) * factor;
    }
}
