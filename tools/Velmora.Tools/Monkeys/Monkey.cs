using System.Security.Cryptography;
using System.Text;

namespace Velmora.Tools.Monkeys;

/// <summary>Plays at random, the same way for the same seed, and notes errors, covers that never lift and dead ends.</summary>
public sealed class Monkey(int seed) : HeadlessGame(seed)
{
    private const int StepsBetweenHomecomings = 50;
    private const int TriesToGetHome = 200;
    private const int LongestCoverSeconds = 180;

    // The surest ways out come first. Leaving the game is no fault, but it would end the run; leaving a battle is neither.
    private const string LeaveBattle = "ExitBattle";
    private static readonly string[] WaysOut =
    [
        LeaveBattle,
        "Home",
        "Close",
        "Back",
        "Cancel",
        "Skip",
        "Leave",
        "Retreat",
        "OK",
        "Confirm",
    ];

    // The developer panel is a tester's tool, whose commands send what is typed for the server to judge.
    private static readonly string[] Taboos = ["Logout", "Exit", "Quit", "GMEntry"];

    // A plain name of a fitting length, which any box that asks for a name takes.
    private const string FittingName = "Ember";
    private static readonly string[] Typings =
    [
        "",
        "0",
        "-1",
        "99999999999",
        FittingName,
        "守望者",
        "<b>{0}",
        "a'b\"c\\@~",
        new('W', 300),
    ];

    private readonly Random dice = new(seed);
    private readonly Queue<string> lastActs = [];

    // Every act with the game time it came at: two runs of a seed are the same run when this is the same.
    private readonly IncrementalHash trail = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly HashSet<string> knownErrors = [];
    private bool hasJustTyped;

    // What the fields held after typing: a refusal of a request that carries one of them answers what was typed, however
    // late a lost or slow request brings it.
    private readonly HashSet<string> typedTexts = [];

    // Refusals that a press causes where the screen sends what it holds unchecked and leaves the server to judge it: the
    // arena's defence saved with no Warden in it, and the guild war's sent again so; a path step claimed from its
    // detail before the step ahead of it has been paid, and a chapter's Claim all with nothing left to claim; a preset
    // added without its price; a guild's search for players sent with too short a name; an invitation to a friend.
    private static readonly (Route Route, string Refusal)[] UncheckedPresses =
    [
        (PVPRoutes.SetPVPDefence, TeamData.RoleCountCantBeZeroBeError),
        (GuildWarRoutes.SavePlayerDefenceTeamGroup, TeamData.RoleCountCantBeZeroBeError),
        (QuestRoutes.RewardQuest, "QuestLocked"),
        (QuestRoutes.RewardQuest, "QuestNotFound"),
        (QuestRoutes.RewardQuest, "BadRequest"),
        (TeamSettingRoutes.AddTeamSetting, "NotEnoughItem"),
        (GuildInvitationRoutes.QueryNoGuildPlayerInfoList, "SearchTooShort"),
        (FriendRoutes.SendFriendInviteRequest, FriendError.AlreadyAcceptedFriendError),
    ];

    // The field that was last given a fitting name on the way home, and what it then held.
    private (InputField? Field, string Text) named;
    private List<string> home = [];

    // The clicks that lead from the lobby to a home beyond it.
    private string[] wayIn = [];

    // A new player's home is the lobby, which the prologue leads to; it is learnt once reached with no lesson over it.
    private bool isHomeTheLobby;

    public int Steps { get; private set; }

    /// <summary>A short digest of the acts so far and when each came, by which two runs can be compared.</summary>
    public string Trail => Convert.ToHexStringLower(trail.GetCurrentHash())[..16];
    public List<string> Problems { get; } = [];

    /// <summary>Starts on the arena's screen, which then is home.</summary>
    public void StartInArena()
    {
        StartInLobby(EAccountState.Rich);
        wayIn = ["Roads", "Arena"];
        foreach (var name in wayIn)
            Click(name);
        See("PVPPanel");
    }

    /// <summary>Starts on the guild war's screen of a guild that the player leads, on a rest day, which then is home.</summary>
    public void StartInGuildWar()
    {
        Skip(TimeSpan.FromDays(1));
        StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild("Sparkforge", 16));
        Click("Guild");
        if (IsShown("DropResultMessagePanel/Close"))
            Click("DropResultMessagePanel/Close");
        wayIn = ["Guild", "WarTab", "EnterWar"];
        foreach (var name in wayIn.Skip(1))
            Click(name);
        See("GuildWarPanel");
    }

    /// <summary>Starts from an empty profile, with the tutorials on, as a new player does.</summary>
    public void StartNew()
    {
        (ShowsTutorials, isHomeTheLobby) = (true, true);
        Start();
        TouchTitle();
    }

    /// <summary>Takes the present screen as home. It stops early once it is stuck.</summary>
    public void Play(int steps)
    {
        Settle();
        home = isHomeTheLobby ? [] : Choices().ConvertAll(each => each.ToString());
        while (Steps < steps && AwaitChoices() is [_, ..] choices)
        {
            Steps++;
            Act(choices);
            if ((Steps % StepsBetweenHomecomings == 0 || Steps == steps) && !GoHome())
                return;
        }
    }

    protected override void OnError(string error)
    {
        if (IsAnswerToTyping(error) || IsAnswerToUncheckedPress(error))
            return;
        if (knownErrors.Add(error))
            Report(error);
    }

    // A server that refuses what was typed (a code nobody issued, a name in use) is the game at work, and the screen
    // tells the player so. A fault of the server or an unreadable answer is still one.
    private bool IsAnswerToTyping(string error) =>
        error.Contains("  error:", StringComparison.Ordinal)
        && !error.Contains($"error:{Refusal.ServerError}_", StringComparison.Ordinal)
        && !error.Contains($"error:{WWWError.WWW_ERROR}_", StringComparison.Ordinal)
        && (hasJustTyped || CarriesTyping(error[..error.IndexOf(' ', StringComparison.Ordinal)]));

    // A refusal travels with its message after an underscore, or bare, and then reads as the game reads any bare text.
    private static bool IsAnswerToUncheckedPress(string error) =>
        UncheckedPresses.Any(each =>
            $"{each.Route}  error:{each.Refusal}" is var refused
            && (
                error == refused
                || error.StartsWith(refused + "_", StringComparison.Ordinal)
                || error == $"{each.Route}  error:{WWWError.Parse(each.Refusal)}"
            )
        );

    // The refused request, sent or resent many acts after the typing, holds one of the texts typed.
    private bool CarriesTyping(string routeName) =>
        Route.Named(routeName) is { } route
        && Server.Requests(route) is [.., var last]
        && last.Descendants().OfType<JValue>().Any(value => value.Value is string text && typedTexts.Contains(text));

    private static List<SceneObject> Choices() =>
        Reach.Clickables().FindAll(each => each.Name == LeaveBattle || !Taboos.Any(each.Name.Contains));

    private void Act(List<SceneObject> choices)
    {
        hasJustTyped = false;
        var target = Pick(choices);
        var (point, anywhere) = (
            Reach.PointOn(target)!.Value,
            new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size
        );
        switch (dice.Next(20))
        {
            case 0:
                Do("pressed Escape", () => Press(EKey.Escape));
                break;
            case 1:
                Do($"held {target}", () => PressAt(point, 1));
                break;
            case 2 or 3:
                Do($"dragged {target} to {anywhere}", () => DragBetween(point, anywhere));
                break;
            case 4:
                Do($"clicked {target} twice at once", () => ClickTwice(point));
                break;
            default:
                Do($"clicked {target}", () => ClickAt(point));
                break;
        }
        if (Input.Focus is not null && Pick(Typings) is var text)
        {
            hasJustTyped = true;
            var field = Input.Focus as InputField;
            // As a player would, it clears a field half the time rather than only ever adding to what it holds.
            if (dice.Next(2) == 0)
                Do($"cleared the field and typed \"{text}\"", () => Replace(text));
            else
                Do($"typed \"{text}\"", () => Enter(text));
            NoteTyped(field?.Text ?? "");
        }
    }

    private void ClickTwice(Vector2 point)
    {
        Input.FeedPointerDown(point);
        Input.FeedPointerUp(point);
        Pass();
        ClickAt(point);
    }

    private void Replace(string text)
    {
        Press(EKey.Control, EKey.A);
        Press(EKey.Backspace);
        Enter(text);
    }

    private void Enter(string text)
    {
        Input.FeedText(text);
        Press(EKey.Enter);
    }

    // A field's text goes to the server as it stands, or trimmed.
    private void NoteTyped(string text)
    {
        if (text.Trim() is [_, ..] trimmed)
            typedTexts.UnionWith([text, trimmed]);
    }

    // In a field of many lines Enter starts a new line, so the name is typed alone, and a player then presses a button.
    private void GiveFittingName(InputField field)
    {
        hasJustTyped = true;
        Do(
            $"cleared the field and typed \"{FittingName}\"",
            () =>
            {
                if (field.Kind == EInputKind.Lines)
                {
                    Press(EKey.Control, EKey.A);
                    Press(EKey.Backspace);
                    Input.FeedText(FittingName);
                }
                else
                    Replace(FittingName);
            }
        );
        named = (field, field.Text);
        NoteTyped(field.Text);
    }

    private List<SceneObject> AwaitChoices()
    {
        for (var waited = 0; waited < LongestCoverSeconds; waited++)
        {
            if (Choices() is [_, ..] choices)
                return choices;
            Pass(1);
        }
        var front = Renderer.HitAll(Screen.Rect.Center).FirstOrDefault()?.SceneObject;
        Report(
            $"A cover never lifts: nothing could be clicked for {LongestCoverSeconds} seconds. In front is {front?.ToString() ?? "nothing"}."
        );
        return [];
    }

    private bool GoHome()
    {
        for (var tries = 0; tries < TriesToGetHome; tries++)
        {
            if (AwaitChoices() is not [_, ..] choices)
                return false;
            if (IsHome(choices))
                return true;
            if (wayIn is [var first, ..] && choices.Exists(each => each.Name == first))
            {
                GoIn();
                continue;
            }
            // A box with no way out but its confirmation, as the prologue's name box, refuses what it refused before for
            // as long as it holds it: on its way home, a field with the keyboard gets what a player who wants to go on
            // would type, a name that fits. Once is enough: a field that takes no such name (digits only), or one of many
            // lines, which keeps the keyboard, holds what it made of it, and its box's buttons are the way on.
            if (
                Input.Focus is InputField { IsActiveAndEnabled: true } field
                && field.Text != FittingName
                && named != (field, field.Text)
            )
            {
                GiveFittingName(field);
                continue;
            }
            // Now and then it tries something else, or "Back" and "Cancel" could answer each other for ever.
            var wayOut = WaysOut
                .Select(word => choices.Find(each => each.Name.Contains(word)))
                .FirstOrDefault(found => found is not null);
            var target = wayOut is not null && dice.Next(3) > 0 ? wayOut : Pick(choices);
            Do($"clicked {target}", () => ClickAt(Reach.PointOn(target)!.Value));
        }
        Report($"There is no way home from: {string.Join(", ", Choices())}.");
        return false;
    }

    /// <summary>From the lobby along the way in, as far as it leads.</summary>
    private void GoIn()
    {
        foreach (var name in wayIn)
        {
            if (AwaitChoices().Find(each => each.Name == name) is not { } next)
                return;
            Do($"clicked {next}", () => ClickAt(Reach.PointOn(next)!.Value));
        }
    }

    // Home gains and loses a button or two as the game goes on.
    private bool IsHome(List<SceneObject> choices)
    {
        // Nothing may lie over it: a calendar or a box would make its few buttons home.
        if (home.Count == 0 && IsInLobbyHome && choices.Exists(each => each.Name == "Adventure"))
            home = choices.ConvertAll(each => each.ToString());
        return home.Count > 0
            && home.Count(choices.Select(each => each.ToString()).ToHashSet().Contains) * 3 >= home.Count * 2;
    }

    private static bool IsInLobbyHome =>
        LobbyStageControl.Instance?.LobbyMainUIControl is { SceneObject.IsActiveInHierarchy: true }
        && LobbyToolBarUIControl.Instance?.DisplayList.Count == 0
        && !BattleStageControl.IsInBattleStage
        && !TutorialPanel.IsTutorialShow;

    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    private void Do(string what, Action act)
    {
        trail.AppendData(Encoding.UTF8.GetBytes($"{Steps} {Clock.GetUtcNow():O} {what}\n"));
        lastActs.Enqueue(what);
        if (lastActs.Count > 5)
            lastActs.Dequeue();
        act();
        // Giving up on the server ends the game, and a player would start it again.
        if (App.IsQuitting)
            StartAgain();
    }

    // Back into the lobby, asking the server again as often as the network fails.
    private void StartAgain()
    {
        Restart();
        for (var waited = 0; LobbyStageControl.Instance is null && waited < LongestCoverSeconds; waited++)
        {
            if (
                Reach.Clickables().Find(each => each.Name is "OK" or nameof(LoginStageControl.TouchToLobby)) is { } next
            )
                ClickAt(Reach.PointOn(next)!.Value);
            Pass(1);
        }
        Settle();
    }

    private void Report(string problem) =>
        Problems.Add($"step {Steps}: {problem}{string.Concat(lastActs.Select(act => $"\n  after it {act}"))}");
}
