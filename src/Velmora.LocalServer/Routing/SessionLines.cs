namespace Velmora.LocalServer.Routing;

/// <summary>
/// Lets one request of each session at work at a time, in the order in which they came. They would take turns on the
/// account anyway; waiting here, the rest hold no place to work and no thread, so that a few busy players cannot fill
/// the places that everybody else waits for. A session has only so many requests and bytes waiting; the rest are
/// refused, so that one player's line cannot take the server's memory.
/// </summary>
internal sealed class SessionLines
{
    /// <summary>The requests of one session that may wait behind the one at work, far more than a game sends at once.</summary>
    public const int MostWaitingOfSession = 64;

    /// <summary>The bytes of the bodies that may wait so: the largest, twice.</summary>
    public const int MostWaitingBytesOfSession = 2 * RequestRouter.MostBodyBytes;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Line> lines = [];

    /// <summary>The line of the session that a request names; none for one that names none.</summary>
    public static string? Of(JObject inData) =>
        inData[AccountInfo.AID] is JValue { Value: string account }
        && inData[PlayerSession.Key] is JValue { Value: string session }
            ? $"{account}\u0001{session}"
            : null;

    /// <summary>A turn that is done at once when nothing of the session is at work.</summary>
    /// <param name="inBytes">The length of the request's body, which counts while it waits.</param>
    /// <exception cref="Refusal">The session has as many requests or bytes waiting as it may; nothing is taken.</exception>
    public Task EnterAsync(string inLine, int inBytes)
    {
        lock (gate)
        {
            if (!lines.TryGetValue(inLine, out var line))
            {
                lines[inLine] = new();
                return Task.CompletedTask;
            }
            if (line.Waiting.Count >= MostWaitingOfSession || line.Bytes + inBytes > MostWaitingBytesOfSession)
                throw RequestRouter.TooManyWaiting;
            var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            line.Waiting.Enqueue((turn, inBytes));
            line.Bytes += inBytes;
            return turn.Task;
        }
    }

    /// <summary>Hands the turn to the session's next request, or forgets the session while it has none.</summary>
    public void Leave(string inLine)
    {
        TaskCompletionSource? next = null;
        lock (gate)
        {
            var line = lines[inLine];
            if (line.Waiting.TryDequeue(out var waiting))
            {
                next = waiting.Turn;
                line.Bytes -= waiting.Bytes;
            }
            else
                lines.Remove(inLine);
        }
        next?.SetResult();
    }

    private sealed class Line
    {
        public Queue<(TaskCompletionSource Turn, int Bytes)> Waiting { get; } = new();
        public long Bytes { get; set; }
    }
}
