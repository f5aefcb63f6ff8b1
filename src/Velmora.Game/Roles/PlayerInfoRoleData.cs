namespace Velmora.Game.Roles;

/// <summary>A role shown together with its owner.</summary>
public sealed class PlayerInfoRoleData
{
    public PlayerInfo? PlayerInfo;
    public RoleData? RoleData;

    public PlayerInfoRoleData Clone() => new() { PlayerInfo = PlayerInfo?.Clone(), RoleData = RoleData?.Clone() };
}
