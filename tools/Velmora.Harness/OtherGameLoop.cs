using Newtonsoft.Json;

namespace Velmora.Harness;

/// <summary>
/// The far side of an <see cref="OtherGame"/>: a headless game of its own in this process, with its own profile and
/// device, that speaks to a server it does not own and plays the commands that arrive one line at a time.
/// </summary>
/// <remarks>
/// A command is a JSON array, the verb first, with the sender's game time in ticks last; each is answered by one line
/// that begins with <see cref="AnswerMark"/>, then "ok" and the result as JSON, or "fail" and why.
/// </remarks>
public sealed class OtherGameLoop : HeadlessGame
{
    public const string AnswerMark = "\u00bbanswer ";

    private readonly Dictionary<string, Func<JArray, object?>> verbs;

    public OtherGameLoop(string serverUrl, string deviceId, string contentFolder)
    {
        (App.ServerUrl, App.DeviceId, App.ContentFolder) = (serverUrl, deviceId, contentFolder);
        verbs = new()
        {
            ["Enter"] = _ => Done(Enter),
            ["Click"] = command => Done(() => Click(Text(command, 1))),
            ["Type"] = command => Done(() => Type(Text(command, 1), Text(command, 2))),
            ["Scroll"] = command => Done(() => Scroll(Text(command, 1), (float)Number(command, 2))),
            ["See"] = command => Done(() => See(Text(command, 1), Number(command, 2))),
            ["IsShown"] = command => IsShown(Text(command, 1)),
            ["Text"] = command => Text(Text(command, 1)),
            ["Texts"] = command => Texts(Text(command, 1)),
            ["Pass"] = command => Done(() => Pass(Number(command, 1))),
            ["ExpectError"] = command => Done(() => ExpectError(Text(command, 1))),
            ["FightOnAuto"] = _ => Done(() => FightOnAuto()),
            ["SavePicture"] = command => Done(() => SavePicture(Text(command, 1))),
            ["TouchTitle"] = _ => Done(TouchTitleAgain),
        };
    }

    /// <summary>Plays commands until the input ends or says "Quit"; the game's own last checks are the answer to that.</summary>
    public void Serve(TextReader input, TextWriter output)
    {
        for (var line = input.ReadLine(); line is not null; line = input.ReadLine())
        {
            var command = JArray.Parse(line);
            if (Text(command, 0) == "Quit")
                break;
            output.WriteLine(AnswerMark + Answer(() => Run(command)));
            output.Flush();
        }
        output.WriteLine(
            AnswerMark
                + Answer(() =>
                {
                    Dispose();
                    return null;
                })
        );
        output.Flush();
    }

    private object? Run(JArray command)
    {
        // The server keeps the first game's time: this game's clock catches up with it, and never runs back.
        var sendersTime = new DateTimeOffset((long)command[^1]!, TimeSpan.Zero);
        if (sendersTime > Clock.GetUtcNow())
            Clock.Advance(sendersTime - Clock.GetUtcNow());
        var verb = Text(command, 0);
        return verbs.TryGetValue(verb, out var run)
            ? run(command)
            : throw new PlayException($"The other game knows no \"{verb}\"; it knows {string.Join(", ", verbs.Keys)}.");
    }

    /// <summary>From the title into the lobby, with today's pop-ups counted as seen, as a game that has played here before.</summary>
    private void Enter()
    {
        Start();
        WaitUntil(() => GameControl.AccountData is not null);
        TouchTitleAgain();
    }

    /// <summary>From the title into the lobby, as on a later day, with that day's pop-ups counted as seen.</summary>
    private void TouchTitleAgain()
    {
        var schedule = GameControl.AccountData!.ActivityDBSettingContainer;
        foreach (var debut in RoleDebutInfo.CreateDebuts(schedule))
            RoleDebutPanel.SetLastActivityRoleDebutTime(debut, "");
        GiftPanel.MarkDailyShown(schedule);
        SpecialGiftPanel.MarkShownToday();
        CarnivalPanel.MarkShownToday();
        Click(nameof(LoginStageControl.TouchToLobby));
        WaitUntil(() => LobbyStageControl.Instance is not null);
        Settle();
    }

    private static string Answer(Func<object?> work)
    {
        try
        {
            return "ok "
                + (work() is { } value ? JToken.FromObject(value) : JValue.CreateNull()).ToString(Formatting.None);
        }
        catch (Exception problem) when (problem is PlayException or JsonException or InvalidOperationException)
        {
            return "fail " + new JValue(problem.Message).ToString(Formatting.None);
        }
    }

    private static object? Done(Action act)
    {
        act();
        return null;
    }

    private static string Text(JArray command, int index) => command[index].Value<string>()!;

    private static double Number(JArray command, int index) => command[index].Value<double>();
}
