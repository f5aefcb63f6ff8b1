namespace Velmora.LocalServer.Events;

/// <summary>Lets a developer have this half-day's meal sent again.</summary>
public sealed partial class TimingMealHandler
{
    [DeveloperOnly]
    public TimingMealData GMResetLastSentMealTime()
    {
        Account.TimingMailData.LastSentMailTime = new TimingMealData().LastSentMailTime;
        return Account.TimingMailData;
    }
}
