/*
 * Checks how the server's command line becomes options: the defaults, the refusals, the developer
 * notice and the layout of the help. Each test hands ServerOptions.Parse an array of words, so it
 * needs no running server and no database. A bad line and a request for help both end in an
 * ArgumentException, whose message is the text that the tests read.
 */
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
        // The limit is given in megabytes of 1,048,576 bytes and may be a fraction: 1.5 of them
        // make 1,572,864 bytes, which is 3 << 19.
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

    [Theory]
    [InlineData("", null)]
    [InlineData("--developer", "Developer mode is on for this machine alone")]
    [InlineData("--developer --developer-anywhere", "Developer mode is on for every address")]
    public void TheStartSaysWhomTheDevelopersPowersAreFor(string line, string? notice)
    {
        // Empty entries are dropped for the sake of the first case: an empty line would otherwise
        // split into one empty word instead of no arguments.
        var said = ServerOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).DeveloperNotice;
        if (notice is null)
            Assert.Null(said);
        else
            Assert.StartsWith(notice, said);
    }

    // An option's words run on to the width of the help, so that a line cut short stands out as a gap.
    [Fact]
    public void EachLineOfTheHelpButAnOptionsLastIsFull()
    {
        var help = Assert.Throws<ArgumentException>(() => ServerOptions.Parse(["--help"])).Message;
        var options = help.Split('\n')
            .Select(line => line.TrimEnd())
            .SkipWhile(line => !line.TrimStart().StartsWith("--", StringComparison.Ordinal))
            .TakeWhile(line => line.Length > 0)
            .Aggregate(
                new List<List<string>>(),
                (blocks, line) =>
                {
                    if (line.TrimStart().StartsWith("--", StringComparison.Ordinal))
                        blocks.Add([]);
                    // The first line to arrive here opens an option, because SkipWhile dropped
                    // those before it, so there is already a block to add to.
                    blocks[^1].Add(line);
                    return blocks;
                }
            );
        var width = options.SelectMany(block => block).Max(line => line.Length);
        // With a longest line of 100 characters, one of 81 passes and one of 80 fails. An option's
        // last line may be of any length, though it still counts towards the width.
        Assert.All(
            options.SelectMany(block => block.SkipLast(1)),
            line => Assert.True(line.Length > width - 20, $"cut short: {line.Trim()}")
        );
    }
}
