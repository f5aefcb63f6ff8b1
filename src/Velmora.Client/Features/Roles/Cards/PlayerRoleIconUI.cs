namespace Velmora.Client.Features.Roles.Cards;

/// <summary>Marks an icon as that of a player's own role.</summary>
public sealed class PlayerRoleIconUI : Component;
