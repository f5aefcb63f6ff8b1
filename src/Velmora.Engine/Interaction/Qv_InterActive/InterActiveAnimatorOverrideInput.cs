namespace Velmora.Engine.Interaction.Qv_InterActive;

/// <summary>
/// Watches the progress of the gesture beside it; when it passes a threshold, or swings back and forth often enough,
/// it ends the gesture and plays an override, during which nothing else of the scene reacts.
/// </summary>
public class InterActiveAnimatorOverrideInput : Component
{
    public enum Condition
    {
        Greater,
        Less,
    }

    public enum InpuType
    {
        SingleThreshold,
        TwoThresholdCounter,
    }

    public UIInterActiveAnimatorControl? uIInterActiveAnimatorControl;
    public Animator? animator;
    public string InterActLayer = "inact";
    public float Threshold = 1;
    public Condition condition = Condition.Greater;
    public float duration = 1;
    public int selectInput = (int)InpuType.SingleThreshold;
    public float BeginThreshold;
    public float EndThreshold = 1;
    public int Counter;
    public bool BeginCheck;
    public bool EndCheck;
    public int CounterThreshold = 3;

    protected float Progress => uIInterActiveAnimatorControl?.normalizedTime ?? 0;
    protected int LayerIndex => animator?.LayerIndex(InterActLayer) ?? -1;

    public bool finalCondition =>
        (InpuType)selectInput switch
        {
            InpuType.TwoThresholdCounter => Counter >= CounterThreshold,
            InpuType.SingleThreshold => ConfirmCondition(condition),
            _ => false,
        };

    public bool ConfirmCondition(Condition inCondition) =>
        inCondition == Condition.Less ? Progress <= Threshold : Progress >= Threshold;

    /// <summary>Counts one swing from below the first threshold to above the second.</summary>
    public void CounterSet()
    {
        if (selectInput != (int)InpuType.TwoThresholdCounter)
            return;
        if (Progress < BeginThreshold)
            BeginCheck = true;
        else if (!BeginCheck)
            return;
        if (Progress > EndThreshold || EndCheck)
        {
            (BeginCheck, EndCheck) = (false, false);
            Counter++;
        }
    }

    public void OnCallBack()
    {
        if (finalCondition)
            uIInterActiveAnimatorControl?.OnForceQuit();
    }

    public void CallbackEvent()
    {
        Qv_InterActiveManager.instance.isOverrideEvent = true;
        if (animator is not null && LayerIndex >= 0)
        {
            var playing = animator.Current(LayerIndex);
            duration = (1 - playing.NormalizedTime) * playing.Length;
        }
        OnEventStart();
        // The control's own object may be hidden by the override; the manager outlives it.
        Qv_InterActiveManager.instance.StartRoutine(SetEventOver());
    }

    public IEnumerator SetEventOver()
    {
        yield return Wait.Seconds(duration);
        OnEventOver();
        Qv_InterActiveManager.instance.isOverrideEvent = false;
    }

    public virtual void OnEventStart() { }

    public virtual void OnEventOver() { }

    protected override void OnStart()
    {
        uIInterActiveAnimatorControl ??= Get<UIInterActiveAnimatorControl>();
        animator ??= uIInterActiveAnimatorControl?.animator;
        uIInterActiveAnimatorControl?.ForceQuitCallBack = CallbackEvent;
    }

    protected override void OnUpdate()
    {
        CounterSet();
        OnCallBack();
    }

    protected override void OnDisable() => (Counter, BeginCheck, EndCheck) = (0, false, false);
}
