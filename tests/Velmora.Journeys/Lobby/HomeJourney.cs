/*
 * Checks the lobby's home screen: its fading, the layout of its tiles, the currency strip, the
 * character on show and the ways into and out of it. Most tests start in the lobby with a chosen
 * account state, act by clicks or by the passing of virtual time, and read the scene. Where
 * something must outlast a session or follow from the server's account, the test uses Restart and
 * then TouchTitle to enter the lobby anew. Decoration looks up the control at each use, so it also
 * serves after such a restart.
 */
namespace Velmora.Journeys.Lobby;

public sealed class HomeJourney : HeadlessGame
{
    private LobbyDecorateControl Decoration => Find<LobbyDecorateControl>();

    [Fact]
    public void TheHomeScreenFadesWhenLeftAloneButNotUnderAnOverlay()
    {
        StartInLobby();
        Click("News");
        // Twenty seconds are more than the seventeen that fade the screen below, so it is the open
        // News that holds the fade back.
        Pass(20);
        Assert.True(IsShown("Adventure"));

        Click("Close");
        Pass(17);
        Assert.False(IsShown("Adventure") || IsShown("Menu") || IsShown("NextLook"));

        Press(EKey.Tab);
        Assert.True(IsShown("Adventure") && IsShown("Menu") && IsShown("NextLook"));
    }

    // The controls are put away while the screen is faded, so the touch that wakes it presses nothing; a pointer that
    // only moves is no touch.
    [Theory]
    [InlineData("Adventure", "SceneListMapPanel", false)]
    [InlineData("Mail", "MailPanel", false)]
    [InlineData("Quests", "QuestPanel", true)]
    public void TheTouchThatWakesTheHomeScreenPressesNothing(string button, string screen, bool isTap)
    {
        StartInLobby();
        // The place is taken while the button is still shown, for the touch must land exactly
        // where the button will come back.
        var point = Find(button).ScreenRect.Center;
        Pass(17);
        Input.FeedPointerMove(point);
        Pass(1);
        Assert.False(IsShown(button));

        // A tap comes from pointer 1 and a click from the mouse's own ID, so both kinds of input
        // are tried.
        var pointer = isTap ? 1 : Pointer.MouseId;
        Input.FeedPointerDown(point, pointer);
        Input.FeedPointerUp(point, pointer);
        // Had the press reached the button, its screen would have had two seconds to open.
        Pass(2);

        Assert.True(IsShown(button));
        Assert.False(IsShown(screen));
    }

    // A tag on a tile's edge would lie over the tile beside it, so each tile says its time left under its name.
    [Fact]
    public void ATilesTimeLeftStaysWithinTheTile()
    {
        StartInLobby(EAccountState.MidGame);
        See("TimedSummon/'Limited'");
        foreach (var name in (string[])["TimedSummon", "SpecialGift", "Carnival"])
        {
            // The tile is widened by 1 and the label's far corner drawn in by 1, so that rounding
            // at the edges does not fail the test.
            var tile = Find(name).ScreenRect.Inflate(1);
            var lines = Find(name).GetAllInChildren<TextLabel>().Where(line => line.SceneObject.IsActiveInHierarchy);
            Assert.Contains(lines, line => line.Text.Contains('d'));
            foreach (var line in lines)
                Assert.True(
                    tile.Contains(line.SceneObject.ScreenRect.Min)
                        && tile.Contains(line.SceneObject.ScreenRect.Max - Vector2.One),
                    $"{name}: '{line.Text}' leaves {tile}"
                );
        }
    }

    // The store's gift tip stands beside the Market tile at the common window sizes, and leaves every Warden's head
    // and every other tile in sight.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1536, 864)]
    public void TheGiftTipCoversNoWardensHeadAndNoOtherTile(int width, int height)
    {
        // The size is set before the lobby is built, so its layout is made for this window from
        // the start.
        Screen.Resize(width, height);
        StartInLobby(EAccountState.MidGame);
        See("GiftTip/'Daily Provisions'");
        var tip = Find("GiftTip").ScreenRect;
        var store = Find("Store").ScreenRect;
        // The tip must begin at the store's right edge, with 1 to spare for rounding, and share
        // some of its height: with the edge at 400, a tip from 399 passes and one from 398 fails.
        Assert.True(tip.Min.X >= store.Max.X - 1 && tip.Min.Y < store.Max.Y && tip.Max.Y > store.Min.Y);

        // The character's button is left out here, since the tip may lie over the figure's area as
        // long as it spares the head, which is checked below for each role.
        var covered = Find<LobbyMainUIControl>()
            .SceneObject.GetAllInChildren<Button>()
            .Where(button => button.IsActiveAndEnabled && button.SceneObject.Name is not ("GiftTip" or "Store"))
            .Select(button => button.SceneObject)
            .Where(tile => tile.Name != "Character" && tile.ScreenRect.Overlaps(tip))
            .Select(tile => tile.Name);
        Assert.Empty(covered);

        string[] head = ["head", "eyes", "plume", "earL", "earR"];
        List<string> faces = [];
        foreach (var role in RoleStaticData.GetAllHeroStaticDataList(GameControl.Account.ActivityDBSettingContainer))
        {
            Decoration.SetData(new() { MainRoleSetting = { MainID = role.ID } });
            // The figure is not ready at once after SetData, and bounds without width would
            // overlap nothing and prove nothing.
            WaitUntil(() => Decoration.NowRoleControl?.Skeleton is { } figure && figure.Bounds.Width > 0);
            var figure = Decoration.NowRoleControl!.Skeleton!;
            // The head's bounds are in the figure's own space and must be brought to the screen
            // before they are compared with the tip.
            if (figure.BoundsOf(head).Transform(figure.SceneObject.LocalToScreen).Overlaps(tip))
                faces.Add(role.ID);
        }
        // The picture is kept before the assertion, so it is there to look at when a head is
        // covered. The list names every role that failed, not just the first.
        KeepPicture($"gift-tip-{width}x{height}");
        Assert.Empty(faces);
    }

    [Fact]
    public void ALockedHavenLeavesNoGapAmongTheEntries()
    {
        StartInLobby();
        var havenPlace = Find("HavenEntry").ScreenRect;

        // Without a star the stage counts as not passed, which locks the haven. The edit is made
        // to the server's account, so the game is restarted to show it.
        Server.EditAccount(it => it.Account.SceneDataContainer.GetSceneDataByStaticID("1_1_8")!.Stars = [0, 0, 0]);
        Restart();
        TouchTitle();
        Assert.False(IsShown("Haven"));
        // The next entry must move up into exactly the place that the haven held.
        Assert.Equal(havenPlace, Find("Connection").ScreenRect);
    }

    [Fact]
    public void MidnightSendsThePlayerBackToTheTitleOnce()
    {
        StartInLobby();
        Skip(TimeSpan.FromHours(12));
        // Twelve seconds leave time for a second notice, so a count of 1 shows that the notice is
        // not repeated.
        Pass(12);
        Assert.Equal(1, Count("MessageBox"));
        Click("MessageBox/OK");
        See("TouchText");
    }

    [Fact]
    public void TheEnergyPlusOffersEnergy()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Currency3/Plus");
        // This click also proves that the box opened, since there would be no Cancel to press
        // otherwise.
        Click("SimpleStoreCheckBox/Cancel");
        Assert.False(IsShown("SimpleStoreCheckBox"));
    }

    [Fact]
    public void EnergyRefillsOnTheStripWithoutAskingTheServer()
    {
        // Starting from 0 makes the refill visible: the strip shows the count and, until it is
        // full, the time to the next point.
        StartInLobby(adjust: it => it.SetCount(ItemStaticData.EnergyItemID, 0));
        var most = GameControl.Account.Info.NowMaxEnergy;
        Assert.Equal(($"0/{most}", true), (Text("Currency3/CountAndMax"), IsShown("Currency3/Time")));

        // The collect time is moved back in the client's own account, not in the server's, so the
        // energy that appears is reckoned by the client. Two days are enough to fill it from 0,
        // and the time then disappears.
        GameControl.Account.ItemContainer.GetItemDataByStaticID("3")!.TimeCollect!.LastCollectTime -= TimeSpan.FromDays(
            2
        );
        Pass(1.1);
        Assert.Equal(($"{most}/{most}", false), (Text("Currency3/CountAndMax"), IsShown("Currency3/Time")));
    }

    [Fact]
    public void TheCharacterSpeaksOneLineAtATimeAndWearsOnlyUnlockedSkins()
    {
        // The saved look 7 is not one that this character may wear, so the lobby must fall back to
        // the first, LV1.
        Preferences.SetInt("LobbyDecorateControl", 7);
        StartInLobby(EAccountState.PastPrologue);
        Assert.Equal((1, "LV1"), (Count("BattleRoleSpineControl"), Decoration.NowRoleControl!.Skeleton!.Skin));

        // The second click comes while the first line is still being spoken; a single sound must
        // be left.
        Decoration.OnClick();
        Pass();
        Decoration.OnClick();
        Pass();
        Assert.Equal(1, Count("Anchor/SoundControl"));

        Click("NextLook");
        See("ButtomPopupMessage/'dented'");
        Assert.Equal(0, LobbyDecorateControl.NowIndex);

        Server.EditAccount(it =>
        {
            // At this awakening the further looks are unlocked. Going back from look 0 then wraps
            // round to the last one, LV3, which was refused before.
            it.Account.RoleDataContainer.Leader!.AwakenLV = 6;
            it.Answer(new ServerBaseResult { Roles = [it.Account.RoleDataContainer.Leader] });
        });
        Restart();
        TouchTitle();
        Click("PreviousLook");
        Assert.Equal((1, "LV3"), (Count("BattleRoleSpineControl"), Decoration.NowRoleControl!.Skeleton!.Skin));
    }

    [Fact]
    public void ADecorationIsKeptByTheServerIfItIsThePlayersToShow()
    {
        StartInLobby(EAccountState.PastPrologue);
        // The refusal is announced beforehand, so that the error the server answers with does not
        // count as a failure of the test.
        ExpectError("DecorationUnavailable");
        LobbyDecorateControl.SetLobbyDecorateSetting(
            new() { MainRoleSetting = { MainID = "H090" } },
            1,
            ECollectMotion.Sad
        );
        // The setting can be judged only after the server has been asked. The refusal then puts
        // back H076 without a motion and shows no box.
        WaitUntil(() => Server.Requests(LobbyDecorateRoutes.UpdateSetting).Count > 0);
        Settle();
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(("H076", ""), (Decoration.MainID, LobbyDecorateControl.NowMotion));

        LobbyDecorateControl.SetLobbyDecorateSetting(
            new() { MainRoleSetting = { Position = [30, -20], Scale = 0.5f } },
            0,
            ECollectMotion.Happy
        );
        Settle();
        // The position, scale and motion are read after a restart, so values that merely stayed in
        // the running scene would not pass.
        Restart();
        TouchTitle();
        var model = Decoration.NowRoleControl!.SceneObject;
        Assert.Equal(
            (new(30, -20, 0), 0.5f, "Happy"),
            (model.LocalPosition, model.LocalScale.X, LobbyDecorateControl.NowMotion)
        );
    }

    [Fact]
    public void APictureWhoseSavedMotionIsGonePlaysItsFirst()
    {
        StartInLobby();
        StaticTable
            .Of<RoleCollectionStaticData>()
            .Load("ID@RoleID@Template@RoleMotions\nC1@H076@UI/Image/BG/Bg_City@Happy~Sad");
        // The picture has two motions, Happy and Sad, at 0 and 1. A saved index of 2 points past
        // them, so the first is played.
        LobbyDecorateControl.NowIndex = 2;
        Decoration.SetData(new() { MainRoleSetting = { MainID = "C1" } });
        Settle();
        Assert.Equal(
            ("Happy", false),
            (Decoration.NowRoleMotion, IsShown("BattleRoleSpineControl") || Decoration.BGModel!.IsActive)
        );
        Assert.Equal((true, false), (IsShown("PreviousLook"), IsShown("NextLook")));
    }

    [Fact]
    public void APlayersOwnNameIsShownAsTypedAndCutShortWithAnEllipsis()
    {
        const string name = "<color=red>Bartholomew</color> of the Long and Winding Road";
        // The name holds markup on purpose: a rich label would swallow the tags and colour the
        // text. Its length makes the label cut it short.
        StartInLobby(adjust: it => it.Account.Info.Name = name);
        var label = Find<TextLabel>("PlayerCard/Name");
        Assert.Equal((name, false), (label.Text, label.IsRich));
        Assert.True(label.IsClipped);
    }

    [Fact]
    public void ANewPlayerIsTakenIntoThePrologueWithAutoFightOffAndThenHome()
    {
        // Auto fight is switched on first, so that finding it off shows that the prologue itself
        // turned it off.
        BattlePlayerSetting.IsAutoFight = true;
        StartInLobby(EAccountState.New);
        WaitForBattle();
        Assert.Equal(
            (SceneStaticData.TutorialSceneID, false, "H076 H011 H012 H013"),
            (
                Stage.StartBattleInfo.SceneData.StaticID,
                BattlePlayerSetting.IsAutoFight,
                string.Join(' ', Stage.StartBattleInfo.CampData1.PositionRoleMap.Values.Select(role => role.StaticID))
            )
        );

        FightOnAuto();
        See("Adventure");
        // Both sides must record the arrival: a server that had not noted it could send the player
        // through the prologue again after the restart.
        Assert.True(GameControl.Account.HasReachedLobby && Server.Account.HasReachedLobby);
        Restart();
        TouchTitle();
        See("Adventure");
        Assert.False(BattleStageControl.IsInBattleStage);
    }
}
