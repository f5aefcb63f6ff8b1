namespace Velmora.Engine.Assets;

/// <summary>Work that starts on a free core and is finished by whoever asks for it first, the main thread included.</summary>
public static class Early
{
    /// <summary>
    /// Queues the work and returns its result, which a caller waits for while another thread runs it, or runs itself
    /// if no thread has yet. A failure is thrown to the caller, as if it had done the work.
    /// </summary>
    public static Lazy<T> Start<T>(Func<T> work)
    {
        var result = new Lazy<T>(work, LazyThreadSafetyMode.ExecutionAndPublication);
        ThreadPool.UnsafeQueueUserWorkItem(Run, result, preferLocal: false);
        return result;
    }

    private static void Run<T>(Lazy<T> result)
    {
        try
        {
            _ = result.Value;
        }
        catch (Exception)
        {
            // Kept in the result, for the caller to meet.
        }
    }
}
