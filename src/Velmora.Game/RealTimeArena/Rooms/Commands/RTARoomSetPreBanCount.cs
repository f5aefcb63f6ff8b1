namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>Sets how many characters each fighter pre-bans in the next match.</summary>
public sealed class RTARoomSetPreBanCount
{
    public int PreBanCount;
}
