/*
 * Press, drag and release events go through Switch, which records each layer's time and the
 * interaction layer's weight as starting points for the blends. Each update then reads input,
 * fades the layer in Weigh, and runs either Scrub while pressed or Settle after release. Scrub
 * turns the gesture chosen by SelectType into a time from 0 to 1 and plays the override states
 * there. Settle moves the time back toward beginTime and then hands over to the default states.
 */
namespace Velmora.Engine.Interaction;

/// <summary>
/// Scrubs a character's animation with a gesture: a long press, a drag along a path, circling or a pinch sets the
/// time of chosen states, and an interaction layer fades in; after release the time glides back to rest.
/// </summary>
public sealed class UIInterActiveAnimatorControl : UIInterActiveInput
{
    public enum ClampType
    {
        /// <summary>
        /// Runs up and back down: 1.25 becomes 0.75, and 2 is 0 again.
        /// </summary>
        PingPong,
        /// <summary>
        /// Starts over at each whole number: 1.25 becomes 0.25.
        /// </summary>
        Repeat,
        /// <summary>
        /// Wrap passes the value through unchanged; the clamp in Scrub holds it at 1.
        /// </summary>
        Clamp01,
    }

    public InterActiveAnimatorOverrideInput? OverrideEvent;
    public Animator? animator;
    public Vector3 TargetPos;
    public Vector3 StartPos;
    public string[] OverrideAnimationStates = [];
    public string[] DefaultAnimationStates = [];
    public float AnimatorSpeed = 1;
    public float normalizedTime;
    public float longPressedSpeed = 1;
    public float beginTime;
    public float finalWeight = 1;
    public float curWeight;
    /// <summary>
    /// One time per layer, taken at the last press or release; Settle glides from these.
    /// </summary>
    public float[] curNormalizedTimes = [];
    public float TouchesDistRate = 1;
    public string InterActLayer = "inact";
    public ClampType clampType = ClampType.Clamp01;
    public Vector3 SimulateTouch_00 = new(10, 0, 0);
    public Vector3 SimulateTouch_01 = new(-10, 0, 0);

    public bool isExpand => TouchesDistRate >= 0;

    /// <summary>
    /// Is -1 without an animator, so users of it check for a value of at least 0 first.
    /// </summary>
    private int InterActLayerIndex => animator?.LayerIndex(InterActLayer) ?? -1;

    /// <summary>
    /// At rate 1, fingers going from 200 to 300 apart give 1. A negative rate makes closing them
    /// count as progress instead.
    /// </summary>
    public float TouchesDistCalculate(float inDist, float inFreezeDist) =>
        (inDist - inFreezeDist) * TouchesDistRate / 100;

    public void ResetScaleSimulate()
    {
        // The pair starts 20 or 200 apart, the same figures SimulatePinch subtracts, so progress
        // begins at 0.
        var apart = isExpand ? 10 : 100;
        (SimulateTouch_00, SimulateTouch_01) = (new(apart, 0, 0), new(-apart, 0, 0));
    }

    /// <summary>The progress of a press held for a while, or of a circling turned so far, by the clamp.</summary>
    public static float Wrap(float inValue, ClampType inType) =>
        inType switch
        {
            ClampType.PingPong => 1 - Math.Abs(Math.Clamp(inValue - 2 * MathF.Floor(inValue / 2), 0, 2) - 1),
            ClampType.Repeat => Math.Clamp(inValue - MathF.Floor(inValue), 0, 1),
            _ => inValue,
        };

    /// <summary>How far a finger has come along a path: 1 beyond its end, 0 behind its start.</summary>
    public static float PathProgress(Vector2 inStart, Vector2 inTarget, Vector2 inFinger)
    {
        var (a, b, s) = (
            Vector2.Distance(inFinger, inStart),
            Vector2.Distance(inFinger, inTarget),
            Vector2.Distance(inStart, inTarget)
        );
        // With a path from 0 to 10, a finger at 12 is 12 from the start and 2 from the end, so it
        // is past the end.
        if (a > b && s < a)
            return 1;
        // On that path a finger at -3 is 13 from the end, more than the path's length, so it is
        // behind the start.
        if (s < b && a < b)
            return 0;
        // A finger at 4 gives 0.4. This is plain distance from the start, not a projection, so
        // straying sideways also adds progress.
        return Math.Min(a / s, 1);
    }

    protected override void OnStart()
    {
        Init();
        curNormalizedTimes = new float[animator?.LayerCount ?? 0];
        if (!IsHandheld && SelectType == (int)InputType.Scale)
            ResetScaleSimulate();
        if (Get<InterActiveAnimatorOverrideInput>() is { } watcher)
        {
            OverrideEvent = watcher;
            // The watcher stays off until Switch turns it on for the length of a press.
            watcher.Enabled = false;
        }
    }

    protected override void PressedEvent() => Switch(true);

    protected override void DragEvent() => Switch(true);

    protected override void ReleaseEvent() => Switch(false);

    protected override void OnUpdate()
    {
        // Input is not read either while an override plays, so the gesture state stays as it was.
        if (Manager.isOverrideEvent)
            return;
        UpdateInput();
        Weigh();
        Scrub();
        Settle();
    }

    private void Switch(bool isPressing)
    {
        if (animator is not null)
        {
            animator.Speed = isPressing ? AnimatorSpeed : 1;
            // Clamping rather than wrapping means a looped time of 2.3 is recorded as 1.
            curNormalizedTimes =
            [
                .. Enumerable
                    .Range(0, animator.LayerCount)
                    .Select(layer => Math.Clamp(animator.Current(layer).NormalizedTime, 0, 1)),
            ];
            // The fade starts from the present weight, so reversing it midway does not jump.
            if (InterActLayerIndex >= 0)
                curWeight = animator.GetLayerWeight(InterActLayerIndex);
        }
        OverrideEvent?.Enabled = isPressing;
        if (!isPressing && !IsHandheld && SelectType == (int)InputType.Scale)
            ResetScaleSimulate();
    }

    private void Weigh()
    {
        if (isLerpTimeOver1 || animator is null || InterActLayerIndex < 0)
            return;
        var target = isPressed ? finalWeight : 0;
        animator.SetLayerWeight(InterActLayerIndex, curWeight + (target - curWeight) * Math.Clamp(LerpTime, 0, 1));
    }

    private void Scrub()
    {
        if (animator is null || !isPressed)
            return;
        // Turning either way counts the same: 90 or -90 degrees gives 0.25 before wrapping.
        normalizedTime = (InputType)SelectType switch
        {
            InputType.LongPressed => Wrap(LerpTime * longPressedSpeed, clampType),
            InputType.Drag => PathProgress(
                (SceneObject.Position + StartPos).XY,
                (SceneObject.Position + TargetPos).XY,
                QvInteractiveLibrary.MousePos2World.XY
            ),
            InputType.Rotate => Wrap(
                Math.Abs(QvInteractiveLibrary.RotateGestureInfo.GetRotate(Center2ScreenPos, fRotRadius, RotateSpeed))
                    / 360,
                clampType
            ),
            _ => TouchesDistCalculate(
                QvInteractiveLibrary.TouchInfo.GetTwoTouchesDist(Input.Touches),
                QvInteractiveLibrary.TouchInfo.CurTouchesDist
            ),
        };
        // Off a handheld the value just computed is replaced by the pretended pinch. On one, fewer
        // than two touches leave the last played pose alone.
        if (SelectType == (int)InputType.Scale)
        {
            if (!IsHandheld)
                SimulatePinch();
            else if (Input.Touches.Count <= 1)
                return;
        }
        normalizedTime = Math.Clamp(normalizedTime, 0, 1);
        // Each layer that has a given override state is set to the same time.
        for (var layer = 0; layer < animator.LayerCount; layer++)
            foreach (var state in OverrideAnimationStates.Where(state => animator.HasState(state, layer)))
                animator.Play(state, layer, normalizedTime);
    }

    // Without fingers, dragging away from the press point spreads two pretended ones (or, with a negative rate, closes them).
    private void SimulatePinch()
    {
        // For a drag of 40 at rate 1, the points go to 30 and -30, 60 apart, giving 0.4. At rate
        // -1 they go to 60 and -60, 120 apart, giving 0.8.
        var d = Vector3.Distance(QvInteractiveLibrary.MousePos2World, QvInteractiveLibrary.FreezeClick2World);
        if (isExpand)
        {
            SimulateTouch_00.X = 10 + d / 2;
            SimulateTouch_01.X = Math.Min(-10 - d / 2, 0);
        }
        else
        {
            // Stopping at 0 keeps the two points from crossing, which would make their distance
            // grow again.
            SimulateTouch_00.X = Math.Max(100 - d, 0);
            SimulateTouch_01.X = Math.Min(d - 100, 0);
        }
        var apart = Vector3.Distance(SimulateTouch_00, SimulateTouch_01);
        normalizedTime = TouchesDistRate * (apart - (isExpand ? 20 : 200)) / 100;
    }

    private void Settle()
    {
        if (animator is null || isPressed || isLerpTimeOver1)
            return;
        // The second bound guards against layers for which no time has been recorded.
        for (var layer = 0; layer < animator.LayerCount && layer < curNormalizedTimes.Length; layer++)
        {
            foreach (var state in DefaultAnimationStates.Where(state => animator.HasState(state, layer)))
            {
                var current = animator.Current(layer);
                // A layer already in its default state is left to play on by itself.
                if (current.Name == state)
                    continue;
                // Once the time is near beginTime the layer switches to the default state from its
                // start; until then the current state is wound back.
                if (QvInteractiveLibrary.isBetweenRepeat01(current.NormalizedTime, beginTime, 0.01f))
                    animator.Play(state, layer, 0);
                else
                {
                    // Keeps the resting time off both ends of the state. With beginTime 0, a start
                    // of 0.8 and LerpTime 0.5, the time is 0.405.
                    var rest = Math.Clamp(beginTime, 0.01f, 0.99f);
                    var back = curNormalizedTimes[layer] + (rest - curNormalizedTimes[layer]) * LerpTime;
                    animator.Play(current.Name, layer, Math.Clamp(back, 0, 1));
                }
            }
        }
    }
}
