namespace Velmora.Engine.Inputs;

// What a host calls, on the main thread. Events wait in order for the start of the next frame.
public static partial class Input
{
    private static readonly Queue<Action> Pending = new();

    public static void FeedPointerMove(Vector2 position, int id = Pointer.MouseId) =>
        Pending.Enqueue(() => MoveTo(position, id));

    public static void FeedPointerDown(Vector2 position, int id = Pointer.MouseId) =>
        Pending.Enqueue(() =>
        {
            if (PointerOf(id) is null)
                Fingers.Add(new(id) { Position = position });
            WasPointerPressed = true;
            PointerRouter.Press(MoveTo(position, id)!);
        });

    public static void FeedPointerUp(Vector2 position, int id = Pointer.MouseId) =>
        Pending.Enqueue(() =>
        {
            if (MoveTo(position, id) is not { } pointer)
                return;
            WasPointerReleased = true;
            Trace(id, position, ETouchPhase.Ended);
            PointerRouter.Release(pointer);
            if (Fingers.Remove(pointer))
                PointerRouter.HoverOver(pointer, null);
        });

    /// <summary>The mouse has left the window.</summary>
    public static void FeedPointerLeave() =>
        Pending.Enqueue(() =>
        {
            now.IsMouseInside = false;
            PointerRouter.HoverOver(now.Mouse, null);
        });

    /// <summary>Notches at the mouse's position, positive away from the player.</summary>
    public static void FeedWheel(Vector2 notches) =>
        Pending.Enqueue(() =>
        {
            Wheel += notches;
            PointerRouter.Turn(now.Mouse, notches);
        });

    /// <summary>Repeats are fed as further downs. Modifiers are keys too; the command key counts as control.</summary>
    public static void FeedKey(EKey key, bool isDown) =>
        Pending.Enqueue(() =>
        {
            var isChange = isDown ? HeldKeys.Add(key) : HeldKeys.Remove(key);
            if (isDown && Focus is { } focus)
                focus.OnKey(key);
            else if (isDown && isChange)
                PressedKeys.Add(key);
            else if (!isDown && isChange && Focus is null)
                ReleasedKeys.Add(key);
        });

    public static void FeedText(string text) => Pending.Enqueue(() => Focus?.OnText(text));

    /// <summary>The input method's unfinished text; empty when it is given up.</summary>
    public static void FeedComposition(string text) => Pending.Enqueue(() => Focus?.OnComposition(text));

    internal static void Dispatch()
    {
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        AgeGestures();
        (WasPointerPressed, WasPointerReleased, Wheel) = (false, false, Vector2.Zero);
        while (Pending.TryDequeue(out var next))
            Log.Guard(next, static deliver => deliver());

        // Things also move under a pointer that rests.
        if (now.IsMouseInside)
            PointerRouter.Hover(now.Mouse);
        foreach (var finger in Fingers)
            PointerRouter.Hover(finger);
    }

    internal static void Clear()
    {
        Pending.Clear();
        Fingers.Clear();
        Trail.Clear();
        HeldKeys.Clear();
        var focus = now.Focus;
        now = new();
        focus?.OnFocusLost();
        Dispatch();
    }

    private static Pointer? PointerOf(int id) =>
        id == Pointer.MouseId ? now.Mouse : Fingers.Find(finger => finger.Id == id);

    private static Pointer? MoveTo(Vector2 position, int id)
    {
        if (PointerOf(id) is not { } pointer)
            return null;
        now.IsMouseInside |= pointer == now.Mouse;
        PointerPosition = position;
        Trace(id, position, ETouchPhase.Moved);
        PointerRouter.Move(pointer, position);
        return pointer;
    }
}
