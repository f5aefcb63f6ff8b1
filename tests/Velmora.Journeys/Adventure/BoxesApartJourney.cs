/*
 * Opens several adventure screens at two small window sizes and checks, by comparing screen
 * rectangles, that one part of the picture does not cover another. Each test prepares an account,
 * starts in the lobby, resizes the screen, clicks through to the screen in question and only then
 * measures, since the rectangles depend on what is open and how large the window is. A picture
 * named after the width is kept on the way, so the two sizes do not share a name.
 */
namespace Velmora.Journeys.Adventure;

/// <summary>In the small windows that players use, the adventure's boxes keep clear of each other's words and icons.</summary>
public sealed class BoxesApartJourney : HeadlessGame
{
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 600 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ALockedRoadsLockLiesOverNoneOfItsWords(int width, int height)
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_2"));
        Screen.Resize(width, height);
        Click("Roads");
        KeepPicture($"Roads-{width}");

        var gates = Scene
            .FindAll<GamePassStageControlUI>()
            .Where(gate => gate.CheckFail && gate.SceneObject.IsActiveInHierarchy)
            .ToList();
        // Without a failing gate in sight the loop below would check nothing and still pass.
        Assert.NotEmpty(gates);
        foreach (var gate in gates)
        {
            // Single throws unless the gate's hide list holds exactly one entry named Locked. The
            // box measured is that entry's first child, not the whole veil.
            var veil = gate.PassHideUIList.Single(each => each.Name == "Locked");
            var pill = veil.Children.First().ScreenRect;
            // Labels inside the veil belong to the lock and may lie on its box, so only those
            // outside it are compared.
            var under = WordsOf(gate.SceneObject).Where(label => !label.SceneObject.IsUnder(veil));
            Assert.All(under, label => Assert.False(label.SceneObject.ScreenRect.Overlaps(pill), $"{label.PlainText}"));
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheQuestsButtonsWordThatAllIsDoneLeavesItsIconClear(int width, int height)
    {
        StartInLobby(EAccountState.Rich, it => it.PassScenes("1_2_12"));
        Screen.Resize(width, height);
        Click("Adventure");
        Click("NextChapter");
        KeepPicture($"Marsh-{width}");

        var button = Find("ChapterQuests");
        Assert.True(IsShown("ChapterQuests/AllRewardTips"));
        var done = Find("ChapterQuests/AllRewardTips").ScreenRect;
        var icon = button.GetAllInChildren<Image>().First(image => image.Sprite?.Name.Contains("Quests") == true);
        Assert.False(done.Overlaps(icon.SceneObject.ScreenRect));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void PipAndItsNameOnTheRoadsHighestStageLeaveTheStarBoxClear(int width, int height)
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo("1_1_7");
                it.PassScenes("1_1_13");
            }
        );
        Screen.Resize(width, height);
        Click("Adventure");
        Click("1_1_13");
        Click("Back");
        KeepPicture($"Firstlit-{width}");
        // The choice goes down to 1_1_8 and back up to 1_1_13, so the layout is measured after the
        // selection has moved and returned.
        Click("1_1_8");
        Click("Back");
        KeepPicture($"Below-{width}");
        Click("1_1_13");
        Click("Back");

        var box = Find("SceneListMapPanel/ChapterStarQuestUIControl");
        Assert.True(box.IsActiveInHierarchy);
        // The tag's parent groups everything drawn with it, and the tag is one of its children, so
        // the check below has something to compare.
        var guide = Find("1_1_13/NameTag").Parent!;
        Assert.All(guide.Children, part => Assert.False(part.ScreenRect.Overlaps(box.ScreenRect), part.Name));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NoWordOnTheVictoryHidesTheFaceOfItsMvp(int width, int height)
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo("1_1_9");
                it.SetTeamLevel(29);
            }
        );
        Screen.Resize(width, height);
        PrepareBattle("1_1_10");
        Click("Fight");
        FightToResult();
        PassTheStars();
        CloseNotices();
        See("BattleFinishResultPanel");
        Pass(1);
        KeepPicture($"Victory-{width}");

        // The MVP alone is drawn, and no text of the screen lies over its eyes.
        var mvp = Assert.Single(Find("BattleFinishResultPanel").GetAllInChildren<Skeleton>());
        var eyes = OnScreen(mvp, ["eyes"]);
        Assert.All(
            WordsOf(Find("BattleFinishResultPanel")),
            label => Assert.False(label.SceneObject.ScreenRect.Overlaps(eyes), label.PlainText)
        );
    }

    /// <summary>
    /// The bones' bounds are in the figure's own space and must be carried to screen space before
    /// they can be compared with a label's rectangle.
    /// </summary>
    private static Rect OnScreen(Skeleton figure, string[] bones) =>
        figure.BoundsOf(bones).Transform(figure.SceneObject.LocalToScreen);

    /// <summary>
    /// Blank and hidden labels are left out, because an overlap with them would be one that no
    /// player sees.
    /// </summary>
    private static IEnumerable<TextLabel> WordsOf(SceneObject node) =>
        node.GetAllInChildren<TextLabel>()
            .Where(label => label.PlainText.Trim().Length > 0 && label.SceneObject.IsActiveInHierarchy);
}
