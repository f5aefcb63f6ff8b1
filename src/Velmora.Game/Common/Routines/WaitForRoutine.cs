using System.Collections;

namespace Velmora.Game.Common.Routines;

/// <summary>Waits until a manager no longer runs a routine.</summary>
public sealed class WaitForRoutine(RoutineManager inManager, IEnumerator inRoutine) : IRoutineNext
{
    public readonly RoutineManager RoutineManager = inManager;
    public readonly IEnumerator WaitRoutine = inRoutine;

    public bool CanNext() => !RoutineManager.IsContain(WaitRoutine);
}
