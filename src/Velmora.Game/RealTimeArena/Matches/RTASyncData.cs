namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>The picks and bans of a match as they travel.</summary>
public sealed class RTASyncData
{
    public RTAInfo? RTAInfo;
    public List<RTACampRoleInfo> SelectRoles = [];
    public List<RTACampRoleInfo> BanRoles = [];
    public List<RTACampRoleInfo> PreBanRoles = [];
}
