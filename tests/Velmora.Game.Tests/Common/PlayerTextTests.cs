namespace Velmora.Game.Tests.Common;

public sealed class PlayerTextTests
{
    [Theory]
    [InlineData("Bell\u0007 and\u0000 null", "Bell and null")]
    [InlineData("\u001b[2J\u001b]0;title\u0007Hello", "[2J]0;titleHello")]
    [InlineData("Two\nlines\r\n", "Two\nlines\n")]
    [InlineData("left\u202eright\u2066x\u2069", "leftrightx")]
    [InlineData("Plain words, café, 日本", "Plain words, café, 日本")]
    public void ATextLosesItsControlCharactersButKeepsItsLines(string sent, string kept) =>
        Assert.Equal(kept, PlayerText.Cleaned(sent));

    [Theory]
    [InlineData("Probe\u200bHall")]
    [InlineData("Probe\u200dHall\u2060")]
    [InlineData("\u202eProbeHall")]
    [InlineData("ＰｒｏｂｅＨａｌｌ")]
    [InlineData("Ρrοbе Наll")]
    [InlineData("PROBEHALL")]
    public void ANameThatLooksLikeAnotherHasItsKey(string lookAlike)
    {
        Assert.Equal(PlayerText.NameKey("Probe Hall".Replace(" ", "")), PlayerText.NameKey(lookAlike.Replace(" ", "")));
        Assert.NotEqual(PlayerText.NameKey("ProbeHall"), PlayerText.NameKey("ProbeHalls"));
    }

    [Theory]
    [InlineData("Probe\u200bHall", true)]
    [InlineData("Probe\u0007", true)]
    [InlineData("\u202eProbe", true)]
    [InlineData("Prob\u3164e", true)]
    [InlineData("\u0301\u0301\u0301\u0301", true)]
    [InlineData("\u0301Probe", true)]
    [InlineData("\u17b4\u17b5\u17b4", true)]
    [InlineData("Pro\u17b4be", true)]
    [InlineData("Pro\u180bbe", true)]
    [InlineData("Ρrοbе", false)]
    [InlineData("Café 日本", false)]
    [InlineData("Cafe\u0301\u0323", false)]
    [InlineData("क\u093e\u0902", false)]
    public void ANameWithACharacterNobodySeesIsFound(string name, bool isInvisible) =>
        Assert.Equal(isInvisible, PlayerText.HasInvisible(name));

    /// <summary>A name that is not empty shows a letter, a digit or a sign; the blank one is the length rule's to refuse.</summary>
    [Theory]
    [InlineData("\u0301\u0301\u0301\u0301", PlayerText.InvisibleInName)]
    [InlineData("\u17b4\u17b5\u17b4", PlayerText.InvisibleInName)]
    [InlineData("\u200d\u200d", PlayerText.InvisibleInName)]
    [InlineData("\u20dd", PlayerText.InvisibleInName)]
    [InlineData("Ember\u2764", null)]
    [InlineData("", null)]
    [InlineData("7", null)]
    [InlineData("-_-", null)]
    [InlineData("ひかり", null)]
    public void ANameMustShowSomething(string name, string? fault)
    {
        Assert.Equal(fault, PlayerText.UnseenFault(name));
        Assert.Equal(fault != PlayerText.InvisibleInName && name != "", PlayerText.HasVisible(name));
    }

    /// <summary>Every kind of blank reads as one space, and one at either end as none.</summary>
    [Theory]
    [InlineData("Iron\u00a0Hall", "Iron Hall")]
    [InlineData("Iron\u202f\u2007Hall", "Iron Hall")]
    [InlineData("\u3000Iron\tHall\u2800", "Iron Hall")]
    [InlineData("Iron\u3164\u115f\u1160\uffa0Hall", "Iron Hall")]
    [InlineData("\u2800\u2800\u3000 ", "")]
    [InlineData("Iron Hall", "Iron Hall")]
    public void BlanksOfEveryKindFoldIntoOneSpace(string typed, string folded)
    {
        Assert.Equal(folded, PlayerText.FoldedBlanks(typed));
        Assert.Equal(folded.Replace(" ", ""), PlayerText.NameOf(typed));
        Assert.Equal(folded.ToLowerInvariant(), PlayerText.NameKey(typed));
    }

    /// <summary>
    /// Emoji, signs and letters beyond the first sixteen bits are drawn, selectors and joiners inside an emoji too; half
    /// a character, or a joiner or selector that stands on no sign, is not.
    /// </summary>
    [Theory]
    [InlineData("Ember\ud83d\ude00", null)]
    [InlineData("\u2764\ufe0fEmber", null)]
    [InlineData("\ud83d\udc68\u200d\ud83d\udc69\u200d\ud83d\udc67", null)]
    [InlineData("Wren\ud83d\udc4b\ud83c\udffd", null)]
    [InlineData("\ud83c\uddef\ud83c\uddf5Ember", null)]
    [InlineData("\ud840\udc0b\ud840\udc0c", null)]
    [InlineData("Ember\u2605\u266b", null)]
    [InlineData("Em\u200dber", PlayerText.InvisibleInName)]
    [InlineData("Ember\ufe0f", PlayerText.InvisibleInName)]
    [InlineData("\u2764\u200dEmber", PlayerText.InvisibleInName)]
    public void EmojiAndSignsAreNamesButHalfACharacterIsNot(string name, string? fault) =>
        Assert.Equal(fault, PlayerText.UnseenFault(name));

    // Built here, since a case's text loses half a character on its way to the test.
    [Fact]
    public void HalfACharacterIsRefused() =>
        Assert.All(
            ["Ember\ud83d", "\ude00Ember", "Em\ude00\ud83dber"],
            name => Assert.Equal(PlayerText.InvisibleInName, PlayerText.UnseenFault(name))
        );

    [Fact]
    public void ALogLineHasNoControlCharacterLeftButOurOwnLinesMayStay()
    {
        Assert.Equal(@"\u001b[31mred\u0007\u000a", PlayerText.Escaped("\u001b[31mred\u0007\n"));
        Assert.Equal("at A\n  at B", PlayerText.Escaped("at A\n  at B", inKeepsLines: true));
        Assert.Equal(@"x\u202ey", PlayerText.Escaped("x\u202ey", inKeepsLines: true));
    }
}
