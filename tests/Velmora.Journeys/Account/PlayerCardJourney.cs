/*
 * Tests the player's card and the account displays around it: greeting, lent Wardens, invitations,
 * arena record, experience bar, statuses and rank-up boxes. The constructor brings a game into the
 * lobby for every test, as xUnit makes a new instance for each. Tests open the card by clicks or
 * hand it data through Card.SetData, and they hold or refuse a server route to fix when and how
 * answers come. Settle then lets outstanding work finish before the outcome is checked.
 */
namespace Velmora.Journeys.Account;

public sealed class PlayerCardJourney : HeadlessGame
{
    private static readonly Route Query = AccountRoutes.QueryPlayerCardData;
    private static readonly Route Change = AccountRoutes.ChangeDialog;

    public PlayerCardJourney() => StartInLobby();

    /// <summary>
    /// Looked up at each use, so it finds the panel that is open now, also after the card was
    /// closed and opened again.
    /// </summary>
    private PlayerInfoPanel Card => Find<PlayerInfoPanel>();

    [Fact]
    public void ANewGreetingIsShownAsWrittenAndKept()
    {
        DoubleClick("Profile");
        Assert.Equal((1, 1), (Count("PlayerInfoPanel"), Server.Requests(Query).Count));

        Click("EditGreeting");
        Click("InputBox/Confirm");
        See("ButtomPopupMessage/'already'");
        Assert.Empty(Server.Requests(Change));

        // The tags belong to the text: they must be seen on the card, not turned into bold
        // letters.
        const string greeting = "<b>Mind</b> the moths";
        Click("EditGreeting");
        Type("InputBox/Input", greeting);
        Click("InputBox/Confirm");
        Assert.Equal((greeting, greeting), (Text("PlayerInfoPanel/Dialog"), Server.Account.Info.Dialog));
    }

    /// <summary>
    /// A greeting that the server refuses opens no box of the card's own: the card keeps the greeting it had, and the
    /// server keeps its own.
    /// </summary>
    [Fact]
    public void AGreetingRefusedAtTheServerLeavesTheTellingToTheRequestLayer()
    {
        DoubleClick("Profile");
        var before = Server.Account.Info.Dialog;
        var shown = Text("PlayerInfoPanel/Dialog");
        Click("EditGreeting");
        Type("InputBox/Input", "Back soon");
        ExpectError("TooManyWaiting");
        using (Server.Refuse(Change, "TooManyWaiting"))
            Click("InputBox/Confirm");

        Settle();
        Assert.False(IsShown("MessageBox"));
        Assert.Equal((shown, before), (Text("PlayerInfoPanel/Dialog"), Server.Account.Info.Dialog));
    }

    [Fact]
    public void ACardNeverShowsAnotherPlayersAnswer()
    {
        var neighbour = Server.Read(database =>
            ServerWorld.CardOf(database.FindAccount(ServerWorld.NeighbourCUIDs.Last())!)
        );
        Click("PlayerCard");
        Assert.True(IsShown("EditGreeting") && IsShown("RoleIconUI"));

        // With answers held, the card is set to the own account and then to CUID 1. It must be
        // blank meanwhile and send no invitation. On release the first answer is no longer wanted
        // and the second is NoAccount, so PlayerCardData stays null instead of taking the own
        // card.
        using (Hold(Query))
        {
            Card.SetData(GameControl.Account.Info);
            Card.SetData(new() { CUID = 1 });
            Card.OnSendFriendInviteRequest();
            Assert.False(IsShown("EditGreeting") || IsShown("PlayerInfoPanel/CUID") || IsShown("RoleIconUI"));
            ExpectError("NoAccount");
        }
        Settle();
        Assert.False(IsShown("MessageBox"));
        Assert.Null(Card.PlayerCardData);
        Assert.Empty(Server.Requests(FriendRoutes.SendFriendInviteRequest));

        Card.SetData(neighbour);
        Settle();
        Assert.Equal(neighbour.CUID, Card.PlayerCardData!.BattleSupportData!.PlayerInfo.CUID);
    }

    /// <summary>
    /// A card at its fullest (seven Wardens lent, a guild, the longest greeting and an arena record) keeps its Wardens in
    /// their box, above the friends and the arena, and the button that edits them covers none of them.
    /// </summary>
    [Fact]
    public void AFullCardKeepsItsLentWardensInTheirBox()
    {
        var neighbour = Server.Read(database =>
            ServerWorld.CardOf(database.FindAccount(ServerWorld.NeighbourCUIDs.Last())!)
        );
        Click("PlayerCard");
        AssertLentFit("PlayerInfoPanel/SelfFriendCountText");
        Click("PlayerInfoPanel/EditSupport");
        See("SupportFriendPanel");
        Click("Back");
        Click("PlayerCard");

        (neighbour.Name, neighbour.Dialog) = (new('W', 14), new('W', 50));
        // Wide letters in a name of 14 and a greeting of 50 stretch the text as far as those
        // lengths go before the boxes are measured again.
        Card.SetData(neighbour);
        Settle();
        AssertLentFit("PlayerInfoPanel/PVPInfoUI");

        // Checks the layout by rectangles: each of the seven Wardens lies wholly in the box, the
        // box does not reach the element below, and that element stays within the panel.
        void AssertLentFit(string below)
        {
            var box = Find("PlayerInfoPanel/Lent").ScreenRect;
            var wardens = Enumerable
                .Range(0, Count("PlayerInfoPanel/Lent/RoleIconUI"))
                .Select(number => Find($"PlayerInfoPanel/Lent/RoleIconUI[{number}]").ScreenRect)
                .ToList();
            Assert.Equal(7, wardens.Count);
            // Cutting a rectangle to the box leaves it unchanged only if no part of it sticks out.
            Assert.All(wardens, warden => Assert.Equal(warden, warden.Intersect(box)));
            var under = Find(below).ScreenRect;
            Assert.False(box.Overlaps(under), $"{box} reaches {below} at {under}");
            Assert.Equal(under, under.Intersect(Find("PlayerInfoPanel").ScreenRect));
            if (IsShown("PlayerInfoPanel/EditSupport"))
            {
                var edit = Find("PlayerInfoPanel/EditSupport").ScreenRect;
                Assert.All(wardens, warden => Assert.False(warden.Overlaps(edit)));
            }
        }
    }

    /// <summary>A second press before the first invitation is answered sends again, and the server's refusal is told.</summary>
    [Fact]
    public void AnInvitationPressedTwiceAtOnceIsRefusedTheSecondTime()
    {
        var neighbour = Server.Read(database =>
            ServerWorld.CardOf(database.FindAccount(ServerWorld.NeighbourCUIDs.Last())!)
        );
        Click("PlayerCard");
        Card.SetData(neighbour);
        Settle();
        ExpectError(FriendRoutes.SendFriendInviteRequest.Name);
        // Held answers keep the first invitation open while the second is sent. The handler is
        // called directly, so the second request does not depend on the button still being there.
        // On release one is accepted and the other refused.
        using (Hold(FriendRoutes.SendFriendInviteRequest))
        {
            Click("PlayerInfoPanel/SendFriendInviteRequest");
            Card.OnSendFriendInviteRequest();
        }
        See("ButtomPopupMessage/'friends now'");
        See("PlayerInfoPanel/FriendInviteTip");
        Assert.Equal(2, Server.Requests(FriendRoutes.SendFriendInviteRequest).Count);
    }

    /// <summary>
    /// Another's card tells the friend state from the lists at hand, the suggestions first, and asks nothing for it.
    /// </summary>
    [Theory]
    [InlineData("Random Friends", null)]
    [InlineData("Friends", "Your friend")]
    [InlineData("Sent", "Invitation sent")]
    [InlineData("Received", "Has invited you")]
    [InlineData("", null)]
    public void AnothersCardTellsTheFriendStateFromTheListsAtHand(string lists, string? tip)
    {
        var neighbour = Server.Read(database =>
            ServerWorld.CardOf(database.FindAccount(ServerWorld.NeighbourCUIDs.Last())!)
        );
        var friends = GameControl.Instance.AccountManager.FriendManager;
        // The neighbour goes into each list named in the case. Random Friends puts it in two, and
        // the invitation button still shows because the suggestions win over the friends; the
        // empty case leaves it in none.
        foreach (var list in lists.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var held = list switch
            {
                "Random" => friends.RandomFriendList,
                "Friends" => friends.FriendList,
                "Sent" => friends.MyFriendIviteList,
                _ => friends.FriendIviteToMeList,
            };
            held.FriendInfos.Add(neighbour);
        }
        Click("PlayerCard");
        // Counted after the own card is open, so requests made up to here are not charged to the
        // neighbour's card.
        var asked = Server.Requests(FriendRoutes.QueryFriendContainer).Count;
        Card.SetData(neighbour);
        Settle();

        Assert.Equal(tip is null, IsShown("PlayerInfoPanel/SendFriendInviteRequest"));
        Assert.Equal(tip is not null, IsShown("PlayerInfoPanel/FriendInviteTip"));
        if (tip is not null)
            Assert.Equal(tip, Text("PlayerInfoPanel/FriendInviteTip"));
        Assert.Equal(asked, Server.Requests(FriendRoutes.QueryFriendContainer).Count);
    }

    /// <summary>The own card shows its arena record, hidden from others or not, and before the arena opens too.</summary>
    [Fact]
    public void TheOwnCardAlwaysShowsItsArenaRecord()
    {
        Assert.False(AdventureProgress.Scenes.IsPass(LobbyPVPButton.UnlockSceneID));
        // The record is hidden in the stored account, and the restart makes the game load that
        // state. IsSelect being true therefore stands for hidden, not for shown.
        Server.EditAccount(it => it.Account.PVPData.Info.IsShowRank = false);
        Restart();
        TouchTitle();
        Click("Profile");
        See("PlayerInfoPanel/EditGreeting");
        See("PlayerInfoPanel/PVPInfoUI");
        Assert.True(Card.IsShowPVPInfoBtn.IsSelect);
    }

    [Fact]
    public void ARankThatCouldNotBeHiddenStillShowsAsPublic()
    {
        Click("Profile");
        ExpectError("ServerError");
        using (Server.Refuse(PVPRoutes.SetIsShowRank))
        {
            Card.IsShowPVPInfoBtn.Toggle();
            // The refusal must reach the game before the toggle is checked, so the test waits for
            // the request and then a moment more. The rank stays public, which means IsSelect is
            // false.
            WaitUntil(() => Server.Requests(PVPRoutes.SetIsShowRank).Count > 0);
            Pass(1);
        }
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage"));
        Assert.Equal((true, false), (Card.PlayerCardData!.PVPInfo!.IsShowRank, Card.IsShowPVPInfoBtn.IsSelect));
    }

    [Fact]
    public void TheExperienceNeverRoundsUpToFullAndAGainCountsEveryRankItCrosses()
    {
        // Level 1 needs 10000, level 2 needs 200 and level 3 needs 400. With 9995 the bar is at
        // 99.95%, which is cut to 99.9 and not rounded to 100.0; level 4 has no row, so its text
        // is empty.
        StaticTable.Of<AccountLevelStaticData>().Load("ID@Level@ExpToNextLevel\n1@1@10000\n2@2@200\n3@3@400");
        var card = Find<AccountInfoUI>();
        (card.ExpRate, card.AddExp) = (new SceneObject().Add<TextLabel>(), new SceneObject().Add<TextLabel>());
        card.NextLvExp = new SceneObject().Add<TextLabel>();
        card.AccountInfo = new() { Exp = 9995 };
        Assert.Equal(("EXP 99.9%", "10000"), (card.ExpRate.Text, card.NextLvExp.Text));
        card.AccountInfo = new() { LV = 4 };
        Assert.Equal("", card.NextLvExp.Text);
        card.AccountInfo = new() { Exp = 9995 };

        card.AddBarValue(new() { Exp = 9999 });
        Assert.Equal("+4", card.AddExp.Text);
        // From 9999 at level 1, one point is left to the next rank and 50 follow, which gives +51.
        // The bar first runs towards full and ends at 50 / 200 = 0.25.
        card.AddBarValue(new() { LV = 2, Exp = 50 });
        Pass(0.2);
        Assert.InRange(card.ExpRateBar!.FillAmount, 0.9, 1);
        Pass(12);
        Assert.Equal(("+51", 0.25), (card.AddExp.Text, Math.Round(card.ExpRateBar!.FillAmount, 2)));

        card.AccountInfo = new() { Exp = 9900 };
        // 100 to finish level 1, 200 for the whole of level 2 and 30 in level 3 give 330.
        card.AddBarValue(new() { LV = 3, Exp = 30 });
        Assert.Equal("+330", card.AddExp.Text);
    }

    [Fact]
    public void TheRowCountsExpiredStatusesButTheListDoesNot()
    {
        // In double arithmetic 0.29 * 100 lies just under 29, so cutting off the fraction would
        // show 28%.
        StaticTable
            .Of<ServerStatusStaticData>()
            .Load("ID@DisplayType@StatusSource@Rate\nGold@Gold@@0.29\nOld@Exp@@0.5\nVIP@Hunt@VIP@0.1");
        GameControl.Account.StatusContainer.List =
        [
            new() { StaticID = "VIP" },
            new() { StaticID = "Gold" },
            .. Enumerable.Repeat(
                new AccountStatusData { StaticID = "Old", EndTime = TimeHelper.NowTime.AddDays(-3) },
                4
            ),
        ];
        var row = Find<StatusInfoUI>("Statuses");
        row.StatusCountText = new SceneObject().Add<TextLabel>();
        GameAccountControl.OnDataUpdateToAllUI(null);
        Assert.True(IsShown("Statuses/AddIcon"));
        // Gold and the four expired Old statuses make 5; the VIP status is not counted. The list
        // behind the row shows Gold alone.
        Assert.Equal("5", row.StatusCountText.Text);

        Click("Statuses");
        Assert.Equal((1, "+29%"), (Count("StatusUI"), Text("Gold/Sum")));
        Assert.False(IsShown("Exp/Sum") || IsShown("Hunt/Sum"));
    }

    /// <summary>
    /// The rank-up box says nothing of energy; a raised limit follows in a box of its own, before and after, and the
    /// battle's end goes on only when that closes. Levels beyond the table have no limit to raise.
    /// </summary>
    [Theory]
    [InlineData(15, 15, false)]
    [InlineData(14, 15, true)]
    [InlineData(998, 999, false)]
    public void ARankUpTellsARaisedEnergyLimitNextAndThenGoesOn(int levelBefore, int level, bool raisesLimit)
    {
        // Counts the callback, which must not run while a box is open and must run exactly once
        // after the last one closes, or without any box when the level did not change, as in 15 to
        // 15.
        var calls = 0;
        GameControl.Account.Info.LV = level;
        var result = new ServerBaseResult
        {
            AccountInfo = GameControl.Account.Info,
            ClientOldData = { AccountInfo = new() { LV = levelBefore } },
        };
        RankUpTitleMessageBox.ShowPanel(LobbyStageControl.LobbyTopCanvas, result, () => calls++);
        Settle();
        if (levelBefore != level)
        {
            Assert.Equal(0, calls);
            // The first letter is left out so that the search finds the words with a capital E or
            // a small one.
            Assert.DoesNotContain("nergy limit", Text("RankUpTitleMessageBox"));
            Click("RankUpTitleMessageBox/Close");
        }
        if (raisesLimit)
        {
            Assert.Equal(0, calls);
            See("ExpandCountPopUp/'Rank up!'");
            See("ExpandCountPopUp/'Your energy limit has grown.'");
            Assert.Equal(("86", "88"), (Text("ExpandCountPopUp/BeforeCount"), Text("ExpandCountPopUp/AfterCount")));
            Click("ExpandCountPopUp/OK");
        }
        Assert.Equal((1, false), (calls, IsShown("ExpandCountPopUp")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARankUpNamesTheHavensBuildingOnlyWhenOneRises(bool raises)
    {
        // Takes the first level from 2 to 41 that does or does not name a building, as the case
        // asks; starting at 2 keeps the level before it at 1 or more.
        var level = Enumerable.Range(2, 40).First(lv => HavenBuildStaticData.GetUpgradeBuildName(lv) != "" == raises);
        GameControl.Account.Info.LV = level;
        var result = new ServerBaseResult
        {
            AccountInfo = GameControl.Account.Info,
            ClientOldData = { AccountInfo = new() { LV = level - 1 } },
        };
        RankUpTitleMessageBox.ShowPanel(LobbyStageControl.LobbyTopCanvas, result, null);
        See("RankUpTitleMessageBox");
        Assert.Equal(raises, Find<RankUpTitleMessageBox>().BuildUPMessage!.SceneObject.Parent!.IsActiveInHierarchy);
    }
}
