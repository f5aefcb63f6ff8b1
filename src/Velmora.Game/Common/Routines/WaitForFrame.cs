namespace Velmora.Game.Common.Routines;

/// <summary>Waits for the next tick.</summary>
public sealed class WaitForFrame : IRoutineNext
{
    public bool CanNext() => true;
}
