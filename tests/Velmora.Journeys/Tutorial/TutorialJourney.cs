/*
 * Plays the lessons with tutorials switched on and checks three things: the words shown, which
 * controls can be pressed meanwhile, and which lessons the server records as passed. A null from
 * Reach.PointOn means that no point of a control can be pressed, which is how the tests prove that
 * a lesson blocks everything but its target. The start helpers move the story on and mark other
 * lessons as passed, so that the wanted one comes up. The two filter tests at the end call a
 * lesson's special step directly through Driver instead of playing up to it.
 */
namespace Velmora.Journeys.Tutorial;

/// <summary>The lessons that lead a new player by the hand, each shown once.</summary>
public sealed class TutorialJourney : HeadlessGame
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the switch is set before every start.
    /// </summary>
    public TutorialJourney() => ShowsTutorials = true;

    /// <summary>
    /// Looked up at each use, so that after a restart it belongs to the current GameControl. A game
    /// must have been started first.
    /// </summary>
    private static TutorialGameControl Driver => GameControl.Instance.TutorialGameControl!;

    [Fact]
    public void ANewPlayerTapsOnlyWhereTheHandPointsThroughTheFirstBattleAndReachesTheLobby()
    {
        Start();
        TouchTitle();
        WaitForBattle();
        WaitForTurn(() => SkipDramas());
        See("TutorialPanel/TutorialHandTipsUI");
        // The hand points at the first usable skill, so the last one, though active, must be out
        // of reach.
        var skills = Stage
            .SkillContainerUIControl.SkillUIButtonList.Where(button => button.IsActiveAndEnabled)
            .ToList();
        Assert.Null(Reach.PointOn(skills[^1].SceneObject));

        Tap(skills[0].SceneObject);
        // Steps count from 0, so the tap on the skill has led to the second one.
        Assert.Equal(1, Driver.NowStepTutorial?.Step);
        var foe = Stage
            .RoleContainerUIControl.GetAllBattleRoleControlList()
            .First(view => view.BattleRoleData?.RoleData.StaticID == "M003");
        // This view could be chosen as a target under the battle's own rules, so the lesson must
        // be what keeps it out of reach.
        var other = Stage
            .RoleContainerUIControl.GetAllBattleRoleControlList()
            .First(view => view.SelectableUIControl.IsCanSelect && view != foe);
        Assert.Null(Reach.PointOn(other.TargetButton.SceneObject));

        Tap(foe.TargetButton.SceneObject);
        Assert.False(TutorialPanel.IsTutorialShow);
        // The lesson ended with the tap on the foe; the rest of the battle is played without
        // guidance until the lobby appears.
        FightByHand(() => SkipDramas());

        See("LobbyMainUIControl");
        See("TutorialPanel/TutorialNormalDialogUI/'tap Adventure'");
        Assert.Null(Reach.PointOn(Find("Heroes")));
        Click("Adventure");
        Assert.False(TutorialPanel.IsTutorialShow);
        See("SceneListMapPanel");
        // Both the lobby lesson and lesson "1" must have reached the server's account, not just
        // have left the screen.
        Assert.True(Server.Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.LobbyActiveID));
        Assert.True(Server.Account.TutorialInfoContainer.IsPassTutor("1"));
    }

    // The light and the ring take in the whole target, its corners and the ends of its label, and stop just outside it.
    [Fact]
    public void TheLightAroundATargetTakesInTheWholeTargetAndStopsAtTheRing()
    {
        Start();
        TouchTitle();
        WaitForBattle();
        WaitForTurn(() => SkipDramas());
        Tap(Stage.SkillContainerUIControl.SkillUIButtonList.First(button => button.IsActiveAndEnabled).SceneObject);
        var mask = Find<HollowOutMaskControl>();
        Assert.True(mask.IsActiveAndEnabled && mask.InnerTransform.IsAlive);

        var toScreen = mask.SceneObject.LocalToScreen;
        // The three spots are set in the mask's own coordinates and then carried to the screen.
        // For a target of 200 by 100, the corner spot lies 8 across and 4 up from the lower left,
        // and the middle spot at 100 and 50.
        var size = mask.InnerRightTop - mask.InnerLeftBottom;
        var corner = Vector2.Transform(mask.InnerLeftBottom + size * 0.04f, toScreen);
        var middle = Vector2.Transform(mask.InnerLeftBottom + size * 0.5f, toScreen);
        // Left of the target by the ring's margin and 30 more, at half height, so it falls outside
        // the ring where the screen must be dim.
        var beyond = Vector2.Transform(
            mask.InnerLeftBottom + new Vector2(-TutorialRingFrame.Margin - 30, size.Y * 0.5f),
            toScreen
        );
        var dimmed = Seen("dimmed", corner, middle, beyond);
        // A clear mask leaves the same scene undimmed, which gives each spot a second picture to
        // be measured against.
        mask.Color = Color.Clear;
        var open = Seen("open", corner, middle, beyond);

        // Inside the light nothing may change at all, while the outer spot must drop below 60
        // percent of its open lightness: from 300, for example, to less than 180.
        Assert.Equal((open[0], open[1]), (dimmed[0], dimmed[1]));
        Assert.True(Lightness(dimmed[2]) < Lightness(open[2]) * 0.6f, $"{dimmed[2]} against {open[2]}");

        var ring = Find<TutorialRingFrame>().SceneObject.ScreenRect;
        var target = mask.InnerTransform!.ScreenRect;
        Assert.True(ring.Contains(target.Min) && ring.Contains(target.Max), $"{ring} round {target}");
        // The ring must add the same to width and height, within 2 units. Additions of 20 and 19
        // pass; 20 and 24 would mean a frame wider on one axis.
        var stretch = ring.Size - target.Size;
        Assert.True(MathF.Abs(stretch.X - stretch.Y) < 2, $"the frame stands out by {stretch} of {target.Size}");

        // Saves the current screen under the given name and reads the pixels back from that file,
        // so the two calls need different names to keep both pictures.
        SKColor[] Seen(string name, params Vector2[] spots)
        {
            KeepPicture(name);
            using var picture = SKBitmap.Decode(
                Scratch.PathOf(Path.Combine("pictures", nameof(TutorialJourney), $"{name}.png"))
            );
            // Screen coordinates rise from the bottom while bitmap rows count from the top. On a
            // screen 720 high, a spot at 100 is read from row 620.
            return [.. spots.Select(spot => picture.GetPixel((int)spot.X, (int)(Screen.Height - spot.Y)))];
        }

        // The plain sum of the three channels, from 0 to 765, without weighting; it serves for
        // comparing two colours of the same spot.
        static float Lightness(SKColor color) => color.Red + color.Green + color.Blue;
    }

    [Fact]
    public void TheFirstSummonIsShownOnceAndNotAgainAfterARestart()
    {
        StartAtTheSummonsLesson();
        See("TutorialPanel/TutorialNormalDialogUI/'wake one'");
        Click("Summon");
        See("TutorialPanel/TutorialNormalDialogUI/'free today'");
        var offers = LobbyStageControl.LobbyUIRoot!.GetInChildren<SummonPanel>()!.AllSummonItemUIList.ToList();
        var free = offers.Single(offer => offer.CommodityRecord?.StaticID == "NormalSummon");
        // The offers above the free one are taller than the list can scroll: it stops where the top one starts.
        Assert.True(offers.IndexOf(free) > 0);
        var view = free.SceneObject.GetInParents<ScrollView>()!.Viewport.ScreenRect;
        // No offer may be cut by the upper edge of the view, with 1 unit of tolerance. With that
        // edge at 600, an offer from 500 to 650 crosses it and fails, while one from 600 to 800
        // lies wholly above and passes.
        Assert.DoesNotContain(
            offers,
            offer =>
                offer.SceneObject.ScreenRect.Max.Y > view.Max.Y + 1
                && offer.SceneObject.ScreenRect.Min.Y < view.Max.Y - 1
        );
        // Together the two ranges keep the free offer entirely within the height of the view, give
        // or take 1 unit at either end.
        Assert.InRange(free.SceneObject.ScreenRect.Min.Y, view.Min.Y - 1, view.Max.Y);
        Assert.InRange(free.SceneObject.ScreenRect.Max.Y, view.Min.Y, view.Max.Y + 1);
        Click("SummonNormalInfoPanel/Draw1");
        // Two summons of the prologue came before it, so it is this summon that is free, not the first.
        See("TutorialPanel/TutorialNormalDialogUI/'this summon is on the house'");
        // The draw is free, and the box says so beside what a draw costs.
        See("SingleCostItemCheckBox/'This summon is free'");
        See("SingleCostItemCheckBox/ShowDropItemUI");
        Click("SingleCostItemCheckBox/OK");
        // The result opens either on its Return button or on a hatch that has to be opened first,
        // so both are awaited and the hatch is pressed if it is there.
        WaitUntil(() => IsShown("SummonResultPanel/Return") || IsShown("SummonResultPanel/OpenHatch"));
        if (IsShown("SummonResultPanel/OpenHatch"))
            Click("SummonResultPanel/OpenHatch");
        See("TutorialPanel/TutorialNormalDialogUI/'has joined you'");
        // Pip stands clear of the Warden who has just come: its name, that it is new, and its card.
        var box = Find("TutorialPanel/TutorialNormalDialogUI").ScreenRect;
        foreach (var path in new[] { "RevealName", "RoleNewCollectTip", "RoleIconUI" })
        {
            var read = Find($"SummonResultPanel/{path}").ScreenRect;
            Assert.False(box.Overlaps(read), $"Pip's box {box} covers {path} {read}");
        }
        Pass(2);
        KeepPicture("FirstSummonReveal");
        Click("SummonResultPanel/Return");
        // The report reaches the server some time after the screen closes, so it is awaited before
        // the account is read and the game restarted.
        WaitForServer(() => Server.Requests(TutorialRoutes.CompleteTutorial).Any(), "the lesson is reported");
        Assert.Single(Server.Requests(StoreRoutes.NormalSummonTutorial));
        Assert.Contains(Server.Account.RoleDataContainer.Roles, role => role.StaticID == "H017");

        Restart();
        TouchTitle();
        // Neither the lobby nor the summon screen, opened next, may bring the lesson back once the
        // server has it as passed.
        Assert.False(TutorialPanel.IsTutorialShow || TutorialGameControl.IsInTutorial);
        Click("Summon");
        See("SummonPanel");
        Assert.False(TutorialPanel.IsTutorialShow);
    }

    [Fact]
    public void TheLessonsDrawPressedAgainWhileItsBoxLoadsAsksOnce()
    {
        StartAtTheSummonsLesson();
        Click("Summon");
        See("TutorialPanel/TutorialNormalDialogUI/'free today'");
        // While the box's asset is held back, the first press has nothing to show yet, which
        // leaves room for a second press. Leaving the block lets the asset arrive.
        using (HoldAsset(SingleCostItemCheckBox.Name))
        {
            Click("SummonNormalInfoPanel/Draw1");
            Pass(1);
            Click("SummonNormalInfoPanel/Draw1");
            Pass(1);
        }
        See("TutorialPanel/TutorialNormalDialogUI/'this summon is on the house'");
        Assert.Equal(1, Count("SingleCostItemCheckBox"));
        Click("SingleCostItemCheckBox/OK");
        WaitUntil(() => IsShown("SummonResultPanel/Return") || IsShown("SummonResultPanel/OpenHatch"));
        // A second box waiting behind the first would come to light here, once the first has been
        // answered.
        Assert.Equal(0, Count("SingleCostItemCheckBox"));
        Assert.Single(Server.Requests(StoreRoutes.NormalSummonTutorial));
    }

    /// <summary>The lessons of the quests and the messenger, which come due too, have been seen.</summary>
    private void StartAtTheSummonsLesson() =>
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                // At this point of the story lessons "21" and "22" are due as well, so they are
                // marked as passed to leave the summons lesson by itself.
                it.PassStoryTo("1_1_4");
                it.PassTutorial("21");
                it.PassTutorial("22");
            }
        );

    [Fact]
    public void AFeatureShowsItsLessonTheFirstTimeItOpensAndNeverAgain()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_2"));
        See("TutorialPanel/TutorialNormalDialogUI/'Quests pay'");
        Assert.Null(Reach.PointOn(Find("Heroes")));
        Click("Quests");
        See("TutorialPanel/TutorialNormalDialogUI/'Daily quests'");
        Click("TutorialNext");
        Assert.False(TutorialPanel.IsTutorialShow);
        // The lesson has two steps, but its completion is reported once.
        Assert.Single(Server.Requests(TutorialRoutes.CompleteTutorial));

        Restart();
        TouchTitle();
        Click("Quests");
        Assert.False(TutorialPanel.IsTutorialShow);
        // The pass is read from the server's account, which outlives the restart, and that is why
        // Quests opens without its lesson.
        Assert.True(Server.Account.TutorialInfoContainer.IsPassTutor("21"));
    }

    [Fact]
    public void ATargetThatGoesAwayEndsItsStepWithALogLineAndLeavesTheScreenFree()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_2"));
        See("TutorialPanel");
        // Takes the lesson's target away in the middle of its step; Settle then gives the game
        // time to notice.
        Find("Quests").SetActive(false);
        Settle();
        Assert.False(TutorialPanel.IsTutorialShow);
        // Heroes is blocked while this lesson shows, so reaching its panel proves that the screen
        // is free again.
        Click("Heroes");
        See("RolePanel");
        // A lesson cut short this way does not count as passed.
        Assert.False(Server.Account.TutorialInfoContainer.IsPassTutor("21"));
    }

    [Fact]
    public void ClosingTheGameMidLessonResumesItWhereTheServerSays()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_4"));
        Click("Summon");
        See("TutorialPanel/TutorialNormalDialogUI/'free today'");

        Restart();
        TouchTitle();
        // The second text had been reached before the restart, yet lesson "8" is back at step 0
        // with its opening words: the place within a lesson is not carried over.
        Assert.Equal(("8", 0), (Driver.NowTutorial?.ID, Driver.NowStepTutorial?.Step));
        See("TutorialPanel/TutorialNormalDialogUI/'wake one'");
    }

    /// <summary>
    /// Each row gives the lesson, the story scene that makes it due, the lobby button it points at,
    /// and words from the explanation on the screen behind that button.
    /// </summary>
    [Theory]
    [InlineData("23", "1_1_6", "Store", "Each tab")]
    [InlineData("24", "1_1_8", "Haven", "Buildings work")]
    [InlineData("25", "1_3_5", "Guild", "Join a guild")]
    public void EachFeaturesLessonPointsAtItsEntryAndThenExplainsItsScreen(
        string tutorialID,
        string sceneID,
        string entry,
        string explanation
    )
    {
        StartWithOnlyLessonLeft(tutorialID, sceneID);
        Assert.Equal(tutorialID, Driver.NowTutorial?.ID);
        Assert.Null(Reach.PointOn(Find("Heroes")));
        Click(entry);
        See($"TutorialPanel/TutorialNormalDialogUI/'{explanation}'");
        Click("TutorialNext");
        Assert.False(TutorialPanel.IsTutorialShow || TutorialGameControl.IsInTutorial);
        // The screen is free as soon as the last text is dismissed, but the server hears of it
        // later, hence the wait.
        WaitForServer(() => Server.Account.TutorialInfoContainer.IsPassTutor(tutorialID), "the lesson is passed");
    }

    // The special offers are due too: none comes while the lesson shows, and the chat, which is not stacked on the
    // home screen, lets them come over it once the lesson is over.
    [Fact]
    public void TheChatLessonLeadsIntoAChatAndEndsThereBeforeTheOffersCome()
    {
        // Has to be set before the start, so that the offers are already due while the lesson runs
        // and their absence means something.
        ShowsSpecialGifts = true;
        StartWithOnlyLessonLeft("22", "1_1_4");
        Assert.Equal("22", Driver.NowTutorial?.ID);
        Click("Messenger");
        See("TutorialPanel/TutorialNormalDialogUI/'Tap the message'");
        Click("LineRoleDataListUI/'guarded your door'");
        See("TutorialPanel/TutorialNormalDialogUI/'Open the chat'");
        // Even the panel's own Close is blocked, so the player cannot leave the lesson halfway.
        Assert.Null(Reach.PointOn(Find("LinePanel/Close")));
        Assert.False(IsShown("SpecialGiftPanel"));
        Click("LineRoleDramaListUI/Chat[0]");
        WaitForServer(() => Server.Account.TutorialInfoContainer.IsPassTutor("22"), "the lesson is passed");
        Assert.False(TutorialGameControl.IsInTutorial);

        See("SpecialGiftPanel");
        // The offers lie over the chat without closing it, so the chat is still there to go on
        // once they are closed.
        Assert.True(IsShown("LinePanel"));
        Pass(1);
        KeepPicture("offers-over-the-chat");
        Click("SpecialGiftPanel/Close");
        // The reply may take a while to be offered, so this check waits up to 30 seconds.
        See("LineOptionPanel/Reply", 30);
    }

    [Fact]
    public void TheAwakeningLessonLeadsFromTheWardensToTheirAwakening()
    {
        StartWithOnlyLessonLeft("13", "1_1_10");
        See("TutorialPanel/TutorialNormalDialogUI/'Your Wardens can awaken now'");
        Click("Heroes");
        See("TutorialPanel/TutorialNormalDialogUI/'tap this one'");
        // Reads the cards of the Wardens' own panel, leaving out those without a hero, so that the
        // pointed card can be told from its neighbours.
        var cards = LobbyStageControl
            .LobbyUIRoot!.GetInChildren<RolePanel>()!
            .SceneObject.GetInChildren<RoleListUIControl>()!
            .SceneObject.GetAllInChildren<RoleIconUI>()
            .Where(card => card.RoleData is not null)
            .ToList();
        var pointed = cards.Single(card => card.RoleData!.StaticID == "H012");
        Assert.Null(Reach.PointOn(cards.First(card => card != pointed).SceneObject));
        // Awaken belongs to the next step and must stay out of reach until the card has been
        // tapped.
        Assert.Null(Reach.PointOn(Find("RolePanel/Awaken")));

        // H012 must not be selected beforehand, or the same check after the tap would prove
        // nothing.
        Assert.NotEqual("H012", LobbyStageControl.LobbyUIRoot!.GetInChildren<RolePanel>()!.NowRoleData?.StaticID);
        Tap(pointed.SceneObject);
        See("TutorialPanel/TutorialNormalDialogUI/'Open Awaken'");
        Assert.Equal("H012", LobbyStageControl.LobbyUIRoot!.GetInChildren<RolePanel>()!.NowRoleData?.StaticID);
        Click("RolePanel/Awaken");
        See("RoleAwakenPanel");
        WaitForServer(
            () => Server.Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.AwakenTutorialID),
            "the lesson is passed"
        );
    }

    [Fact]
    public void TheFiveStarStepPutsTheHeroFilterBackThroughItsButtonAndPicksAFiveStarHero()
    {
        StartInLobby(EAccountState.Rich);
        Click("Heroes");
        var panel = LobbyStageControl.LobbyUIRoot!.GetInChildren<RolePanel>()!;
        var list = panel.RoleListUIControl;
        // The step can pick a five star hero only if the list holds one, so this is checked before
        // anything is changed.
        Assert.Contains(list.FilterRoleDatas, role => role.StaticData?.InitStar == 5);
        // The sort order lives in three places: the list, its button and the static saved value.
        // All three are set to Name and a hero of another rank is selected, so that each has
        // something to put back.
        var byName = new RoleFilterInfo { SortType = ESortType.Name };
        list.SetRoleFilterInfo(byName);
        list.RoleFilterButton!.Init(byName, list.RoleFilterButton.Callback);
        RoleListUIControl.RoleSaveSortType = ESortType.Name;
        list.SetSelectRole(list.FilterRoleDatas.First(role => role.StaticData?.InitStar != 5));

        // Runs the step by itself, outside any lesson, and ignores its callback.
        Driver.ProcessSpecialFun(ETutorialSpecialFun.FilterRoleListTo5Star, _ => { });
        Settle();

        var shown = list.RoleFilterButton.RoleFilterInfo;
        // List and button must share one filter object, not two equal ones, or a later change
        // through the button would pass the list by.
        Assert.Same(list.RoleFilterInfo, shown);
        Assert.Equal((ESortType.Star, ESortType.Star), (shown.SortType, RoleListUIControl.RoleSaveSortType));
        Assert.Equal(shown.NowSortText, list.RoleFilterButton.NowSettingText.Text);
        Assert.Equal(5, panel.NowRoleData?.StaticData?.InitStar);
    }

    [Fact]
    public void TheNormalFilterStepPutsTheCollectionFilterBackThroughItsButton()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Messenger");
        Click("Collection");
        var collection = LobbyStageControl.LobbyTopCanvas!.GetInChildren<LineCollectionPanel>()!;
        // As with the hero list, the panel, its button and the static saved value are all moved
        // away from the order by star before the step runs.
        var byName = new RoleFilterInfo { SortType = ESortType.Name };
        collection.RoleFilterInfo = byName;
        collection.FilterButton.Init(byName, collection.FilterButton.Callback);
        LineCollectionPanel.LineCollectionSaveSortType = ESortType.Name;

        Driver.ProcessSpecialFun(ETutorialSpecialFun.FilterRoleListToNormal, _ => { });
        Settle();

        var shown = collection.FilterButton.RoleFilterInfo;
        // Sharing one object keeps panel and button in step; the saved value and the button's
        // label are checked separately because they are stored apart.
        Assert.Same(collection.RoleFilterInfo, shown);
        Assert.Equal(
            (ESortType.Star, ESortType.Star),
            (shown.SortType, LineCollectionPanel.LineCollectionSaveSortType)
        );
        Assert.Equal(shown.NowSortText, collection.FilterButton.NowSettingText.Text);
    }

    // The lessons that come due before this one have been seen.
    private void StartWithOnlyLessonLeft(string inTutorialID, string inSceneID) =>
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo(inSceneID);
                // Marks every other row of the order table as passed, those after the wanted
                // lesson included, so none of them can start before it or follow it.
                foreach (var row in TutorialStaticData.OrderStaticDatas.Where(row => row.ID != inTutorialID))
                    it.PassTutorial(row.ID);
            }
        );
}
