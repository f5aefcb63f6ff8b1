namespace Velmora.Client.Features.Events;

/// <summary>Looks every few minutes whether a meal mail is due, and asks for it.</summary>
public sealed class TimingMealControl
{
    public const float UpdateSentTimingMealPeriod = 180;

    public UpdateTimer UpdateTimeControl { get; } = new();

    public static void ProcessSentTimingMeal(AccountData? inAccount, Action inCallback)
    {
        // The lobby chain goes on either way; a meal that was refused is offered again at the next check.
        if (inAccount is { TimingMailData.CanSentTimingMeal: true })
            GameControl.Instance.AccountManager.TimingMailManager.SentMeal((_, _) => inCallback());
        else
            inCallback();
    }

    /// <summary>Called on every frame. The timer stands still while a request is open.</summary>
    public void SentTimingMeal(AccountData? inAccount)
    {
        if (!UpdateTimeControl.CanUpdate())
            return;

        UpdateTimeControl.Stop();
        ProcessSentTimingMeal(inAccount, WaitForNextLook);
    }

    private void WaitForNextLook()
    {
        UpdateTimeControl.ResetNextUpdateTime(UpdateSentTimingMealPeriod);
        UpdateTimeControl.Resume();
    }
}
