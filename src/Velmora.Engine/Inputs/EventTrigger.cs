/*
 * Keeps one combined delegate for each kind of pointer event. The explicit handler methods all go
 * through Raise, which calls the delegate for their kind, or does nothing when no listener was
 * added.
 */
namespace Velmora.Engine.Inputs;

/// <summary>Takes the pointer's events on its object and passes them to listeners added at run time.</summary>
public sealed class EventTrigger : Component, IHoverHandler, IPressHandler, IClickHandler, IDragHandler
{
    [NotCloned]
    private readonly Dictionary<EPointerEvent, Action<Pointer>?> listeners = [];

    /// <summary>
    /// A kind without an entry gives null, and null plus a listener is that listener. Later ones
    /// run in the order added, and one added twice runs twice.
    /// </summary>
    public void AddListener(EPointerEvent kind, Action<Pointer> listener) =>
        listeners[kind] = listeners.GetValueOrDefault(kind) + listener;

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Raise(EPointerEvent.Enter, pointer);

    void IHoverHandler.OnPointerExit(Pointer pointer) => Raise(EPointerEvent.Exit, pointer);

    void IPressHandler.OnPointerDown(Pointer pointer) => Raise(EPointerEvent.Down, pointer);

    void IPressHandler.OnPointerUp(Pointer pointer) => Raise(EPointerEvent.Up, pointer);

    void IClickHandler.OnPointerClick(Pointer pointer) => Raise(EPointerEvent.Click, pointer);

    /// <summary>
    /// WantsDrag keeps its default of true, so drags are accepted here even with no drag listener.
    /// </summary>
    void IDragHandler.OnBeginDrag(Pointer pointer) => Raise(EPointerEvent.BeginDrag, pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Raise(EPointerEvent.Drag, pointer);

    void IDragHandler.OnEndDrag(Pointer pointer) => Raise(EPointerEvent.EndDrag, pointer);

    private void Raise(EPointerEvent kind, Pointer pointer) => listeners.GetValueOrDefault(kind)?.Invoke(pointer);
}
