namespace Velmora.Game.Common;

/// <summary>A callback that its owner's polls run from a moment of the device's clock on.</summary>
public sealed class ActionTimer(Action? action, DateTime performTime)
{
    public Action? Action = action;
    public DateTime PerformTime = performTime;
    public bool OnlyOnce;

    public static ActionTimer CreateOnceTimer(Action? action, DateTime performTime) =>
        new(action, performTime) { OnlyOnce = true };

    public void Update()
    {
        if (TimeHelper.DeviceTime < PerformTime)
            return;

        Action?.Invoke();
        if (OnlyOnce)
            Action = null;
    }
}
