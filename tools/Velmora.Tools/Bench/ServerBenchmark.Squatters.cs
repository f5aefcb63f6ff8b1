using System.Net;
using System.Net.WebSockets;

namespace Velmora.Tools.Bench;

/// <summary>How the server holds up against one who hoards what everyone shares: connections without a login, and rooms.</summary>
public sealed partial class ServerBenchmark
{
    private const int IdleSockets = 300;
    private const int SlowBodies = 260;
    private const int RoomLogins = 5;
    private const int Squatters = 460;
    private const int SquattersOfAddress = 8;

    private static readonly IPAddress Hoarder = IPAddress.Parse("127.0.0.2");

    private static IEnumerable<Figure> SquatterFigures(ServerProcess server) =>
        [
            new("stranger_room_login_ms", StrangerRoomLoginMs(server), AtMost: 500),
            new("room_squat_ok", RoomSquatOk(server), AtLeast: 1),
            new("many_addresses_room_login_ok", ManyAddressesRoomLoginOk(server), AtLeast: 1),
        ];

    /// <summary>The slowest of a few logged-in players' room logins while one address holds idle sockets and slow bodies.</summary>
    private static double StrangerRoomLoginMs(ServerProcess server)
    {
        var address = new Uri(server.Url);
        var held = new List<IDisposable>();
        try
        {
            using var invoker = new HttpMessageInvoker(WireClient.From(Hoarder));
            for (var number = 0; number < IdleSockets; number++)
            {
                // Those beyond the address's share are turned away, which is what the figure is for.
                if (HoardedAsync(address, invoker).Result is { } socket)
                    held.Add(socket);
            }
            for (var number = 0; number < SlowBodies; number++)
                held.Add(HalfSent(address));

            var players = Enumerable
                .Range(0, RoomLogins)
                .Select(number => Join(server, $"room-player-{number}", EAccountState.PastPrologue))
                .ToList();
            var times = players.ConvertAll(client =>
                Timing.OnceMs(() =>
                {
                    var info = client
                        .Send(RoomRoutes.CreateRoomByScene, new CreateRoomRequest { SceneID = RoomScene })
                        .ToRecord<RoomDBInfo>();
                    using var room = WireRoom.Connect(info.Domain, owner: client.Owner).Result;
                    room.LogIn(info._id, info.AID).Wait();
                })
            );
            players.ForEach(client => client.Dispose());
            return times.Max();
        }
        finally
        {
            held.ForEach(each => each.Dispose());
        }
    }

    /// <summary>1 when another player's arena room still opens while 460 accounts, 8 from each address, sit in duel rooms.</summary>
    private static double RoomSquatOk(ServerProcess server)
    {
        var logins = Enumerable
            .Range(0, Squatters)
            .Select(number => GameAccountControl.CreateDeviceLoginInfo($"squatter-{number}"))
            .ToList();
        server.Database.Transact(() =>
            logins.ForEach(login => AccountBuilder.Build(server.Database, EAccountState.PastPrologue, login))
        );
        var held = new List<IDisposable>();
        try
        {
            foreach (var (number, login) in logins.Index())
            {
                var from = new IPAddress([127, 1, (byte)(number / SquattersOfAddress), 1]);
                var client = new WireClient(() => server.Url, from);
                held.Add(client);
                var account = client.LogIn(login);
                // Rooms beyond an address's share are refused; the squat holds every room that it may.
                if (Squatted(client, account, number) is { } room)
                    held.Add(room);
            }
            // The arena's room comes with its ticket, as a player's fight against an offered team asks for one.
            using var player = Join(
                server,
                "arena-player",
                EAccountState.MidGame,
                it => it.SetCount(ItemStaticData.PVPEnterItemID, 1)
            );
            var enemy = player
                .Send(PVPRoutes.QueryPVPData, new JObject())
                .ToRecord<QueryPVPDataResult>()
                .PVPData!.EnemyList[0];
            var ticket = player
                .Send(PVPRoutes.PVPCheckTicket, new PVPCheckTicketRequest { EnemyID = enemy._id })
                .ToRecord<PVPCheckTicketResult>();
            return ticket.Room?.SceneID == SceneStaticData.PVPSceneID ? 1 : 0;
        }
        catch (PlayException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 0;
        }
        finally
        {
            held.ForEach(each => each.Dispose());
        }
    }

    private const string RoomScene = "1_2_15";

    /// <summary>A duel room that the account opens and sits in, or none when the server refuses it one.</summary>
    private static WireRoom? Squatted(WireClient client, AccountData account, int number)
    {
        RoomDBInfo info;
        try
        {
            info = client
                .Send(RoomRoutes.CreateRoomByScene, new RTACreateRoomRequest { Name = $"Squat {number}" })
                .ToRecord<RoomDBInfo>();
        }
        catch (PlayException)
        {
            return null;
        }
        var room = WireRoom.Connect(info.Domain, client.Address, client.Owner).Result;
        room.LogIn(info._id, client, account).Wait();
        return room;
    }

    /// <summary>
    /// A connection that has sent the head of a request, and only part of its body; or tried to, since one beyond its
    /// address's share is closed as it comes.
    /// </summary>
    private static System.Net.Sockets.TcpClient HalfSent(Uri address)
    {
        var socket = new System.Net.Sockets.TcpClient(new IPEndPoint(Hoarder, 0));
        socket.Connect(address.Host, address.Port);
        var head =
            $"PUT {RequestRouter.Path} HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: 100\r\n\r\n{{\"da";
        try
        {
            socket.GetStream().Write(System.Text.Encoding.ASCII.GetBytes(head));
        }
        catch (IOException)
        {
            // Turned away at the door, which is what a connection beyond its address's share meets.
            socket.Close();
        }
        return socket;
    }
}
