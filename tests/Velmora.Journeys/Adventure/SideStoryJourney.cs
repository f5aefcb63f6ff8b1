/*
 * Follows the festival stories from their banner, card and list to their stages, finds and deeds,
 * and checks how the client shows a story that is running, locked or over. Which story runs is
 * decided by the schedule in the server's database, so several tests rewrite its start and end
 * times. Those that change it mid-game restart the client and touch the title again before
 * looking. OpenTheFestival and OpenTheList lead to the two entrance screens that the other steps
 * start from.
 */
namespace Velmora.Journeys.Adventure;

public sealed class SideStoryJourney : HeadlessGame
{
    /// <summary>
    /// Both the activity ID by which the banner is found and the key of the story's setting in the
    /// schedule.
    /// </summary>
    private const string Story = "MothNight";

    [Fact]
    public void AFestivalStoryIsReadFromItsBannerAndItsFirstBattleWon()
    {
        StartInLobby(EAccountState.Rich);
        OpenTheFestival();
        See("SideStoryEpisodePanel/'Night of Moths'");
        // The screen itself lists no finds, nor how much of its quests is claimed: its finds have a list of their own.
        Assert.Equal((false, 0), (IsShown("MainDropInfoPanel"), Count("SideStoryEpisodePanel/'%'")));
        Click("Bonuses");
        // Each featured Warden wears the festival's own status.
        var featured = Find<SideStoryStatusInfoUI>().RoleIcons;
        // An empty list would let the check on each icon pass without looking at anything.
        Assert.NotEmpty(featured);
        // Each icon must show its status and carry exactly the highest-level one. The pairs are
        // compared together, so a failure reports both values.
        Assert.All(
            featured,
            icon =>
                Assert.Equal(
                    (true, SceneRoleStatusInfo.MaxLVStatusID),
                    (
                        icon.GetInChildren<StatusIconUI>()!.SceneObject.IsActiveInHierarchy,
                        icon.GetInChildren<StatusIconUI>()!.StatusStaticData?.ID
                    )
                )
        );
        Click("SideStoryBonusTipPanel/Close");
        Click("Drops");
        See("SideStoryDropInfoItemUI/'Exchange'");
        Click("Enter");
        Click("MothNight_1_1");
        Click("ToTeam");
        Click("Fight");
        FightToResult();
        PassTheStars();
        // The festival's first stage was fought beside a neighbour's Warden, who would like to be friends.
        Click("SupportInviteMessageCheckBox/Cancel");
        Click("BattleFinishResultPanel/Continue");
        Assert.True(Server.Account.SceneDataContainer.IsPass("MothNight_1_1"));
        Assert.True(Server.Account.ItemContainer.GetItemCount("FestivalLantern") >= 40);
    }

    [Fact]
    public void EachStarOfAFestivalStageAsksForMoreStillStandingThanTheOneBefore()
    {
        StartInLobby(EAccountState.Rich);
        // Reads the static rows of all side stories rather than one festival, so a stage added to
        // the data is checked as well.
        var stages = SceneStaticData.Rows.Where(row =>
            row.SceneType is ESceneType.SideStory && row.ConditionSetting.HasStarConditions
        );
        Assert.NotEmpty(stages);
        foreach (var stage in stages)
        {
            // Only the survival conditions are taken, in the order in which the stage lists them.
            List<int> standing =
            [
                .. stage
                    .ConditionSetting.Conditions.Where(star => star.Type is ESceneStarConditionType.Survival)
                    .Select(star => star.Count),
            ];
            // Zipping the list with itself shifted by one pairs neighbours: 1, 3, 5 gives (1, 3)
            // and (3, 5), which both rise, while 2, 2 fails. A stage with fewer than two such
            // stars has no pairs and passes.
            Assert.True(
                standing.Zip(standing.Skip(1)).All(pair => pair.First < pair.Second),
                $"{stage.ID}: {string.Join(", ", standing)}"
            );
        }
    }

    [Fact]
    public void AFestivalDeedIsClaimedFromItsWindowAndCountsTowardsTheLastDeed()
    {
        // Passing the first stage beforehand makes one deed ready to claim, which is why the tip
        // is lit as soon as the festival opens.
        StartInLobby(EAccountState.Rich, it => it.PassScenes("MothNight_1_1"));
        OpenTheFestival();
        Assert.True(Find<SideStoryButtonsPanel>().AchievementQuestTip.IsActiveInHierarchy);
        Click("Achievements");
        See("QuestWindowPanel/'0/3'");
        // Counted before the claim, so that the 30 lanterns of the reward can be told from those
        // already owned.
        var lanterns = Server.Account.ItemContainer.GetItemCount("FestivalLantern");
        Click("QuestWindowPanel/Quest[0]/Reward");
        Click("DropResultMessagePanel/Close");
        See("QuestWindowPanel/'1/3'");
        Assert.Equal(lanterns + 30, Server.Account.ItemContainer.GetItemCount("FestivalLantern"));
        Assert.Equal(1, Server.Account.QuestContainer.GetQuestByStaticID("MothNight_Deeds")!.Count);
        Click("QuestWindowPanel/Close");
        // Nothing is left to claim, so the tip must have gone out again.
        Assert.False(Find<SideStoryButtonsPanel>().AchievementQuestTip.IsActiveInHierarchy);
    }

    [Fact]
    public void AFestivalWithNoDeedsStillOffersItsDeedsWindow()
    {
        StartInLobby(EAccountState.Rich);
        var fair = EpisodeStaticData.GetStaticData("ClockworkFair")!;
        // Confirms the premise first: this festival really has no deeds, so the window opened
        // below has none to list.
        Assert.Empty(
            GameControl.Account.QuestContainer.GetQuestListByActivityType(fair.ID, EQuestType.BranchAchievement)
        );
        // The panel is opened directly for this festival, without going through a banner or the
        // Roads card.
        SideStoryEpisodePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, fair);
        See("SideStoryEpisodePanel/'The Clockwork Fair'");
        Click("Achievements");
        See("QuestWindowPanel");
    }

    [Fact]
    public void TheRoadsFestivalCardLeadsToTheRunningStoryAndWithNoneLeftSaysSo()
    {
        StartInLobby(EAccountState.Rich);
        Click("Roads");
        See("Festival/'left'");
        Click("Festival");
        See("SideStoryEpisodePanel/'Night of Moths'");

        Server.EditAccount(it =>
        {
            // Each side story is made to end an hour ago with repetition off, so none of them is
            // left running.
            var schedule = ServerWorld.ScheduleOf(it.Database);
            foreach (var festival in schedule.GetSettinsgByType(EActivityType.SideStory))
                (festival.EndTime, festival.IsRepeat) = (TimeHelper.NowTime.AddHours(-1), false);
            it.Database.Put("", schedule);
        });
        // The client starts anew after the server's schedule has changed, and the card is then
        // checked against the new state.
        Restart();
        TouchTitle();
        Click("Roads");
        Assert.False(IsShown("Festival/'left'"));
        Click("Festival");
        See("ButtomPopupMessage/'No festival story'");
        Assert.False(IsShown("SideStoryEpisodePanel"));
    }

    [Fact]
    public void BeforeItsGateStageTheFestivalCardIsGreyedAndSaysWhatOpensIt()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Roads");
        var card = Find<SideStoryButton>();
        // The greyed banner is not there at once, so the test waits for it before reading which of
        // the two roots is active.
        WaitUntil(() => card.NowDisableBannerTemplate.IsAlive);
        Assert.Equal((false, true), (card.BannerTemplateRoot.IsActive, card.DisableBannerTemplateRoot.IsActive));
        // Its finds and its time stay in sight beside the lock, and within reach.
        See("Festival/'left'");
        // The item icon answers its own tap even while the card is locked. The hint about the gate
        // stage comes only from tapping the lock.
        Click("Festival/MainDropInfoPanel/ItemIconUI");
        Assert.False(IsShown("ButtomPopupMessage"));
        Click("Festival/Locked");
        See("ButtomPopupMessage/'6-5'");
        Assert.False(IsShown("SideStoryEpisodePanel"));

        // Clearing the gate stage on the server and restarting swaps the two roots: the pair
        // (false, true) becomes (true, false).
        Server.EditAccount(it => it.PassScenes(GamePassStageControlUI.SideStorySceneID));
        Restart();
        TouchTitle();
        Click("Roads");
        Assert.Equal(
            (true, false),
            (
                Find<SideStoryButton>().BannerTemplateRoot.IsActive,
                Find<SideStoryButton>().DisableBannerTemplateRoot.IsActive
            )
        );
        Click("Festival");
        See("SideStoryEpisodePanel");
    }

    [Fact]
    public void AnEndedFestivalSaysSoAndNoLongerLeadsToItsMap()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var schedule = ServerWorld.ScheduleOf(it.Database);
                // The festival has one hour left at the start. Skipping two hours with its screen
                // open therefore puts it an hour past its end.
                var festival = schedule.GetSetting(Story)!;
                (festival.EndTime, festival.IsRepeat) = (TimeHelper.NowTime.AddHours(1), false);
                it.Database.Put("", schedule);
            }
        );
        OpenTheFestival();
        See("SideStoryEpisodePanel/'left'");
        // The festival ends while its screen is open.
        Skip(TimeSpan.FromHours(2));
        Click("Enter");
        See("ButtomPopupMessage/'This event has ended'");
        Assert.False(IsShown("SceneListMapPanel"));
    }

    [Fact]
    public void TheFestivalListShowsTheRunningStoriesNewestFirstAndLeavesOutAnEndedOne()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var schedule = ServerWorld.ScheduleOf(it.Database);
                // The fair began 1 day ago and the moths 9 days ago, so newest first puts the fair
                // at index 0 and the moths at index 1. Both end in the future, which keeps both in
                // the list.
                var fair = schedule.GetSetting("ClockworkFair")!;
                (fair.StartTime, fair.EndTime, fair.IsRepeat, fair.OffDays) = (
                    TimeHelper.NowTime.AddDays(-1),
                    TimeHelper.NowTime.AddDays(5),
                    false,
                    0
                );
                var moths = schedule.GetSetting(Story)!;
                (moths.StartTime, moths.EndTime, moths.IsRepeat, moths.OffDays) = (
                    TimeHelper.NowTime.AddDays(-9),
                    TimeHelper.NowTime.AddDays(1),
                    false,
                    0
                );
                it.Database.Put("", schedule);
            }
        );
        Click("Roads");
        // The list is no card's to open: the festival card leads only to the newest story.
        See("Festival");
        Assert.Equal(0, Count("Festival/AllFestivals"));
        OpenTheList();
        Assert.Equal(
            ["The Clockwork Fair", "The Night of Moths"],
            Find<SideStoryEpisodeListPanel>().EpisodeUIItemList.Select(card => card.Name!.Text)
        );
        See("FestivalStory[1]/'left'");
        Click("FestivalStory[0]");
        See("SideStoryEpisodePanel/'The Clockwork Fair'");

        Server.EditAccount(it =>
        {
            var schedule = ServerWorld.ScheduleOf(it.Database);
            // Only the moths' story is ended, so the fair must be the one entry left after the
            // restart.
            schedule.GetSetting(Story)!.EndTime = TimeHelper.NowTime.AddHours(-1);
            it.Database.Put("", schedule);
        });
        Restart();
        TouchTitle();
        OpenTheList();
        Assert.Equal(
            ["The Clockwork Fair"],
            Find<SideStoryEpisodeListPanel>().EpisodeUIItemList.Select(card => card.Name!.Text)
        );
    }

    private void OpenTheList()
    {
        // Opens the list from code with the settings that the festival button holds, since no card
        // leads to it.
        SideStoryEpisodeListPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, SideStoryButton.ActivityDBSettingList);
        See("SideStoryEpisodeListPanel");
    }

    private void OpenTheFestival()
    {
        // The banner list is used both to find the festival's place and to limit the number of
        // swipes.
        var banners = Find<BannerUIControl>().BannerListUI.BannerUIList;
        var index = banners.FindIndex(banner => banner.ActivityDBSetting?.ActivityID == Story);
        // FindIndex gives -1 when no banner belongs to the story. Failing here names the cause,
        // where the swiping would only run to its limit.
        Assert.True(index >= 0, "the festival has a banner");
        // The carousel shows one banner at a time, so it is swiped round to the festival's.
        for (var swipes = 0; Find<BannerUIControl>().Page != index && swipes < banners.Count; swipes++)
            Drag("BannerUIControl", -BannerUIControl.PageWidth / 2, 0);
        // Each swipe drags half a page width to the left, and there are at most as many swipes as
        // banners, so the loop ends even if the page never matches.
        Click($"Banner[{index}]");
    }
}
