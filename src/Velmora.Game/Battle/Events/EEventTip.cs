namespace Velmora.Game.Battle.Events;

/// <summary>The notice that an event shows above its role.</summary>
public enum EEventTip
{
    No,
    Resistence,
    Counter,
    AdditionSkill,
    PinchSkill,
    Artifect,
    Message,
    RemoveStatus,
}
