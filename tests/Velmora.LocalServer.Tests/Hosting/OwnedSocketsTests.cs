using System.Net;

namespace Velmora.LocalServer.Tests.Hosting;

public sealed class OwnedSocketsTests
{
    private static readonly IPAddress Crowd = IPAddress.Parse("198.51.100.7");
    private static readonly IPAddress Neighbour = IPAddress.Parse("::ffff:198.51.100.8");
    private static readonly IPAddress Elsewhere = IPAddress.Parse("198.51.101.7");

    /// <summary>
    /// Many accounts behind one address hold only that address's share of room sockets, and the addresses of its
    /// network only the network's, whichever form an address comes in; a player elsewhere still finds a place, and a
    /// socket that closes gives its places back.
    /// </summary>
    [Fact]
    public void ManyAccountsBehindOneAddressHoldOnlyItsShare()
    {
        var owned = new OwnedSockets(inMostPerAccount: 2, inMostPerAddress: 3, inMostPerBlock: 4);
        Assert.True(owned.TryEnter("a", Crowd) && owned.TryEnter("a", Crowd));
        Assert.False(owned.TryEnter("a", Elsewhere));
        Assert.True(owned.TryEnter("b", Crowd));
        Assert.False(owned.TryEnter("c", Crowd));
        Assert.True(owned.TryEnter("c", Neighbour));
        Assert.False(owned.TryEnter("d", Neighbour));
        Assert.True(owned.TryEnter("d", Elsewhere));

        owned.Leave("b", Crowd);
        Assert.True(owned.TryEnter("e", Crowd));
        Assert.False(owned.TryEnter("f", Neighbour));
    }

    /// <summary>However many files the server has, one address cannot hold every room socket, nor one network.</summary>
    [Theory]
    [InlineData(256)]
    [InlineData(20_000)]
    [InlineData(1 << 20)]
    public void NoAddressNorNetworkHoldsEveryRoomSocket(long openFiles)
    {
        var (_, upgraded) = ConnectionBounds.Of(openFiles);
        var owned = OwnedSockets.For(upgraded);
        var held = 0;
        for (var account = 0; account < upgraded && owned.TryEnter($"{account}", Crowd); account++)
            held++;
        for (var account = 0; account < upgraded && owned.TryEnter($"n{account}", Neighbour); account++)
            held++;
        Assert.InRange(held, 1, upgraded / 2);
        Assert.True(owned.TryEnter("player", Elsewhere));
    }
}
