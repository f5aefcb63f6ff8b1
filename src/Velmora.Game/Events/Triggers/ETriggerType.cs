namespace Velmora.Game.Events.Triggers;

/// <summary>What a trigger offers.</summary>
public enum ETriggerType
{
    Gift,
}
