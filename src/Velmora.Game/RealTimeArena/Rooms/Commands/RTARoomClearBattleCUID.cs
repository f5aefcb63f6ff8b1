namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>Empties a fighter slot.</summary>
public sealed class RTARoomClearBattleCUID
{
    public int Index;
}
