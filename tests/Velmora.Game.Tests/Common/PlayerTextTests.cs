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

    [Fact]
    public void ALogLineHasNoControlCharacterLeftButOurOwnLinesMayStay()
    {
        Assert.Equal(@"\u001b[31mred\u0007\u000a", PlayerText.Escaped("\u001b[31mred\u0007\n"));
        Assert.Equal("at A\n  at B", PlayerText.Escaped("at A\n  at B", inKeepsLines: true));
        Assert.Equal(@"x\u202ey", PlayerText.Escaped("x\u202ey", inKeepsLines: true));
    }
}
