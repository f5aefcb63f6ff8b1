using System.Net;
using System.Net.WebSockets;

namespace Velmora.Journeys.Servers;

/// <summary>Whose a room socket is decides whose place it takes: its account's, or a stranger's of its address and block.</summary>
public sealed class RoomSocketPlacesTests : IDisposable
{
    private const string SceneID = "1_2_15";
    private const int MostOfAnAddress = 32;
    private const int AddressesOfABlock = 8;
    private const int MostOfAnAccount = 4;

    private static readonly IPAddress PlayerAddress = IPAddress.Parse("127.0.9.200");

    private readonly ServerProcess server = ServerProcess.Borrow(seed: 1, HeadlessGame.Noon);
    private readonly List<IDisposable> opened = [];

    public void Dispose()
    {
        opened.ForEach(each => each.Dispose());
        server.GiveBack();
        SharedState.Reset();
    }

    /// <summary>
    /// While strangers of the player's block hold every place that the block has, the player's socket, which says whose
    /// it is, still enters its room; one from that block that says nothing, or whose proof fails, is turned away, and so
    /// is the account's socket beyond its share. A stranger of another block is served meanwhile.
    /// </summary>
    [Fact]
    public async Task AStrangersBlockThatHoldsItsShareLeavesThePlayersOwnSocketsTheirPlace()
    {
        server.Kill();
        server.Start();
        var (client, account) = LogIn("block-player");
        var info = client
            .Send(RoomRoutes.CreateRoomByScene, new CreateRoomRequest { SceneID = SceneID })
            .ToRecord<RoomDBInfo>();

        for (var number = 1; number <= AddressesOfABlock; number++)
        for (var held = 0; held < MostOfAnAddress; held++)
            Assert.Equal(HttpStatusCode.SwitchingProtocols, await Open(IPAddress.Parse($"127.0.9.{number}")));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Open(PlayerAddress));
        Assert.Equal(HttpStatusCode.SwitchingProtocols, await Open(IPAddress.Parse("127.0.10.1")));
        var forged = new SocketOwner(account.ID, new string('0', client.SessionID.Length));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Open(PlayerAddress, forged));

        var room = Keep(await WireRoom.Connect(info.Domain, PlayerAddress, client.Owner));
        await room.LogIn(info._id, account.ID);
        for (var held = 1; held < MostOfAnAccount; held++)
            Assert.Equal(HttpStatusCode.SwitchingProtocols, await Open(PlayerAddress, client.Owner));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Open(PlayerAddress, client.Owner));
    }

    /// <summary>A socket that has said whose it is logs in as that account alone, into a room of that account's.</summary>
    [Fact]
    public async Task ASocketThatSaidWhoseItIsEntersNoOtherAccountsRoom()
    {
        var (owner, ownerAccount) = LogIn("room-owner");
        var (other, _) = LogIn("other-player");
        var info = owner
            .Send(RoomRoutes.CreateRoomByScene, new CreateRoomRequest { SceneID = SceneID })
            .ToRecord<RoomDBInfo>();

        var intruder = Keep(await WireRoom.Connect(info.Domain, owner: other.Owner));
        var refusal = await Assert.ThrowsAsync<PlayException>(() => intruder.LogIn(info._id, ownerAccount.ID));
        Assert.Contains(RoomKeys.CantReEnterKey, refusal.Message);

        var room = Keep(await WireRoom.Connect(info.Domain, owner: owner.Owner));
        await room.LogIn(info._id, ownerAccount.ID);
    }

    private (WireClient Client, AccountData Account) LogIn(string device)
    {
        var login = GameAccountControl.CreateDeviceLoginInfo(device);
        server.Database.Transact(() => AccountBuilder.Build(server.Database, EAccountState.PastPrologue, login));
        var client = Keep(new WireClient(() => server.Url, PlayerAddress));
        return (client, client.LogIn(login));
    }

    /// <summary>Opens a room socket that stays open, and returns how the server answered its opening.</summary>
    private async Task<HttpStatusCode> Open(IPAddress from, SocketOwner? owner = null)
    {
        var sender = Keep(new HttpMessageInvoker(WireClient.From(from)));
        var socket = Keep(new ClientWebSocket { Options = { CollectHttpResponseDetails = true } });
        if (owner is { } proof)
            socket.Options.SetRequestHeader(SocketOwner.Header, proof.HeaderValue);
        try
        {
            await socket.ConnectAsync(
                new($"ws://{new Uri(server.Url).Authority}{WebSocketPipe.RoomPath}"),
                sender,
                default
            );
        }
        catch (WebSocketException)
        {
            // A refused upgrade throws; its status, which the test reads, stays on the socket.
        }
        return socket.HttpStatusCode;
    }

    private T Keep<T>(T each)
        where T : IDisposable
    {
        opened.Add(each);
        return each;
    }
}
