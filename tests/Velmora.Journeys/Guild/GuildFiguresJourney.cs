/*
 * Checks the member count and the weekly figures in the text of the guild's panels. Ada starts as
 * the fourth member of a seeded guild, then Bea joins from a second game on the same server, by
 * clicks or straight through the records. Ada's game keeps the count it last loaded, so each test
 * goes on to an action that loads the guild again, a visit to the hall or a donation, and expects
 * 5 in place of 4.
 */
namespace Velmora.Journeys.Guild;

/// <summary>The guild's figures as the screens show them: once each, and counted afresh after another player joins.</summary>
public sealed class GuildFiguresJourney : HeadlessGame
{
    private const string Neighbours = "Lanternward";

    private static GuildData NeighboursIn(Ledger inLedger) =>
        inLedger.AllGuildsHere().Single(each => each.Info.Name == Neighbours);

    /// <summary>Ada, a member of the neighbours' guild of four, opens its hall.</summary>
    private void OpenTheHallAsAda()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = "Ada";
                JoinNeighbours(it);
            }
        );
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        // Fixes the starting count. Without it, a later 5/16 would not show that the newcomer made
        // the difference.
        Assert.Contains("Members 4/16", Text("GuildHallPanel"));
    }

    private static void JoinNeighbours(Ledger inLedger)
    {
        var guild = NeighboursIn(inLedger);
        inLedger.Enrol(guild, inLedger.Account, PlayerGuildInfo.MemberAuthority);
        inLedger.SaveGuild(guild);
    }

    [Fact]
    public void TheDetailsOfAnotherGuildShowEachWeeklyFigureOnce()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var guild = NeighboursIn(it);
                (guild.Record.WeeklyAssistanceScore, guild.Record.WeeklySupportAidCount) = (437, 29);
                it.SaveGuild(guild);
            }
        );
        Click("Guild");
        Click("ShowSearch");
        Type("SearchName", "lantern");
        Click("GuildFoundationPanel/Search");
        Click("GuildDataUI[0]/ShowDetail");
        var details = Text("GuildDetailPanel");

        Assert.Contains("Assistance this week", details);
        Assert.Contains("Aid given this week", details);
        // The panel's text is cut at spaces and colons and compared word by word. A figure shown
        // twice fails, while "437" inside a longer number would not be counted.
        foreach (var figure in new[] { "437", "29" })
            Assert.Single(details.Split(' ', ':'), word => word == figure);
    }

    [Fact]
    public void AMemberSeesTheNewcomerCountedInTheHallOnceItLoadsTheGuildAgain()
    {
        OpenTheHallAsAda();
        Click("Home");
        Click("GuildChat");
        Assert.Contains("Members 4/16", Text("GuildChatPanel[0]"));
        Click("ChatPanel/Close");

        var other = StartOtherGame("second-device", EAccountState.Rich, it => it.Account.Info.Name = "Bea");
        other.Click("Guild");
        other.Click("ShowSearch");
        other.Type("SearchName", "lantern");
        other.Click("GuildFoundationPanel/Search");
        other.Click("GuildDataUI[0]/ShowDetail");
        other.Click("ApplyJoin");
        other.Click("DropResultMessagePanel/Close");
        other.See("GuildHallPanel");

        // The chat's header counts the guild as last loaded, until a visit to the hall loads it again.
        Click("GuildChat");
        Assert.Contains("Members 4/16", Text("GuildChatPanel[0]"));
        Click("ChatPanel/Close");
        Click("Guild");
        See("GuildHallPanel");
        Assert.Contains("Members 5/16", Text("GuildHallPanel"));
    }

    [Fact]
    public void AHallLeftOpenCountsTheNewcomerOnceADonationReloadsTheGuild()
    {
        OpenTheHallAsAda();
        StartOtherGame(
            "second-device",
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = "Bea";
                // Bea is enrolled while Ada's guild screen stays open, so nothing in Ada's game
                // has reloaded the guild yet.
                JoinNeighbours(it);
            }
        );
        // Ada does not leave the guild here, so the donation is the only step that can bring the
        // new count; going back to the hall tab then shows it.
        Click("DonationTab");
        Click("DonateGold");
        Click("TitleRewardBox/Close");
        Click("HallTab");
        Assert.Contains("Members 5/16", Text("GuildHallPanel"));
    }
}
