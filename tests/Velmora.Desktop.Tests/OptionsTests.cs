/*
 * Checks how Options.Parse reads a command line: good options are read back from the result, and a
 * bad one throws a StartException that explains itself. Nothing is started, so the tests need
 * neither a window nor a server.
 */
namespace Velmora.Desktop.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void OptionsCombineInAnyOrder()
    {
        var options = Options.Parse([
            "--size",
            "1280x720",
            "--developer",
            "--profile",
            "second-2",
            "--server",
            "http://127.0.0.1:8080",
            "--gl",
        ]);

        Assert.Equal(
            ((1280, 720), true, "second-2", "http://127.0.0.1:8080", true),
            (options.Size, options.IsDeveloper, options.Profile, options.Server, options.KeepsGl)
        );
        Assert.False(Options.Parse([]).KeepsGl);
        // Answer holds text only when the line asks for some, as --help and --version do below.
        Assert.Null(options.Answer);
        Assert.Equal(Options.Usage, Options.Parse(["--developer", "--help"]).Answer);
        Assert.Matches(@"^Velmora \d+\.\d+\.\d+$", Options.Parse(["--version"]).Answer);
        // Here --developer follows the option that needs it, so that need can be judged only after
        // the whole line is read.
        Assert.Equal(50, Options.Parse(["--stage-bench", "50", "--developer"]).StageBenchBattles);
        Assert.Null(Options.Parse(["--developer"]).StageBenchBattles);
    }

    /// <summary>
    /// A value option at the end of the line lacks its value, but one followed by another option
    /// takes that as its value: "--profile --developer" is refused as a bad name. "0x0" has the
    /// form of a size and "0" that of a number, yet both are refused for their value.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "There is no option --fullscreen.")]
    [InlineData("--developer --size", "--size needs a value.")]
    [InlineData("--size 1280", "is not a size")]
    [InlineData("--size 0x0", "is not a size")]
    [InlineData("--profile ../other", "cannot be a profile's name")]
    [InlineData("--profile --developer", "cannot be a profile's name")]
    [InlineData("--server example.org", "is not an http or https address")]
    [InlineData("--stage-bench 50", "--stage-bench is for developers")]
    [InlineData("--developer --stage-bench 0", "is not a number of battles")]
    [InlineData("--developer --stage-bench", "--stage-bench needs a value.")]
    public void ABadOptionIsNamedWithTheUsageAndExitCode2(string line, string message)
    {
        // The line is cut at each space, so no value in these cases can contain one.
        var refusal = Assert.Throws<StartException>(() => Options.Parse(line.Split(' ')));

        Assert.Contains(message, refusal.Message);
        Assert.EndsWith(Options.Usage, refusal.Message);
        Assert.Equal(2, refusal.ExitCode);
    }
}
