namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The choices that ranked play remembers from match to match.</summary>
public sealed class RTAAccountSaveData
{
    /// <summary>The most recent pre-bans that are remembered, as many as the pre-ban screen shows.</summary>
    public const int MostPreBans = 15;

    public List<string> UsedPreBanRoles = [];
}
