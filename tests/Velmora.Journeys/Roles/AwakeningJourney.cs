/*
 * Checks the awakening panel: touching a hero to fill a bar, spending the full bar on an
 * awakening, and the figure shown on the stage. OpenAwakening adjusts the account, sets safe mode
 * and clicks through to the panel, while two tests open it directly with ShowPanel. The panel
 * shows a touch before the server has heard of it, so the tests let time pass before they look at
 * the stored hero, and refuse requests to see the shown progress taken back.
 */
namespace Velmora.Journeys.Roles;

public sealed class AwakeningJourney : HeadlessGame
{
    /// <summary>
    /// The server's copy of the hero; the client's own copy is reached through the panel's
    /// RoleData.
    /// </summary>
    private RoleData StoredHero => Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];

    [Fact]
    public void TouchesFillTheBarAndTheAwakeningSpendsWhatItShowed()
    {
        OpenAwakening(it =>
        {
            it.SetCount("R001", 10);
            it.SetCount(ItemStaticData.AwakenEnergyItemID, 10);
            it.SetCount("25", 2);
        });
        Assert.Equal("0.00%", Text("RoleAwakenPanel/Share"));
        // A touch adds 10 to a bar of 40, so the fourth fills it (25% each). The fifth must spend
        // nothing, which is why 6 of the 10 gifts and 6 of the 10 energy remain and not 5.
        for (var touch = 0; touch < 5; touch++)
            Click("Touch");
        Assert.Equal(("100.00%", "6", "6"), (Text("RoleAwakenPanel/Share"), Text("Gift0/Count"), Text("Energy/Count")));
        // The panel already shows the result; the pause lets the touches be reported before the
        // server's figures are read.
        Pass(1.2f);
        Assert.Equal(
            (40, 6L, 6L),
            (
                StoredHero.AwakenValue,
                Server.Account.ItemContainer.GetItemCount("R001"),
                Server.Account.ItemContainer.GetItemCount(ItemStaticData.AwakenEnergyItemID)
            )
        );

        Click("AwakenNow");
        See("SuccessPropertyMessageBox/'mask opens'");
        // The raised health is shown in the main row and again in its own.
        Assert.Equal(2, Count("SuccessPropertyMessageBox/'Health'"));
        // The awakening raised the level by one, emptied the bar and used both of the granted item
        // 25.
        Assert.Equal(
            (1, 0, 0L),
            (StoredHero.AwakenLV, StoredHero.AwakenValue, Server.Account.ItemContainer.GetItemCount("25"))
        );
        Assert.Equal(1, Find<RoleAwakenPanel>().RoleData!.AwakenLV);
        Assert.Equal("0.00%", Text("RoleAwakenPanel/Share"));
    }

    [Fact]
    public void ARefusedTouchReportTakesBackTheProgressItShowedWithoutAWord()
    {
        OpenAwakening(it =>
        {
            it.SetCount("R001", 10);
            it.SetCount(ItemStaticData.AwakenEnergyItemID, 10);
        });
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.RoleAwakenTouch))
        {
            Click("Touch");
            WaitForServer(() => Server.Requests(RoleRoutes.RoleAwakenTouch).Count == 1);
            Pass(0.5);
        }
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(("0.00%", "10"), (Text("RoleAwakenPanel/Share"), Text("Gift0/Count")));
        Assert.Empty(Find<RoleAwakenPanel>().CostItems);
        // Shows 25% and not 50%, so the refused touch left nothing behind in the panel.
        Click("Touch");
        Assert.Equal("25.00%", Text("RoleAwakenPanel/Share"));
    }

    [Fact]
    public void ARefusedAwakeningLeavesTheWardenAsItWasWithoutAWord()
    {
        OpenAwakening(it =>
        {
            it.SetCount("R001", 10);
            it.SetCount(ItemStaticData.AwakenEnergyItemID, 10);
            it.SetCount("25", 2);
        });
        // Fills the bar while the server still accepts touches; the pause after it lets them be
        // stored, so that only the awakening itself meets the refusal.
        for (var touch = 0; touch < 5; touch++)
            Click("Touch");
        Pass(1.2f);

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.RoleAwaken))
        {
            Click("AwakenNow");
            WaitForServer(() => Server.Requests(RoleRoutes.RoleAwaken).Count == 1);
            Pass(0.5);
        }

        Assert.False(IsShown("MessageBox") || IsShown("SuccessPropertyMessageBox") || IsShown("EmptyImageLoadingUI"));
        Assert.Equal((0, 0), (StoredHero.AwakenLV, Find<RoleAwakenPanel>().RoleData!.AwakenLV));
        // The bar stays full, so the refused awakening has not cost the player the touches.
        Assert.Equal("100.00%", Text("RoleAwakenPanel/Share"));
    }

    [Fact]
    public void WithoutOfferingsATouchSaysSoAndSpendsNothing()
    {
        OpenAwakening(it =>
        {
            // Energy is at hand and the gifts alone are missing, so the message can only be about
            // them.
            it.SetCount(ItemStaticData.AwakenEnergyItemID, 10);
            it.SetCount("R001", 0);
        });
        Click("Touch");
        See("'Not enough'");
        Click("AwakenNow");
        See("'Fill the awakening bar first.'");
        // The same pause as after the touches that are reported elsewhere, so the empty request
        // list means that none was sent and not that the test looked too early.
        Pass(1.2f);
        Assert.Empty(Server.Requests(RoleRoutes.RoleAwakenTouch));
    }

    [Fact]
    public void InSafeModeAButtonStandsForTheFigureAndAHoldKeepsTouching()
    {
        OpenAwakening(
            it =>
            {
                it.SetCount("R001", 10);
                it.SetCount(ItemStaticData.AwakenEnergyItemID, 10);
            },
            isSafe: true
        );
        Assert.Null(Find<RoleAwakenPanel>().BattleRoleSpineControl);
        Click("SafeTouch");
        Assert.Equal("25.00%", Text("RoleAwakenPanel/Share"));
        // The hold starts from 25% and needs three more touches to reach the top, so a hold that
        // counted as a single touch would stop at 50%.
        LongPress("SafeTouch", seconds: 2.5);
        Assert.Equal("100.00%", Text("RoleAwakenPanel/Share"));
    }

    [Fact]
    public void AFullyAwakenedHerosCutInPlaysAndGivesTheScreenBack()
    {
        OpenAwakening(it =>
        {
            // Set in the ledger before the lobby opens, so the client loads the hero with six
            // stars and six awakenings already.
            var hero = it.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];
            (hero.Star, hero.AwakenLV) = (6, 6);
        });
        Click("CutIn");
        WaitUntil(() => Find<RoleAwakenPanel>().CutInObject is not null);
        Settle();
        // The cut-in has to end by itself: the next may be played, Home is visible again and Back
        // takes a click.
        Assert.True(Find<RoleAwakenPanel>().CanPlayNextCutIn);
        Assert.True(IsShown("Home"));
        Click("Back");
    }

    [Theory]
    [InlineData("H076", true, "Hero/H076/H076_Sex")]
    [InlineData("H012", false, "Hero/H012/H012_Lobby")]
    public void WardensOfMoreThanThreeStarsTakeTheSecondPose(string id, bool isSecondPose, string model)
    {
        StartInLobby(EAccountState.PastPrologue, it => it.Grant(id));
        // Opened directly, so that one path serves both heroes without looking for their cards.
        RoleAwakenPanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            GameControl.Account.RoleDataContainer.GetRolesByStaticID(id)[0]
        );
        See("RoleAwakenPanel");
        Settle();
        var panel = Find<RoleAwakenPanel>();
        Assert.Equal((isSecondPose, model), (panel.NowCoverRoleSetting.isSex, panel.BattleRoleSpineControl?.PathName));
    }

    [Fact]
    public void AGoneCoverFigureLeavesTheStageEmptyAndIsNamedAtEachVisit()
    {
        const string gone = "Hero/Gone/Gone_";
        List<string> logged = [];
        StartInLobby(EAccountState.PastPrologue);
        // Changed after the lobby has started and before the first visit, so the panel asks for a
        // model that does not exist.
        RoleStaticData.GetStaticData("H076")!.SpineObject = gone;
        var sink = Log.Sink;
        // Keeps each line and passes it on to the earlier sink. The list is locked because lines
        // may be logged from another thread.
        Log.Sink = (level, text) =>
        {
            lock (logged)
                logged.Add(text);
            sink(level, text);
        };
        for (var visit = 0; visit < 2; visit++)
        {
            RoleAwakenPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, StoredHero);
            See("RoleAwakenPanel");
            Settle();
            Assert.Empty(Find<RoleAwakenPanel>().ModelAnchor.GetAllInChildren<SpriteRenderer>());
            Click("Back");
        }
        // Two visits must give two lines; a failure that was remembered and passed over at the
        // second visit would give one.
        lock (logged)
            Assert.Equal(2, logged.Count(line => line.Contains($"{gone}Sex", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheWardenKeepsItsGroundUnderThePointer()
    {
        OpenAwakening(_ => { });
        var area = Find("RoleAwakenPanel/Touch").ScreenRect;
        // Beside the figure, low in the stage, where nothing moves.
        var spot = new Vector2(area.X + 40, area.Y + 40);
        // Takes a fresh picture at each call and reads one pixel from it. Screen positions count
        // up from the bottom and picture rows down from the top, so y = 100 on a screen 720 high
        // is row 620.
        SKColor Seen()
        {
            KeepPicture("hover");
            using var picture = SKBitmap.Decode(
                Scratch.PathOf(Path.Combine("pictures", nameof(AwakeningJourney), "hover.png"))
            );
            return picture.GetPixel((int)spot.X, (int)(Screen.Height - spot.Y));
        }

        // Read before the pointer moves, as the colour to compare with; the pointer then goes to
        // the centre of the touch area.
        var calm = Seen();
        Input.FeedPointerMove(area.Center);
        Pass(0.5);
        Assert.Equal(calm, Seen());
    }

    /// <summary>
    /// Safe mode is written on each call, also when it is false, and before the panel opens,
    /// because the panel chooses between figure and button by it.
    /// </summary>
    private void OpenAwakening(Action<Ledger> adjust, bool isSafe = false)
    {
        StartInLobby(EAccountState.PastPrologue, adjust);
        SafeModeSettingButton.IsSafeMode = isSafe;
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("Awaken");
        See("RoleAwakenPanel");
        Settle();
    }
}
