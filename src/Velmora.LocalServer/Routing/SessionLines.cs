namespace Velmora.LocalServer.Routing;

/// <summary>
/// Lets one request of each session at work at a time, in the order in which they came. They would take turns on the
/// account anyway; waiting here, the rest hold no place to work and no thread, so that a few busy players cannot fill
/// the places that everybody else waits for.
/// </summary>
internal sealed class SessionLines
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Queue<TaskCompletionSource>> lines = [];

    /// <summary>The line of the session that a request names; none for one that names none.</summary>
    public static string? Of(JObject inData) =>
        inData[AccountInfo.AID] is JValue { Value: string account }
        && inData[PlayerSession.Key] is JValue { Value: string session }
            ? $"{account}\u0001{session}"
            : null;

    /// <summary>A turn that is done at once when nothing of the session is at work.</summary>
    public Task EnterAsync(string inLine)
    {
        lock (gate)
        {
            if (!lines.TryGetValue(inLine, out var waiting))
            {
                lines[inLine] = new();
                return Task.CompletedTask;
            }
            var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue(turn);
            return turn.Task;
        }
    }

    /// <summary>Hands the turn to the session's next request, or forgets the session while it has none.</summary>
    public void Leave(string inLine)
    {
        TaskCompletionSource? next;
        lock (gate)
        {
            var waiting = lines[inLine];
            if (!waiting.TryDequeue(out next))
                lines.Remove(inLine);
        }
        next?.SetResult();
    }
}
