namespace Velmora.Game.Common.Routines;

/// <summary>What a routine of a <see cref="RoutineManager"/> waits for before its next step.</summary>
public interface IRoutineNext
{
    bool CanNext();
}
