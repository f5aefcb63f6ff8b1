namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>The master's wish to put a member out.</summary>
public sealed class RTARoomKickMemberCmd
{
    public int CUID;
}
