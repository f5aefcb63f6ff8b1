namespace Velmora.Client.Common;

/// <summary>An interval of real time that its owner polls. Missed ticks are not caught up.</summary>
public sealed class UpdateTimer(float inTime = 1)
{
    public float UpdateTime = inTime;
    public float NextUpdateTime;
    public bool IsStop;

    /// <summary>A timer whose first tick is a period from now, where a new one's is at once.</summary>
    public static UpdateTimer CreateNotifyTimer(float inNextUpdatePeriod) =>
        new(inNextUpdatePeriod) { NextUpdateTime = Time.Real + inNextUpdatePeriod };

    public bool CanUpdate()
    {
        if (IsStop || Time.Real < NextUpdateTime)
            return false;
        ResetNextUpdateTime();
        return true;
    }

    public void ResetNextUpdateTime() => ResetNextUpdateTime(UpdateTime);

    public void ResetNextUpdateTime(float inDiff) => NextUpdateTime = Time.Real + inDiff;

    public void AddNextTime(float inAddTime) => NextUpdateTime += inAddTime;

    public void ForceUpdateNextTime() => ResetNextUpdateTime(-1);

    public void Stop() => IsStop = true;

    public void Resume() => IsStop = false;

    public void ResumeAndReset()
    {
        Resume();
        ResetNextUpdateTime();
    }
}
