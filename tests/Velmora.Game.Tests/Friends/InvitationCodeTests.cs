/*
 * Checks that an invitation code leads back to its account number, ignoring case and outer spaces,
 * and that malformed text is refused.
 */
namespace Velmora.Game.Tests.Friends;

public sealed class InvitationCodeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(100_000_000)]
    [InlineData(90_000_001)]
    [InlineData(int.MaxValue)]
    public void ACodeLeadsBackToItsNumberWhateverItsCase(int cuid)
    {
        var code = InvitationCodes.CodeOf(cuid);
        Assert.Equal(cuid, InvitationCodes.CUIDOf(code));
        Assert.Equal(cuid, InvitationCodes.CUIDOf($" {code.ToLowerInvariant()} "));
        Assert.NotEqual(code, InvitationCodes.CodeOf(cuid + 1));
    }

    /// <summary>
    /// Seven and nine characters are both refused, and the eight of ABCDEF0O show that the right
    /// length alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ABCDEFG")]
    [InlineData("ABCDEFGHJ")]
    [InlineData("ABCDEF0O")]
    [InlineData("<b>ABCD</b>")]
    public void ATextThatCannotBeACodeIsToldApart(string text) => Assert.False(InvitationCodes.IsWellFormed(text));
}
