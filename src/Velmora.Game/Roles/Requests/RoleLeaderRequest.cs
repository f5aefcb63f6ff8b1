namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to hand the account's leadership to another role.</summary>
public sealed class RoleLeaderRequest
{
    public string? NewRoleID;
    public string? OldRoleID;
}

/// <summary>The old and the new leader.</summary>
public sealed class RoleLeaderResult : ServerBaseResult;
