namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>The characters that one camp keeps out of the match.</summary>
public sealed class RTABattlePreBanCMD
{
    public int Camp;
    public List<string> BanRoleStaticIDs = [];
}
