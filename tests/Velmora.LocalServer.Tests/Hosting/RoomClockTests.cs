using System.Net;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer.Tests.Hosting;

public sealed class RoomClockTests : RouteTest
{
    /// <summary>
    /// The path where the program that keeps the clock sweeps the rooms and reads a connection's counts answers this
    /// machine alone, unless the developer opens the server's powers to every address: to any other it is no page,
    /// and it tells nothing of anybody's connection.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", false, true)]
    [InlineData("::ffff:127.0.0.1", false, true)]
    [InlineData("203.0.113.5", false, false)]
    [InlineData("203.0.113.5", true, true)]
    public async Task OnlyTheDevelopersAddressesKeepTheRoomsTime(string sender, bool isOpened, bool isAnswered)
    {
        var rooms = new RoomServer(Database, inSweepsItself: false);
        var peer = rooms.Accept(new SilentConnection());
        var options = new ServerOptions { IsDeveloper = true, IsOpeningDeveloper = isOpened };
        var http = new DefaultHttpContext();
        http.Connection.RemoteIpAddress = IPAddress.Parse(sender);
        http.Request.Path = RoomServer.ClockPath;
        http.Request.QueryString = new($"?sweep&peer={peer.NetID}&account=");
        var answer = new MemoryStream();
        http.Response.Body = answer;

        await ServerHost.KeepRoomTime(http, rooms, options);

        var text = System.Text.Encoding.UTF8.GetString(answer.ToArray());
        Assert.Equal(isAnswered ? StatusCodes.Status200OK : StatusCodes.Status404NotFound, http.Response.StatusCode);
        Assert.Equal(isAnswered, text.Contains("\"heard\":0", StringComparison.Ordinal));
    }

    private sealed class SilentConnection : IConnection
    {
        public IConnectionContext? Context { get; set; }
        public bool IsConnected => true;
        public string RemoteIP => "";

        public void Send(JObject inMessage) { }

        public void Poll() { }

        public void Close() { }
    }
}
