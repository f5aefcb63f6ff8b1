namespace Velmora.Engine.Hosting;

/// <summary>
/// An answer that is on its way from outside the frame loop, such as a request's or a load's. Virtual time stands
/// still until it is there, so a test sees the same frames on a slow machine as on a fast one.
/// </summary>
public static class Awaited
{
    /// <summary>Set by a host with virtual time. It may return a task that ends later, to hold the answer back.</summary>
    public static Func<string, Task, Task>? Watcher { get; set; }

    /// <summary>Announces the work under a name, such as its route. Wait for the task returned, not the one given.</summary>
    public static Task<T> Answer<T>(string name, Task<T> work)
    {
        if (Watcher is null)
            return work;

        // Unlike an await, this continuation has run by the time that the host has released the answer.
        var answer = new TaskCompletionSource<T>();
        Watcher(name, work).ContinueWith(_ => answer.SetFromTask(work), TaskContinuationOptions.ExecuteSynchronously);
        return answer.Task;
    }

    public static void Reset() => Watcher = null;
}
