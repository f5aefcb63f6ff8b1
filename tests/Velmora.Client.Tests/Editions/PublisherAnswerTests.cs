/*
 * Checks how text from publishers' platforms is read: sign-in answers, payment answers, item names
 * and page queries. Malformed answers must come back as null and not as an exception.
 */
using System.Text;

namespace Velmora.Client.Tests.Editions;

public sealed class PublisherAnswerTests
{
    /// <summary>
    /// Besides text that is no JSON object, a missing token, a user that is a number, an empty user
    /// and an unclosed brace are all refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Service Unavailable")]
    [InlineData("[]")]
    [InlineData("{\"user\":\"rook\"}")]
    [InlineData("{\"user\":7,\"token\":\"wick\"}")]
    [InlineData("{\"user\":\"\",\"token\":\"wick\"}")]
    [InlineData("{\"user\":\"rook\",\"token\":\"wick\"")]
    public void AMalformedSignInIsNoUser(string answer) => Assert.Null(PublisherStandIn.ReadUser(answer));

    [Fact]
    public void ASignInNamesItsUserTokenAndWhetherItIsAGuest() =>
        Assert.Equal(
            new StandInUser("rook", "wick", IsGuest: false, Coins: 40),
            PublisherStandIn.ReadUser("{\"user\":\"rook\",\"token\":\"wick\",\"guest\":false,\"coins\":40}")
        );

    /// <summary>
    /// The entry must be a list whose payment ID is not empty. The last row has a good ID but an
    /// object in place of the list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"entry\":[]}")]
    [InlineData("{\"entry\":[{\"paymentId\":\"\"}]}")]
    [InlineData("{\"entry\":{\"paymentId\":\"p\"}}")]
    public void AMalformedPaymentAnswerHasNoEntry(string body) =>
        Assert.Null(new SaffrelKitStandIn().ReadPaymentEntry(Encoding.UTF8.GetBytes(body)));

    /// <summary>
    /// Tags go in any case and with spaces inside, and nothing takes their place. &lt;bring&gt;
    /// merely begins like one and stays.
    /// </summary>
    [Theory]
    [InlineData("Gems<br>for the road", "Gemsfor the road")]
    [InlineData("Gems<BR />x<br/>y<Br  >z", "Gemsxyz")]
    [InlineData("<bring>", "<bring>")]
    public void APaymentItemsNameLosesItsLineBreaks(string name, string shown) =>
        Assert.Equal(shown, SaffrelControl.WithoutLineBreaks(name));

    /// <summary>
    /// The empty pair between the two &amp; signs is skipped, and of a repeated key the last value
    /// counts, so token is t2.
    /// </summary>
    [Fact]
    public void APageQueryIsReadInPairsAndALoneLastKeyIsDropped() =>
        Assert.Equal(
            new Dictionary<string, string> { ["lang"] = "jp", ["token"] = "t2" },
            TavoriaControl.ReadQuery("?lang=jp&token=t1&&token=t2&lone")
        );
}
