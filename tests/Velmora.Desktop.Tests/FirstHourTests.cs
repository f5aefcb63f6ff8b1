using Velmora.Game.Tutorial;
using Velmora.LocalServer.Account;
using Velmora.LocalServer.Storage;

namespace Velmora.Desktop.Tests;

/// <summary>The start of a new player's first hour in the real window, played with the pointer and the keys.</summary>
public sealed class FirstHourTests
{
    // Points of a window of 1280 by 720: the field of the story's lines, the confirm button of the name box, a point of
    // the lobby's "Adventure" button, a battle's first skill and its three enemy places, and the close button of the
    // calendars that greet the day's first visit.
    private const string NextLine = "mousemove 640 620 click 1";
    private const string CloseCalendar = "mousemove 640 663 click 1";
    private const int ConfirmX = 640,
        ConfirmY = 416,
        AdventureX = 1030,
        AdventureY = 600;
    private const string Fight =
        "mousemove 983 640 click 1 mousemove 370 365 click 1 mousemove 660 340 click 1 mousemove 945 330 click 1";

    [Fact]
    public void ANewPlayerIsNamedInThePrologueAndFindsTheLobbyAgainAfterARestart()
    {
        using var desk = new Desk();
        var game = Start(desk);
        game.Line("Dialog Init DramaId: BeaconGoesOut");

        Until(() => IsGold(desk.ColorAt(ConfirmX, ConfirmY)), desk, NextLine);
        desk.Send("mousemove 640 372 click 1 key --window 0 ctrl+a BackSpace");
        desk.Send("type --window 0 Sorrel");
        desk.Send($"mousemove {ConfirmX} {ConfirmY} click 1");
        Until(() => IsGold(desk.ColorAt(AdventureX, AdventureY)), desk, $"{NextLine} {Fight} {CloseCalendar}");
        Assert.Equal(0, game.Terminate());

        var again = Start(desk);
        Until(() => IsGold(desk.ColorAt(AdventureX, AdventureY)), desk, CloseCalendar);
        Assert.DoesNotContain("BeaconGoesOut", again.Output);
        Assert.Equal(0, again.Terminate());
        using var database = new ServerDatabase(Path.Combine(desk.Home, "default", "velmora.db"));
        var account = database.FindAccount(NewAccount.FirstCUID)!;
        Assert.Equal("Sorrel", account.Info.Name);
        Assert.True(account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.LobbyActiveID));
    }

    // From the title, which a click anywhere leaves.
    private static Child Start(Desk desk)
    {
        var game = desk.Start("--game", "--developer", "--size", "1280x720");
        game.Line("LoginStage Init Finish");
        desk.Send("windowfocus --sync %1 mousemove 640 500 click 1");
        return game;
    }

    private static bool IsGold(int color) =>
        (color >> 16, (color >> 8) & 0xFF, color & 0xFF) is (>= 0xF0, >= 0xB0 and <= 0xE0, >= 0x50 and <= 0xA0);

    // Does the same again, a second apart, for at most five minutes.
    private static void Until(Func<bool> isDone, Desk desk, string commands)
    {
        for (var tries = 0; !isDone(); tries++)
        {
            Assert.True(tries < 300, "It never got there.");
            desk.Send(commands);
            Thread.Sleep(1000);
        }
    }
}
