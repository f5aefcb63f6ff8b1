using Microsoft.Extensions.Time.Testing;

namespace Velmora.LocalServer.Tests.Hosting;

public sealed class OperatorLogTests : RouteTest
{
    public OperatorLogTests() => KeepOperatorLog();

    [Fact]
    public void ARefusalIsOneLineWithItsRouteAndTheAccountsNumberAndItsOutsideTextEscaped()
    {
        var account = LogIn();

        AssertRefused(
            "UnknownScene",
            RoomRoutes.CreateRoomByScene,
            new CreateRoomRequest { SceneID = "\u001b[2J\u0007" }
        );
        AssertUnknownRoute(Undeclared("\u001b]0;owned\u0007"));

        var lines = LoggedLines();
        Assert.Contains(
            lines,
            line => line.Contains($"refused {RoomRoutes.CreateRoomByScene.Name} #{account.Info.CUID}: UnknownScene")
        );
        Assert.Contains(lines, line => line.Contains("refused ?: UnknownRoute"));
        Assert.DoesNotContain(lines, line => line.Any(char.IsControl));
    }

    [Fact]
    public void AFailingDiskGivesOneLineForEachKindOfFaultEachMinute()
    {
        var clock = new FakeTimeProvider();
        var console = new StringWriter();
        using var log = new OperatorLog(null, console, clock);

        for (var request = 0; request < 100; request++)
        {
            log.Fault(
                MailRoutes.ReceivedMails.Name,
                NewAccount.FirstCUID + request,
                Thrown(new IOException("No space left on device"))
            );
            log.Fault(
                MailRoutes.ReceivedMails.Name,
                NewAccount.FirstCUID,
                Thrown(new InvalidOperationException("other"))
            );
        }
        clock.Advance(OperatorLog.QuietPeriod);
        log.Fault(
            MailRoutes.ReceivedMails.Name,
            NewAccount.FirstCUID,
            Thrown(new IOException("No space left on device"))
        );

        var lines = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.Contains($"#{NewAccount.FirstCUID}: IOException: No space left on device", lines[0]);
        Assert.Contains("InvalidOperationException", lines[1]);
        Assert.EndsWith("(and 99 more like it)", lines[2].TrimEnd());
        Assert.All(lines, line => Assert.True(line.Length < 400, line));
    }

    private static Exception Thrown(Exception fault)
    {
        try
        {
            throw fault;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }
}
