namespace Velmora.Engine.Inputs;

/// <summary>Hears a press that is released over the object where it began.</summary>
public interface IClickHandler
{
    void OnPointerClick(Pointer pointer);
}
