/*
 * Drag and release events record both layers' current times and weights in SetCurStatus. Each
 * update blends the weights from those records, plays both layers, and, while pressed, reads input
 * and works out new target times from the finger. Those targets are therefore played in the next
 * update. LerpNormalizedTime also decides whether a blend is straight or follows the curve, and
 * leaves that choice in a flag which the weight blend reads one update later.
 */
namespace Velmora.Engine.Interaction;

/// <summary>
/// Turns where a dragging finger is into two animation times at once: across a span for one layer, up and down
/// for another, so that a character leans toward the finger. After release both glide back to the middle.
/// </summary>
public sealed class UIInterActiveAnimatorMixLayerControl : UIInterActiveInput
{
    public enum Axis
    {
        X,
        Y,
    }

    public Animator? animator;
    /// <summary>
    /// X is added to the object's height for time 0, and Y is subtracted from it for the far end.
    /// </summary>
    public Vector2 TB_Point;
    /// <summary>
    /// X is the reach toward lower x, where time is 0, and Y the reach toward higher x.
    /// </summary>
    public Vector2 LR_Point;
    public float AnimatorSpeed;
    public string FirstMixLayer = "InactMix_X";
    public string SecondMixLayer = "InactMix_Y";
    /// <summary>
    /// The times recorded at the last drag or release event, from which the blends start;
    /// FirstNormalizedTime and SecondNormalizedTime are the targets while pressed.
    /// </summary>
    public float CurFirstStateTime;
    public float CurSecondStateTime;
    public float FirstNormalizedTime;
    public float SecondNormalizedTime;
    public float FirstCurWeight;
    public float SecondCurWeight;
    /// <summary>
    /// After release, a way back longer than this follows the curve. The middle is at most 0.5
    /// away, so at the default value the time always moves straight.
    /// </summary>
    public float useCurveThreshold = 0.5f;
    public Curve curve = "0:0 1:1";
    public string[] ClickParamaters = [];
    public string[] ReleaseParamaters = [];
    public bool isCustomStateX;
    public bool isCustomStateY;
    public string CustomStateX = "";
    public string CustomStateY = "";

    // Crossed as they always were: the first layer's flag is the Y one.
    public bool LayerUseCurveX;
    /// <summary>
    /// True means the weight follows LerpTime directly and false means it follows the curve,
    /// whatever the name suggests. PlayAnimator rewrites it through a ref argument.
    /// </summary>
    public bool LayerUseCurveY;

    public int firstLayerID => animator is null ? 0 : animator.LayerIndex(FirstMixLayer);
    public int secondLayerID => animator is null ? 0 : animator.LayerIndex(SecondMixLayer);

    /// <summary>How far a finger has come from the start of a span to its end, never quite 1.</summary>
    public static float SingleDragPositionCalculate(float inStart, float inTarget, float inFinger)
    {
        // From -2 to 2, a finger at 1 is 3 from the start, and 3 / 4 gives 0.75. Absolute
        // distances let the span run downward too, as the vertical one does.
        var (a, b, length) = (
            Math.Abs(inFinger - inStart),
            Math.Abs(inTarget - inFinger),
            Math.Abs(inTarget - inStart)
        );
        var progress =
            length < a && a > b ? 1
            : length < b && a < b ? 0
            : Math.Abs(a / length);
        return Math.Min(progress, 0.99f);
    }

    protected override void OnStart()
    {
        SelectType = (int)InputType.Drag;
        // A custom state is used only if its layer has it; otherwise PlayAnimator scrubs whatever
        // state the layer is in.
        isCustomStateX = CustomStateX != "" && animator?.HasState(CustomStateX, firstLayerID) == true;
        isCustomStateY = CustomStateY != "" && animator?.HasState(CustomStateY, secondLayerID) == true;
        CurTime = Time.Now - 100;
        Init();
    }

    protected override void DragEvent() => EventTriggerEvent(true);

    protected override void ReleaseEvent() => EventTriggerEvent(false);

    protected override void OnUpdate()
    {
        if (Manager.isOverrideEvent || animator is null)
            return;
        if (!isLerpTimeOver1)
        {
            // The first layer rises to half weight and the second to full weight.
            SetAniamtorStatus(firstLayerID, FirstCurWeight, 0.5f, LayerUseCurveY);
            SetAniamtorStatus(secondLayerID, SecondCurWeight, 1, LayerUseCurveX);
        }
        PlayAnimator();
        if (!isPressed)
            return;
        UpdateInput();
        var (here, finger) = (SceneObject.Position, QvInteractiveLibrary.MousePos2World);
        FirstNormalizedTime = SingleDragPositionCalculate(here.X - LR_Point.X, here.X + LR_Point.Y, finger.X);
        SecondNormalizedTime = SingleDragPositionCalculate(here.Y + TB_Point.X, here.Y - TB_Point.Y, finger.Y);
    }

    private void EventTriggerEvent(bool isPressing)
    {
        if (animator is not null)
            animator.Speed = isPressing ? AnimatorSpeed : 1;
        foreach (var trigger in isPressing ? ClickParamaters : ReleaseParamaters)
            animator?.SetTrigger(trigger);
        SetCurStatus();
    }

    private void SetCurStatus()
    {
        if (animator is null)
            return;
        // A missing layer has index -1, so its time is read from layer 0, while its weight below
        // is taken as 0.
        CurFirstStateTime = Fraction(animator.Current(Math.Max(firstLayerID, 0)).NormalizedTime);
        CurSecondStateTime = Fraction(animator.Current(Math.Max(secondLayerID, 0)).NormalizedTime);
        FirstCurWeight = firstLayerID >= 0 ? animator.GetLayerWeight(firstLayerID) : 0;
        SecondCurWeight = secondLayerID >= 0 ? animator.GetLayerWeight(secondLayerID) : 0;
    }

    private void SetAniamtorStatus(int inLayer, float inCurWeight, float inTargetWeight, bool isLinear)
    {
        // A missing layer is skipped here, so its recorded weight of 0 is never applied.
        if (animator is null || inLayer < 0 || isLerpTimeOver1)
            return;
        var target = isPressed ? inTargetWeight : 0;
        var factor = Math.Clamp(isLinear ? LerpTime : curve.At(LerpTime), 0, 1);
        animator.SetLayerWeight(inLayer, inCurWeight + (target - inCurWeight) * factor);
    }

    private void PlayAnimator()
    {
        // While pressed this goes on after the blend has ended, to keep following the finger.
        // After release it stops with the blend and no longer sets the time.
        if (animator is null || (!isPressed && isLerpTimeOver1))
            return;
        if (firstLayerID >= 0)
        {
            var state = isCustomStateX ? CustomStateX : animator.Current(firstLayerID).Name;
            var time = LerpNormalizedTime(
                CurFirstStateTime,
                isPressed ? FirstNormalizedTime : 0.5f,
                ref LayerUseCurveY
            );
            animator.Play(state, firstLayerID, time);
        }
        if (secondLayerID >= 0)
        {
            var state = isCustomStateY ? CustomStateY : animator.Current(secondLayerID).Name;
            var time = LerpNormalizedTime(
                CurSecondStateTime,
                isPressed ? SecondNormalizedTime : 0.5f,
                ref LayerUseCurveX
            );
            animator.Play(state, secondLayerID, time);
        }
    }

    private float LerpNormalizedTime(float inStart, float inTarget, ref bool isLinear)
    {
        // Held to the same 0.99 ceiling as the finger's progress, so a blend stays short of the
        // state's end.
        var start = Math.Clamp(inStart, 0, 0.99f);
        var distance = Math.Abs(start - inTarget);
        isLinear = isPressed || useCurveThreshold > distance;
        var factor = Math.Clamp(isPressed || distance <= useCurveThreshold ? LerpTime : curve.At(LerpTime), 0, 1);
        // Released at 0.9, the way to 0.5 is 0.4 long, so at the default threshold a LerpTime of
        // 0.5 gives 0.7.
        return start + (inTarget - start) * factor;
    }

    /// <summary>
    /// Drops whole loops, so 2.3 becomes 0.3.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);
}
