namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The choices that ranked play remembers from match to match.</summary>
public sealed class RTAAccountSaveData
{
    public List<string> UsedPreBanRoles = [];
}
