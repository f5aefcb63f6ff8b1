namespace Velmora.LocalServer.Routing;

/// <summary>Turns the body of a request into the text of its answer, in one transaction.</summary>
/// <param name="inMostKeptLength">What the answers kept for resends take in all, beyond which the accounts heard from
/// longest ago give theirs up.</param>
public sealed class RequestRouter(
    ServerDatabase inDatabase,
    ServerOptions inOptions,
    long inMostKeptLength = Resends.MostKeptLength
)
{
    public const string Path = "/" + ServerPaths.Router;
    public const int MostBodyBytes = 4 << 20;

    /// <summary>From an address where nobody has logged in: what a login needs, with room to spare.</summary>
    public const int MostBodyBytesBeforeLogin = 16 << 10;

    internal static Refusal Unreadable => new(Refusal.BadRequest, "The server could not read the request.");

    /// <summary>The places to work, which more requests than cores would only take turns on.</summary>
    internal FairGate Working { get; init; } = new(2 * Environment.ProcessorCount);

    /// <summary>The requests of each session, which wait their turn before they take a place to work; those of a session not known, of each address.</summary>
    private SessionLines Lines { get; } = new();

    /// <summary>Where refusals and faults are told to the operator; none keeps them untold.</summary>
    public OperatorLog? Log { get; init; }

    // Every request of a crowd takes the lock of its accounts' answers twice: one lock for all would have them wait in
    // line for it, and behind any holder that the system has put aside.
    private const int ResendShards = 32;
    private readonly Resends[] resends =
    [
        .. Enumerable.Range(0, ResendShards).Select(_ => new Resends(inMostKeptLength / ResendShards)),
    ];

    // Binding the routes here stops a server whose handlers disagree with the declarations before it serves anyone.
    private readonly IReadOnlyDictionary<string, ServerRoute> routes = ServerRoute.All;

    internal static Refusal TooLarge => new(Refusal.BadRequest, "The request is too large.");

    /// <summary>The refusal of a request beyond what its session or its address may have waiting at once.</summary>
    internal static Refusal TooManyWaiting =>
        new("TooManyWaiting", "Your earlier requests are still being served. Please try again in a moment.");

    public string Answer(byte[] inBody, string inOrigin) => Answer(inBody, inOrigin, null);

    /// <param name="inSender">Where the request came from; none for this machine's own code.</param>
    public string Answer(byte[] inBody, string inOrigin, System.Net.IPAddress? inSender) =>
        Answer(inBody, inOrigin, inSender, isWaitingOnThread: true).GetAwaiter().GetResult();

    /// <summary>As <see cref="Answer(byte[], string, System.Net.IPAddress?)"/>, holding no thread while it waits for its turn to work.</summary>
    public Task<string> AnswerAsync(ReadOnlyMemory<byte> inBody, string inOrigin, System.Net.IPAddress? inSender) =>
        Answer(inBody, inOrigin, inSender, isWaitingOnThread: false);

    private async Task<string> Answer(
        ReadOnlyMemory<byte> inBody,
        string inOrigin,
        System.Net.IPAddress? inSender,
        bool isWaitingOnThread
    )
    {
        var gate = LoginGate.Of(inDatabase);
        string? identifier = null;
        var (name, cuid, isSignUp) = ("?", (int?)null, false);
        Resends.Claim? claim = null;
        string? line = null;
        try
        {
            var (route, data, requestID) = Unwrap(inBody, inSender);
            name = route.Name;
            identifier = gate.Before(inDatabase, route.Route, data, inSender);
            if (!route.IsOpenBeforeLogin && (claim = ResendOf(route, data, requestID)) is { IsFirst: false } resend)
            {
                gate.After(identifier, inSender, inIsWrongPassword: false);
                return resend.FirstAnswer()!;
            }
            string answer;
            if (!route.IsOpenBeforeLogin)
            {
                var own = Lines.LineOf(
                    data,
                    inSender,
                    (account, session) => PlayerSession.IsCurrent(inDatabase, account, session)
                );
                var turn = Lines.EnterAsync(own, inBody.Length);
                line = own;
                await Enter(turn, isWaitingOnThread);
            }
            // More requests at work than cores only take turns on them, and each one takes longer. A place is held
            // while the work runs, not while it waits for the shared commit; a run again after a conflict does without.
            await Enter(Working.EnterAsync(), isWaitingOnThread);
            var isWorking = true;
            void Leave()
            {
                if (isWorking)
                    Working.Leave();
                isWorking = false;
            }
            void TakeBack()
            {
                if (!isWorking)
                    Working.Enter();
                isWorking = true;
            }
            try
            {
                string Work()
                {
                    inDatabase.LendsPlaceWhileWaiting(Leave, TakeBack);
                    var (served, isNew) = Serve(route, data, claim, inOrigin, inSender, ref cuid, ref isSignUp);
                    return isNew ? Stored(claim, served) : served;
                }
                if (isWaitingOnThread)
                    answer = inDatabase.Transact(Work, Leave);
                else
                {
                    // The request may go on on another thread, and is run again on one after a conflict: what the
                    // login worked out goes with it, and the thread that it leaves starts its next request without.
                    var carried = LoginGate.Detach();
                    answer = await inDatabase.TransactAsync(
                        () =>
                        {
                            LoginGate.Attach(carried);
                            return Work();
                        },
                        () =>
                        {
                            LoginGate.Detach();
                            Leave();
                        }
                    );
                    LoginGate.Attach(carried);
                }
            }
            finally
            {
                Leave();
            }
            claim?.Keep(answer);
            gate.After(identifier, inSender, inIsWrongPassword: false);
            if ((!route.IsOpenBeforeLogin || route.Route == AccountRoutes.Login) && cuid is { } member)
                gate.NoteMember(inSender, member);
            if (route.Route == AccountRoutes.Login && cuid is { } number)
                Log?.LoggedIn(number, inSender, isSignUp);
            return answer;
        }
        catch (Refusal refusal)
        {
            claim?.Drop();
            if (refusal.ID == LoginInfo.PasswordError)
                gate.After(identifier, inSender, inIsWrongPassword: true);
            Log?.Refused(name, cuid, refusal.ID, refusal.Message);
            return refusal.WireText;
        }
        catch (Exception fault)
        {
            claim?.Drop();
            if (Log is null)
                DLogger.Error(fault.ToString());
            else
                Log.Fault(name, cuid, fault);
            // Each has its own identifier, so that the game tells the player which it was in its own words.
            var refusal =
                fault is InvalidDataException ? new Refusal(Refusal.BadRequest, fault.Message)
                : ServerDatabase.IsFull(fault)
                    ? new Refusal(Refusal.NoRoomLeft, "The server has no room left to store that. Nothing was changed.")
                : new Refusal(Refusal.ServerError, "The server has run into a fault. Nothing was changed.");
            return refusal.WireText;
        }
        finally
        {
            if (line is not null)
                Lines.Leave(line);
        }
    }

    /// <summary>Waits for a turn, on the thread or holding none; what the login worked out goes on with the request.</summary>
    private static async Task Enter(Task turn, bool isWaitingOnThread)
    {
        if (turn.IsCompleted)
            return;
        if (isWaitingOnThread)
        {
            ((IAsyncResult)turn).AsyncWaitHandle.WaitOne();
            return;
        }
        var carried = LoginGate.Detach();
        await turn;
        LoginGate.Attach(carried);
    }

    /// <summary>
    /// The claim of a request on its identifier. A resend whose first request has ended brings its first answer; one
    /// whose first was refused, or is still at work after a long wait, is served afresh.
    /// </summary>
    private Resends.Claim? ResendOf(ServerRoute route, JObject data, string? requestID)
    {
        var account = data[AccountInfo.AID] is JValue { Value: string id } ? id : "";
        var shard = resends[(uint)account.GetHashCode() % ResendShards];
        var claim = shard.ClaimFor(route.Name, data, requestID);
        return claim is { IsFirst: false } && claim.FirstAnswer() is null
            ? shard.ClaimFor(route.Name, data, requestID) is { IsFirst: true } again
                ? again
                : null
            : claim;
    }

    private string Stored(Resends.Claim? claim, string answer)
    {
        claim?.Store(inDatabase, answer);
        return answer;
    }

    private (ServerRoute, JObject, string?) Unwrap(ReadOnlyMemory<byte> body, System.Net.IPAddress? sender)
    {
        if (body.Length > MostBodyBytes)
            throw TooLarge;
        if (
            Parse(body) is not JObject envelope
            || envelope[RouteEnvelope.RouteKey] is not JValue { Value: string name }
            || envelope[RouteEnvelope.DataKey] is not JObject data
        )
            throw Unreadable;
        return routes.TryGetValue(name, out var route) && (!route.IsDeveloperOnly || inOptions.IsDeveloperFor(sender))
            ? (route, data, envelope[Resends.Key] is JValue { Value: string requestID } ? requestID : null)
            : throw new Refusal("UnknownRoute", "This server does not offer that.");
    }

    private static JToken Parse(ReadOnlyMemory<byte> body)
    {
        try
        {
            return StrictJson.Parse(body.Span);
        }
        catch (System.Text.Json.JsonException)
        {
            throw Unreadable;
        }
    }

    /// <returns>The answer, and whether it is new rather than the stored answer to the same request.</returns>
    private (string Answer, bool IsNew) Serve(
        ServerRoute route,
        JObject data,
        Resends.Claim? claim,
        string origin,
        System.Net.IPAddress? sender,
        ref int? cuid,
        ref bool isSignUp
    )
    {
        var handler = route.CreateHandler();
        (handler.Database, handler.Origin, handler.Options, handler.Sender) = (inDatabase, origin, inOptions, sender);
        string? again = null;
        try
        {
            // A request that memory does not know looks for its stored answer among the first reads, in their view.
            inDatabase.InOneView(() =>
            {
                if ((again = claim?.StoredAnswer(inDatabase)) is null)
                    Admit(route, handler, data);
            });
        }
        finally
        {
            cuid = handler.Player?.Account.Info.CUID;
        }
        if (again is not null)
            return (again, false);
        if (route.TouchedParts is { } parts && handler.Player is { } player)
            inDatabase.NoteTouchedParts(player, parts);
        var answer = route.Call(handler, data);
        // A login finds its player only now.
        (cuid, isSignUp) = (handler.Player?.Account.Info.CUID, handler.IsSignUp);
        return (Write(answer), true);
    }

    /// <summary>Whether the server is open, and the session and the player of a request that needs them.</summary>
    private void Admit(ServerRoute route, RouteHandler handler, JObject data)
    {
        if (handler is not GameServerDBSettingHandler && !ServerSetting.IsOpen(inDatabase))
            throw new Refusal("Server Maintain", "The server is closed for maintenance.");
        if (route.IsOpenBeforeLogin)
            return;
        handler.Player = PlayerSession.Resume(inDatabase, data);
        handler.NotePresent();
    }

    private static string Write(object answer)
    {
        if (answer is JObject tree)
            return tree.ToWireText();
        // The serializer leaves empty lists out, but this one says by being empty that no paid gold is left.
        if (answer is not ServerBaseResult { RealGoldDataList: [] })
            return answer.ToJsonText();
        var json = answer.ToJson();
        json[nameof(ServerBaseResult.RealGoldDataList)] = new JArray();
        return json.ToWireText();
    }
}
