/*
 * Plays a lobby in a child process and clicks its controls through the virtual desk. The child
 * prints a line with the place of each control as it comes into view; Click waits for that line
 * and then clicks there. The counts of requests are printed only when the game ends, so Terminate
 * must come before Sent searches the output.
 */
using System.Text.RegularExpressions;
using Velmora.Game.Mail;
using Velmora.Game.Quests;
using Velmora.Game.Store.Purchases;

namespace Velmora.Desktop.Tests;

/// <summary>Taps that a window manager lets through to the window send their request once.</summary>
public sealed class OneRequestTests
{
    [Fact]
    public void TheFirstSummonReceiveAllAndAQuestsRewardEachSendOneRequest()
    {
        using var desk = new Desk();
        var game = desk.Start("--lobby", "--size", "1280x720");

        Click(desk, game, "Summon #1");
        Click(desk, game, "SummonNormalInfoPanel/Draw1 #1");
        Click(desk, game, "SingleCostItemCheckBox/OK #1");
        // The result may open with a hatch or go straight to Return, so the hatch is clicked only
        // when its line is the one that came.
        if (game.Line(@"^SummonResultPanel/(OpenHatch|Return) #1 ").Contains("OpenHatch"))
            Click(desk, game, "SummonResultPanel/OpenHatch #1");
        Click(desk, game, "SummonResultPanel/Return #1");
        Click(desk, game, "Home #1");
        Click(desk, game, "Mail #1");
        Click(desk, game, "ReceiveAll #1");
        Click(desk, game, "MessageBox/OK #1");
        Click(desk, game, "DropResultMessagePanel/Close #1");
        Click(desk, game, "MailPanel/Close #1");
        // The number counts how often a control has come into view, so #2 waits for Quests to show
        // again and does not accept the line from its first showing.
        Click(desk, game, "Quests #2");
        Click(desk, game, "QuestPanel/Reward #1");
        // The second showing belongs to the quest's reward; waiting for it keeps the game from
        // being ended before that click has had its effect.
        game.Line("^DropResultMessagePanel/Close #2 ");
        Assert.Equal(0, game.Terminate());

        Assert.Equal(
            (1, 1, 1),
            (
                Sent(game, StoreRoutes.NormalSummonTutorial.Name),
                Sent(game, MailRoutes.ReceivedMails.Name),
                Sent(game, QuestRoutes.RewardQuest.Name)
            )
        );
    }

    // Once the control has shown for a moment, as a player would wait for it.
    private static void Click(Desk desk, Child game, string control)
    {
        // In a line such as "Home #1 at 40 60", the last two words are X and Y.
        var place = game.Line($"^{Regex.Escape(control)} at ").Split(' ')[^2..];
        Thread.Sleep(1000);
        desk.Send($"mousemove --window %1 {place[0]} {place[1]} click 1");
    }

    /// <summary>
    /// The space after the route keeps a longer route with the same beginning from matching. A
    /// route without a line counts as 0, so a request that was never sent fails the comparison.
    /// </summary>
    private static int Sent(Child game, string route) =>
        game.Output.Split('\n').FirstOrDefault(line => line.StartsWith($"sent {route} ", StringComparison.Ordinal))
            is { } line
            ? int.Parse(line.Split(' ')[^1], System.Globalization.CultureInfo.InvariantCulture)
            : 0;
}
