using System.Collections.Concurrent;

namespace Velmora.Engine.Core;

/// <summary>The frame loop. A host calls <see cref="Step"/>, then <see cref="Renderer.Draw"/> if it wants a picture.</summary>
public static class MainLoop
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step(double seconds)
    {
        Time.Advance(seconds);
        RunPosted();
        Input.Dispatch();
        ComponentCalls.Update();
        RoutineRunner.Resume(isEndOfFrame: false);
        ComponentCalls.LateUpdate();
        Scene.Settle();
        RoutineRunner.Resume(isEndOfFrame: true);
        Scene.Settle();
    }

    /// <summary>Destroys every object, survivors too, and puts time and input back to their first state.</summary>
    public static void Reset()
    {
        Scene.Clear();
        ComponentCalls.Clear();
        RoutineRunner.Clear();
        Input.Clear();
        Time.Clear();
        Posted.Clear();
    }

    private static void RunPosted()
    {
        // What a posted action posts in its turn waits for the next frame.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Log.Guard(action, static call => call());
    }
}
