/*
 * Runs the host in a child process and follows its local server through the lines it prints. The
 * tests kill the server, crash the game, or put plain text in place of the database, then look at
 * the output, the exit code and the address. ServerIn reads the process id and address from a
 * printed line, and Listens tries that address.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace Velmora.Desktop.Tests;

public sealed class ServerKeeperTests
{
    [Fact]
    public void TheServerComesBackAtItsAddressAndNeverOutlivesTheGame()
    {
        using var desk = new Desk();
        var game = desk.Start("--page", "--developer");
        var (first, address) = ServerIn(game.Line("local server is process"));
        Assert.True(address.IsLoopback && Listens(address));

        Process.GetProcessById(first).Kill();

        // The lookahead passes over the line of the killed process and waits for one with another
        // id. The space after the id matters: with 471 killed, a new process 4712 still matches.
        Assert.Equal(address, ServerIn(game.Line($"local server is process (?!{first} )")).Address);
        Assert.True(Listens(address));
        game.Crash();
        // The server does not have to stop at once, so the address is tried until it no longer
        // answers, for a minute at most.
        Assert.True(SpinWait.SpinUntil(() => !Listens(address), TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void AServerThatCannotComeBackIsToldOnceWithTheLogsPath()
    {
        using var desk = new Desk();
        var game = desk.Start("--page", "--developer");
        var log = game.Line("Its log is").Split(" is ")[^1];
        using (var first = Process.GetProcessById(ServerIn(game.Line("local server is process")).Process))
        {
            first.Kill();
            // The files are replaced only after the process is gone, since it could otherwise
            // still be using them.
            first.WaitForExit();
        }
        var folder = Path.Combine(desk.Home, "default");
        // The pattern also takes files beside the database whose names begin the same, so nothing
        // of the old saves is left next to the text written below.
        foreach (var file in Directory.GetFiles(folder, "velmora.db*"))
            File.Delete(file);
        File.WriteAllText(Path.Combine(folder, "velmora.db"), "These were my saves.");

        Assert.EndsWith(log, game.Line("cannot be started again"));
        // Given the time of several more tries, it makes none.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        Assert.Equal(0, game.Terminate());
        // One line for the restart and one for its failure show that the host tried once and then
        // gave up.
        Assert.Equal((1, 1), (Count(game.Output, "cannot be started again"), Count(game.Output, "is started again")));

        static int Count(string output, string text) =>
            output.Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));
    }

    [Fact]
    public void ADamagedDatabaseIsNamedAndKeptButNotNeededWithAnotherServer()
    {
        using var desk = new Desk();
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(desk.Home, "default")).FullName, "velmora.db");
        File.WriteAllText(file, "These were my saves.");

        var game = desk.Start("--page");

        // The host ends by itself here, with a failure code, and names the damaged file in its
        // output.
        Assert.Equal(1, game.ExitCode());
        Assert.Contains(file, game.Output);
        // With a server given, the same damaged file does not stop the page from being drawn.
        desk.Start("--page", "--server", "http://127.0.0.1:1").Line("drawn");
        Assert.Equal("These were my saves.", File.ReadAllText(file));
    }

    /// <summary>
    /// Both are counted from the end of the line, the id third from last and the address last, so
    /// words before them may change freely.
    /// </summary>
    private static (int Process, Uri Address) ServerIn(string line) =>
        (int.Parse(line.Split(' ')[^3], CultureInfo.InvariantCulture), new(line.Split(' ')[^1]));

    /// <summary>
    /// Opening a connection is the whole test. A socket error means that nobody listens, and any
    /// other exception fails the calling test.
    /// </summary>
    private static bool Listens(Uri address)
    {
        try
        {
            new TcpClient(address.Host, address.Port).Dispose();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
