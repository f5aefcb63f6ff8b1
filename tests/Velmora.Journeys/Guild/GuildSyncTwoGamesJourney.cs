/*
 * Runs two headless games against one server and checks when a change made by one guild member
 * becomes visible to the other. The test object itself is the founder's game, and StartOtherGame
 * returns the second, whose account is either enrolled in Ashhall by Joins or applies through the
 * guild search. In the usual order the second game opens a screen, the founder acts, the second
 * game is seen to keep its old state, and a click on Home and then Guild makes it load the new
 * one. Some steps skip the screens and edit the shared server database directly. A refusal is
 * announced with ExpectError before the step that provokes it.
 */
namespace Velmora.Journeys.Guild;

/// <summary>
/// Two real games in one guild on one server: what one member does reaches the other's screens when they are opened
/// again, and a member's request refused because the player is no longer in the guild closes its screens.
/// </summary>
public sealed class GuildSyncTwoGamesJourney : HeadlessGame
{
    private const string Founder = "Ashgrove";
    private const string Friend = "Bea";
    private const string KickedOut = "'You are no longer in that guild.'";

    // The open hall asks nothing meanwhile, and the guild chat's poll is refused to the chat alone; the next visit
    // asks whether the player still has a guild.
    [Fact]
    public void AnExpelledMemberWhoseHallIsOpenFindsTheSearchAtTheNextVisit()
    {
        var friend = FoundWithFriend();
        friend.Click("Guild");
        // A member's first visit after joining brings up this result panel, which is closed before
        // the hall is used; the later visit below meets none.
        friend.Click("DropResultMessagePanel/Close");
        friend.See("GuildHallPanel/'Ashhall'");

        Click("Members");
        See("GuildMemberPanel/GuildDataUI/'Members 2/'");
        LongPress(RowOf(Friend).ManageButton!);
        Click("GuildMemberAuthManagePanel/Kick");
        See("MessageBox/'Expel this member from the guild?'");
        See("MessageBox/'Expulsion'");
        KeepPicture("expel-question");
        Click("MessageBox/OK");
        // The row's disappearance shows that the expulsion has gone through, so the friend's steps
        // below cannot run ahead of it.
        WaitUntil(() => Count($"GuildMemberPanel/PlayerGuildDataUI/'{Friend}'") == 0);
        See("GuildMemberPanel/'1/12'");
        See("GuildMemberPanel/GuildDataUI/'Members 1/'");

        // Announced before time passes, because the chat's poll meets the refusal during the Pass
        // that follows.
        friend.ExpectError("NoGuild");
        friend.Pass(AWhile);
        Assert.True(friend.IsShown("GuildHallPanel/'Ashhall'"));
        Assert.False(friend.IsShown(KickedOut));
        friend.Click("Home");
        friend.Click("Guild");
        friend.See("GuildFoundationPanel/'Find your guild'");
    }

    /// <summary>
    /// Unlike the idle hall, a request made by the player's own click is answered with the message
    /// and closes the screens, with no new visit needed.
    /// </summary>
    [Fact]
    public void AnExpelledMemberWhoAsksForAidIsToldAtOnceAndTheAidBoxCloses()
    {
        var friend = FoundWithFriend();
        friend.Click("Guild");
        friend.Click("DropResultMessagePanel/Close");
        friend.Click("AidTab");
        friend.Click("GuildAidPanel/RequestAid");
        friend.See("GuildRequestAidPanel/SendRequest");

        Click("Members");
        LongPress(RowOf(Friend).ManageButton!);
        Click("GuildMemberAuthManagePanel/Kick");
        Click("MessageBox/OK");
        WaitUntil(() => Count($"GuildMemberPanel/PlayerGuildDataUI/'{Friend}'") == 0);

        // Announced only now, after the expulsion is complete, since the request sent two clicks
        // later is the one to be refused.
        friend.ExpectError("NoGuild");
        friend.Click("GuildRequestAidPanel/Crafting");
        friend.Click("GuildRequestAidPanel/SendRequest");
        friend.See(KickedOut, seconds: 2);
        Assert.False(friend.IsShown("GuildRequestAidPanel"));
        Assert.False(friend.IsShown("GuildPanel"));
        // Home is not clicked first: the refusal has already closed GuildPanel, so the lobby's
        // Guild button can be reached directly.
        friend.Click("Guild");
        friend.See("GuildFoundationPanel/'Find your guild'");
    }

    [Fact]
    public void AnApplicationMadeAgainReachesTheLeadersApplicationsWhenTheyAreOpenedAgain()
    {
        this.StartAndFoundAshhall(Founder);
        // The founder opens the applications before there are any, so the list on screen is out of
        // date once the friend applies.
        Click("Members");
        Click("ApplicantsTab");
        var friend = StartOtherGame("second-device", EAccountState.Rich, it => it.Account.Info.Name = Friend);
        ApplyToAshhall(friend);
        Pass(AWhile);
        See("'No applications are waiting.'");
        OpenApplicationsAgain();
        See($"GuildApplicantInfoUI/'{Friend}'");
        Click("GuildApplicantInfoUI/Deny");
        See("'No applications are waiting.'");

        // The friend's search results are still open beneath the detail, so the same guild is
        // opened from its row again without a new search.
        friend.Click("GuildDetailPanel/Close");
        friend.Click("GuildDataUI[0]/ShowDetail");
        friend.Click("ApplyJoin");
        friend.See("GuildDetailPanel/'Applied'");
        OpenApplicationsAgain();
        See($"GuildApplicantInfoUI/'{Friend}'");
        // The tip counts one and not two: the denied application is not added to the new one.
        See("GuildMemberPanel/Tip/'1'");
    }

    /// <summary>
    /// Goes all the way out to the lobby, because entering the guild from there is what loads the
    /// applications anew. It needs the founder's member screen open and leaves it on the applicants
    /// tab.
    /// </summary>
    private void OpenApplicationsAgain()
    {
        Click("GuildMemberPanel/Close");
        Click("Home");
        Click("Guild");
        Click("Members");
        Click("ApplicantsTab");
    }

    [Fact]
    public void AnAcceptedApplicantsOpenSearchStaysAndTheGuildOpensAtTheNextVisit()
    {
        this.StartAndFoundAshhall(Founder);
        // This account is only given a name and not enrolled, so the friend starts without a guild
        // and can apply.
        var friend = StartOtherGame("second-device", EAccountState.Rich, it => it.Account.Info.Name = Friend);
        ApplyToAshhall(friend);
        friend.Click("GuildDetailPanel/Close");
        friend.See("GuildFoundationPanel/'Find your guild'");

        // The founder's hall was opened before the application was made, so it is left and entered
        // again to load it.
        Click("Home");
        Click("Guild");
        Click("Members");
        Click("ApplicantsTab");
        Click("GuildApplicantInfoUI/Accept");
        See("'Welcome aboard: the application is accepted.'");

        friend.Pass(AWhile);
        // Acceptance alone does not move the friend's open search; only the next visit leads to
        // the hall.
        friend.See("GuildFoundationPanel/'Find your guild'");
        friend.Click("Home");
        friend.Click("Guild");
        friend.See("GuildHallPanel/'Ashhall'");
        Assert.False(friend.IsShown("GuildFoundationPanel"));
        friend.KeepPicture("accepted");
    }

    [Fact]
    public void AnApplicationThatTheLeaderTookFirstIsRefusedToTheDeputyWithoutAWordAndIsGoneAtTheNextVisit()
    {
        this.StartAndFoundAshhall(Founder);
        // The deputy is enrolled directly on the server as vice president, a rank that may also
        // handle applications.
        var deputy = StartOtherGame("second-device", EAccountState.Rich, Joins(PlayerGuildInfo.VicePresidentAuthority));
        var applicant = Server.Read(database =>
            database.AllAccounts().First(account => account.PlayerGuildInfo.GID == "" && account.Info.LV > 1)
        );
        // The applicant is an account picked from the server's database and has no game running,
        // so its application is entered there rather than through the screens.
        Server.Edit(database => GuildInvitations.Apply(database, applicant.ID, Server.Account.PlayerGuildInfo.GID));
        Click("Home");
        Click("Guild");
        Click("Members");
        Click("ApplicantsTab");
        // Both games load the list while the application still waits; the deputy's copy is then
        // out of date when the founder accepts first.
        deputy.Click("Guild");
        deputy.Click("DropResultMessagePanel/Close");
        deputy.Click("Members");
        deputy.Click("ApplicantsTab");
        deputy.See($"GuildApplicantInfoUI/'{applicant.Info.Name}'");
        deputy.See("GuildMemberPanel/Tip/'1'");

        Click("GuildApplicantInfoUI/Accept");
        See("'Welcome aboard: the application is accepted.'");
        deputy.ExpectError(GuildError.NoApplicationKey);
        deputy.Click("GuildApplicantInfoUI/Accept");
        deputy.Pass(1);
        // Neither a message box nor a popup may appear, and the row stays until the deputy enters
        // the guild again.
        Assert.False(deputy.IsShown("MessageBox") || deputy.IsShown("ButtomPopupMessage"));
        deputy.See($"GuildApplicantInfoUI/'{applicant.Info.Name}'");
        deputy.Click("GuildMemberPanel/Close");
        deputy.Click("Home");
        deputy.Click("Guild");
        deputy.Click("Members");
        deputy.Click("ApplicantsTab");
        deputy.See("'No applications are waiting.'");
        Assert.False(deputy.IsShown("GuildMemberPanel/Tip"));
        deputy.Click("MembersTab");
        deputy.See($"GuildMemberPanel/PlayerGuildDataUI/'{applicant.Info.Name}'");
        deputy.KeepPicture("taken-first");
    }

    [Fact]
    public void ADonationReachesTheOtherMembersHallAtTheNextVisit()
    {
        var friend = FoundWithFriend();
        friend.Click("Guild");
        friend.Click("DropResultMessagePanel/Close");
        friend.See("GuildHallPanel/'EXP 0 / 1000'");

        Donate();
        friend.Pass(AWhile);
        friend.See("GuildHallPanel/'EXP 0 / 1000'");
        friend.Click("Home");
        friend.Click("Guild");
        // Donate adds 500 experience to the 0 seen before, and the friend's hall shows it only
        // after being entered again.
        friend.See("GuildHallPanel/'EXP 500 / 1000'");
        friend.See("GuildHallPanel/GuildMoneyUI/'50000'");
    }

    [Fact]
    public void ALevelThatADonationRaisesReachesTheOtherMembersWarPageAtTheNextVisitAndTheWarLoadsOnEntering()
    {
        var friend = FoundWithFriend();
        // Done before the friend's first visit, so the war page loads a guild that is still below
        // the level.
        Server.EditAccount(it =>
        {
            var (guild, _) = it.RequireOwnGuild();
            // The new guild goes from 0 to 14,800 experience, too little for the war; the 500 from
            // Donate make 15,300, which is enough.
            guild.Info.AddExp(BelowWarLevel);
            it.SaveGuild(guild);
        });
        friend.Click("Guild");
        friend.Click("DropResultMessagePanel/Close");
        friend.Click("WarTab");
        const string TooLow = "ButtomPopupMessage/'The guild's level is too low for the guild war.'";
        friend.Click("EnterWar");
        friend.See(TooLow);

        Donate();
        friend.Pass(AWhile);
        friend.Click("Home");
        friend.Click("Guild");
        friend.Click("WarTab");
        friend.KeepPicture("war-page-after-level-up");

        friend.Click("EnterWar");
        // A war day on which the guild has no rival: its members are told that it sits the war out.
        friend.See("GuildWarJoinFailPanel");
    }

    [Fact]
    public void AViceDismissedMeanwhileLosesTheOfficersButtonsAtTheNextVisit()
    {
        var friend = FoundWithFriend();
        Click("Members");
        LongPress(RowOf(Friend).ManageButton!);
        Click("GuildMemberAuthManagePanel/UpgradeAuth");
        // The promotion has to be in place before the friend enters, so that the hall loads with
        // the officer's Settings button.
        WaitUntil(() => RowOf(Friend).ViceIcon.IsActive);
        friend.Click("Guild");
        friend.Click("DropResultMessagePanel/Close");
        friend.See("GuildHallPanel/Settings");

        LongPress(RowOf(Friend).ManageButton!);
        Click("GuildMemberAuthManagePanel/DegradeAuth");
        WaitUntil(() => !RowOf(Friend).ViceIcon.IsActive);
        friend.Pass(AWhile);
        friend.See("GuildHallPanel/Settings");
        friend.Click("Home");
        friend.Click("Guild");
        // Seeing the hall first makes the next check meaningful: Settings is missing from a hall
        // that is shown, not from one still opening.
        friend.See("GuildHallPanel/'Ashhall'");
        Assert.False(friend.IsShown("GuildHallPanel/Settings"));
    }

    /// <summary>The founder gives the ten gold donations of the day from the guild's donation page.</summary>
    private void Donate()
    {
        // Needs the founder's guild screen to be open. The reward box is closed at the end so that
        // it does not cover whatever the caller clicks next.
        Click("DonationTab");
        Click("DonateGold");
        See("TitleRewardBox/'Thank you for your donation'");
        Click("TitleRewardBox/Close");
    }

    /// <summary>Longer than any of the game's polls: the guild chat's poll runs all the while.</summary>
    private const float AWhile = 2 * LobbyGuildChatButton.PollSeconds;

    /// <summary>Experience one day's gold donations short of the level from which a guild takes part in the war.</summary>
    private const int BelowWarLevel = 14_800;

    /// <summary>
    /// Starts from the lobby with a player who has no guild. The search text "ash" is only part of
    /// the name and in lower case, yet finds Ashhall as the first row. The detail panel is left
    /// open, so callers close it themselves.
    /// </summary>
    private static void ApplyToAshhall(OtherGame inPlayer)
    {
        inPlayer.Click("Guild");
        inPlayer.Click("ShowSearch");
        inPlayer.Type("SearchName", "ash");
        inPlayer.Click("GuildFoundationPanel/Search");
        inPlayer.Click("GuildDataUI[0]/ShowDetail");
        inPlayer.Click("ApplyJoin");
        inPlayer.See("GuildDetailPanel/'Applied'");
    }

    /// <summary>The founder's game in the hall of Ashhall, and a friend's game whose account is a member of it.</summary>
    private OtherGame FoundWithFriend()
    {
        // The guild has to exist before the second game starts, because Joins looks it up by name
        // while the friend's account is being prepared.
        this.StartAndFoundAshhall(Founder);
        var friend = StartOtherGame("second-device", EAccountState.Rich, Joins(PlayerGuildInfo.MemberAuthority));
        // The founder opens the guild anew, with the friend in it.
        Click("Home");
        Click("Guild");
        See("GuildHallPanel/'Members 2/'");
        return friend;
    }

    /// <summary>Names the friend's new account and makes it a member of Ashhall of that rank.</summary>
    private static Action<Ledger> Joins(int inAuthority) =>
        it =>
        {
            it.Account.Info.Name = Friend;
            // Single throws unless exactly one guild is named Ashhall, so a missing guild stops
            // the test here.
            var guild = it.AllGuildsHere().Single(each => each.Info.Name == "Ashhall");
            it.Enrol(guild, it.Account, inAuthority);
            it.SaveGuild(guild);
        };

    /// <summary>
    /// Searches the founder's own member screen at each call, so a WaitUntil around it sees rows
    /// that were refilled. Rows without data are passed over, and Single throws when the name is
    /// missing or appears twice.
    /// </summary>
    private PlayerGuildDataUI RowOf(string inName) =>
        Find("GuildMemberPanel")
            .GetAllInChildren<PlayerGuildDataUI>()
            .Single(row => row.PlayerGuildData?.PlayerInfo.Name == inName);
}
