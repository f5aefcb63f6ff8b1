namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to awaken a role, or to feed its progress towards that.</summary>
public sealed class RoleAwakenRequest
{
    public string? RoleID;
    public List<ItemData>? CostItems;
}

/// <summary>The role with its new awakening.</summary>
public sealed class RoleAwakenResult : ServerBaseResult;
