/*
 * Takes over the animation when the base class ends the gesture: the base works out the duration,
 * calls OnEventStart, and calls OnEventOver once that time has passed.
 */
namespace Velmora.Engine.Interaction;

/// <summary>An override that lets the interaction layer's state play on by itself to its end, with a vibration.</summary>
public sealed class InteractiveOverridePlayCurrent : InterActiveAnimatorOverrideInput
{
    public float VabritionAmplitude = 1;
    public float VabritionFrequency = 1;
    public float VabritionDuration = 2;
    public float CurAnimTime;

    public override void OnEventStart()
    {
        if (animator is null || uIInterActiveAnimatorControl is not { } control || LayerIndex < 0)
            return;
        animator.Speed = 1;
        animator.SetLayerWeight(LayerIndex, 1);
        // Saved before the control's progress is zeroed, so a gesture stopped at 0.4 plays on from
        // 0.4 and not from the start.
        CurAnimTime = control.normalizedTime;
        App.Vibrate(VabritionAmplitude, VabritionDuration);
        control.normalizedTime = 0;
        animator.Play(animator.Current(LayerIndex).Name, LayerIndex, CurAnimTime);
    }

    public override void OnEventOver()
    {
        if (animator is not null && LayerIndex >= 0)
            animator.SetLayerWeight(LayerIndex, 0);
    }
}
