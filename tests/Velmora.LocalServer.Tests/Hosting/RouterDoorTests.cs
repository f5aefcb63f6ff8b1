using System.Net;

namespace Velmora.LocalServer.Tests.Hosting;

public sealed class RouterDoorTests : RouteTest
{
    private static readonly IPAddress Player = IPAddress.Parse("198.51.100.7");
    private static readonly IPAddress Other = IPAddress.Parse("198.51.100.8");

    /// <summary>
    /// An address has only so many bytes and requests at the server at once, counted from before the body is read until
    /// the answer: one beyond is refused unread, and once one has been answered its share is free again.
    /// </summary>
    [Fact]
    public void AnAddressHasOnlySoManyBytesAndRequestsAtTheServer()
    {
        var gate = LoginGate.Of(Database);
        gate.NoteMember(Player, 1);
        gate.NoteMember(Other, 2);
        var door = new RouterDoor(gate, new(1, 1), inMostBytesOfAddress: 100, inMostRequestsOfAddress: 3);

        var first = door.Enter(Player, 60);
        Assert.Equal("TooManyWaiting", door.Enter(Player, 50).Refusal?.ID);
        var second = door.Enter(Player, 40);
        // A body of no declared length counts as it is read.
        var third = door.Enter(Player, null);
        Assert.False(third.Takes(1));
        Assert.Equal("TooManyWaiting", door.Enter(Player, 0).Refusal?.ID);
        Assert.Null(door.Enter(Other, 100).Refusal);
        Assert.All([first, second, third], each => Assert.Null(each.Refusal));

        first.Dispose();
        third.Dispose();
        Assert.Null(door.Enter(Player, 60).Refusal);
        Assert.Equal("TooManyWaiting", door.Enter(Player, 1).Refusal?.ID);
    }
}
