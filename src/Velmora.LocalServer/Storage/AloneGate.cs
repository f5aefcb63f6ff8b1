namespace Velmora.LocalServer.Storage;

/// <summary>
/// Lets transactions run side by side, or one alone. A transaction may end on another thread than the one it began on,
/// as one that waits for its commit does, so the gate belongs to no thread. One waiting to run alone goes before those
/// that come after it, so that it always gets its turn.
/// </summary>
internal sealed class AloneGate
{
    // A monitor rather than a Lock, for waiting on it.
    private readonly object gate = new();
    private int sharing;
    private int waitingAlone;
    private bool isAlone;

    public void EnterShared()
    {
        lock (gate)
        {
            while (isAlone || waitingAlone > 0)
                Monitor.Wait(gate);
            sharing++;
        }
    }

    public void ExitShared()
    {
        lock (gate)
        {
            if (--sharing == 0 && waitingAlone > 0)
                Monitor.PulseAll(gate);
        }
    }

    public void EnterAlone()
    {
        lock (gate)
        {
            waitingAlone++;
            try
            {
                while (isAlone || sharing > 0)
                    Monitor.Wait(gate);
            }
            finally
            {
                waitingAlone--;
            }
            isAlone = true;
        }
    }

    public void ExitAlone()
    {
        lock (gate)
        {
            isAlone = false;
            Monitor.PulseAll(gate);
        }
    }
}
