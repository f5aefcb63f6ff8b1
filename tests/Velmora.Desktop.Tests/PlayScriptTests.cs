using System.Diagnostics;

namespace Velmora.Desktop.Tests;

/// <summary>
/// `./run play` in a copy of the repository's script, with a stand-in SDK whose build takes a second, so that two
/// plays started together are both building when the first one ends.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class PlayScriptTests
{
    private const string Dotnet = """
        #!/bin/sh
        case "$1" in
          --version) echo 10.0.100 ;;
          build) sleep 1; mkdir -p artifacts/bin/Velmora.Desktop/release; : > artifacts/bin/Velmora.Desktop/release/Velmora.Desktop.dll ;;
          *) echo played ;;
        esac
        """;

    private const string FirstBuild = "Building for the first time; this takes a minute.";

    // The packages count as installed, so that nothing is installed for a test.
    private const string DpkgQuery = "#!/bin/sh\necho installed\n";

    // What the script looks at, beside the sources, to tell whether the game is built.
    private static readonly string[] BuiltFrom =
    [
        "Directory.Build.props",
        "Directory.Build.targets",
        "Directory.Packages.props",
        "global.json",
        "BannedSymbols.txt",
    ];

    private static readonly string[] Tools =
    [
        "bash",
        "sh",
        "dirname",
        "mkdir",
        "mktemp",
        "mv",
        "rm",
        "find",
        "touch",
        "sleep",
        "printf",
        "cat",
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoPlaysStartedTogetherFromAFreshBuildBothOpenTheGame(bool hasFlock)
    {
        var folder = Scratch.NewFolder("play-").FullName;
        var tools = Directory.CreateDirectory(Path.Combine(folder, "tools")).FullName;
        foreach (var tool in hasFlock ? [.. Tools, "flock"] : Tools)
            File.CreateSymbolicLink(Path.Combine(tools, tool), Which(tool));
        Executable(Path.Combine(tools, "dotnet"), Dotnet);
        Executable(Path.Combine(tools, "dpkg-query"), DpkgQuery);
        var repository = Directory.CreateDirectory(Path.Combine(folder, "repository")).FullName;
        File.Copy(Path.Combine(RepositoryRoot(), "run"), Path.Combine(repository, "run"));
        Directory.CreateDirectory(Path.Combine(repository, "src"));
        foreach (var built in BuiltFrom)
            File.WriteAllText(Path.Combine(repository, built), "");

        var plays = Enumerable.Range(0, 2).Select(_ => Play(repository, tools)).ToList();

        foreach (var play in plays)
        {
            var (output, said) = (play.StandardOutput.ReadToEnd(), play.StandardError.ReadToEnd());
            Assert.True(play.WaitForExit(TimeSpan.FromSeconds(30)), said);
            Assert.Equal((0, "played", ""), (play.ExitCode, output.Trim(), said.Replace(FirstBuild, "").Trim()));
        }
        Assert.Equal(
            ["play.lock", "play.stamp"],
            Directory.GetFiles(Path.Combine(repository, "artifacts")).Select(Path.GetFileName).Order()
        );
    }

    private static Process Play(string repository, string tools)
    {
        var start = new ProcessStartInfo(Path.Combine(tools, "bash"), [Path.Combine(repository, "run"), "play"])
        {
            WorkingDirectory = repository,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = tools;
        return Process.Start(start)!;
    }

    private static void Executable(string path, string text)
    {
        File.WriteAllText(path, text.ReplaceLineEndings("\n") + "\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static string Which(string tool) =>
        new[] { "/usr/bin", "/bin", "/usr/local/bin" }.Select(folder => Path.Combine(folder, tool)).First(File.Exists);

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("No repository lies above the tests.");
    }
}
