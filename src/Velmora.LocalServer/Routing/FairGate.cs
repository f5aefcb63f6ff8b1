namespace Velmora.LocalServer.Routing;

/// <summary>
/// Lets so many in at once, in the order in which they came. A gate that lets in whoever happens to wake first keeps a
/// few requests waiting many times longer than the rest while many players write. One that waits does so without
/// holding a thread.
/// </summary>
internal sealed class FairGate(int inMost)
{
    private readonly Lock gate = new();
    private readonly Queue<TaskCompletionSource> waiting = new();
    private int free = inMost;

    /// <summary>How many wait to be let in.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
                return waiting.Count;
        }
    }

    public void Enter() => EnterAsync().GetAwaiter().GetResult();

    /// <summary>Done once in.</summary>
    public Task EnterAsync()
    {
        TaskCompletionSource turn;
        lock (gate)
        {
            if (free > 0 && waiting.Count == 0)
            {
                free--;
                return Task.CompletedTask;
            }
            // Not run on the thread that leaves, which has its own work to go on with.
            turn = new(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue(turn);
        }
        return turn.Task;
    }

    /// <summary>Hands the place to the one that has waited longest.</summary>
    public void Leave()
    {
        TaskCompletionSource? next;
        lock (gate)
        {
            if (!waiting.TryDequeue(out next))
                free++;
        }
        next?.SetResult();
    }
}
