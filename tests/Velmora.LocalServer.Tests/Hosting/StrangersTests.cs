using System.Net;

namespace Velmora.LocalServer.Tests.Hosting;

public sealed class StrangersTests
{
    /// <summary>Two addresses of one block share its places, whichever form of address either comes in.</summary>
    [Theory]
    [InlineData("10.1.2.3", "10.1.2.250", true)]
    [InlineData("10.1.2.3", "10.1.3.3", false)]
    [InlineData("::ffff:10.1.2.3", "10.1.2.9", true)]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2:ffff::9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    public void AddressesOfOneBlockShareItsPlaces(string first, string second, bool isSameBlock)
    {
        var strangers = new Strangers(inMostPerAddress: 2, inMost: 100, inMostPerBlock: 3);
        var (one, other) = (IPAddress.Parse(first), IPAddress.Parse(second));
        Assert.True(strangers.TryEnter(one) && strangers.TryEnter(one));
        Assert.False(strangers.TryEnter(one));
        Assert.True(strangers.TryEnter(other));
        Assert.Equal(!isSameBlock, strangers.TryEnter(other));

        strangers.Leave(one);
        Assert.True(strangers.TryEnter(one));
    }

    [Fact]
    public void ManyBlocksTogetherFillOnlyTheServersWholeShare()
    {
        var strangers = new Strangers(inMostPerAddress: 2, inMost: 4, inMostPerBlock: 2);
        Assert.True(strangers.TryEnter(IPAddress.Parse("10.0.1.1")) && strangers.TryEnter(IPAddress.Parse("10.0.1.2")));
        Assert.True(strangers.TryEnter(IPAddress.Parse("10.0.2.1")) && strangers.TryEnter(IPAddress.Parse("10.0.3.1")));
        Assert.False(strangers.TryEnter(IPAddress.Parse("10.0.4.1")));
        strangers.Leave(IPAddress.Parse("10.0.3.1"));
        Assert.True(strangers.TryEnter(IPAddress.Parse("10.0.4.1")));
    }

    /// <summary>
    /// While strangers of a few addresses hold every place that they may, a newcomer from an address that holds none
    /// still comes in, a few of each block; the hoarders take no more, nor does a newcomer a second place, nor a block
    /// that holds several already, and the server's whole share still holds.
    /// </summary>
    [Fact]
    public void StrangersWhoHoldTheirPlacesLeaveRoomForNewcomers()
    {
        var strangers = new Strangers(inMostPerAddress: 4, inMost: 16, inMostPerBlock: 8);
        string[] hoarders = ["10.0.1.1", "10.0.1.2", "10.0.2.1", "10.0.3.1", "10.0.4.1"];
        var held = hoarders.Sum(each => Enumerable.Range(0, 4).Count(_ => strangers.TryEnter(IPAddress.Parse(each))));
        Assert.Equal(14, held);

        Assert.True(strangers.TryEnter(IPAddress.Parse("10.0.9.1")));
        Assert.False(strangers.TryEnter(IPAddress.Parse("10.0.9.1")));
        Assert.True(strangers.TryEnter(IPAddress.Parse("10.0.9.2")));
        Assert.False(strangers.TryEnter(IPAddress.Parse("10.0.9.3")));

        strangers.Leave(IPAddress.Parse("10.0.9.2"));
        Assert.False(strangers.TryEnter(IPAddress.Parse("10.0.2.2")));
        Assert.False(strangers.TryEnter(IPAddress.Parse("10.0.3.1")));
        Assert.True(strangers.TryEnter(IPAddress.Parse("10.0.9.3")));
    }
}
