namespace Velmora.Game.Roles;

/// <summary>The class of a role; <see cref="All"/> serves only filters.</summary>
public enum RoleJob
{
    Defender,
    Warrior,
    Medic,
    Vanguard,
    Caster,
    Sniper,
    Other,
    All,
}
