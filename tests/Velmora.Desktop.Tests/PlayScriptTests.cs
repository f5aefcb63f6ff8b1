using System.Diagnostics;

namespace Velmora.Desktop.Tests;

/// <summary>
/// `./run play` and the developers' verbs in a copy of the repository's script, with a stand-in SDK whose build takes a
/// second, so that two commands started together are both building when the first one ends.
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

    // As the real SDK does, a build fails while another build writes the same folder, or while a program runs from it.
    private const string WatchfulDotnet = """
        #!/bin/sh
        busy() { for file in artifacts/busy.*; do [ -e "$file" ] && return 0; done; return 1; }
        case "$1" in
          --version) echo 10.0.100 ;;
          build)
            name=${2##*/}
            if busy; then echo "cannot access the file $name.dll"; exit 1; fi
            : > artifacts/busy.$$; sleep 1
            mkdir -p artifacts/bin/$name/release; : > artifacts/bin/$name/release/$name.dll
            rm artifacts/busy.$$ ;;
          *) : > artifacts/busy.$$; sleep 1; rm artifacts/busy.$$; echo played ;;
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
        var (repository, tools) = Repository(hasFlock, Dotnet);

        RunTogether(repository, tools, "play");

        Assert.Equal(["build.lock", "play.stamp"], ArtifactFiles(repository));
    }

    // A verb built the tools and runs them while the other waits for the build; the other then finds them built and
    // starts without rewriting the program that the first is running.
    [Theory]
    [InlineData("play", "play.stamp")]
    [InlineData("monkey", "verb.stamp")]
    public void TwoCommandsStartedTogetherBuildOnceAndNeitherRewritesTheProgramThatTheOtherRuns(
        string command,
        string stamp
    )
    {
        var (repository, tools) = Repository(hasFlock: true, WatchfulDotnet);

        RunTogether(repository, tools, command);

        Assert.Equal(["build.lock", stamp], ArtifactFiles(repository));
    }

    private static (string Repository, string Tools) Repository(bool hasFlock, string dotnet)
    {
        var folder = Scratch.NewFolder("play-").FullName;
        var tools = Directory.CreateDirectory(Path.Combine(folder, "tools")).FullName;
        foreach (var tool in hasFlock ? [.. Tools, "flock"] : Tools)
            File.CreateSymbolicLink(Path.Combine(tools, tool), Which(tool));
        Executable(Path.Combine(tools, "dotnet"), dotnet);
        Executable(Path.Combine(tools, "dpkg-query"), DpkgQuery);
        var repository = Directory.CreateDirectory(Path.Combine(folder, "repository")).FullName;
        File.Copy(Path.Combine(RepositoryRoot(), "run"), Path.Combine(repository, "run"));
        Directory.CreateDirectory(Path.Combine(repository, "src"));
        Directory.CreateDirectory(Path.Combine(repository, "tools"));
        foreach (var built in BuiltFrom)
            File.WriteAllText(Path.Combine(repository, built), "");
        return (repository, tools);
    }

    private static void RunTogether(string repository, string tools, string command)
    {
        var runs = Enumerable.Range(0, 2).Select(_ => Run(repository, tools, command)).ToList();
        foreach (var run in runs)
        {
            var (output, said) = (run.StandardOutput.ReadToEnd(), run.StandardError.ReadToEnd());
            Assert.True(run.WaitForExit(TimeSpan.FromSeconds(30)), said);
            Assert.Equal((0, "played", ""), (run.ExitCode, output.Trim(), said.Replace(FirstBuild, "").Trim()));
        }
    }

    private static IEnumerable<string?> ArtifactFiles(string repository) =>
        Directory.GetFiles(Path.Combine(repository, "artifacts")).Select(Path.GetFileName).Order();

    private static Process Run(string repository, string tools, string command)
    {
        var start = new ProcessStartInfo(Path.Combine(tools, "bash"), [Path.Combine(repository, "run"), command])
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
