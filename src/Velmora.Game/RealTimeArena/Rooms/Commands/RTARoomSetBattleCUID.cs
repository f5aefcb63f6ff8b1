namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>Puts a member into a fighter slot.</summary>
public sealed class RTARoomSetBattleCUID
{
    public int Index;
    public int CUID;
}
