namespace Velmora.Game.Roles.Tables;

/// <summary>The kind of skill points that a role gathers in battle.</summary>
public enum ESPType
{
    None,
    FightingSpirit,
    Focus,
}
