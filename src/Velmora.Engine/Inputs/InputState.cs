namespace Velmora.Engine.Inputs;

/// <summary>What the mouse, the fingers and the keyboard's holder are doing, as they are before any input.</summary>
internal sealed class InputState
{
    public Pointer Mouse = new(Pointer.MouseId);
    public bool IsMouseInside;
    public Vector2 PointerPosition;
    public bool WasPointerPressed;
    public bool WasPointerReleased;
    public bool WasRightButtonPressed;
    public bool WasRightButtonReleased;
    public Vector2 Wheel;
    public IKeyboardTarget? Focus;
}
