namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>One camp's pick, banned role or pre-ban list.</summary>
public sealed class RTACampRoleInfo
{
    public int Camp;
    public string? RoleID;
    public RoleData? RoleData;
    public List<string> RoleStaticIDs = [];
}
