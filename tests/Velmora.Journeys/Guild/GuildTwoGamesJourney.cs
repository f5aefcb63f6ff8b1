/*
 * Plays one guild's story from founding to chat across two games: the test object is the founder,
 * and the game from StartOtherGame is the joiner. Control passes back and forth, each side waiting
 * to see its own step succeed before the other relies on it. Screens are left and entered again
 * wherever the other side's change has to be loaded.
 */
namespace Velmora.Journeys.Guild;

/// <summary>Two real games, each in a process of its own, found, join and talk in one guild on one server.</summary>
public sealed class GuildTwoGamesJourney : HeadlessGame
{
    private const string Founder = "Ashgrove";
    private const string Joiner = "Bea";

    [Fact]
    public void OneFoundsTheOtherIsAcceptedAndPromotedAndEachHearsTheOtherWithinASecond()
    {
        this.StartAndFoundAshhall(Founder);

        var other = StartOtherGame("second-device", EAccountState.Rich, it => it.Account.Info.Name = Joiner);
        other.Click("Guild");
        other.Click("ShowSearch");
        other.Type("SearchName", "ash");
        other.Click("GuildFoundationPanel/Search");
        other.Click("GuildDataUI[0]/ShowDetail");
        other.See($"GuildDetailPanel/'{Founder}'");
        other.Click("ApplyJoin");
        other.See("'You have applied to Ashhall.'");

        // The hall shows the guild as it was opened; coming back to it asks the server again.
        Click("Home");
        Click("Guild");
        // The marker for waiting applicants proves that the reopened hall has loaded the
        // application.
        WaitUntil(() => Find<GuildHallPanel>().CheckApplicantsTop.IsActiveInHierarchy);
        Click("Members");
        Click("ApplicantsTab");
        See($"GuildApplicantInfoUI/'{Joiner}'");
        Click("GuildApplicantInfoUI/Accept");
        See("'Welcome aboard: the application is accepted.'");
        Click("MembersTab");
        LongPress(RowOf(Joiner).ManageButton!);
        Click("GuildMemberAuthManagePanel/UpgradeAuth");
        // The joiner's list is checked for the new rank below, so the promotion has to be complete
        // before that game enters the guild.
        WaitUntil(() => RowOf(Joiner).ViceIcon.IsActive);

        other.Click("GuildDetailPanel/Close");
        other.Click("Home");
        other.Click("Guild");
        other.Click("DropResultMessagePanel/Close");
        other.See("GuildHallPanel/'Ashhall'");
        other.Click("Members");
        other.See($"GuildMemberPanel/PlayerGuildDataUI/'{Founder}'");
        // Name and rank must stand in the same row; finding them in two different rows would not
        // do.
        Assert.Contains(
            other.Texts("GuildMemberPanel/PlayerGuildDataUI"),
            row => row.Contains(Joiner) && row.Contains("Vice president")
        );

        Click("GuildMemberPanel/Close");
        Click("Home");
        Click("GuildChat");
        other.Click("GuildMemberPanel/Close");
        other.Click("Home");
        other.Click("GuildChat");
        Say("Welcome, vice president.");
        // Reopening the chat fetches the lines at once, which is why one second is enough for the
        // founder's line to be seen.
        other.Click("ChatPanel/Close");
        other.Click("GuildChat");
        other.See("GuildChatUI/'Welcome, vice president.'", seconds: 1);
        other.Type("ChatInput", "Glad to be here.");
        other.Click("ChatPanel/Send");
        other.See("GuildChatUI/'Glad to be here.'");
        Click("ChatPanel/Close");
        Click("GuildChat");
        See("GuildChatUI/'Glad to be here.'", seconds: 1);

        // A line's age is written when its row is filled, and stands while nothing new arrives.
        var ages = Texts("GuildChatUI");
        // Half a minute would change a running age, so equal texts show that the rows were not
        // rewritten.
        Pass(30);
        Assert.Equal(ages, Texts("GuildChatUI"));
    }

    private PlayerGuildDataUI RowOf(string inName) =>
        Find("GuildMemberPanel")
            .GetAllInChildren<PlayerGuildDataUI>()
            .Single(row => row.PlayerGuildData?.PlayerInfo.Name == inName);

    /// <summary>
    /// Returns only when the line stands in the speaker's own chat, so the listener can look for it
    /// straight afterwards.
    /// </summary>
    private void Say(string inLine)
    {
        Type("ChatInput", inLine);
        Click("ChatPanel/Send");
        See($"GuildChatUI/'{inLine}'");
    }
}
