/*
 * Checks the text a Refusal sends: identifier and words that WWWError.Parse can part again, or the
 * identifier alone.
 */
namespace Velmora.LocalServer.Tests.Routing;

public sealed class RefusalTests
{
    /// <summary>A refusal always carries words, so that a screen that shows the error whole never reads a code twice.</summary>
    [Theory]
    [InlineData("NotEnoughItem", null, "NotEnoughItem", "Not enough item")]
    [InlineData("RTARoomName", null, "RTARoomName", "RTA room name")]
    [InlineData("NotEnoughItem", "You do not have enough.", "NotEnoughItem", "You do not have enough.")]
    [InlineData("Odd", "One_two", "Odd", "One two")]
    public void ARefusalGoesOutAsItsIdentifierAndItsWords(string id, string? words, string readID, string readMessage)
    {
        // An underscore parts identifier from words, so "One_two" must go out as "One two".
        var error = WWWError.Parse(new Refusal(id, words).WireText);

        Assert.Equal((readID, readMessage), (error.ID, error.Message));
    }

    /// <summary>
    /// The first identifier goes alone without the flag, the second because of it; compare
    /// "NotEnoughItem", which gets words made from its name.
    /// </summary>
    [Theory]
    [InlineData("UI_Team_CannotAdd", false)]
    [InlineData("SelfFriendListIsFull", true)]
    public void AnIdentifierThatGoesAloneHasNoWordsAdded(string id, bool isBare) =>
        Assert.Equal(id, new Refusal(id, inIsBare: isBare).WireText);
}
