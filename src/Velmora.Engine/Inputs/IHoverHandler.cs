namespace Velmora.Engine.Inputs;

/// <summary>Hears the pointer come over and leave its object, descendants included.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }
}
