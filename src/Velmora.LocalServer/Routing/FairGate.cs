namespace Velmora.LocalServer.Routing;

/// <summary>
/// Lets so many in at once, in the order in which they came. A gate that lets in whoever happens to wake first keeps a
/// few requests waiting many times longer than the rest while many players write.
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

    public void Enter()
    {
        // A turn comes when a whole request ends, far later than a spin would wait.
        if (EnterAsync() is { IsCompleted: false } turn)
            ((IAsyncResult)turn).AsyncWaitHandle.WaitOne();
    }

    /// <summary>
    /// A turn that is done at once while there is room. One that has to wait holds no thread: the place is handed on
    /// as a task, which the first thread of the pool that is free goes on with, where a waiting thread would first
    /// have to be woken, and on a busy machine wait for a core.
    /// </summary>
    public Task EnterAsync()
    {
        lock (gate)
        {
            if (free > 0 && waiting.Count == 0)
            {
                free--;
                return Task.CompletedTask;
            }
            var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue(turn);
            return turn.Task;
        }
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
