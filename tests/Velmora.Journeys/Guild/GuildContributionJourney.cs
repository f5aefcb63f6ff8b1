/*
 * Plays a guild member's week through the real screens against a test server: donating, giving
 * aid, chatting, claiming check-in and quest rewards. Every test starts with
 * StartInNeighboursGuild, which writes the membership into the server's records before the game
 * starts, so no joining is clicked through. After the clicks a test compares what the page shows
 * with the requests that the server received and with its stored guild and accounts. Where a
 * second member is needed, Bea signs in through a bare client on the same server. A refusal is
 * announced with ExpectError before the click that brings it.
 */
namespace Velmora.Journeys.Guild;

public sealed class GuildContributionJourney : HeadlessGame
{
    private const string Neighbours = "Lanternward";

    /// <summary>
    /// Bea's account is created for this login and her client signs in with the same one, which is
    /// what ties the client to the account prepared for her.
    /// </summary>
    private static readonly LoginInfo BeasDevice = GameAccountControl.CreateDeviceLoginInfo("second-device");

    private static void JoinNeighbours(Ledger inLedger)
    {
        // Single throws when the seeded guild is missing or its name occurs twice, so a changed
        // seed stops the test here and not at some later screen.
        var guild = inLedger.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
        inLedger.Enrol(guild, inLedger.Account, PlayerGuildInfo.MemberAuthority);
        // The guild is saved after the enrolment, so that the stored record lists the new member
        // too.
        inLedger.SaveGuild(guild);
    }

    private void StartInNeighboursGuild(Action<Ledger>? adjust = null) =>
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // The adjustment runs before the enrolment. What it sets on the account's
                // PlayerGuildInfo, such as a check-in time, has to outlast Enrol, and what it
                // changes in the guild has to be saved by itself, because JoinNeighbours looks the
                // guild up anew.
                adjust?.Invoke(it);
                JoinNeighbours(it);
            }
        );

    /// <summary>Another member of the same guild, who plays through a client of their own on the same server.</summary>
    private WireClient Bea()
    {
        // The account must exist, with its name and its guild, before the client logs in below.
        // The caller owns the client that comes back and disposes of it.
        Server.CreateAccount(
            EAccountState.MidGame,
            it =>
            {
                it.Account.Info.Name = "Bea";
                JoinNeighbours(it);
            },
            BeasDevice
        );
        var client = new WireClient(() => Server.Url);
        client.LogIn(BeasDevice);
        return client;
    }

    /// <summary>
    /// Reads the server's record afresh on each call, so a figure taken before a click and one
    /// taken after it can be compared. The game's own copy, GameControl.Account.GuildData, may lag
    /// behind this.
    /// </summary>
    private GuildData StoredGuild() =>
        Server.Read(database =>
            database.InGroup<GuildData>(GuildRegistry.AllGuilds).Single(each => each.Info.Name == Neighbours)
        );

    private void OpenGuild()
    {
        Click("Guild");
        // The day's first visit checks the player in and covers the hall with the reward, which
        // has to be closed before a tab can be used. A player who has already checked in today
        // gets no such panel, so a test with that setup clicks "Guild" itself.
        Click("DropResultMessagePanel/Close");
    }

    [Fact]
    public void ADonationThatTheServerRefusesSaysNothingAndGivesNothing()
    {
        StartInNeighboursGuild(it => it.SetCount(ItemStaticData.MoneyItemID, 12_000));
        OpenGuild();
        // Taken after the hall has opened, so that whatever the check-in does to the guild's coins
        // is already in the figure compared at the end.
        var coins = StoredGuild().ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID);
        Click("DonationTab");

        // Spent on another device meanwhile: the page still counts the coins, the server has none.
        Server.EditAccount(it => it.SetCount(ItemStaticData.MoneyItemID, 0));
        ExpectError("NotEnoughItem");
        Click("DonateGold");
        // A message could come up a moment after the answer. Letting a second pass first gives the
        // check that nothing is shown its meaning.
        Pass(1);
        Assert.False(IsShown("MessageBox") || IsShown("TitleRewardBox") || IsShown("ButtomPopupMessage"));
        See("GuildDonatedPanel/DonateGold");
        Assert.Equal(coins, StoredGuild().ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID));
    }

    [Fact]
    public void ADonationPressedTwiceBeforeItsAnswerIsSentOnce()
    {
        StartInNeighboursGuild(it => it.SetCount(ItemStaticData.MoneyItemID, 12_000));
        OpenGuild();
        Click("DonationTab");
        // The answer is held back until the block ends, so both presses fall while the first
        // donation is still unanswered. The thanks can only be looked for after the block.
        using (Hold(GuildRoutes.DonateGold))
            DoubleClick("DonateGold");
        See("TitleRewardBox/'Thank you for your donation'");
        // The request count is what proves the single sending. The balance alone could not: after
        // one gift of 10,000 from 12,000 only 2,000 are left, so a second request would be refused
        // and the balance would read the same.
        Assert.Single(Server.Requests(GuildRoutes.DonateGold));
        Assert.Equal(2_000, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
    }

    [Fact]
    public void ADonationAndAGiftToAnAidRequestRaiseTheGuildsCoinAndFillTheRequestsBar()
    {
        StartInNeighboursGuild(it =>
        {
            it.SetCount(ItemStaticData.MoneyItemID, 12_000);
            it.SetCount("CR12", 12_345);
        });
        using var bea = Bea();
        // Sent before the player opens the guild, so that the guild loaded on opening already
        // holds the request and the aid page has a row for it.
        bea.Send(RequestAidRoute, new RequestGuildAidRequest { ItemID = "CR12" });
        OpenGuild();
        var coins = StoredGuild().ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID);

        Click("DonationTab");
        // The slider starts at the 10,000 that the player's 12,000 coins cover, out of the 50,000
        // that may be given. After the gift 40,000 may still be given, but the 2,000 coins left
        // cover no step, hence '0/40000' further down.
        See("GuildDonatedPanel/'10000/50000'");
        // The coins given are counted above the slider; the icons only name them, with no count of 0.
        Assert.Empty(Texts("GuildDonatedPanel/Gold/Count").Concat(Texts("GuildDonatedPanel/GuildGold/Count")));
        Click("DonateGold");
        See("TitleRewardBox/'Thank you for your donation'");
        Click("TitleRewardBox/Close");

        // The guild gains one coin of its own for each coin given: 10,000 leave the player and
        // 10,000 arrive.
        Assert.Equal(coins + 10_000, StoredGuild().ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID));
        Assert.Equal(2_000, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        See("GuildDonatedPanel/'0/40000'");
        // With the slider at none a tap does nothing; raised to one that is not covered, the page says so.
        var donations = Server.Requests(GuildRoutes.DonateGold).Count;
        Click("DonateGold");
        // Both facts are compared as one pair, so a failure shows at once whether a message came
        // up, a request went out, or both. The count is measured against the one taken just
        // before, since the first donation is already in it.
        Assert.Equal(
            (false, donations),
            (IsShown("ButtomPopupMessage"), Server.Requests(GuildRoutes.DonateGold).Count)
        );
        Click("GoldPlus");
        Click("DonateGold");
        See("'You don't have enough for that donation.'");
        Assert.Equal(donations, Server.Requests(GuildRoutes.DonateGold).Count);
        Click("HallTab");

        Click("AidTab");
        See("GuildAidItemInfoUI/'You have 12345'");
        Assert.Empty(Texts("GuildAidPanel/AidReward/Count").Concat(Texts("GuildAidItemInfoUI/RequestItem/Count")));
        Assert.Single(GameControl.Account.GuildData.GuildAidItemInfoList);
        // The row is held from before the gift and its bar is read again through the same object
        // afterwards. That shows the row on screen being updated in place; a list rebuilt with new
        // rows would leave this one at 0.
        var row = Find<GuildAidItemInfoUI>();
        Assert.Equal(0, Find<GuildAidItemInfoUI>().SceneObject.GetAllInChildren<ProgressBar>()[0].Value);
        Click("GuildAidItemInfoUI[0]/Support");
        Click("TitleRewardBox/Close");

        var request = Assert.Single(StoredGuild().GuildAidItemInfoList);
        // The one request in the store must name the player, and nobody else, as its supporter.
        Assert.Equal(Server.Account.Info.CUID, Assert.Single(request.SupporterList));
        Assert.True(row.SceneObject.GetAllInChildren<ProgressBar>()[0].Value > 0);
        See("GuildAidItemInfoUI/'Given'");
        Assert.Single(Server.Requests(GuildRoutes.SupportGuildAid));
        var beas = Server.Read(database => database.FindAccount(request.Requester.CUID)!);
        // The amount counted on the request must be the amount in Bea's bag. The equality holds
        // because her account starts without any of this item.
        Assert.Equal(request.NowCount, beas.ItemContainer.GetItemCount("CR12"));
    }

    [Fact]
    public void AGiftThatTheServerRefusesSaysNothingAndLeavesTheRowAsItWas()
    {
        StartInNeighboursGuild(it => it.SetCount("CR12", 12_345));
        using var bea = Bea();
        bea.Send(RequestAidRoute, new RequestGuildAidRequest { ItemID = "CR12" });
        OpenGuild();
        Click("AidTab");
        See("GuildAidItemInfoUI/'You have 12345'");

        // Filled by others meanwhile: the row still offers it, the server refuses it.
        ExpectError("AidFull");
        // The refusal is put in place for this one click. Nobody has really filled the request, so
        // the row and the player's 12,345 items are expected just as they were.
        using (Server.Refuse(GuildRoutes.SupportGuildAid, "AidFull"))
            Click("GuildAidItemInfoUI[0]/Support");
        Pass(1);
        Assert.False(IsShown("MessageBox") || IsShown("TitleRewardBox") || IsShown("ButtomPopupMessage"));
        See("GuildAidItemInfoUI[0]/Support");
        Assert.Equal(12_345, Server.Account.ItemContainer.GetItemCount("CR12"));
    }

    /// <summary>The pointer to the next tier is left out for 30 to 34 check-ins only.</summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(27, true)]
    [InlineData(30, false)]
    [InlineData(34, false)]
    [InlineData(35, true)]
    public void YesterdaysRewardPointsToTheNextTierSaveFromThirtyToThirtyFour(int checkIns, bool pointsOn)
    {
        StartInNeighboursGuild(it =>
        {
            // The reward needs its mark in two places, on the guild's record together with the
            // count of check-ins, and on the player's own entry.
            var guild = it.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
            (guild.Record.LastCheckInCount, guild.Record.CanLastDayCheckReward) = (checkIns, true);
            it.Account.PlayerGuildInfo.CanLastDayCheckReward = true;
            it.SaveGuild(guild);
        });
        OpenGuild();
        Click("ClaimCheckIn");
        See($"CheckInPercentRewardPop/'{checkIns}'");
        // The rows sit on both edges of the gap: 30 and 34 must hide the pointer, while 27 below
        // and 35 just above must show it.
        Assert.Equal(pointsOn, IsShown("CheckInPercentRewardPop/'more check-ins reach the next tier'"));
    }

    private static readonly Route RequestAidRoute = GuildRoutes.RequestGuildAid;

    [Fact]
    public void ALineAndAStickerReachTheGuildsChatAndAnotherMembersLineShowsWhenItOpensAgain()
    {
        StartInNeighboursGuild();
        Click("GuildChat");
        See("ChatPanel/'No one has spoken yet.'");

        Type("ChatInput", "Evening, lamplighters!");
        Click("ChatPanel/Send");
        See("GuildChatUI/'Evening, lamplighters!'");
        // A line that was accepted empties the input. A refused one stays there, as the test with
        // the banned word shows.
        Assert.Equal("", Find<ChatPanel>().InputText);

        Click("ChatPanel/Stickers");
        Click("GuildChatStickerPanel/Sticker[0]");
        // A sticker has no words to look for, so the test waits for the second entry in the list's
        // data before it reads the second card.
        WaitUntil(() => Find<ChatPanel>().GuildChatListUI.GuildChatDataList.Count == 2);
        Assert.True(Find<ChatPanel>().GuildChatListUI.GuildChatUIList[1].IsStricker);

        using var bea = Bea();
        bea.Send(
            GuildChatRoutes.SentChat,
            new GuildChatRequest { GuildChatData = GuildChatData.CreateData("", "Evening! The lamps are lit.") }
        );
        // A chat that is already open does not fetch lines by itself. Closing and opening it again
        // is what brings Bea's line.
        Click("GuildChatStickerPanel/Close");
        Click("ChatPanel/Close");
        Click("GuildChat");
        See("GuildChatUI/'The lamps are lit.'");
        // The data that Bea sends holds only an id and a text, so the name on her card has to come
        // from the account that she is logged in with.
        See("GuildChatUI/'Bea'");
    }

    [Fact]
    public void TheSystemsLineIsSignedBySystemOnTheSameCardAsAPlayersLine()
    {
        StartInNeighboursGuild();
        var gid = Server.Account.PlayerGuildInfo.GID;
        Server.Edit(database =>
        {
            // This line is made from a text key and its arguments, not from finished words. The
            // screen puts them together as 'Bea joined the guild.'
            var joined = GuildChatData.CreateSystemData(database.NewID(), "UI_Guild_JoinedTips", ["Bea"]);
            var said = GuildChatData.CreateData(database.NewID(), Server.Account.Info, "Evening, lamplighters!");
            foreach (var line in (GuildChatData[])[joined, said])
            {
                line.Time = TimeHelper.NowTime;
                // The group's name, "chat" with the guild's id, must match the one the chat is
                // read from, or the lines would be stored where no chat finds them. They go in one
                // after the other, so the system's line comes first.
                database.Put(line._id, line, $"chat {gid}");
            }
        });
        Click("GuildChat");
        See("GuildChatUI[0]/'Bea joined the guild.'");
        See("GuildChatUI[1]/'Evening, lamplighters!'");
        Assert.Equal("System", Text("GuildChatUI[0]/Sender"));
        Assert.True(IsShown("GuildChatUI[0]/PlayerInfoUI") && IsShown("GuildChatUI[1]/PlayerInfoUI"));
    }

    [Fact]
    public void AChatLineThatTheServerRefusesStaysInTheInputWithoutAWord()
    {
        StartInNeighboursGuild();
        Click("GuildChat");
        ExpectError("ChatHasBanWord");
        Type("ChatInput", "you idiot");
        Click("ChatPanel/Send");
        Pass(1);
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage"));
        Assert.Equal(0, Count("GuildChatUI/'you idiot'"));
        Assert.Equal("you idiot", Find<ChatPanel>().InputText);
    }

    [Fact]
    public void OnlyTheSendButtonSendsALineAndALineOfSpacesNotEvenThat()
    {
        StartInNeighboursGuild();
        Click("GuildChat");
        Type("ChatInput", "Evening, lamplighters!");
        Press(EKey.Enter);
        // Typing replaces what the input held: at the end it reads just the three spaces. The
        // empty request list therefore covers both tries, Enter on a real line and the button on a
        // blank one.
        Type("ChatInput", "   ");
        Click("ChatPanel/Send");
        Pass(1);
        Assert.Empty(Server.Requests(GuildChatRoutes.SentChat));
        Assert.Equal("   ", Find<ChatPanel>().InputText);
    }

    [Fact]
    public void TheLobbysChatButtonMarksAnEmptyChatAndAnotherMembersLineButNotAQuietChatNorTheLinesThePlayerHasSeen()
    {
        StartInNeighboursGuild();
        var button = Find("GuildChat").Get<LobbyGuildChatButton>()!;
        Pass(1);
        // The guild's chat holds no line yet, and no line is the one last seen.
        Assert.Empty(GameControl.Instance.AccountManager.GuildChatManager.GuildChatContainer.Chats);
        Assert.True(button.Tip.IsActive);

        using var bea = Bea();
        bea.Send(
            GuildChatRoutes.SentChat,
            new GuildChatRequest { GuildChatData = GuildChatData.CreateData("", "Anyone up for a patrol?") }
        );
        AMinuteLater();
        // The mark was lit already for the empty chat, so this shows that it stays lit once Bea's
        // line has been polled.
        Assert.True(button.Tip.IsActive);

        Click("GuildChat");
        See("GuildChatUI/'Anyone up for a patrol?'");
        Assert.False(button.Tip.IsActive);
        Click("ChatPanel/Close");
        // Another poll has to run after the chat is closed, to show that a line already seen does
        // not light the mark again.
        AMinuteLater();
        Assert.False(button.Tip.IsActive);
    }

    /// <summary>The lobby rests when left alone, and its buttons with it; a key wakes it.</summary>
    private void AMinuteLater()
    {
        // One second more than the button's interval, so that a poll falls due. The key then wakes
        // the lobby, and the last second gives the woken button time to act.
        Pass(LobbyGuildChatButton.PollSeconds + 1);
        Press(EKey.Shift);
        Pass(1);
    }

    [Fact]
    public void AWeekWithoutGuildQuestsShowsAnEmptyBarAndClaimsNothing()
    {
        // The player has checked in today, before the guild's quests of the week were drawn.
        StartInNeighboursGuild(it => it.Account.PlayerGuildInfo.LastCheckInTime = TimeHelper.NowTime);
        Click("Guild");
        Click("QuestsTab");

        See("GuildQuestPointPrgressBarUI/'0 / 0'");
        Assert.Empty(Find<GuildQuestPointPrgressBarUI>().Markers);
        Click("GuildQuestPointPrgressBarUI/ClaimAll");
        Assert.Empty(Server.Requests(QuestRoutes.RewardGuildQuest));
    }

    [Fact]
    public void TheBigFigureIsTheTopMilestonesCountAndADimmedClaimWithNothingToTakeDoesNothing()
    {
        StartInNeighboursGuild(it =>
        {
            var guild = it.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
            // The week's quests have to be started before the points are granted, so that there
            // are milestones for the points to count towards.
            it.StartGuildWeek(guild);
            it.GrantToGuild(guild, GuildRecord.GuildPoint, 20);
            // The top milestone behind the others, so that its own count tells apart from the bar's points.
            guild.GuildQuestList.MaxBy(quest => quest.StaticData?.ConditionCount ?? 0)!.QuestData.Count = 12;
            it.SaveGuild(guild);
        });
        OpenGuild();
        Click("QuestsTab");

        See("GuildQuestPointPrgressBarUI/'20 / 600'");
        Assert.Equal("12", Text("GuildQuestPointPrgressBarUI/NowValue"));
        KeepPicture("merit-short");

        List<EControlSound> heard = [];
        // Put in place after the tab is open, so that only sounds from the claim button are
        // collected. An empty list means that the dimmed button makes no sound either.
        ControlLook.PlaySound = heard.Add;
        Click("GuildQuestPointPrgressBarUI/ClaimAll");
        Pass(1);
        Assert.Equal((false, 0), (IsShown("ButtomPopupMessage"), heard.Count));
        Assert.Empty(Server.Requests(QuestRoutes.RewardGuildQuest));
    }

    [Fact]
    public void ARefusedMilestoneClaimTellsTheRefusalAsItCameAndLeavesTheBar()
    {
        StartInNeighboursGuild(it =>
        {
            var guild = it.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
            it.StartGuildWeek(guild);
            // 600 points fill the bar, '600 / 600', so there is something to claim and the request
            // really goes out. With too few points the button would send nothing and the refusal
            // could not be met.
            it.GrantToGuild(guild, GuildRecord.GuildPoint, 600);
            it.SaveGuild(guild);
        });
        OpenGuild();
        Click("QuestsTab");
        ExpectError("NothingToClaim");
        using (Server.Refuse(QuestRoutes.RewardGuildQuest, "NothingToClaim"))
            Click("GuildQuestPointPrgressBarUI/ClaimAll");
        // The message carries the refusal's key and its words in one general form, not a sentence
        // written for this page.
        Assert.Equal("Error:NothingToClaim_Nothing to claim", Text("MessageBox/Message"));
        Click("MessageBox/OK");
        See("GuildQuestPointPrgressBarUI/'600 / 600'");
        Assert.False(IsShown("DropResultMessagePanel"));
    }

    [Fact]
    public void TheDonationBoxKeepsItsSizeWhenTodaysDonationsAreDone()
    {
        StartInNeighboursGuild(it =>
        {
            // More than a day's giving of both kinds, so that "Max" is held back by the daily
            // limit and not by what the player owns. Only then does each box say that today is
            // done.
            it.SetCount(ItemStaticData.MoneyItemID, 200_000);
            it.SetCount(GuildRecord.ProofofCourageItemID, 10);
        });
        OpenGuild();
        Click("DonationTab");
        // The gold offer's card, around the box that holds its button.
        var box = Find("GuildDonatedPanel/DonateGold").Parent!.Parent!;
        // Measured before any gift, because the words that replace the button afterwards are what
        // could stretch the box.
        var size = box.ScreenRect;

        foreach (var gift in new[] { "Courage", "Gold" })
        {
            Click($"{gift}Max");
            Click($"Donate{gift}");
            Click("TitleRewardBox/Close");
        }
        Assert.Equal(2, Count("GuildDonatedPanel/'That's all for today'"));
        KeepPicture("donated-today");
        Assert.Equal(size, box.ScreenRect);
    }
}
