namespace Velmora.Engine.Inputs;

/// <summary>Hears a press that moves.</summary>
public interface IDragHandler
{
    /// <summary>Answering false leaves the drag to an ancestor, as a sideways list does inside an upright one.</summary>
    bool WantsDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}
