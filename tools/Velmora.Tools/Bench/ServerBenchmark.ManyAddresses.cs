using System.Net;
using System.Net.WebSockets;

namespace Velmora.Tools.Bench;

/// <summary>How the server holds up against strangers of many addresses, who together hold every place it keeps for them.</summary>
public sealed partial class ServerBenchmark
{
    private const int HoardingAddresses = 64;
    private const int SocketsOfAHoardingAddress = 32;

    /// <summary>
    /// 1 when, while 64 addresses, each of a block of its own, hold every idle room socket that they may, and so every
    /// place for strangers but the newcomers', a stranger of yet another block still opens one, and a logged-in player
    /// still enters a room.
    /// </summary>
    private static double ManyAddressesRoomLoginOk(ServerProcess server)
    {
        using var player = Join(server, "many-addresses-player", EAccountState.PastPrologue);
        var address = new Uri(server.Url);
        var held = new List<IDisposable>();
        try
        {
            var hoarded = Task.WhenAll(
                    Enumerable
                        .Range(0, HoardingAddresses)
                        .Select(block => HoardAll(address, new IPAddress([127, 2, (byte)block, 1]), held))
                )
                .Result.Sum();
            using var late = new HttpMessageInvoker(WireClient.From(new IPAddress([127, 2, HoardingAddresses, 1])));
            if (hoarded >= HoardingAddresses * SocketsOfAHoardingAddress)
            {
                Console.Error.WriteLine($"The strangers held {hoarded} room sockets, which leaves newcomers no place.");
                return 0;
            }
            if (HoardedAsync(address, late).Result is not { } newcomer)
            {
                Console.Error.WriteLine($"While strangers held {hoarded} room sockets, a newcomer was turned away.");
                return 0;
            }
            lock (held)
                held.Add(newcomer);

            var info = player
                .Send(RoomRoutes.CreateRoomByScene, new CreateRoomRequest { SceneID = RoomScene })
                .ToRecord<RoomDBInfo>();
            using var room = WireRoom.Connect(info.Domain, owner: player.Owner).Result;
            room.LogIn(info._id, info.AID).Wait();
            return 1;
        }
        catch (AggregateException problem)
        {
            Console.Error.WriteLine(problem.InnerException?.Message);
            return 0;
        }
        finally
        {
            lock (held)
                held.ForEach(each => each.Dispose());
        }
    }

    /// <summary>Opens an address's share of idle room sockets at once, and returns how many the server let open.</summary>
    private static async Task<int> HoardAll(Uri address, IPAddress from, List<IDisposable> held)
    {
        var invoker = new HttpMessageInvoker(WireClient.From(from));
        var sockets = await Task.WhenAll(
            Enumerable.Range(0, SocketsOfAHoardingAddress).Select(_ => HoardedAsync(address, invoker))
        );
        lock (held)
        {
            held.AddRange(sockets.OfType<ClientWebSocket>());
            held.Add(invoker);
        }
        return sockets.Count(socket => socket is not null);
    }

    /// <summary>An idle room socket from the invoker's address, or none when the server turns it away.</summary>
    private static async Task<ClientWebSocket?> HoardedAsync(Uri address, HttpMessageInvoker invoker)
    {
        var socket = new ClientWebSocket();
        try
        {
            await socket.ConnectAsync(new Uri($"ws://{address.Authority}{WebSocketPipe.RoomPath}"), invoker, default);
            return socket;
        }
        catch (WebSocketException)
        {
            socket.Dispose();
            return null;
        }
    }
}
