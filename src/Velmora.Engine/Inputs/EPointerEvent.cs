namespace Velmora.Engine.Inputs;

/// <summary>What the pointer does to an object.</summary>
public enum EPointerEvent
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
}
