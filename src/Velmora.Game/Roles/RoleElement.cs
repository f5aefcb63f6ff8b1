namespace Velmora.Game.Roles;

/// <summary>The element of a role; <see cref="All"/> serves only filters.</summary>
public enum RoleElement
{
    Dark,
    Fire,
    Ice,
    Earth,
    Light,
    Other,
    All,
}
