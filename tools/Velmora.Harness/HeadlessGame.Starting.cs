using System.Security.Cryptography;
using System.Text;

namespace Velmora.Harness;

public partial class HeadlessGame
{
    private const int LongestLagSeconds = 8;

    private readonly List<HeadlessServer> servers = [];

    /// <summary>The server that this game talks to. It can be prepared before the game starts.</summary>
    public HeadlessServer Server => servers.FirstOrDefault() ?? AddServer();

    /// <summary>Starts the game from an empty profile, as its program does. Set <see cref="App"/> and <see cref="Preferences"/> before this.</summary>
    public void Start()
    {
        App.ServerUrl ??= Server.Url;
        GameBoot.LoadFirstScene();
        Settle();
        ApplyTutorialSwitch();
    }

    /// <summary>Off, the new Wardens of the open summons count as presented already, so that they stay out of the way.</summary>
    public bool ShowsDebuts { get; set; }

    /// <summary>Off, today's daily gift packs count as offered already, so that their pop-ups stay out of the way.</summary>
    public bool ShowsGifts { get; set; }

    /// <summary>Off, today's special offers count as opened already, so that they do not open by themselves.</summary>
    public bool ShowsSpecialGifts { get; set; }

    /// <summary>Off, today's carnival counts as shown already, so that it does not open by itself.</summary>
    public bool ShowsCarnival { get; set; }

    /// <summary>Starts the game on a device whose account is in a named state.</summary>
    public void Start(EAccountState state, Action<Ledger>? adjust = null)
    {
        Server.CreateAccount(state, adjust);
        if (!ShowsDebuts)
            foreach (var debut in RoleDebutInfo.CreateDebuts(Server.Account.ActivityDBSettingContainer))
                RoleDebutPanel.SetLastActivityRoleDebutTime(debut, "");
        if (!ShowsGifts)
            GiftPanel.MarkDailyShown(Server.Account.ActivityDBSettingContainer);
        if (!ShowsSpecialGifts)
            SpecialGiftPanel.MarkShownToday();
        if (!ShowsCarnival)
            CarnivalPanel.MarkShownToday();
        MarkSignInsVisited();
        Start();
    }

    /// <summary>Starts the game with such an account and goes on into the lobby.</summary>
    public void StartInLobby(EAccountState state = EAccountState.MidGame, Action<Ledger>? adjust = null)
    {
        Start(state, adjust);
        TouchTitle();
    }

    /// <summary>Goes from the title into the lobby.</summary>
    public void TouchTitle()
    {
        // A later day, or another device, would offer the daily packs again.
        if (!ShowsGifts && Server.Read(database => database.FindAccount(NewAccount.FirstCUID)) is { } account)
            GiftPanel.MarkDailyShown(account.ActivityDBSettingContainer);
        if (!ShowsSpecialGifts)
            SpecialGiftPanel.MarkShownToday();
        if (!ShowsCarnival)
            CarnivalPanel.MarkShownToday();
        MarkSignInsVisited();
        ApplyTutorialSwitch();
        Click(nameof(LoginStageControl.TouchToLobby));
        WaitUntil(() => LobbyStageControl.Instance is not null);
        Settle();
    }

    /// <summary>Ends the game and starts it again on the same profile and server.</summary>
    public void Restart()
    {
        var machine = (App.Version, App.Platform, App.IsDevelopment, App.SystemLanguage, App.ContentFolder);
        var profile = (App.ServerUrl, App.DeviceId, App.Credentials);
        // The window that the game opens in again is as large as it was.
        var (width, height) = (Screen.Width, Screen.Height);
        SharedState.Reset(kept: typeof(Preferences));
        Screen.Resize(width, height);
        (App.Version, App.Platform, App.IsDevelopment, App.SystemLanguage, App.ContentFolder) = machine;
        (App.ServerUrl, App.DeviceId, App.Credentials) = profile;
        Connect();
        Start();
    }

    /// <summary>One more server, such as a redirect leads to. The first is the game's own.</summary>
    public HeadlessServer AddServer()
    {
        servers.Add(new(Clock, seed));
        return servers[^1];
    }

    /// <summary>From now on one request in so many is lost, and as many answers are seconds late; the same ones for the same seed.</summary>
    public void SpoilNetwork(int oneIn)
    {
        // The client logs each loss, but a short run may have none.
        lock (errors)
            expectedErrors["Service Unavailable"] = true;
        Server.Fail((route, times) => Draw($"lose {route} {times}") % oneIn == 0);
        answers.LagFrames = name =>
            ServerRoute.All.ContainsKey(name) && Draw($"delay {name} {frames}") % oneIn == 0
                ? Draw($"by {frames}") % (LongestLagSeconds * FramesPerSecond)
                : 0;

        int Draw(string what) => BitConverter.ToUInt16(SHA256.HashData(Encoding.UTF8.GetBytes($"{seed} {what}")));
    }

    private void AdvanceClocks(TimeSpan span)
    {
        // What the game said to its room in the last frame is handled at that frame's time, and what the room said back
        // is in before the next frame, as an answer is: otherwise a turn's time would start wherever the machine let it.
        CatchUpWithRoom(hasSwept: false);
        Clock.Advance(span);
        var hasSwept = false;
        foreach (var server in servers)
            hasSwept |= server.KeepTime();
        // So is what a room says when its time runs out.
        if (hasSwept)
            CatchUpWithRoom(hasSwept: true);
    }

    // The room connection, whose it is, and how many of its messages the server is known to have handled.
    private (WebSocketConnection? Socket, string NetID, string AccountID, int Heard) roomCaughtUp;

    private void CatchUpWithRoom(bool hasSwept)
    {
        var current =
            NetObjectNetworkControl.Instance is { Socket: { } open, NetObjectRoomControl.NetID: { Length: > 0 } openID }
            && GameControl.AccountData?.ID is { Length: > 0 } account
                ? (open, openID, account)
                : ((WebSocketConnection, string, string)?)null;
        if (current is var (now, nowID, nowAccount) && roomCaughtUp.Socket != now)
            roomCaughtUp = (now, nowID, nowAccount, 0);
        // A connection that the game has closed is caught up with once the server has handled its closing too, whether
        // the game has let go of it or not: until then, the room that the player has left may still list them.
        if (roomCaughtUp is { Socket: { IsConnected: false } closed, Heard: < int.MaxValue })
        {
            WaitForServer(roomCaughtUp.NetID, roomCaughtUp.AccountID, closed, told: int.MaxValue);
            roomCaughtUp.Heard = int.MaxValue;
        }
        if (current is not var (socket, netID, accountID) || !socket.IsConnected)
            return;
        var told = socket.SentCount;
        if (!hasSwept && roomCaughtUp.Heard >= told)
            return;
        if (WaitForServer(netID, accountID, socket, told) is not var (_, sent))
            return;
        roomCaughtUp.Heard = Math.Max(roomCaughtUp.Heard, told);
        if (!SpinWait.SpinUntil(() => socket.ReceivedCount >= sent || !socket.IsConnected, ServerPatience))
            throw Failure($"The room sent {sent} messages, and {socket.ReceivedCount} came in a minute.");
    }

    // The room connection whose closing the game's requests wait for, and the wait.
    private (WebSocketConnection? Socket, Task Handled) closingRoom = (null, Task.CompletedTask);

    /// <summary>
    /// A request that the game sends just as it closes its room connection, such as the list of rooms that it has just
    /// left, reaches the server only once the server has handled that closing too, however the two race to it.
    /// </summary>
    private void HoldRequestsForClosedRoom()
    {
        if (
            roomCaughtUp is not { Socket: { IsConnected: false } closed, Heard: < int.MaxValue }
            || closingRoom.Socket == closed
        )
            return;
        var (netID, accountID, asked) = (roomCaughtUp.NetID, roomCaughtUp.AccountID, servers.ToList());
        var handled = Task.Run(() =>
        {
            for (var patience = System.Diagnostics.Stopwatch.StartNew(); patience.Elapsed < ServerPatience; )
                if (asked.TrueForAll(server => server.CountsOf(netID, accountID, int.MaxValue) is null))
                    return;
        });
        closingRoom = (closed, handled);
        asked.ForEach(server => server.BeforeRequests = () => handled);
    }

    /// <summary>
    /// Waits for the server to have handled what the game told it on a room connection, asking a server only as often
    /// as it answers; or, once the game has closed the connection, for the server to have handled its closing.
    /// </summary>
    /// <returns>The counts, once the server has handled as many; none once it has done with the connection.</returns>
    private (int Heard, int Sent)? WaitForServer(string netID, string accountID, WebSocketConnection socket, int told)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var awaited = socket.IsConnected ? told : int.MaxValue;
            if (
                servers
                    .Select(server => server.CountsOf(netID, accountID, awaited))
                    .FirstOrDefault(counts => counts is not null)
                is not var (heard, sent)
            )
                return null;
            if (heard >= awaited)
                return (heard, sent);
            if (patience.Elapsed > ServerPatience)
                throw Failure(
                    socket.IsConnected
                        ? $"The game said {told} things to its room, which heard {heard} in a minute."
                        : "The game closed its room connection, and the server had not handled it in a minute."
                );
        }
    }
}
