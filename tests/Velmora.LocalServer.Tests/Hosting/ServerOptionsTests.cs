namespace Velmora.LocalServer.Tests.Hosting;

public sealed class ServerOptionsTests
{
    [Fact]
    public void ItListensOnLoopbackUnlessToldOtherwise()
    {
        Assert.Equal("127.0.0.1:8088", $"{ServerOptions.Parse([]).Listen}");
        Assert.Equal("0.0.0.0:9000", $"{ServerOptions.Parse(["--listen", "0.0.0.0:9000"]).Listen}");
        Assert.False(ServerOptions.Parse([]).IsOpeningStandIns);
        Assert.True(ServerOptions.Parse(["--stand-ins"]).IsOpeningStandIns);
        Assert.Null(ServerOptions.Parse([]).DatabaseLimit);
        Assert.Equal(3 << 19, ServerOptions.Parse(["--database-limit", "1.5"]).DatabaseLimit);
        Assert.Contains("--stand-ins", Assert.Throws<ArgumentException>(() => ServerOptions.Parse(["--help"])).Message);
    }

    [Theory]
    [InlineData("--clock now.bin", "--clock needs --developer")]
    [InlineData("--check-writes", "--check-writes needs --developer")]
    [InlineData("--developer-anywhere", "--developer-anywhere needs --developer")]
    [InlineData("--listen everywhere", "is not an address")]
    [InlineData("--database", "lacks its value")]
    [InlineData("--database-limit 0", "is not a number of megabytes")]
    [InlineData("--database-limit lots", "is not a number of megabytes")]
    public void ABadCommandLineIsExplained(string line, string explanation) =>
        Assert.Contains(
            explanation,
            Assert.Throws<ArgumentException>(() => ServerOptions.Parse(line.Split(' '))).Message
        );
}
