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

    /// <summary>
    /// The room connection, whose it is, how many of its messages the server is known to have handled, and whether the
    /// server is known to have done with it since the game closed it.
    /// </summary>
    private sealed class RoomCatchUp(WebSocketConnection socket, string netID, string accountID)
    {
        public WebSocketConnection Socket => socket;
        public string NetID => netID;
        public string AccountID => accountID;
        public int Heard { get; set; }
        public bool IsLetGo { get; set; }

        public bool IsClosing => !Socket.IsConnected && !IsLetGo;
    }

    private RoomCatchUp? roomCaughtUp;

    private void CatchUpWithRoom(bool hasSwept)
    {
        var current =
            NetObjectNetworkControl.Instance is { Socket: { } open, NetObjectRoomControl.NetID: { Length: > 0 } openID }
            && GameControl.AccountData?.ID is { Length: > 0 } account
                ? new RoomCatchUp(open, openID, account)
                : null;
        if (current is not null && roomCaughtUp?.Socket != current.Socket)
            roomCaughtUp = current;
        if (roomCaughtUp is not { } room)
            return;
        // A connection that the game has closed is caught up with once the server has handled its closing too, whether
        // the game has let go of it or not: until then, the room that the player has left may still list them.
        if (room.IsClosing)
        {
            WaitUntilLetGo(room);
            room.IsLetGo = true;
        }
        if (current is null || !room.Socket.IsConnected)
            return;
        var told = room.Socket.SentCount;
        if (!hasSwept && room.Heard >= told)
            return;
        if (WaitUntilHeard(room, told) is not { } sent)
            return;
        room.Heard = Math.Max(room.Heard, told);
        if (!SpinWait.SpinUntil(() => room.Socket.ReceivedCount >= sent || !room.Socket.IsConnected, ServerPatience))
            throw Failure($"The room sent {sent} messages, and {room.Socket.ReceivedCount} came in a minute.");
    }

    // The room connection whose closing the game's requests wait for, and the wait.
    private (WebSocketConnection? Socket, Task Handled) closingRoom = (null, Task.CompletedTask);

    // Said by the wait of the requests, which runs beside the frames, and told by the next frame.
    private volatile string? roomFailure;

    /// <summary>
    /// A request that the game sends just as it closes its room connection, such as the list of rooms that it has just
    /// left, reaches the server only once the server has handled that closing too, however the two race to it.
    /// </summary>
    private void HoldRequestsForClosedRoom()
    {
        if (roomCaughtUp is not { IsClosing: true } room || closingRoom.Socket == room.Socket)
            return;
        var asked = servers.ToList();
        var handled = Task.Run(() =>
        {
            for (var patience = System.Diagnostics.Stopwatch.StartNew(); patience.Elapsed < ServerPatience; )
                if (asked.TrueForAll(server => !server.IsStillHandling(room.NetID, room.AccountID)))
                    return;
            // The requests go on, so that the journey ends with this rather than waiting for them.
            roomFailure = ClosingNotHandled;
        });
        closingRoom = (room.Socket, handled);
        asked.ForEach(server => server.BeforeRequests = () => handled);
    }

    private const string ClosingNotHandled =
        "The game closed its room connection, and the server had not handled it in a minute.";

    /// <summary>The room's failure that the wait of the requests has met, if it has met one.</summary>
    private void CheckRoom()
    {
        if (Interlocked.Exchange(ref roomFailure, null) is { } failure)
            throw Failure(failure);
    }

    /// <summary>
    /// Waits for the server to have handled so many of the messages that the game told its room, asking a server only
    /// as often as it answers.
    /// </summary>
    /// <returns>
    /// How many messages the room has sent once the server has handled as many; none if the connection has closed and
    /// the server has done with it.
    /// </returns>
    private int? WaitUntilHeard(RoomCatchUp room, int told)
    {
        for (var patience = System.Diagnostics.Stopwatch.StartNew(); ; )
        {
            if (
                servers
                    .Select(server => server.CountsOf(room.NetID, room.AccountID, told))
                    .FirstOrDefault(counts => counts is not null)
                is not var (heard, sent)
            )
                return null;
            if (heard >= told)
                return sent;
            // Closed meanwhile, it will hear no more: what is left to wait for is the server's handling of its closing.
            if (!room.Socket.IsConnected)
            {
                WaitUntilLetGo(room);
                room.IsLetGo = true;
                return null;
            }
            if (patience.Elapsed > ServerPatience)
                throw Failure($"The game said {told} things to its room, which heard {heard} in a minute.");
        }
    }

    /// <summary>Waits for every server to have done with a connection that the game has closed, its closing too.</summary>
    private void WaitUntilLetGo(RoomCatchUp room)
    {
        for (var patience = System.Diagnostics.Stopwatch.StartNew(); ; )
        {
            if (servers.TrueForAll(server => !server.IsStillHandling(room.NetID, room.AccountID)))
                return;
            if (patience.Elapsed > ServerPatience)
                throw Failure(ClosingNotHandled);
        }
    }
}
