/*
 * Builds small widgets by hand from the optional parts of the adventure cards, gives them real
 * stage, chapter and episode rows, and checks which parts turn on and what their texts say. Each
 * test clones its piece through Make, hands it data and reads the parts back, mostly through IsOn.
 * Several tests give one widget a second row, so a part must also go back to its other state. The
 * constructor enters the lobby first, because Scenes reads the signed-in account and the element
 * hall test needs the lobby's toolbar.
 */
namespace Velmora.Journeys.Adventure;

/// <summary>The optional parts that the stage, road, chapter and element hall cards fill when a look carries them.</summary>
public sealed class StageCardPartsJourney : HeadlessGame
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before each of them.
    /// </summary>
    public StageCardPartsJourney() => StartInLobby();

    /// <summary>
    /// Looked up again on each access, so it follows whatever account the client holds at that
    /// moment.
    /// </summary>
    private static List<SceneData> Scenes => GameControl.Account.SceneDataContainer.Scenes;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStageNodeShowsItsFilmIconsOutsideSafeModeAndMarksAStageWhoseStoryIsHidden(bool isSafe)
    {
        // The switch is static, so both cases set it themselves, and before the node gets its
        // data.
        SafeModeSettingButton.IsSafeMode = isSafe;
        var node = Make<SceneUIItem>(
            Part<SceneUIItem>(ui =>
                Column(
                    Picture().As(out ui.MovieIcon),
                    Picture().As(out ui.VideoIcon),
                    Box(10, 10).As(out ui.HideIcon),
                    Box(10, 10).As(out ui.HideMovieIcon)
                )
            )
        );
        node.SceneData = Scenes.First(scene => scene.NeedHideInfo);
        // With isSafe true this expects (false, false, true, true): safe mode turns off the two
        // film icons, while the marks of a hidden story do not depend on it.
        Assert.Equal(
            (!isSafe, !isSafe, true, true),
            (
                IsOn(node.MovieIcon!.SceneObject),
                IsOn(node.VideoIcon!.SceneObject),
                IsOn(node.HideIcon),
                IsOn(node.HideMovieIcon)
            )
        );
        // The same node now gets a passed story stage, so both marks have to be turned off again.
        node.SceneData = Scenes.First(scene => scene.HasPass && scene.SceneStaticData is { IsStory: true });
        Assert.False(IsOn(node.HideIcon) || IsOn(node.HideMovieIcon));
    }

    [Fact]
    public void AStageDetailNamesItsChapterTwiceAndMarksAPassedAbyssAsTaken()
    {
        var detail = Make<SceneDataInfoUI>(
            Part<SceneDataInfoUI>(ui =>
                Column(
                    Label().As(out ui.SceneChapterText),
                    Label().As(out ui.SceneSubName),
                    Box(10, 10).As(out ui.AlreadyGotRewardTip)
                )
            )
        );
        // The filter on ChapterStaticData is what makes the two null-forgiving reads on the next
        // line hold.
        var passed = Scenes.First(scene => scene.HasPass && scene.SceneStaticData?.ChapterStaticData is not null);
        var chapter = passed.SceneStaticData!.ChapterStaticData!;
        detail.SetData(passed);
        Assert.Equal(
            (chapter.Chapter, chapter.ChapterName, false),
            (detail.SceneChapterText!.Text, detail.SceneSubName!.Text, IsOn(detail.AlreadyGotRewardTip))
        );

        var abyss = SceneStaticData.Rows.First(row => row.IsAbyss);
        // A record made by hand, so the account need not have passed an abyss itself. One star of
        // three is enough for the tip.
        detail.SetData(new() { StaticID = abyss.ID, Stars = [1, 0, 0] });
        Assert.True(IsOn(detail.AlreadyGotRewardTip));
    }

    [Fact]
    public void AStarLineDimsItsTitleUntilTheStarIsGot()
    {
        var line = Make<SceneStarInfoUI>(
            Part<SceneStarInfoUI>(ui =>
                Column(Label().As(out ui.ConditionTitle), Label().As(out ui.ConditionDescriptText))
            )
        );
        // Whether this account has the first star is left open, so the expected colour below is
        // worked out from the record.
        var starred = Scenes.First(scene => scene.SceneStaticData?.ConditionSetting.HasStarConditions == true);
        line.SetData(starred);
        Assert.Equal(
            starred.IsGetStar(0) ? line.ConditionFinishColor : new Color(0.25f, 0.25f, 0.25f, 1),
            line.ConditionTitle!.Color
        );
        // A new record of the same stage has no star, which checks the dim colour whatever the
        // account holds.
        line.SetData(new() { StaticID = starred.StaticID });
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 1), line.ConditionTitle.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheElementHallsCardShowsItsTimeTipItsFirstChapterAndMayTakeOverTheBalances(bool changesCurrency)
    {
        // The flag is set on the piece before Make clones it, so it is in place before SetData
        // runs.
        var card = Make<EpisodeUIItem>(
            Part<EpisodeUIItem>(ui =>
                    Column(
                        Box(10, 10).As(out ui.ElfTimeInfo),
                        Part<ChapterUIItem>(chapter => Label().As(out chapter.OrderNum)).As(out ui.FirstChapterUIItem)
                    )
                )
                .Set<EpisodeUIItem>(episode => episode.IsChangeCurrency = changesCurrency)
        );
        var hall = EpisodeStaticData.GetStaticData(EpisodeStaticData.ElfID)!;
        // The lobby shows the balances that the hall names too, so the toolbar is set to another one first.
        LobbyToolBarUIControl.Instance!.CurrencyUIList.SetData(["24"]);
        Settle();
        // The baseline for the case that must leave the toolbar alone.
        var before = ShownCurrencies();
        Assert.Equal(["Currency24"], before);
        card.SetData(hall);
        var first = hall.GetAllChapters(AdventureProgress.Schedule).First();
        Assert.Equal((true, first), (IsOn(card.ElfTimeInfo), card.FirstChapterUIItem!.ChapterStaticData));
        // An id such as "24" is shown by an object named "Currency24". With the flag set the
        // toolbar must list the hall's own ids in their order; without it, it must still show only
        // Currency24.
        Assert.Equal(
            changesCurrency ? [.. hall.CurrencyIDList.Select(id => $"Currency{id}")] : before,
            ShownCurrencies()
        );

        // Any episode but the hall will do, so another row stands in if "MainStory1" is not found.
        card.SetData(
            EpisodeStaticData.GetStaticData("MainStory1") ?? EpisodeStaticData.Rows.First(row => row.ID != hall.ID)
        );
        Assert.False(IsOn(card.ElfTimeInfo));
    }

    [Fact]
    public void AChapterCardNumbersItsLastStageAndTheElementHallsMarksFollowTheChapter()
    {
        var card = Make<ChapterUIItem>(Part<ChapterUIItem>(ui => Label().As(out ui.OrderNum)));
        var scene = Scenes.Last(scene => scene.HasPass && scene.SceneStaticData?.ChapterStaticData is not null);
        var chapter = scene.SceneStaticData!.ChapterStaticData!;
        card.SetData(chapter);
        // The card's number comes from the last stage that can be entered, which may lie beyond
        // the last one passed.
        var reached = AdventureProgress.Scenes.GetLastCanEnterSceneByChapter(chapter, AdventureProgress.Schedule)!;
        Assert.Equal($"{reached.SceneStaticData!.DisplayOrder}", card.OrderNum!.Text);

        var marks = Make<ElfChapterTimeUIControl>(
            Part<ElfChapterTimeUIControl>(ui =>
                Column(
                    Box(10, 10).As(out ui.ElfNeedHideTip),
                    Box(10, 10).As(out ui.AvailableTimeTip),
                    Box(10, 10).As(out ui.UnAvailableTimeTip),
                    Label().As(out ui.AvailableTimeText),
                    Label().As(out ui.UnAvailableTimeText)
                )
            )
        );
        // An element chapter is expected to leave all five marks off, the hide tip among them.
        marks.OnChpaterUpdate(ChapterStaticData.Rows.First(row => row.IsElfChapter));
        Assert.Equal(
            [false, false, false, false, false],
            new[]
            {
                marks.ElfNeedHideTip,
                marks.AvailableTimeTip,
                marks.UnAvailableTimeTip,
                marks.AvailableTimeText!.SceneObject,
                marks.UnAvailableTimeText!.SceneObject,
            }.Select(IsOn)
        );
        // An ordinary chapter turns the hide tip on, and the control keeps no chapter, hence the
        // null.
        marks.OnChpaterUpdate(chapter);
        Assert.Equal((true, null), (IsOn(marks.ElfNeedHideTip), marks.ChapterStaticData));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLobbysFestivalButtonLoadsNothingOfTheStoryYetOpensIt(bool isLobby)
    {
        // The story opens only after this stage, and the edit is made on the server, so the game
        // restarts to load it.
        Server.EditAccount(it => it.PassScenes(GamePassStageControlUI.SideStorySceneID));
        Restart();
        TouchTitle();
        var button = Make<SideStoryButton>(
            Part<SideStoryButton>(SideStoryButton.Card).Set<SideStoryButton>(card => card.IsLobbyButton = isLobby)
        );
        // Gives a banner time to load, since the check for none would otherwise pass too early.
        Settle();
        Assert.Equal(!isLobby, button.NowBannerTemplate.IsAlive);
        button.OpenPanel();
        See("SideStoryEpisodePanel");
    }

    /// <summary>
    /// Inactive children are left out, so the result is what the player sees, in child order.
    /// </summary>
    private List<string> ShownCurrencies() =>
        [.. Find("CurrencyUIList").Children.Where(each => each.IsActive).Select(each => each.Name)];

    /// <summary>
    /// A null part counts as off.
    /// </summary>
    private static bool IsOn(SceneObject? part) => part is { IsActive: true };

    /// <summary>
    /// The test must read parts through the returned component, because the builder's own ui is the
    /// piece that was cloned.
    /// </summary>
    private static T Make<T>(Node piece)
        where T : Component => piece.SceneObject.Clone(TopLayer.For()).Get<T>()!;
}
