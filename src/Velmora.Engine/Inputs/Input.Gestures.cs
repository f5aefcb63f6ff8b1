/*
 * Keeps what gestures read in a frame: right-button edges in the shared input state, and finger
 * touches in Trail. Trace folds a finger's events into one entry, so AgeGestures has to run
 * between frames to drop ended touches and zero the deltas.
 */
namespace Velmora.Engine.Inputs;

public static partial class Input
{
    private static readonly List<Touch> Trail = [];

    /// <summary>Every finger of this frame, oldest first, those that have just been lifted too.</summary>
    public static IReadOnlyList<Touch> FrameTouches => Trail;

    /// <summary>The right mouse button operates no control; only gestures read it.</summary>
    public static bool WasRightButtonPressed
    {
        get => now.WasRightButtonPressed;
        private set => now.WasRightButtonPressed = value;
    }

    public static bool WasRightButtonReleased
    {
        get => now.WasRightButtonReleased;
        private set => now.WasRightButtonReleased = value;
    }

    public static void FeedRightButton(bool isDown) =>
        Pending.Enqueue(() =>
        {
            // Both flags only accumulate until AgeGestures clears them, so a press and release
            // within one frame both show.
            WasRightButtonPressed |= isDown;
            WasRightButtonReleased |= !isDown;
        });

    private static void AgeGestures()
    {
        WasRightButtonPressed = WasRightButtonReleased = false;
        Trail.RemoveAll(static touch => touch.Phase == ETouchPhase.Ended);
        for (var i = 0; i < Trail.Count; i++)
            Trail[i] = Trail[i] with { Delta = Vector2.Zero, Phase = ETouchPhase.Resting };
    }

    private static void Trace(int id, Vector2 position, ETouchPhase phase)
    {
        if (id == Pointer.MouseId)
            return;

        // Ended entries are passed over, so an id used again within the frame gets a new entry.
        var index = Trail.Count - 1;
        while (index >= 0 && (Trail[index].Id != id || Trail[index].Phase == ETouchPhase.Ended))
            index--;
        if (index < 0)
        {
            Trail.Add(new(id, position, Vector2.Zero, ETouchPhase.Began));
            return;
        }

        var last = Trail[index];
        // Began outlasts later moves in its frame while the deltas add up: x going 10, 14, 19
        // gives 4, then 9, still Began.
        var keepsPhase = phase == ETouchPhase.Moved && (last.Phase == ETouchPhase.Began || position == last.Position);
        Trail[index] = new(id, position, last.Delta + position - last.Position, keepsPhase ? last.Phase : phase);
    }
}
