namespace Velmora.Game.Common.Tables;

/// <summary>Something worked out from the tables: built on first use, and again once any table has been reloaded.</summary>
public sealed class Derived<T>(Func<T> inBuild)
{
    private Snapshot? snapshot;

    public T Value
    {
        get
        {
            var revision = StaticTables.Revision;
            var seen = Volatile.Read(ref snapshot);
            if (seen?.Revision == revision)
                return seen.Value;

            // Threads that build at the same moment all leave with the first one's value.
            var built = new Snapshot(revision, inBuild());
            var held = Interlocked.CompareExchange(ref snapshot, built, seen);
            return held?.Revision == revision ? held.Value : built.Value;
        }
    }

    private sealed record Snapshot(int Revision, T Value);
}
