namespace Velmora.LocalServer.Routing;

/// <summary>
/// Lets so many in at once, in the order in which they came. A gate that lets in whoever happens to wake first keeps a
/// few requests waiting many times longer than the rest while many players write.
/// </summary>
internal sealed class FairGate(int inMost)
{
    private readonly Lock gate = new();
    private readonly Queue<ManualResetEventSlim> waiting = new();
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
        ManualResetEventSlim turn;
        lock (gate)
        {
            if (free > 0 && waiting.Count == 0)
            {
                free--;
                return;
            }
            // A turn comes when a whole request ends, far later than a spin would wait: spinning for it only takes a
            // core from the requests that are at work.
            turn = new(false, spinCount: 0);
            waiting.Enqueue(turn);
        }
        turn.Wait();
    }

    /// <summary>Hands the place to the one that has waited longest.</summary>
    public void Leave()
    {
        lock (gate)
        {
            if (waiting.TryDequeue(out var next))
                next.Set();
            else
                free++;
        }
    }
}
