namespace Velmora.Game.Battle.Events;

/// <summary>The kind of hit or change that an event shows.</summary>
public enum ERoleEventType
{
    Normal,
    Criticle,
    BigHit,
    Dodge,
    BuffHit,
    DirectHit,
    Resistance,
    Buff,
    RemoveBuff,
    NoHit,
    Revive,
    Addition,
    System,
    SplitDamage,
    Immune,
    DeadTip,
}
