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
    [InlineData("Ρrοbе", false)]
    [InlineData("Café 日本", false)]
    public void ANameWithACharacterNobodySeesIsFound(string name, bool isInvisible) =>
        Assert.Equal(isInvisible, PlayerText.HasInvisible(name));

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

    [Theory]
    [InlineData("Ember\ud83d\ude00", true)]
    [InlineData("\u2764Ember", true)]
    [InlineData("Ember\ue000", true)]
    [InlineData("Émber-日本_ひかり·7", false)]
    [InlineData("Ember!?", false)]
    public void ANameWithASymbolTheFontsCannotDrawIsFound(string name, bool hasSymbol) =>
        Assert.Equal(hasSymbol, PlayerText.HasSymbol(name));

    [Fact]
    public void ALogLineHasNoControlCharacterLeftButOurOwnLinesMayStay()
    {
        Assert.Equal(@"\u001b[31mred\u0007\u000a", PlayerText.Escaped("\u001b[31mred\u0007\n"));
        Assert.Equal("at A\n  at B", PlayerText.Escaped("at A\n  at B", inKeepsLines: true));
        Assert.Equal(@"x\u202ey", PlayerText.Escaped("x\u202ey", inKeepsLines: true));
    }
}
