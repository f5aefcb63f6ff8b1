using System.Diagnostics;
using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Velmora.Harness;

/// <summary>
/// A second real game in a process of its own, on a device and a profile of its own, that speaks to the first game's
/// server over its sockets as another machine would. The test plays it with the verbs it plays its own game with.
/// </summary>
public sealed class OtherGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly HeadlessGame owner;
    private readonly Process process;
    private readonly List<string> said = [];
    private bool isEnded;

    internal OtherGame(HeadlessGame owner, string deviceId, EAccountState state, Action<Ledger>? adjust)
    {
        this.owner = owner;
        DeviceId = deviceId;
        var before = owner.Server.Read(database => database.AllAccounts()).ConvertAll(account => account.ID);
        owner.Server.CreateAccount(state, adjust, GameAccountControl.CreateDeviceLoginInfo(deviceId));
        AccountID = owner
            .Server.Read(database => database.AllAccounts())
            .Single(account => !before.Contains(account.ID))
            .ID;
        owner.Server.Edit(database => HeadlessGame.MarkSignInsVisited(database.OpenPlayer(AccountID)!.Account));

        var runtime = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..", "dotnet");
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Velmora.Tools.dll"),
            "other-game",
            owner.Server.DirectUrl,
            deviceId,
            App.ContentFolder,
        ];
        process = Process.Start(
            new ProcessStartInfo(Path.GetFullPath(runtime), arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            }
        )!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                lock (said)
                    said.Add(line.Data);
        };
        process.BeginErrorReadLine();
        Ask("Enter");
    }

    public string DeviceId { get; }

    public string AccountID { get; }

    /// <summary>This game's account as the server has stored it now.</summary>
    public AccountData Account =>
        owner.Server.Read(database => database.AllAccounts()).Single(account => account.ID == AccountID);

    /// <summary>Changes this game's account behind its back.</summary>
    public void EditAccount(Action<Ledger> change) =>
        owner.Server.Edit(database => change(new(database, database.OpenPlayer(AccountID)!)));

    public void Click(string path) => Ask("Click", path);

    public void Type(string path, string text) => Ask("Type", path, text);

    public void Scroll(string path, float notches) => Ask("Scroll", path, notches);

    /// <summary>Waits, in this game's own time, for something at the path to be shown.</summary>
    public void See(string path, double seconds = 15) => Ask("See", path, seconds);

    public bool IsShown(string path) => Ask("IsShown", path).Value<bool>();

    public string Text(string path) => Ask("Text", path).Value<string>()!;

    public List<string> Texts(string path) => Ask("Texts", path).ToObject<List<string>>()!;

    public void Pass(double seconds) => Ask("Pass", seconds);

    /// <summary>Lets this game log errors with this text from now on, and fails at its end if it logged none.</summary>
    public void ExpectError(string part) => Ask("ExpectError", part);

    public void FightOnAuto() => Ask("FightOnAuto");

    public void SavePicture(string file) => Ask("SavePicture", Path.GetFullPath(file));

    /// <summary>Saves a picture of its screen under the test's own output folder, in pictures/ and this game's device.</summary>
    public void KeepPicture(string name) =>
        SavePicture(Scratch.PathOf(Path.Combine("pictures", DeviceId, $"{name}.png")));

    /// <summary>Goes from the title into the lobby, as after a new day's news, with that day's pop-ups seen.</summary>
    public void TouchTitle() => Ask("TouchTitle");

    /// <summary>Ends the game as its own checks end a journey: an error it logged and nobody expected fails here.</summary>
    public void Dispose()
    {
        if (isEnded)
            return;
        isEnded = true;
        try
        {
            if (!process.HasExited)
                Ask("Quit");
        }
        finally
        {
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
            process.Dispose();
        }
    }

    private JToken Ask(string verb, params object[] arguments)
    {
        if (isEnded && verb != "Quit")
            throw new PlayException($"The other game on {DeviceId} has ended.");
        var command = new JArray(verb);
        foreach (var argument in arguments)
            command.Add(JToken.FromObject(argument));
        command.Add(owner.Clock.GetUtcNow().UtcTicks);
        process.StandardInput.WriteLine(command.ToString(Formatting.None));
        process.StandardInput.Flush();

        var reading = Task.Run(ReadAnswer);
        if (!reading.Wait(Patience))
            throw Failure($"{verb} had no answer in {Patience.TotalMinutes} minutes.");
        var answer = reading.Result ?? throw Failure($"It ended during {verb}.");
        var (outcome, value) = (answer[..answer.IndexOf(' ')], JToken.Parse(answer[(answer.IndexOf(' ') + 1)..]));
        return outcome == "ok" ? value : throw Failure($"{verb} {string.Join(' ', arguments)}: {value}");
    }

    private string? ReadAnswer()
    {
        for (var line = process.StandardOutput.ReadLine(); line is not null; line = process.StandardOutput.ReadLine())
            if (line.StartsWith(OtherGameLoop.AnswerMark, StringComparison.Ordinal))
                return line[OtherGameLoop.AnswerMark.Length..];
        return null;
    }

    private PlayException Failure(string message)
    {
        lock (said)
            return new(
                $"The other game on {DeviceId}: {message}{(said.Count == 0 ? "" : "\n" + string.Join('\n', said))}"
            );
    }
}
