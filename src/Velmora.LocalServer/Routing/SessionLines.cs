namespace Velmora.LocalServer.Routing;

/// <summary>
/// Lets one request of each session at work at a time, in the order in which they came. They would take turns on the
/// account anyway; waiting here, the rest hold no place to work and no thread, so that a few busy players cannot fill
/// the places that everybody else waits for. A session has only so many requests and bytes waiting; the rest are
/// refused, so that one player's line cannot take the server's memory. Only its account's own session has a line of its
/// own: a request whose session is made up, or was ended by a later login, waits in one line with the others of its
/// address, so that made-up sessions cannot each take a place.
/// </summary>
internal sealed class SessionLines
{
    /// <summary>The requests of one session that may wait behind the one at work, far more than a game sends at once.</summary>
    public const int MostWaitingOfSession = 64;

    /// <summary>The bytes of the bodies that may wait so: the largest, twice.</summary>
    public const int MostWaitingBytesOfSession = 2 * RequestRouter.MostBodyBytes;

    /// <summary>The accounts whose session it knows; beyond, the one known longest ago is looked up again.</summary>
    private const int MostKnownSessions = 100_000;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Line> lines = [];

    // Each account's one session that has been found its own, by the line that it names: a later session takes its place.
    private readonly RecentEntries<string, string> known = new(MostKnownSessions);

    /// <summary>
    /// The line that a request waits in: its session's own once the session is known to be its account's, else its
    /// address's. A session not yet known is looked up, once, so that a real one never waits behind strangers.
    /// </summary>
    /// <param name="inIsCurrent">Whether a session is its account's, as the file has it.</param>
    public string LineOf(JObject inData, System.Net.IPAddress? inSender, Func<string, string, bool> inIsCurrent)
    {
        if (OwnLine(inData) is var (account, own, session))
        {
            lock (gate)
                if (known.GetValueOrDefault(account) == own)
                    return own;
            if (inIsCurrent(account, session))
            {
                lock (gate)
                    known.Set(account, own);
                return own;
            }
        }
        var address = inSender is { IsIPv4MappedToIPv6: true } ? inSender.MapToIPv4() : inSender;
        return $"\u0002{address}";
    }

    private static (string Account, string Line, string Session)? OwnLine(JObject data) =>
        data[AccountInfo.AID] is JValue { Value: string account }
        && data[PlayerSession.Key] is JValue { Value: string session }
            ? (account, $"{account}\u0001{session}", session)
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
