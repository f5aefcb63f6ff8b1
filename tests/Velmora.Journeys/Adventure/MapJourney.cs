/*
 * Walks the chapter map and the panels that open from it: stage set-up, borrowed support, chapter
 * picker, backgrounds and the buttons around the pager. Most tests prepare an account's progress,
 * open the map by clicks or through MainStoryEnterButton, and then read the panel objects directly
 * for state that a picture would not show. Two of them hold back a server answer or an asset, so
 * that it arrives after the player has moved on. Others compare screen rectangles to keep labels
 * and buttons apart.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Journeys.Adventure;

public sealed class MapJourney : HeadlessGame
{
    /// <summary>
    /// The request that fetches the support offers, named once so that a test can hold its answer
    /// back.
    /// </summary>
    private static readonly Route SupportQuery = SupportFriendRoutes.QueryBattleSupportDataList;

    [Fact]
    public void AFirstWinFlaresTheBeaconOfTheStageItOpens()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        FightToResult();
        WaitUntil(() => IsShown("StageUnlockMessageBox/Close"));
        Tap(Find("StageUnlockMessageBox/Close"));
        Click("BattleEndStarPanel/Continue");
        Click("BattleFinishResultPanel/Continue");
        // The map is shown again at the opened stage, and the flare goes to that stage's beacon alone.
        See("SceneListMapPanel");
        // Inactive nodes are searched too, then narrowed to those whose own object and Flare are
        // both switched on. Comparing with a list of one proves both that 1_1_2 flares and that no
        // other stage does.
        Assert.Equal(
            ["1_1_2"],
            Find<SceneListMapPanel>()
                .SceneObject.GetAllInChildren<SceneUIItem>(includeInactive: true)
                .Where(node => node.SceneObject.IsActive && node.SceneObject.Find("Flare") is { IsActive: true })
                .Select(node => node.SceneData?.StaticID)
        );
    }

    [Fact]
    public void ASupportPanelWaitsForItsOffersAndForgetsThemOnceClosed()
    {
        StartInLobby();
        Click("Adventure");
        StartBattleFriendPanel panel;
        // The answer is held while the panel is opened, used and closed, and is let go when the
        // block ends, by which time nobody is waiting for it.
        using (Hold(SupportQuery))
        {
            ClickNextStoryStage();
            panel = Find<StartBattleFriendPanel>();
            Click("StartBattleFriendPanel/Warrior");
            Click("Back");
        }
        // The late answer has to be dealt with before the check. Otherwise the container could be
        // null merely because nothing had arrived yet.
        Settle();
        Assert.Null(panel.BattleSupportDataContainer);
        See("SceneListMapPanel");
    }

    [Fact]
    public void AStageWithNobodyToLendShowsAnEmptyListAndAlwaysOffersADifficulty()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_2"));
        Click("Roads");
        Click("OpenMainStorey");
        Click("1_1_2");
        var panel = Find<StartBattleFriendPanel>();
        // An unanswered request also shows no offers, so the empty list means something only once
        // the container is there.
        WaitUntil(() => panel.BattleSupportDataContainer is not null);

        Assert.False(panel.SceneData.SceneStaticData!.HasExtraScene);
        // No support is listed, and the difficulty button shows in its choosing form although the
        // stage has no extra scene, while the changing form stays hidden.
        Assert.Equal((0, true, false), (Count("Support"), IsShown("ChooseDifficulty"), IsShown("ChangeDifficulty")));
        Assert.False(
            IsShown("StartBattleFriendPanel/'Nobody is lending'") || IsShown("StartBattleFriendPanel/'just us'")
        );
    }

    [Fact]
    public void AChapterWithoutCatalystsListsNoneAndTheRoadPickerShowsNoChapterBeforeARoadIsPicked()
    {
        StartInLobby(EAccountState.Rich, it => it.PassScenes("1_2_12"));
        Click("Adventure");
        // The first chapter drops no catalyst: the stage list still waits with its hint.
        Click("Finds");
        // A count of zero is the whole point here: the list stays empty and its hint stays up,
        // with no separate message about missing catalysts.
        Assert.Equal(0, Count("Catalyst"));
        See("ChapterRegionCatalystInfoListUI/'" + LocalizationText.GetText("UI_Adventure_PickFind") + "'");
        Assert.False(IsShown("'No catalysts turn up'"));
        Click("Close");

        Click("Chapters");
        Assert.Equal(0, Count("EpisodeChapterSelectPanel/Chapter"));
        Assert.False(IsShown("EpisodeChapterSelectPanel/'Pick a road'"));
        Click("Episode/'Ten Beacons'");
        See("EpisodeChapterSelectPanel/Chapter/'Foundry'");
    }

    [Fact]
    public void ALockedStageOnTheRoadOpensItsSetUpWithItsLock()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Adventure");
        // The map is kept from before the click, because its selected scene is read again once the
        // set-up panel has opened.
        var map = Find<SceneListMapPanel>();
        Click("1_1_6");
        See("StartBattlePanel");
        Assert.Equal("1_1_6", Find<StartBattlePanel>().NowSceneData.StaticID);
        Assert.True(IsShown("StartBattlePanel/ButtonLock"));
        // Nothing can be borrowed for a stage that cannot be fought yet.
        Assert.False(IsShown("StartBattleFriendPanel"));
        Assert.Equal("1_1_6", map.NowSelectScene?.StaticID);
    }

    [Fact]
    public void FightOnALockedStageNamesTheStageToClearFirst()
    {
        StartInLobby(EAccountState.PastPrologue);
        // The set-up is opened straight from the stage's scene data, without going through the
        // map.
        MainStoryEnterButton.EnterPVEScene(GameControl.Account.SceneDataContainer.GetSceneDataByStaticID("1_1_6"));
        Click("StartBattlePanel/Fight");
        // The stage before 1_1_6 is 1_1_5. Its name is put into the same localized format that the
        // message uses, so the test does not depend on the wording.
        var before = SceneStaticData.GetStaticData("1_1_5")!.MessageSceneName;
        See($"'{LocalizationText.GetFormat("UI_EnterScenePreSceneCondition", before)}'");
        Assert.True(IsShown("StartBattlePanel"));
    }

    [Fact]
    public void AStageShowsOneLinePerStarCondition()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_1"));
        Click("Adventure");
        Click("1_1_2");
        // The expected number comes from the stage's own conditions, so changing them in the data
        // needs no change here.
        Assert.Equal(
            SceneStaticData.GetStaticData("1_1_2")!.ConditionSetting.Conditions.Count,
            Count("StartBattleFriendPanel/SceneStarInfoUI")
        );
    }

    [Fact]
    public void QuickPagingKeepsTheBackgroundThatArrivesLast()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_10"));
        Click("Adventure");
        var panel = Find<SceneListMapPanel>();
        // Chapter 2's background cannot finish loading inside this block, so both page turns
        // happen before it arrives.
        using (HoldAsset("Bg_Marsh"))
        {
            // Chapter 2's background is still on its way when the player pages back to chapter 1.
            Click("NextChapter");
            Assert.Equal("2", panel.NowChapterStaticData!.Chapter);
            Click("PreChapter");
        }
        // This is the background on show before the held one lands. Once things settle it is no
        // longer alive, and the Marsh background stands in its place although the chapter reads 1.
        var city = panel.NowBG;
        Settle();
        Assert.Equal("1", panel.NowChapterStaticData!.Chapter);
        Assert.NotNull(city);
        Assert.False(city.IsAlive);
        Assert.Contains("Marsh", panel.NowBG!.Name);
    }

    [Fact]
    public void TheHardRoadButtonKeepsClearOfTheChapterPager()
    {
        StartInLobby(EAccountState.Rich);
        MainStoryEnterButton.OpenMainStory(GameControl.Account.SceneDataContainer.GetSceneDataByStaticID("1_1_1")!);
        var mode = Find("ChapterModeButton").ScreenRect;
        Assert.All(
            ["PreChapter", "NextChapter", "UrgentMissions"],
            (string other) => Assert.False(mode.Overlaps(Find(other).ScreenRect), other)
        );
    }

    [Fact]
    public void TheUrgentButtonAndItsMarkKeepClearOfTheChapterPagerInASmallWindow()
    {
        Screen.Resize(1280, 720);
        // One urgent mission is added so that the button wears its mark, which must read 1 before
        // it is measured.
        StartInLobby(EAccountState.Rich, it => it.Account.UrgentMissionContainer.AddMission("1_4_U1"));
        Click("Adventure");
        var mark = Find<UrgentMissionTipUI>("UrgentMissions");
        See("UrgentMissions/'1'");
        // The pager's rectangle is grown by 6 pixels on each side, so a part that merely comes too
        // near fails as well as one that overlaps.
        var pager = Find("PreChapter").ScreenRect.Inflate(6);
        Assert.All(
            [Find("UrgentMissions").ScreenRect, mark.Tip.ScreenRect],
            (Rect part) => Assert.False(part.Overlaps(pager), $"{part} comes within 6 pixels of {pager}")
        );
    }

    [Fact]
    public void TheChosenStagesNameHidesNoOtherLabelAndTheMainStoryWearsNoEventBadge()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_2"));
        Click("Roads");
        Click("OpenMainStorey");
        Click("1_1_2");
        Click("Back");
        Settle();
        var panel = Find<SceneListMapPanel>();
        // Only stages whose number is visible count. The query is lazy and runs again for each use
        // below, so it reads the map as it stands at that moment.
        var stages = panel
            .GetAllInChildren<SceneUIItem>()
            .Where(stage => stage.Num?.SceneObject is { IsActiveInHierarchy: true });
        // Exactly one stage may wear the selection mark; none or two would fail here.
        var chosen = Assert.Single(stages, stage => stage.SelectTip is { IsActiveInHierarchy: true });
        var tag = chosen.NameTag!.ScreenRect;
        Assert.All(
            stages.Where(stage => stage != chosen),
            stage => Assert.False(tag.Overlaps(stage.Num!.SceneObject.ScreenRect), $"the name hides {stage.Num.Text}")
        );
        Assert.False(panel.EventTip is { IsActiveInHierarchy: true });

        // Pip floats with no square of its own light about it: above its lantern the portrait is clear.
        var guide = chosen
            .SelectTip!.GetAllInChildren<Image>()
            .Single(image => image.Sprite?.Name == "H809_S")
            .Sprite!.ImageFor(new(72));
        using var bitmap = SKBitmap.FromImage(guide);
        // Samples the middle of the second pixel row, which is x 36 in a bitmap 72 wide. Alpha 0
        // means that the portrait is fully transparent there.
        Assert.Equal(0, bitmap.GetPixel(bitmap.Width / 2, 1).Alpha);
    }
}
