/*
 * Checks the hero collection: filtering and sorting the list, the details beside it, leader, lock
 * and voice, test battles and sales. OpenCollection starts an account with four heroes, to which a
 * test may add its own, and opens the panel. Listed and Details look the panel's parts up again at
 * each use, so they stay valid after the panel is closed or the game restarted. Refusal tests
 * announce the expected error first, refuse one route while they click, and then check that client
 * and server are as before.
 */
namespace Velmora.Journeys.Roles;

public sealed class CollectionJourney : HeadlessGame
{
    /// <summary>
    /// Names in the order in which the list holds them after filter and sort, so tests can check
    /// both at once.
    /// </summary>
    private List<string> Listed =>
        Find<RoleListUIControl>().FilterRoleDatas.ConvertAll(role => role.StaticData!.CharacterName);
    private RoleInfoUI Details => Find<RolePanel>().NowRoleInfoUI;

    [Fact]
    public void FiltersNarrowTheListAndTheOrderIsRemembered()
    {
        // Level 9 puts Cinder, the hero H014, ahead of the others when the list is sorted by
        // level.
        OpenCollection(it => it.Grant("H014")[0].RoleData!.LV = 9);
        Click("Filter");
        Click("RoleFilterTipPanel/Fire");
        Click("RoleFilterTipPanel/Close");
        Assert.Equal(["Ashveil", "Cinder"], Listed);

        Click("Filter");
        Click("RoleFilterTipPanel/Ice");
        Click("Star4");
        // Choices in the box do not touch the list until it is closed.
        Assert.Equal(["Ashveil", "Cinder"], Listed);
        Click("RoleFilterTipPanel/Close");
        // The elements add up while the stars narrow: Ice brings Nerith in and Star4 drops Cinder.
        // The names are sorted here because the order is not the point.
        Assert.Equal(["Ashveil", "Nerith"], Listed.Order());

        Click("Filter");
        Click("AllStars");
        // Choosing an order closes the box and applies it at once, without Close.
        Click("ByRoleLV");
        Assert.False(IsShown("RoleFilterTipPanel"));
        Assert.Equal(("Cinder", "Cinder"), (Listed[0], Text("NowRoleInfoUI/Name")));

        Click("Filter");
        // Choosing the same order again turns it round, so the highest level comes last.
        Click("ByRoleLV");
        Assert.Equal("Cinder", Listed[^1]);

        Restart();
        TouchTitle();
        Click("Heroes");
        // The order outlives the restart but the filters do not: all five heroes are listed, the
        // four at the start and the one granted.
        Assert.Equal(("Level", 5), (Text("NowSettingText"), Listed.Count));
    }

    [Fact]
    public void ARefusedLeaderSaysNothingAndLeavesTheLeaderAsItWas()
    {
        OpenCollection();
        var leader = Server.Account.RoleDataContainer.Leader!.StaticID;
        Click("Card/'Solenne'");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.SetLeaderRole))
        {
            Click("SetLeader");
            WaitForServer(() => Server.Requests(RoleRoutes.SetLeaderRole).Count == 1);
            Pass(0.5);
        }
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage"));
        Assert.Equal(leader, Server.Account.RoleDataContainer.Leader!.StaticID);
    }

    [Fact]
    public void TheLockTheLeaderAndTheVoiceAreStored()
    {
        OpenCollection();
        Click("Card/'Ashveil'");
        Click("SetLeader");
        // Ashveil is the leader already, so the click has nothing to send.
        Assert.Empty(Server.Requests(RoleRoutes.SetLeaderRole));
        Click("Voice");
        // Japanese is set at the start, so only the first 'English' and the last 'Japanese' change
        // anything: four clicks, two requests.
        foreach (var language in (string[])["'Japanese'", "'English'", "'English'", "'Japanese'"])
            Click(language);
        Click("Close");
        Assert.Equal(2, Server.Requests(RoleSoundRoutes.SetRoleSoundLanguage).Count);

        Click("Card/'Solenne'");
        Click("Lock");
        Click("SetLeader");

        var leader = Server.Account.RoleDataContainer.Leader!;
        Assert.Equal(("H012", true), (leader.StaticID, leader.IsLock));
        Assert.True(Find<ToggleButton>("Lock").IsSelect);
        See("NowRoleInfoUI/LeaderTip");
    }

    [Fact]
    public void ARefusedLockOrVoiceIsLeftToTheRequestLayerAndChangesNothing()
    {
        OpenCollection();
        ExpectError("RoleNotFound");
        using (Server.Refuse(RoleRoutes.LockRole, "RoleNotFound"))
        {
            Click("Lock");
            WaitForServer(() => Server.Requests(RoleRoutes.LockRole).Count == 1);
            Pass(0.5);
        }
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage"));
        Assert.False(Find<ToggleButton>("Lock").IsSelect);

        Click("Card/'Ashveil'");
        Click("Voice");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleSoundRoutes.SetRoleSoundLanguage))
        {
            Click("'English'");
            WaitForServer(() => Server.Requests(RoleSoundRoutes.SetRoleSoundLanguage).Count == 1);
            Pass(0.5);
        }
        Assert.False(IsShown("MessageBox"));
        // The mark stays on the language that was set before the refused click.
        Assert.Equal(
            [true, false],
            Find<RoleSoundPanel>()
                .SceneObject.GetAllInChildren<RoleSoundLanguageUI>()
                .Select(row => row.ToggleButton.IsSelect)
        );
    }

    [Fact]
    public void OpenedForTheFirstHeroItStillHearsTheNextPick()
    {
        // The panel is opened again for the very hero it had chosen by itself; the details must
        // still follow the next card clicked.
        OpenCollection();
        var first = Details.RoleData!;
        Click("Back");
        RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, first);
        Click("Card/'Thornwick'");
        Assert.Equal("H013", Details.RoleData!.StaticID);
    }

    [Fact]
    public void OnlyTheFigureLastAskedForAppears()
    {
        OpenCollection();
        var roles = GameControl.Account.RoleDataContainer.Roles;
        // No Settle between the two calls, so the second comes while the first figure may still be
        // loading. The first must not turn up beside it later.
        Details.SetData(roles[2]);
        Details.SetData(roles[3]);
        Settle();
        var figure = Assert.Single(Details.SceneObject.GetAllInChildren<BattleRoleSpineControl>());
        Assert.Equal(roles[3].StaticData!.LobbySpineName, figure.PathName);
    }

    [Fact]
    public void GoingBackToAHeroShowsTheFigureItHadWithoutBuildingAnother()
    {
        OpenCollection();
        var roles = GameControl.Account.RoleDataContainer.Roles;
        Details.SetData(roles[2]);
        Settle();
        var first = Details.BattleRoleSpineControl;
        Details.SetData(roles[3]);
        Settle();
        Details.SetData(roles[2]);

        var shown = Assert.Single(Details.SceneObject.GetAllInChildren<BattleRoleSpineControl>());
        Assert.Same(first, shown);
        Assert.Same(shown, Details.BattleRoleSpineControl);
        // Inactive figures are counted as well, which shows that earlier ones are kept hidden for
        // reuse. Building roles[2] again would make four.
        var opened = Details.SceneObject.GetAllInChildren<BattleRoleSpineControl>(includeInactive: true);
        Assert.Equal(3, opened.Count); // the Warden shown at opening, then the two asked for
    }

    [Fact]
    public void APowerOrderHoldsUntilTheAccountReportsAChange()
    {
        OpenCollection();
        var list = Find<RoleListUIControl>();
        list.RoleFilterInfo.SortType = ESortType.FightValue;
        list.RefreshUI();
        var weakest = list.FilterRoleDatas[^1];
        // The level is changed on the object itself, without an event, so the list cannot know of
        // it and has to keep its order.
        weakest.LV = weakest.MaxLV;
        list.RefreshUI();
        Assert.Same(weakest, list.FilterRoleDatas[^1]);

        // The event makes the list weigh the hero's power anew, and it leaves the last place.
        list.OnDataUpdateEvent(weakest);
        list.RefreshUI();
        Assert.NotSame(weakest, list.FilterRoleDatas[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATestBattleLeadsBackToTheCollection(bool isFromCard)
    {
        OpenCollection();
        if (isFromCard)
            Details.RoleIconUI!.ShowTip();
        Click(isFromCard ? "RoleCardPanel/TestSkill" : "TestSkill");
        WaitForTurn();
        Click("Pause");
        Click("ExitBattle");
        Click("Card/'Solenne'");
        Click("Back");
        See("Adventure");
        // Leaving a test battle must not be reported as a lost one.
        Assert.Empty(Server.Requests(SceneRoutes.BattleFail));
    }

    [Fact]
    public void ASalePaysWhatItPreviewedAndTheCollectionMovesOn()
    {
        OpenCollection(it =>
        {
            // H047 becomes the hero shown first, and it is sold below, so the details have to move
            // on to another.
            it.Grant("H047");
            it.Grant("H014", 2)[0].RoleData!.IsLock = true;
            // Starts from zero, so the final count of this item is the income of the sale alone.
            it.SetCount("1", 0);
        });
        Assert.Equal("H047", Details.RoleData!.StaticID);
        Click("Sell");
        See("RoleSellPanel/'No Warden is chosen to sell.'");
        AddFromList("Card/'Cinder'[1]");
        See("'This Warden is locked.'");
        Click("AutoSelect");
        AddFromList("Card/'Aurel'");
        // Copied into plain pairs before the sale, to be compared with what the result box lists.
        var preview = Find<DropItemResultListUI>()
            .DropResult!.Items.ConvertAll(drop => (drop.ItemStaticDataID, drop.Count));

        Click("SellRole");
        Click("MessageBox/OK");
        Click("MessageBox/OK");

        Assert.Equal(
            preview,
            Find<DropItemResultListUI>("DropResultMessagePanel/DropItemResultListUI")
                .DropResult!.Items.Select(drop => (drop.ItemStaticDataID, drop.Count))
        );
        // Four heroes at the start and three granted make seven; AutoSelect's choice and Aurel are
        // sold, which leaves five.
        Assert.Equal(
            (480 + 5760, 5),
            (Server.Account.ItemContainer.GetItemCount("1"), Server.Account.RoleDataContainer.Roles.Count)
        );
        Click("Close");
        Click("Back");
        Assert.Equal(5, Listed.Count);
        Assert.Equal(Listed[0], Text("NowRoleInfoUI/Name"));
    }

    [Fact]
    public void ASaleTakesTwelveAndKeepsThemChosenWhenItIsRefused()
    {
        OpenCollection(it => it.Grant("H014", 13));
        Click("Sell");
        // Thirteen copies are granted but only twelve fit, so one more Cinder is turned away.
        // Emptying a slot then gives 11/12, a count that the refused sale must leave alone, as it
        // must the 17 heroes.
        Click("AutoSelect");
        AddFromList("Card/'Cinder'");
        See("'No more Wardens fit'");
        Click("Slot[0]");

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.SellRoles))
        {
            Click("SellRole");
            Click("MessageBox/OK");
            See("'no longer with you'");
        }
        Click("MessageBox/OK");
        Assert.Equal(("11/12", 17), (Text("RoleSellPanel/CountText"), Server.Account.RoleDataContainer.Roles.Count));
    }

    /// <summary>
    /// The test's own changes run after the team level is set, before the client enters the lobby.
    /// </summary>
    private void OpenCollection(Action<Ledger>? adjust = null)
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetTeamLevel(2);
                adjust?.Invoke(it);
            }
        );
        Click("Heroes");
        See("RolePanel");
    }
}
