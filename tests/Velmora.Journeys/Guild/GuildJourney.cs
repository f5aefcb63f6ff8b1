/*
 * Follows a player through belonging to a guild: founding or joining one, its hall, members, memo
 * and settings, taking over, leaving, being expelled, and the chat. Found and JoinLanternward
 * click through the real screens. Found stops at the last click, since its callers expect success
 * or refusal, while JoinLanternward ends inside the guild with the day's reward closed. Changes
 * behind the player's back go straight into the server's records, and the game learns of them at
 * its next load or request, which is why several tests go Home and open the guild again.
 */
namespace Velmora.Journeys.Guild;

public sealed class GuildJourney : HeadlessGame
{
    /// <summary>
    /// Reads the player's entry from the guild's member list, not from the account, so it shows
    /// what the guild itself has recorded. The result is null when the account is unknown, its
    /// guild id is null or empty, or the guild or the member is not found.
    /// </summary>
    private PlayerGuildInfo? OwnEntry() =>
        Server.Read(database =>
            database.FindAccount(Server.Account.Info.CUID) is { PlayerGuildInfo.GID: { Length: > 0 } id } account
                ? database.Find<GuildData>(id)?.GetMember(account.ID)?.PlayerGuildInfo
                : null
        );

    private void Found(string name, string intro = "Lanterns for every road.")
    {
        Click("Guild");
        Click("FoundGuild");
        Type("GuildName", name);
        Type("GuildIntro", intro);
        Click("Found");
    }

    private void JoinLanternward()
    {
        Click("Guild");
        Click("ShowSearch");
        // Part of the name in small letters is enough to find the guild. Halcyon's name in the
        // details then confirms that the first result is the right one before the player applies.
        Type("SearchName", "lantern");
        Click("GuildFoundationPanel/Search");
        Click("GuildDataUI[0]/ShowDetail");
        See("GuildDetailPanel/'Halcyon'");
        Click("ApplyJoin");
        Click("DropResultMessagePanel/Close");
        See("GuildPanel");
    }

    [Fact]
    public void WithEnoughMoneyAPlayerFoundsAGuildAndLandsInTheHallAsPresidentWithTheDaysReward()
    {
        // Exactly the price, the smallest sum that will do, so the balance must end at 0. The test
        // for too little money takes one coin less.
        StartInLobby(EAccountState.Rich, it => it.SetCount(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice));
        // The spaces around the name and the one within it are all dropped: " Way farers " is
        // founded as "Wayfarers".
        Found(" Way farers ");

        Assert.Contains(
            GuildRecord.AllianceBadgeItemID,
            Find<DropResultMessagePanel>().GetAllInChildren<ItemIconUI>().Select(icon => icon.ItemData?.StaticID)
        );
        Click("DropResultMessagePanel/Close");
        See("GuildHallPanel/'Wayfarers'");
        // Every page's name on the side reads at full size: none is too long for its button.
        foreach (
            var page in (string[])
                ["HallTab", "QuestsTab", "DonationTab", "AidTab", "MemberShopTab", "CaptainShopTab", "WarTab"]
        )
        {
            var name = Find(page).GetInChildren<TextLabel>()!;
            // Half a unit of slack keeps rounding in the text's measure from failing a label that
            // fits.
            Assert.True(name.MeasureWidth() <= name.SceneObject.Size.X + 0.5f, $"{page} is shrunk to fit");
        }
        Assert.Equal(PlayerGuildInfo.PresidentAuthority, OwnEntry()?.Authority);
        Assert.Equal(0, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.Equal("Wayfarers", Server.Account.Info.GuildSubInfo?.Name);
        Click("Home");
        Click("Guild");
        See("GuildHallPanel/'Wayfarers'");
        // The reward comes with the day's first visit only. Coming back from the lobby opens the
        // hall with nothing over it.
        Assert.Equal(0, Count("DropResultMessagePanel/Close"));
    }

    /// <summary>
    /// Each row spoils one field and leaves the other good: a name of one letter, an introduction
    /// of one letter, and two names that carry a banned word inside a longer one.
    /// </summary>
    [Theory]
    [InlineData("W", "Lanterns for every road.", "Give the guild a name.")]
    [InlineData("Wayfarers", "L", "Write the guild an introduction.")]
    [InlineData("AdminHall", "Lanterns for every road.", "That contains a word that is not allowed.")]
    [InlineData("Idiotguild", "Lanterns for every road.", "That contains a word that is not allowed.")]
    public void FoundingRefusesABadNameOrIntroductionBeforeAskingTheServer(string name, string intro, string toast)
    {
        StartInLobby(EAccountState.Rich);
        Found(name, intro);

        See($"'{toast}'");
        See("CreateGuildPanel");
        // The refusal comes from the game itself. A request in this list would mean that the check
        // had been left to the server.
        Assert.Empty(Server.Requests(GuildRoutes.CreateGuild));
    }

    [Fact]
    public void TheServersRefusalOfATakenNameIsToldAndNothingIsSpent()
    {
        StartInLobby(EAccountState.Rich);
        // Taken before the attempt, to show that a refused founding costs nothing. The account
        // must hold enough for the price, or the game would refuse first and the server would not
        // be asked about the name.
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        ExpectError("GuildNameExist");
        Found("Lanternward");

        See("'Another guild has that name.'");
        Assert.Equal(coins, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.Null(Server.Account.Info.GuildSubInfo);
    }

    /// <summary>
    /// Each value names the step that will be refused. The test handles "Search" and "Found" by
    /// name and takes anything else as joining, so a new value needs a branch of its own.
    /// </summary>
    public static TheoryData<string> FoundationRefusals => ["Search", "Found", "Join"];

    [Theory]
    [MemberData(nameof(FoundationRefusals))]
    public void TheFoundationScreenSaysNothingOfARefusalAndStays(string inStep)
    {
        StartInLobby(EAccountState.Rich);
        // One expected error serves all three branches, because each refuses its route without
        // naming a reason.
        ExpectError(Refusal.ServerError);
        Click("Guild");
        if (inStep == "Search")
        {
            Click("ShowSearch");
            Type("SearchName", "lantern");
            using (Server.Refuse(GuildRoutes.SearchGuild))
                Click("GuildFoundationPanel/Search");
        }
        else if (inStep == "Found")
        {
            Click("FoundGuild");
            Type("GuildName", "Wayfarers");
            Type("GuildIntro", "Lanterns for every road.");
            using (Server.Refuse(GuildRoutes.CreateGuild))
                Click("Found");
        }
        else
        {
            Click("ShowSearch");
            Type("SearchName", "lantern");
            // This search has to succeed, as the card it brings leads to the join. Only the join
            // itself is refused.
            Click("GuildFoundationPanel/Search");
            Click("GuildDataUI[0]/ShowDetail");
            using (Server.Refuse(GuildInvitationRoutes.JoinGuild))
                Click("ApplyJoin");
        }
        Pass(1);
        // The loading cover is among the things that must be gone, so a failed request may not
        // leave the screen blocked.
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage") || IsShown("LoadingUI"));
        See("GuildFoundationPanel");
        Assert.False(IsShown("GuildPanel"));
    }

    [Fact]
    public void AGuildJoinedOpensItsScreenEvenWhenItsFirstLoadIsRefused()
    {
        StartInLobby(EAccountState.Rich);
        Click("Guild");
        Click("ShowSearch");
        Type("SearchName", "lantern");
        Click("GuildFoundationPanel/Search");
        Click("GuildDataUI[0]/ShowDetail");
        ExpectError(Refusal.ServerError);
        // The join itself goes through and only the loading of the full guild after it is refused.
        // The player is a member on the server by then, so the foundation screen would be the
        // wrong place to stay.
        using (Server.Refuse(GuildRoutes.QueryFullGuildData))
            Click("ApplyJoin");
        See("GuildPanel");
        Assert.False(IsShown("GuildFoundationPanel") || IsShown("MessageBox"));
        Assert.NotNull(Server.Account.Info.GuildSubInfo);
    }

    [Fact]
    public void FoundingWithoutTheMoneyIsRefusedOnTheScreen()
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice - 1));
        Found("Wayfarers");

        See("'Founding a guild takes 300,000 Coins.'");
        Assert.Empty(Server.Requests(GuildRoutes.CreateGuild));
    }

    [Fact]
    public void APlayerSearchesAndJoinsASeededGuildAndSeesItsMembers()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();

        See("GuildHallPanel/'Lanternward'");
        Click("Members");
        See("GuildMemberPanel/PlayerGuildDataUI/'Halcyon'");
        Assert.Equal(PlayerGuildInfo.MemberAuthority, OwnEntry()?.Authority);
        // Managing others is not offered to a plain member, so none of the rows has the button.
        Assert.Equal(0, Count("GuildMemberPanel/Manage"));
    }

    [Fact]
    public void TheHallCountsThePlayersOwnCheckInAmongTheDays()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();

        // Both numbers come from one read after the join, so they belong to the same state of the
        // guild as the player's check-in.
        var (checkIns, members) = Server.Read(database =>
        {
            var guild = database.Find<GuildData>(Server.Account.PlayerGuildInfo.GID)!;
            return (guild.Record.NowCheckInCount, guild.Info.MemberCount);
        });
        // Rules out the hall and the record agreeing on a count of 0, which would hide a check-in
        // that was not counted.
        Assert.True(checkIns > 0);
        See($"GuildHallPanel/'Checked in today: {checkIns}/{members}'");
    }

    [Fact]
    public void TheHallsTabsWearTheHeightAndTypeOfTheButtonsBesideThem()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        var button = Find("QuestsTab");
        Assert.All(
            ["HallTab", "WarTab"],
            (string tab) =>
            {
                Assert.Equal(button.Rect.Height, Find(tab).Rect.Height);
                Assert.Equal(Find<TextLabel>("QuestsTab").FontSize, Find<TextLabel>(tab).FontSize);
            }
        );
    }

    [Fact]
    public void TheMemosPencilDoesNothingForAPlainMemberAndOpensTheMemoForAVicePresident()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        See("GuildPanel/'Memo to the members'");
        Click("GuildPanel/EditMemo");
        Assert.False(IsShown("InputBox"));

        Server.Edit(database =>
        {
            var guild = database.Find<GuildData>(Server.Account.PlayerGuildInfo.GID)!;
            // The rank is changed only in the server's record. The open screen still treats the
            // player as a plain member until the guild is loaded again through Home and Guild.
            guild.GetMember(Server.Account.ID)!.PlayerGuildInfo.Authority = PlayerGuildInfo.VicePresidentAuthority;
            database.Put(guild.Info._id, guild, GuildRegistry.AllGuilds);
        });
        Click("Home");
        Click("Guild");
        Click("GuildPanel/EditMemo");
        See("InputBox");
    }

    [Fact]
    public void TheMemoAndTheGreetingOpenOnTheWordsThatTheyShowWhenNoneAreWritten()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.SetCount(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice);
                // An emptied greeting makes the member page fall back on the default one, which
                // the second half of the test needs.
                it.Account.Info.Dialog = "";
            }
        );
        Found("Wayfarers");
        Click("DropResultMessagePanel/Close");
        Click("GuildPanel/EditMemo");
        // The words that the memo shows while the guild has written none fit within a memo's length.
        var shown = GuildRecord.DefaultGuildMemo;
        Assert.Equal(shown, Find<InputField>("InputBox/Input").Text);
        Click("InputBox/Confirm");
        // The memo is sent although its words are unchanged, because the guild had none written.
        // The record is read only once the request has arrived.
        WaitUntil(() => Server.Requests(GuildRoutes.RewriteGuildMemo).Count == 1);
        Assert.Equal(
            shown,
            Server.Read(database => database.Find<GuildData>(Server.Account.PlayerGuildInfo.GID)!.Record.GuildMemo)
        );

        // The default greeting, confirmed untouched, is the greeting already: nothing is sent.
        Click("Members");
        Click("PlayerGuildDataUI/Greeting");
        Assert.Equal(LocalizationText.GetText("UI_Player_DefaultGreeting"), Find<InputField>("InputBox/Input").Text);
        Click("InputBox/Confirm");
        See("ButtomPopupMessage/'That is your greeting already.'");
        Assert.Empty(Server.Requests(AccountRoutes.ChangeDialog));
    }

    [Fact]
    public void AfterLeavingThePlayerSeesTheFoundationScreenWithTheCoolDown()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        Click("Members");
        Click("LeaveTab");
        Click("GuildMemberPanel/Leave");
        Click("MessageBox/OK");

        See("GuildFoundationPanel");
        See("GuildFoundationPanel/'You may join a guild again in'");
        // What a guild brings is a preview: each perk is named, with no count of 0 beside it.
        foreach (var perk in new[] { "MysticItem", "SkillItem", "ExpBuffItem", "MoneyBuffItem" })
            Assert.DoesNotContain("0", Texts($"GuildFoundationPanel/{perk}"));
        See("GuildFoundationPanel/'Guild Banner of Plenty'");
        Assert.Null(Server.Account.Info.GuildSubInfo);
        Click("GuildDataUI[0]/ShowDetail");
        Click("ApplyJoin");
        See("'You left a guild lately.'");
        // The one request is the first join, from JoinLanternward. The second try is turned down
        // by the game during the cool-down without asking the server.
        Assert.Single(Server.Requests(GuildInvitationRoutes.JoinGuild));
    }

    [Fact]
    public void TheChatOfAPlayerWhoHasLeftShowsNoCardOfTheGuildLeft()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        Click("Home");
        Click("GuildChat");
        // The chat has to show the guild's card once while the player is a member. Otherwise its
        // absence after leaving would not prove that the old card was cleared.
        See("GuildChatPanel/'Lanternward'");
        Click("ChatPanel/Close");
        Click("Guild");
        Click("Members");
        Click("LeaveTab");
        Click("GuildMemberPanel/Leave");
        Click("MessageBox/OK");
        See("GuildFoundationPanel");

        Click("Home");
        Click("GuildChat");
        See("GuildChatPanel/'You are not in a guild.'");
        Assert.False(IsShown("GuildChatPanel/'Lanternward'"));
    }

    [Fact]
    public void AnApplicationToAGuildThatChoosesItsMembersWaitsBehindItsCover()
    {
        StartInLobby(EAccountState.Rich);
        Click("Guild");
        Click("AdmitFilter");
        Click("OpenSelective");
        See("GuildDataUI/'Mothlight'");
        // Lanternward takes members at once, so its absence shows that the filter works and that
        // the first card is a guild that chooses its members.
        Assert.Equal(0, Count("GuildDataUI/'Lanternward'"));
        Click("GuildDataUI[0]/ShowDetail");
        Click("ApplyJoin");

        See("'You have applied to Mothlight.'");
        See("GuildDetailPanel/'Applied'");
        // Applying is not joining: the account has no guild until the application is accepted.
        Assert.Null(Server.Account.Info.GuildSubInfo);
    }

    [Fact]
    public void ALeavingThatTheServerRefusesSaysNothingAndKeepsTheMemberScreen()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        Click("Members");
        Click("LeaveTab");
        ExpectError(Refusal.ServerError);
        Click("GuildMemberPanel/Leave");
        // The request goes out when the question is confirmed, not at the "Leave" button, so the
        // refusal only has to cover this click.
        using (Server.Refuse(GuildRoutes.LeaveGuild))
            Click("MessageBox/OK");
        Pass(1);
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage") || IsShown("LoadingUI"));
        See("GuildMemberPanel/Leave");
        Assert.NotNull(Server.Account.Info.GuildSubInfo);
    }

    [Fact]
    public void AMemberExpelledMeanwhileIsToldSoAndSentHomeWithoutACover()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        // The game is not told of this. The member page still opens from what was loaded, and the
        // news arrives only with the answer to the request to leave.
        Server.ExpelFromGuild();
        Click("Members");
        Click("LeaveTab");
        ExpectError(GuildError.NoGuildKey);
        Click("GuildMemberPanel/Leave");
        Click("MessageBox/OK");

        See("'You are no longer in that guild.'");
        See("LobbyMainUIControl");
        Assert.False(IsShown("LoadingUI"));
        Click("Guild");
        See("GuildFoundationPanel");
    }

    /// <param name="hallVisited">The hall installs the guild screens' own handler for the news.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMemberExpelledMeanwhileOpensNoGuildChat(bool hallVisited)
    {
        // The membership is written into the records and not clicked through, since joining by the
        // screens would open the guild and leave no case in which the hall was not visited.
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == "Lanternward");
                it.Enrol(guild, it.Account, PlayerGuildInfo.MemberAuthority);
                it.SaveGuild(guild);
            }
        );
        if (hallVisited)
        {
            Click("Guild");
            Click("DropResultMessagePanel/Close");
            Click("Home");
        }
        // Gives the chat a line to show, so that the first opening proves the window worked before
        // the expulsion.
        SayInGuildChat("Evening, lamplighters!");
        Click("GuildChat");
        See("GuildChatPanel/'Lanternward'");
        See("GuildChatUI/'Evening, lamplighters!'");
        Click("ChatPanel/Close");
        Server.ExpelFromGuild();

        ExpectError(GuildError.NoGuildKey);
        Click("GuildChat");
        Pass(1);
        Assert.False(IsShown("ChatPanel"));
    }

    // The chat window asks for nothing itself: lines come with the button's update as the window opens.
    [Fact]
    public void AnotherMembersLineShowsWhenTheChatIsOpenedAgain()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == "Lanternward");
                it.Enrol(guild, it.Account, PlayerGuildInfo.MemberAuthority);
                it.SaveGuild(guild);
            }
        );
        Click("GuildChat");
        See("GuildChatPanel/'Lanternward'");
        SayInGuildChat("Evening, lamplighters!");
        Pass(5);
        Assert.Equal(0, Count("GuildChatUI/'Evening, lamplighters!'"));

        Click("ChatPanel/Close");
        Click("GuildChat");
        See("GuildChatUI/'Evening, lamplighters!'");
    }

    [Fact]
    public void SettingsThatAreNotSavedNeverShowAsTheGuilds()
    {
        StartInLobby(EAccountState.Rich);
        Found("Wayfarers");
        Click("DropResultMessagePanel/Close");
        Click("Settings");
        Click("AdmitType");
        Click("CreateGuildPanel/OpenAutomatic");
        Click("ChooseEmblem");
        Click("Emblem05");
        Click("SelectedGuildIconPanel/Close");
        // Closed without saving, after both the way of admission and the emblem were changed. The
        // hall must still show the old admission and the game's copy of the guild the first
        // emblem.
        Click("CreateGuildPanel/Close");

        See("GuildHallPanel/'By application'");
        Assert.Equal(GameSettingControl.GuildIconIDList[0], GameControl.Account.GuildData.Info.Icon);
        Click("Settings");
        Click("AdmitType");
        Click("CreateGuildPanel/OpenAutomatic");
        Click("CreateGuildPanel/Save");
        See("GuildHallPanel/'Open to all'");
        // The saved choice is read from the server as well, as the hall's text alone would only
        // show what the game believes.
        Assert.Equal(
            EGuildAdmitType.OpenAutomatic,
            Server.Read(database => database.Find<GuildData>(Server.Account.PlayerGuildInfo.GID)!.Info.AdmitType)
        );
    }

    [Fact]
    public void TheHallsArrowsStayWithinAMemberListThatHasShrunkAndTheGreetingStaysWithTheFigure()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        var self = Server.Account.ID;
        Server.Edit(database =>
        {
            var guild = database.Find<GuildData>(Server.Account.PlayerGuildInfo.GID)!;
            // Every rank is set anew, so that the player is the one president, who may expel the
            // others, and all the rest are plain members.
            foreach (var member in guild.MemberList)
                member.PlayerGuildInfo.Authority =
                    member.PlayerGuildInfo._id == self
                        ? PlayerGuildInfo.PresidentAuthority
                        : PlayerGuildInfo.MemberAuthority;
            database.Put(guild.Info._id, guild, GuildRegistry.AllGuilds);
        });
        Click("Home");
        Click("Guild");
        foreach (var _ in Enumerable.Range(0, 3))
            Click("NextMember");
        // The guild has four members with the player, so three steps lead to index 3, the last.
        // Expelling two leaves indexes 0 and 1, and the hall is left pointing past the end of the
        // list.
        Assert.Equal(3, Find<GuildPanel>().NowIndex);

        Click("Members");
        foreach (var name in new[] { "Juniper", "Isolde" })
        {
            See($"GuildMemberPanel/PlayerGuildDataUI/'{name}'");
            // The row is found by the member's name, so the test does not depend on the order of
            // the list, which changes with each expulsion.
            var row = Find("GuildMemberPanel")
                .GetAllInChildren<PlayerGuildDataUI>()
                .Single(each => each.PlayerInfo?.Name == name);
            // A tap on the manage button does nothing; held, it opens the pop-up beside it.
            Click(row.ManageButton!);
            Assert.False(IsShown("GuildMemberAuthManagePanel"));
            LongPress(row.ManageButton!);
            KeepPicture($"manage-{name}");
            Click("GuildMemberAuthManagePanel/Kick");
            Click("MessageBox/OK");
            See("'Expulsion'");
        }
        Click("GuildMemberPanel/Close");
        Click("NextMember");

        var hall = Find<GuildPanel>();
        // From the outdated index 3 the next step must land on 0 and not on 4. Going back from 0
        // then wraps round to 1, the last of the two who are left.
        Assert.Equal((0, "Robin"), (hall.NowIndex, hall.GuildAllMemberList[hall.NowIndex].PlayerName));
        Click("PreviousMember");
        Assert.Equal((1, "Halcyon"), (hall.NowIndex, hall.GuildAllMemberList[hall.NowIndex].PlayerName));
        var greeting = hall.GuildAllMemberList[1].DialogText;
        // The two greetings must differ, or the checks that follow would pass even with the wrong
        // member's words beside the figure.
        Assert.NotEqual(hall.GuildAllMemberList[0].DialogText, greeting);
        Assert.Equal(greeting, Text("GuildPanel/RoleDialog"));
        // A redraw of the guild does not hand the figure the president's words.
        GameControl.Instance.AccountManager.FireDataUpdateEvent(null);
        Settle();
        Assert.Equal(greeting, Text("GuildPanel/RoleDialog"));
    }

    [Fact]
    public void AMemberWhoTakesOverFromAnAbsentPresidentIsShownAsPresidentAtOnce()
    {
        StartInLobby(EAccountState.Rich);
        JoinLanternward();
        Server.Edit(database =>
        {
            var guild = database.Find<GuildData>(Server.Account.PlayerGuildInfo.GID)!;
            // Eight days without a check-in make the president count as absent, so that the hall
            // offers "TakeOver". Single also demands that the guild has exactly one president.
            guild.MemberList.Single(member => member.PlayerGuildInfo.IsPresident).PlayerGuildInfo.LastCheckInTime =
                TimeHelper.NowTime.AddDays(-8);
            database.Put(guild.Info._id, guild, GuildRegistry.AllGuilds);
        });
        Click("Home");
        Click("Guild");
        // The settings are hidden from a plain member, so their appearance after the click marks
        // the new rank without a reload by the player.
        Assert.False(IsShown("GuildHallPanel/Settings"));
        Click("GuildHallPanel/TakeOver");
        See("GuildHallPanel/Settings");
        Assert.Equal(PlayerGuildInfo.PresidentAuthority, GameControl.Account.PlayerGuildInfo.Authority);
    }

    /// <summary>A line of the player's own in the guild's chat, written straight into the server's records.</summary>
    /// <summary>Puts a line in the guild's chat from a member other than the player, as their own game would.</summary>
    private void SayInGuildChat(string text)
    {
        var gid = Server.Account.PlayerGuildInfo.GID;
        Server.Edit(database =>
        {
            var guild = database.InGroup<GuildData>(GuildRegistry.AllGuilds).Single(each => each.Info._id == gid);
            // Takes the first member whose id is not the player's, and throws if the player is
            // alone in the guild.
            var speaker = guild
                .MemberList.First(member => member.PlayerInfo.CUID != Server.Account.Info.CUID)
                .PlayerInfo;
            // Made from an id and a text only, so the speaker's name, frame and leader and the
            // time are filled in by hand before the line is stored.
            var said = GuildChatData.CreateData(database.NewID(), text);
            (said.Name, said.Frame, said.LeaderSID, said.Time) = (
                speaker.Name,
                speaker.Frame,
                speaker.LeaderSID,
                TimeHelper.NowTime
            );
            // Stored under the group that belongs to this guild's chat. The player's game is not
            // notified and finds the line when it next asks for the chat.
            database.Put(said._id, said, $"chat {gid}");
        });
    }
}
