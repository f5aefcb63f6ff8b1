namespace Velmora.Game.Battle.Events;

/// <summary>Why an action takes place.</summary>
public enum EBattleActionType
{
    Main,
    Counter,
    Pinch,
    Addition,
    Buff,
    System,
    AdditionDamage,
    Continue,
}
