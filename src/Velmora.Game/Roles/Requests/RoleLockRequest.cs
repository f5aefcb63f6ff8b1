namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to switch the player's lock on a role.</summary>
public sealed class RoleLockRequest
{
    public string? RoleID;
}

/// <summary>The role with its new lock.</summary>
public sealed class RoleLockResult : ServerBaseResult;
