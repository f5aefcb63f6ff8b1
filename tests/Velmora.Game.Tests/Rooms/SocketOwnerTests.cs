/*
 * Checks that a SocketOwner survives the trip through its header text, and that malformed headers
 * give null.
 */
namespace Velmora.Game.Tests.Rooms;

public sealed class SocketOwnerTests
{
    [Fact]
    public void AnOwnerReadsBackFromItsHeader()
    {
        // The first part holds a colon itself, so the header must be parted at its last colon. The
        // scheme matches in any case.
        var owner = new SocketOwner("65a1f0c2:7", "0f3e9a");
        Assert.Equal(owner, SocketOwner.Read(owner.HeaderValue));
        Assert.Equal(owner, SocketOwner.Read("SESSION 65a1f0c2:7:0f3e9a"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Bearer abc:0f3e")]
    [InlineData("Session abc")]
    [InlineData("Session :0f3e")]
    [InlineData("Session abc:")]
    public void AHeaderOfAnotherFormNamesNobody(string? header) => Assert.Null(SocketOwner.Read(header));
}
