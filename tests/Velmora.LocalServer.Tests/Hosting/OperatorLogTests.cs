/*
 * Checks what the operator's log writes for refusals, sign-ups, logins and faults, and how it
 * folds repeats together. The first tests send requests through the routes and read the lines back
 * with LoggedLines. The last two build an OperatorLog of their own on a fake clock, so that its
 * quiet period can pass at once.
 */
using Microsoft.Extensions.Time.Testing;

namespace Velmora.LocalServer.Tests.Hosting;

public sealed class OperatorLogTests : RouteTest
{
    /// <summary>
    /// The test framework builds a new instance for each test, so the log is being kept before the
    /// first login.
    /// </summary>
    public OperatorLogTests() => KeepOperatorLog();

    [Fact]
    public void ARefusalIsOneLineWithItsRouteAndTheAccountsNumberAndItsOutsideTextEscaped()
    {
        var account = LogIn();

        // The scene's name and the unknown route below carry control characters, which would reach
        // the operator's terminal if the log wrote them raw.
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
    public void ARefusalWithoutATextOfItsOwnNamesItsIdentifierOnce()
    {
        var account = LogIn();
        AssertRefused("NotFriend", FriendRoutes.DeleteFriendData, new FriendInviteRequest { PlayerCUID = 1 });

        Assert.Contains(
            LoggedLines(),
            line =>
                line.EndsWith(
                    $"refused {FriendRoutes.DeleteFriendData.Name} #{account.Info.CUID}: NotFriend",
                    StringComparison.Ordinal
                )
        );
    }

    [Fact]
    public void ASignUpAndEachLoginAreALineWithTheAccountAndItsAddressAndNothingThatLetsIn()
    {
        Sender = System.Net.IPAddress.Parse("127.0.0.5");
        var login = Login(ELoginType.ID_Password, "wren@example.test", "quill-and-ink");
        var cuid = LogIn(login).Info.CUID;
        var session = $"{Session[PlayerSession.Key]}";
        LogIn(login);

        var lines = LoggedLines();
        // The search for a space starts at index 11, and what follows the space it finds is
        // compared, which leaves out the varying start of each line.
        Assert.Equal(
            [$"sign-up #{cuid} from 127.0.0.5", $"login #{cuid} from 127.0.0.5"],
            lines.Select(line => line[(line.IndexOf(' ', 11) + 1)..])
        );
        Assert.DoesNotContain(lines, line => line.Contains("wren") || line.Contains("quill") || line.Contains(session));
    }

    [Fact]
    public void AFailingDiskGivesOneLineForEachKindOfFaultEachMinute()
    {
        var clock = new FakeTimeProvider();
        var console = new StringWriter();
        using var log = new OperatorLog(null, console, clock);

        // The account differs in each IOException, yet they count as one kind: the first is
        // written and 99 are held back.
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
        // A held count is written only with the next fault of its kind after the quiet period. The
        // 99 held InvalidOperationExceptions have no such successor, so there is no fourth line.
        Assert.Equal(3, lines.Length);
        Assert.Contains($"#{NewAccount.FirstCUID}: IOException: No space left on device", lines[0]);
        Assert.Contains("InvalidOperationException", lines[1]);
        Assert.EndsWith("(and 99 more like it)", lines[2].TrimEnd());
        Assert.All(lines, line => Assert.True(line.Length < 400, line));
    }

    [Fact]
    public void ABurstOfTheSameLoginIsFoldedIntoOneLineAMinute()
    {
        var clock = new FakeTimeProvider();
        var file = Scratch.PathOf($"{Guid.NewGuid():N}/velmora.log");
        // The block disposes the log before the file is read back.
        using (var log = new OperatorLog(file, null, clock))
        {
            for (var login = 0; login < 5; login++)
                log.LoggedIn(NewAccount.FirstCUID, System.Net.IPAddress.Loopback, inIsNew: false);
            log.LoggedIn(NewAccount.FirstCUID + 1, System.Net.IPAddress.Loopback, inIsNew: false);
            clock.Advance(OperatorLog.QuietPeriod);
            log.LoggedIn(NewAccount.FirstCUID, System.Net.IPAddress.Loopback, inIsNew: false);
        }

        var lines = File.ReadAllLines(file);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith($"login #{NewAccount.FirstCUID} from 127.0.0.1", lines[0]);
        Assert.EndsWith($"login #{NewAccount.FirstCUID + 1} from 127.0.0.1", lines[1]);
        // Of five equal logins one was written and four held, and the sixth, after the quiet
        // period, reports those four. The other account's login is counted apart.
        Assert.EndsWith($"login #{NewAccount.FirstCUID} from 127.0.0.1 (and 4 more like it)", lines[2]);
    }

    /// <summary>
    /// An exception gets its stack trace only by being thrown, so this makes the faults like those
    /// a failing request would give.
    /// </summary>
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
