/*
 * Runs a countdown on a label, using unscaled frame time. StartCountDown sets the time and the
 * flag, OnUpdate takes time off while the flag is set, and the end swaps the two tips and calls
 * back.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>Counts whole seconds down, whatever the game's speed.</summary>
public sealed class CountDownUI : Component
{
    public TextLabel CountDown;
    public SceneObject? CountDownStartTip;
    public SceneObject? CountDownFinishTip;
    private float TimeRemaining;
    public Action? OnCountDownFinished;

    private bool isCountingDown;

    public void StartCountDown(float inTime)
    {
        TimeRemaining = inTime;
        SetCounting(true);
    }

    protected override void OnStart()
    {
        CountDown.SetTextValue("");
        CountDownStartTip.SetActivity(false);
        CountDownFinishTip.SetActivity(false);
    }

    protected override void OnUpdate()
    {
        if (!isCountingDown)
            return;

        // The frame that uses up the time does not finish; the next one does. A start with 0
        // therefore finishes at the next update.
        if (TimeRemaining > 0)
            TimeRemaining -= Time.UnscaledDelta;
        else
        {
            TimeRemaining = 0;
            SetCounting(false);
            // The flag is cleared beforehand, so the callback may start another countdown.
            OnCountDownFinished?.Invoke();
        }

        // Rounded up, so 2.1 seconds left reads 3.
        CountDown.SetTextValue((int)MathF.Ceiling(TimeRemaining));
    }

    private void SetCounting(bool isCounting)
    {
        isCountingDown = isCounting;
        CountDownStartTip.SetActivity(isCounting);
        CountDownFinishTip.SetActivity(!isCounting);
    }
}
