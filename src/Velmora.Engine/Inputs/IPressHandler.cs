namespace Velmora.Engine.Inputs;

/// <summary>Hears presses on its object, or on a descendant when nothing nearer does.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Also when the pointer has moved away, or a scroll view takes the press over.</summary>
    void OnPointerUp(Pointer pointer) { }
}
