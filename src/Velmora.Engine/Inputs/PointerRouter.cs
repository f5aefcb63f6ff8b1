/*
 * Hit-tests a pointer and climbs the scene tree to find who hears each event, keeping the progress
 * of a press on the Pointer itself. Press records the candidates for click, press and drag; Move
 * may turn the press into a drag; Release ends what is left. Nearest picks the object and Call
 * invokes its handlers, logging their exceptions so that the sequence carries on.
 */
namespace Velmora.Engine.Inputs;

/// <summary>Turns a pointer's moves and presses into calls on the nearest handlers at or above what it hits.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 10;
    private const float MultiClickSeconds = 0.3f;

    private static readonly List<Visual> Hits = [];

    public static void Move(Pointer pointer, Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        if (!pointer.IsDown || pointer.Delta == Vector2.Zero)
            return;
        // The threshold grows with the screen scale but never shrinks: 20 at scale 2, still 10 at
        // 0.5. The move that crosses it sends OnBeginDrag and then OnDrag.
        if (
            !pointer.IsDragging
            && Vector2.Distance(position, pointer.PressPosition) > DragThreshold * Math.Max(1, Screen.Scale)
        )
            BeginDrag(pointer);
        if (pointer.IsDragging)
            Call<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnDrag(p));
    }

    public static void Press(Pointer pointer)
    {
        Hover(pointer);
        var clicked = Nearest<IClickHandler>(pointer.Target);
        // Has to be read before Clicked and ClickTime are overwritten. Time runs from the previous
        // press: presses on one object at 1.0, 1.2 and 1.6 seconds count 1, 2, 1.
        var isRepeat = clicked == pointer.Clicked && Time.Unscaled - pointer.ClickTime < MultiClickSeconds;
        (pointer.ClickCount, pointer.ClickTime) = (isRepeat ? pointer.ClickCount + 1 : 1, Time.Unscaled);
        (pointer.IsDown, pointer.CanClick, pointer.PressPosition) = (true, true, pointer.Position);
        (pointer.Clicked, pointer.Pressed, pointer.Dragged) = (
            clicked,
            Nearest<IPressHandler>(pointer.Target),
            pointer.Target
        );

        // A press that hits nothing also takes the focus away, since a null target compares as not
        // true.
        if (Input.Focus is Component focus && pointer.Target?.IsUnder(focus.SceneObject) != true)
            Input.Focus = null;
        Call<IPressHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    public static void Release(Pointer pointer)
    {
        if (!pointer.IsDown)
            return;
        Hover(pointer);
        pointer.IsDown = false;
        EndPress(pointer);
        // The click needs the release to resolve to the same click handler as the press. It comes
        // after OnPointerUp and before OnEndDrag.
        if (pointer.CanClick && Nearest<IClickHandler>(pointer.Target) == pointer.Clicked)
            Call<IClickHandler>(pointer.Clicked, pointer, static (handler, p) => handler.OnPointerClick(p));
        if (pointer.IsDragging)
            Call<IDragHandler>(pointer.Dragged, pointer, static (handler, p) => handler.OnEndDrag(p));
        (pointer.IsDragging, pointer.Dragged) = (false, null);
    }

    public static void Turn(Pointer pointer, Vector2 notches)
    {
        Hover(pointer);
        pointer.Wheel = notches;
        Call<IWheelHandler>(Nearest<IWheelHandler>(pointer.Target), pointer, static (handler, p) => handler.OnWheel(p));
    }

    public static void Hover(Pointer pointer) =>
        HoverOver(pointer, Renderer.HitAll(pointer.Position, Hits) is [var front, ..] ? front.SceneObject : null);

    public static void HoverOver(Pointer pointer, SceneObject? target)
    {
        pointer.Target = target;
        // Runs backwards because entries are removed on the way. Going from one child to its
        // sibling, the old child exits and the new one enters, while their common parent hears
        // neither.
        for (var i = pointer.Hovered.Count - 1; i >= 0; i--)
        {
            var left = pointer.Hovered[i];
            if (target is not null && target.IsUnder(left))
                continue;
            pointer.Hovered.RemoveAt(i);
            Call<IHoverHandler>(left, pointer, static (handler, p) => handler.OnPointerExit(p));
        }
        for (var entered = target; entered is not null; entered = entered.Parent)
        {
            if (pointer.Hovered.Contains(entered))
                continue;
            pointer.Hovered.Add(entered);
            Call<IHoverHandler>(entered, pointer, static (handler, p) => handler.OnPointerEnter(p));
        }
    }

    private static void BeginDrag(Pointer pointer)
    {
        // Dragged still holds the object hit by the press. A handler that declines passes the drag
        // to its ancestors; if none takes it, Dragged becomes null and later moves of this press
        // cannot start one.
        var taker = Nearest<IDragHandler>(pointer.Dragged);
        while (taker is not null && !taker.Get<IDragHandler>()!.WantsDrag(pointer))
            taker = Nearest<IDragHandler>(taker.Parent);
        pointer.Dragged = taker;
        if (taker is null)
            return;

        pointer.IsDragging = true;
        // A drag taken by another object than the click's rules the click out; the pressed object
        // likewise gets its OnPointerUp now, before OnBeginDrag.
        pointer.CanClick &= taker == pointer.Clicked;
        if (taker != pointer.Pressed)
            EndPress(pointer);
        Call<IDragHandler>(taker, pointer, static (handler, p) => handler.OnBeginDrag(p));
    }

    private static void EndPress(Pointer pointer)
    {
        // Cleared before the call, so Release finds null after a drag has ended the press and
        // OnPointerUp is not sent twice.
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        Call<IPressHandler>(pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
    }

    private static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
            foreach (var component in from.ComponentArray)
                if (component is T && component.IsActiveAndEnabled)
                    return from;
        return null;
    }

    private static void Call<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call)
    {
        // The first handler may close the screen; the others on the same object still hear this event.
        if (target is not { IsActiveInHierarchy: true })
            return;
        foreach (var component in target.ComponentArray)
        {
            if (component is not T handler || !component.Enabled || component.IsDestroyed)
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
    }
}
