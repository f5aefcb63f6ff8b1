using System.Collections;

namespace Velmora.Game.Common.Routines;

/// <summary>Waits for a moment of the device's clock. It is a routine too, so simple routines can wait for it.</summary>
public sealed class WaitForTime(float inSeconds = 0) : IRoutineNext, IEnumerator
{
    public DateTime WaitTime = TimeHelper.DeviceTime.AddSeconds(inSeconds);

    public object Current => WaitTime;

    public bool CanNext() => WaitTime <= TimeHelper.DeviceTime;

    public bool MoveNext() => !CanNext();

    public void Reset() => WaitTime = TimeHelper.DeviceTime;
}
