namespace Velmora.LocalServer.Hosting;

/// <summary>Counts the connections that have not logged in, of which only so many are served at once.</summary>
internal sealed class Strangers(int inMost)
{
    public const int Most = 256;

    private int count;

    /// <summary>False when there are too many; call <see cref="Leave"/> only after a true.</summary>
    public bool TryEnter()
    {
        if (Interlocked.Increment(ref count) <= inMost)
            return true;
        Interlocked.Decrement(ref count);
        return false;
    }

    public void Leave() => Interlocked.Decrement(ref count);
}
