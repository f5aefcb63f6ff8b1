namespace Velmora.Game.Common;

/// <summary>Counts a batch of loads and calls back when none is left.</summary>
public sealed class CallbackListener
{
    public int WaitCount;
    public Action? WaitCallback;

    public void AddWait() => WaitCount++;

    public void RemoveWait()
    {
        WaitCount--;
        CheckAndCallback();
    }

    public void Wait(Action? inCallback)
    {
        WaitCallback = inCallback;
        CheckAndCallback();
    }

    public void CheckAndCallback()
    {
        if (WaitCount <= 0)
            WaitCallback?.Invoke();
    }
}
