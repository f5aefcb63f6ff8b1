namespace Velmora.Client.Network.Rooms;

/// <summary>The client's one room connection: it logs into a room, routes its messages and says goodbye when destroyed.</summary>
public sealed class NetObjectNetworkControl : Component, IConnectionContext
{
    public const string ConnectError = "UI_RoomConnectError";
    public const float ConnectTimeOut = 20;

    private const int PollingTimeOut = 20;
    private const int GoodbyePolls = 10;

    private WebSocketConnection? socket;
    private string? refusalID;

    /// <summary>None from the moment that it is told to end.</summary>
    public static NetObjectNetworkControl? Instance
    {
        get => field is { IsAlive: true, SceneObject.IsDoomed: false } ? field : null;
        private set;
    }

    /// <summary>Set once the socket is open.</summary>
    public IConnection? Connection { get; set; }
    public RoomDBInfo? RoomDBInfo { get; private set; }
    public NetObjectRoomControl? NetObjectRoomControl { get; private set; }
    public Reply<NetObjectNetworkControl>? RoomReadyCallback { get; private set; }
    public string? LastNetID { get; set; }

    public bool IsRoomReady => NetObjectRoomControl is { IsRoomReady: true };

    /// <summary>A ready room is returned whichever was asked for, so a feature closes its room before it joins another.</summary>
    public static void ConnectNetworkControl(RoomDBInfo inRoom, Reply<NetObjectNetworkControl> inCallback)
    {
        if (Instance is { IsRoomReady: true } ready)
        {
            inCallback(null, ready);
            return;
        }

        // An attempt that is still under way fails, or its socket would go on speaking into the new room.
        Instance?.SceneObject.Destroy();
        Instance = new SceneObject("NetworkServer") { SurvivesSceneLoad = true }.Add<NetObjectNetworkControl>();
        Instance!.StartConnect(inRoom, inCallback);
    }

    /// <summary>Ends the room, if there is one, without a report to any feature.</summary>
    public static void Abandon()
    {
        if (Instance is not { } control)
            return;
        control.Silence();
        control.SceneObject.Destroy();
    }

    public void StartConnect(RoomDBInfo inRoom, Reply<NetObjectNetworkControl> inCallback)
    {
        NetObjectRoomControl ??= new(inRoom, this);
        (RoomDBInfo, RoomReadyCallback) = (inRoom, inCallback);
        DLogger.Log($"Connect Room : {inRoom}");
        PollingConnection.s_TimeOut = App.IsDevelopment ? -1 : PollingTimeOut;

        // A connect that fails is reported as a closure first, and that tells the feature.
        socket = new();
        socket.Connect(inRoom.Domain, this, OnConnect, Owner());

        void OnConnect(IConnection? opened)
        {
            Connection = opened;
            if (opened is not null)
                StartRoutine(WaitLoginRoom(inRoom));
        }
    }

    public IEnumerator WaitLoginRoom(RoomDBInfo inRoom)
    {
        yield return null;
        var deadline = Time.Real + ConnectTimeOut;
        Connection?.Send(new() { [RoomKeys.ServerIDKey] = inRoom.ServerID });
        DLogger.Log("送出RoomServerID:" + inRoom.ServerID);

        for (var hasLoggedIn = false; Connection is not null && Time.Real < deadline; )
        {
            if (!hasLoggedIn && NetObjectRoomControl is { NetID: not "" })
            {
                var accountID = GameControl.AccountData?.ID ?? "";
                JObject login = new() { [RoomKeys.RoomIDKey] = inRoom._id, [AccountInfo.AID] = accountID };
                // A room that anyone may find checks who comes in, and the password that the player typed.
                if (inRoom.SceneStaticData is { IsRTA: true })
                    (login[RoomKeys.SessionKey], login[RoomKeys.PasswordKey]) = (
                        WWWManager.GetSessionID(accountID),
                        inRoom.Password
                    );
                Connection.Send(login);
                DLogger.Log("送出RoomID:" + inRoom._id + "以及帳號");
                hasLoggedIn = true;
            }
            if (hasLoggedIn && IsRoomReady)
            {
                ReportConnect(null);
                yield break;
            }
            ExpectMessage();
            yield return null;
        }

        DLogger.Error("WaitLoginRoom 斷線或是Timeout");
        Fail();
    }

    public void ExpectMessage() => socket?.ExpectMessage();

    /// <summary>The socket of the room that the game is in or going to, if any.</summary>
    public WebSocketConnection? Socket => socket;

    /// <summary>The logged-in account, whose place on the room server the socket takes; none before a login.</summary>
    private static SocketOwner? Owner() =>
        GameControl.AccountData?.ID is { Length: > 0 } accountID
        && WWWManager.GetSessionID(accountID) is { Length: > 0 } session
            ? new SocketOwner(accountID, session)
            : null;

    public void OnDataReceive(IConnection inConnection, JObject inMessage)
    {
        // A room that turns a player away says why before it hangs up.
        if (
            !IsRoomReady
            && inMessage[RoomKeys.ErrorIDKey] is { } refusal
            && !inMessage.ContainsKey(RoomKeys.NetObjectIDKey)
        )
            refusalID = $"{refusal}";
        try
        {
            NetObjectRoomControl?.OnDataReceive(inMessage);
        }
        catch (Exception problem)
        {
            DLogger.Error(inMessage.ToWireText() + " Data Error  =>" + ExceptionHelper.GetNestExceptionStack(problem));
        }
    }

    public void OnConnectionClosed(IConnection inConnection)
    {
        NetObjectRoomControl?.OnConnectionClosed();
        (Connection, socket) = (null, null);
        Fail();
    }

    public void OnConnectionError(IConnection inConnection, string inError) =>
        DLogger.Log("Connection Error : " + inError);

    public void DisConnection(string inReason)
    {
        DLogger.Log("On Connections 主動斷線 " + inReason);
        if (Connection is not null)
        {
            DLogger.Log("發送 Connections 主動斷線 封包 " + inReason);
            Connection.Send(new() { [RoomKeys.CloseKey] = 1, [RoomKeys.CloseReasonKey] = inReason });
        }

        // A polling transport sends nothing by itself.
        for (var left = GoodbyePolls; left > 0; left--)
            Connection?.Poll();
        (Connection ?? socket)?.Close();
    }

    protected override void OnUpdate() => Connection?.Poll();

    protected override void OnDestroy()
    {
        // A game that is closing has nobody left to tell: the features' boxes would open on a torn-down screen.
        if (GameControl.IsGameOver)
            Silence();
        DisConnection("NetObjectNetwork Destroy");
    }

    private void Silence()
    {
        RoomReadyCallback = null;
        foreach (var netObject in NetObjectRoomControl?.NetworkControlMap.Values.ToList() ?? [])
        foreach (var component in netObject.NetComponentMap.Values)
            component.OnDisconnectAction = null;
    }

    private void Fail()
    {
        SceneObject.Destroy();
        ReportConnect(new(refusalID ?? ConnectError));
    }

    private void ReportConnect(WWWError? error)
    {
        (var callback, RoomReadyCallback) = (RoomReadyCallback, null);
        callback?.Invoke(error, error is null ? this : null);
    }
}
