using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Velmora.LocalServer.Hosting;

/// <summary>Puts the router, the rooms, the patch files and the pages on the web.</summary>
internal static class ServerHost
{
    private const int MostThreadsAtOnce = 256;
    private static readonly TimeSpan PingPeriod = TimeSpan.FromSeconds(15);

    public static async Task Run(ServerOptions inOptions)
    {
        using var clock = inOptions.Clock is { } file ? new SharedClock(file) : null;
        TimeHelper.Clock = clock ?? TimeProvider.System;
        // The tables take a good part of the start, and neither the database nor the web host needs them to open.
        var tables = Task.Run(() => StaticDataHelper.ReadAllStaticData(Path.Combine(inOptions.Content, "StaticData")));
        ServerDatabase.ChecksUnnamedChanges = inOptions.ChecksWrites;
        using var database = new ServerDatabase(inOptions.Database, inOptions.DatabaseLimit);
        using var log = new OperatorLog(inOptions.LogFile, Console.Error);
        DLogger.ErrorImplement = log.Problem;

        // A request waits for its account's lock on its thread, and the pool would add threads only slowly.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, MostThreadsAtOnce), ports);
        var (most, mostUpgraded) = ConnectionBounds.Of(ConnectionBounds.OpenFiles());
        // Strangers hold at most half of the connections, and one address an eighth, so that a player always finds one free.
        var connections = new ConnectionDoor(
            LoginGate.Of(database),
            ConnectionDoor.StrangersFor(most),
            ConnectionDoor.FirstByteWait,
            ConnectionDoor.MostOfAddressFor(most)
        )
        {
            OnTurnedAway = (address, isStranger) =>
                log.Refused(
                    "connection",
                    null,
                    "TooManyConnections",
                    isStranger
                        ? $"from {address}, which has not logged in, before it said anything"
                        : $"from {address}, which holds its share of connections, before it said anything"
                ),
        };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(
                    inOptions.Listen,
                    listen => listen.Use(next => connection => connections.Serve(connection, next))
                );
                Limit(kestrel.Limits, most, mostUpgraded);
            });
        await using var web = builder.Build();
        var router = new RequestRouter(database, inOptions) { Log = log };
        var strangers = new Strangers(Strangers.MostPerAddress, Strangers.Most);
        var door = new RouterDoor(LoginGate.Of(database), strangers);
        // Rooms that the last run left behind are settled by the tables' rules, and no request is served before them.
        await tables;
        if (inOptions.Patches is { } patches)
            OfferPatches(web, patches);
        var rooms = new RoomServer(database, inSweepsItself: clock is null) { Log = log };
        OfferRooms(web, rooms, strangers, OwnedSockets.For(mostUpgraded), log);
        web.Run(http =>
            http.Request.Path == RequestRouter.Path ? Route(http, router, door, log)
            : clock is not null && http.Request.Path == RoomServer.ClockPath ? KeepRoomTime(http, rooms, inOptions)
            : PaymentPage.Offers(http.Request.Path) && PaymentPage.IsOpenTo(http, inOptions)
                ? PaymentPage.Serve(http, database)
            : ShowPage(http)
        );

        await web.StartAsync();
        // The first line ends with the address, which the program that started the server reads.
        Console.WriteLine($"Listening on {web.Urls.Single()}");
        Console.WriteLine($"Players, refusals and faults are logged in {log.Location}");
        if (inOptions.DeveloperNotice is { } notice)
            Console.WriteLine(notice);
        log.Started(web.Urls.Single());
        StartingWarmUp.Start(router, inOptions, web.Urls.Single());
        var why = "its host stopped";
        void StopFor(string reason)
        {
            why = reason;
            web.Lifetime.StopApplication();
        }
        // Stopped by its operator, it finishes the requests at work and says so, rather than vanish mid-write.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Asked);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Asked);
        void Asked(PosixSignalContext signal)
        {
            signal.Cancel = true;
            StopFor($"asked to by {signal.Signal}");
        }
        if (inOptions.IsAttached)
            new Thread(() => StopAtEndOfInput(() => StopFor("the game that started it has ended")))
            {
                IsBackground = true,
            }.Start();
        await web.WaitForShutdownAsync();
        log.Stopped(why, inIsSaid: !inOptions.IsAttached);
    }

    /// <summary>What the web host keeps of connections, and how long it waits on one, for so many connections in all.</summary>
    internal static void Limit(KestrelServerLimits limits, int most, int mostUpgraded)
    {
        // The router has a lower limit, and refuses in the form that the client understands.
        limits.MaxRequestBodySize = null;
        // Beyond these a connection is closed as it comes, rather than take a file that the server needs.
        limits.MaxConcurrentConnections = most;
        limits.MaxConcurrentUpgradedConnections = mostUpgraded;
        // A connection that holds a place while it trickles its head, or idles between requests, is closed soon.
        limits.RequestHeadersTimeout = ConnectionDoor.HeadersWait;
        limits.KeepAliveTimeout = ConnectionDoor.IdleWait;
    }

    /// <summary>The longest that the program that keeps the clock is kept waiting for a connection's messages, before it asks again.</summary>
    private static readonly TimeSpan LongestRoomWait = TimeSpan.FromSeconds(1);

    /// <summary>
    /// For the program that keeps the clock: sweeps the rooms when asked to, and says how many messages a connection has
    /// had handled and been sent once it has had "heard" handled, so that it can wait for them before it moves the clock
    /// on; and says nothing of a connection that the server has done with. It is a developer's power: another address
    /// finds no such page, since a sweep ends others' idle rooms and the counts tell of others' connections.
    /// </summary>
    internal static async Task KeepRoomTime(HttpContext http, RoomServer rooms, ServerOptions options)
    {
        if (!options.IsDeveloperFor(http.Connection.RemoteIpAddress))
        {
            await ShowPage(http);
            return;
        }
        var query = http.Request.Query;
        if (query.ContainsKey("sweep"))
            rooms.Sweep();
        var counts = await rooms.CountsOf(
            $"{query["peer"]}",
            $"{query["account"]}",
            int.TryParse(query["heard"], out var awaited) ? awaited : 0,
            LongestRoomWait
        );
        http.Response.ContentType = "application/json";
        await Answer(http.Response, counts is var (heard, sent) ? $"{{\"heard\":{heard},\"sent\":{sent}}}" : "{}");
    }

    private static void OfferPatches(WebApplication web, string folder) =>
        web.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = ServerPages.Patches,
                FileProvider = new PhysicalFileProvider(Directory.CreateDirectory(folder).FullName),
                ServeUnknownFileTypes = true,
            }
        );

    private static void OfferRooms(
        WebApplication web,
        RoomServer rooms,
        Strangers strangers,
        OwnedSockets owned,
        OperatorLog log
    )
    {
        // Pings find the peer that has vanished without a word, whose room would otherwise stay for good.
        web.UseWebSockets(new() { KeepAliveInterval = PingPeriod, KeepAliveTimeout = 2 * PingPeriod });
        web.MapWhen(
            http => http.Request.Path == WebSocketPipe.RoomPath && http.WebSockets.IsWebSocketRequest,
            branch => branch.Run(Serve)
        );

        async Task Serve(HttpContext http)
        {
            var sender = http.Connection.RemoteIpAddress;
            // A socket that proves whose it is takes its account's place, which no stranger can fill; one whose proof
            // fails is only a stranger's.
            var owner =
                SocketOwner.Read(http.Request.Headers[SocketOwner.Header]) is { } claim && rooms.IsSessionOf(claim)
                    ? claim.AccountID
                    : null;
            if (!(owner is null ? strangers.TryEnter(sender) : owned.TryEnter(owner, sender)))
            {
                TurnAway(http, log, WebSocketPipe.RoomPath, owner is not null);
                return;
            }
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            var connection = new AcceptedWebSocket(socket, $"{sender}");
            await connection.Serve(
                rooms,
                owner,
                () =>
                {
                    if (owner is null)
                        strangers.Leave(sender);
                    else
                        owned.Leave(owner, sender);
                },
                web.Lifetime.ApplicationStopping
            );
        }
    }

    /// <summary>A body larger than its sender may send is refused from its declared length, before it is read.</summary>
    private static async Task Route(HttpContext http, RequestRouter router, RouterDoor door, OperatorLog log)
    {
        var sender = http.Connection.RemoteIpAddress;
        http.Response.ContentType = "text/plain; charset=utf-8";
        using var entry = door.Enter(sender, http.Request.ContentLength);
        if (entry.IsTurnedAway)
        {
            TurnAway(http, log, RequestRouter.Path);
            return;
        }
        if (entry.Refusal is { } refused)
        {
            await Answer(http.Response, refused.WireText);
            return;
        }
        byte[]? body = null;
        try
        {
            (body, var length, var isAddressFull) = await ReadBody(http.Request, entry);
            var answer =
                isAddressFull ? RequestRouter.TooManyWaiting.WireText
                : length > entry.MostBytes ? RequestRouter.TooLarge.WireText
                : await router.AnswerAsync(
                    body.AsMemory(0, length),
                    $"{http.Request.Scheme}://{http.Request.Host}",
                    sender
                );
            await Answer(http.Response, answer);
        }
        finally
        {
            if (body is not null)
                ArrayPool<byte>.Shared.Return(body);
        }
    }

    /// <summary>
    /// An answer of a declared length goes out with its head in one send; one of an unknown length is sent in chunks,
    /// which costs the end chunk a send of its own and the client a wake-up for it.
    /// </summary>
    private static Task Answer(HttpResponse response, string answer)
    {
        var length = System.Text.Encoding.UTF8.GetByteCount(answer);
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        System.Text.Encoding.UTF8.GetBytes(answer, bytes);
        response.ContentLength = length;
        return Sent(response.Body.WriteAsync(bytes.AsMemory(0, length)), bytes);

        static async Task Sent(ValueTask writing, byte[] bytes)
        {
            try
            {
                await writing;
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(bytes);
            }
        }
    }

    /// <summary>
    /// The body, up to one byte more than its sender may send, in a buffer of the shared pool that the caller gives back:
    /// a buffer for each request would be garbage for each. A body of no declared length counts against its address as
    /// its buffer grows, and is read no further once the address has no room for more, which it then says.
    /// </summary>
    private static async Task<(byte[] Buffer, int Length, bool IsAddressFull)> ReadBody(
        HttpRequest request,
        RouterDoor.Entry entry
    )
    {
        var most = entry.MostBytes;
        var buffer = ArrayPool<byte>.Shared.Rent((int)Math.Min(most, request.ContentLength ?? 4 << 10) + 1);
        var length = 0;
        try
        {
            while (length <= most)
            {
                if (length == buffer.Length)
                {
                    var size = Math.Min(most + 1, 2 * buffer.Length);
                    if (!entry.Takes(size))
                        return (buffer, length, true);
                    var larger = ArrayPool<byte>.Shared.Rent(size);
                    buffer.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(buffer);
                    buffer = larger;
                }
                var count = await request.Body.ReadAsync(buffer.AsMemory(length));
                if (count == 0)
                    break;
                length += count;
            }
            return (buffer, length, false);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
    }

    private static void TurnAway(HttpContext http, OperatorLog log, string path, bool isOwned = false)
    {
        http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        log.Refused(
            path,
            null,
            "TooManyConnections",
            isOwned
                ? $"from {http.Connection.RemoteIpAddress}, whose account, address or network holds its share of room sockets"
                : $"from {http.Connection.RemoteIpAddress}, which has not logged in"
        );
    }

    private static Task ShowPage(HttpContext http)
    {
        var page = ServerPages.Find(http.Request.Path);
        http.Response.StatusCode = page is null ? StatusCodes.Status404NotFound : StatusCodes.Status200OK;
        http.Response.ContentType = "text/html; charset=utf-8";
        return http.Response.WriteAsync(page ?? "");
    }

    private static void StopAtEndOfInput(Action inStop)
    {
        Console.OpenStandardInput().CopyTo(Stream.Null);
        inStop();
    }
}
