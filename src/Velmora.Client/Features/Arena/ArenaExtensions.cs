namespace Velmora.Client.Features.Arena;

/// <summary>The arena's rules, applied to the player who is logged in.</summary>
public static class ArenaExtensions
{
    extension(PVPData inArena)
    {
        public int CanFightNPCCount => inArena.CanFightNPCCountFor(GameControl.Account);
    }
}
