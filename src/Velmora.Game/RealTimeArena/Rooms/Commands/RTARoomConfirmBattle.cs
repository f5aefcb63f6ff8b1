namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>A member is ready for the battle.</summary>
public class RTARoomConfirmBattle
{
    public int CUID;
}
