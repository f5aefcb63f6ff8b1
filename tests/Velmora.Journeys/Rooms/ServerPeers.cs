namespace Velmora.Journeys.Rooms;

/// <summary>A real server met over its sockets by peers that a test logs in; every client and room opened closes with the test.</summary>
public abstract class ServerPeers : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<IDisposable> opened = [];

    protected HeadlessServer Server => game.Server;

    /// <summary>How many clients and rooms are open, which keeps each new device's name apart.</summary>
    protected int OpenedCount => opened.Count;

    public void Dispose()
    {
        opened.ForEach(each => each.Dispose());
        game.Dispose();
    }

    protected T Keep<T>(T each)
        where T : IDisposable
    {
        opened.Add(each);
        return each;
    }

    /// <summary>Stores a new account for a device, and logs a client of its own in to it.</summary>
    protected (WireClient Client, AccountData Account) LogInPeer(
        string device,
        EAccountState state,
        Action<Ledger>? adjust = null
    )
    {
        var login = GameAccountControl.CreateDeviceLoginInfo(device);
        Server.CreateAccount(state, adjust, login);
        var client = Keep(new WireClient(() => Server.Url));
        return (client, client.LogIn(login));
    }
}
