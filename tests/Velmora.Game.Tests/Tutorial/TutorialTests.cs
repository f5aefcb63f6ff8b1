/*
 * Checks how tutorials collect their steps, find the screen target to point at and decide whether
 * they may start, and how help pages attach to their sections. The constructor loads tutorial and
 * step tables that include rows meant to be left out. Targets are kept by name in a dictionary
 * that the code under test can also remove from.
 */
namespace Velmora.Game.Tests.Tutorial;

public sealed class TutorialTests : GameTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so changes to this dictionary don't carry
    /// over.
    /// </summary>
    private readonly Dictionary<string, Target> targets = new() { ["Go"] = new(), ["Back"] = new() };

    public TutorialTests()
    {
        Table<TutorialStaticData>("ID@Condition2\nA@\nB@{Condition:'PassTutor',ID:'A'}\nC@\nD@");
        // A blank TutoID continues the tutorial above. The "Lost" rows belong to none: the first
        // has nothing above it, and the others follow the unknown X. A's last step still joins A
        // although B stands between.
        Table<TutorialStepStaticData>(
            "TutoID@ButtonIDs@DialogBindID\n@Lost@\nA@Go~~Back@\n@Next@\nX@Lost@\n@Lost@\nB@Go@Hero\nA@Last@\nD@@"
        );
    }

    [Fact]
    public void AStepWithoutATutorialContinuesTheOneAbove()
    {
        var tutorial = Tutorial("A");

        Assert.Equal(
            [("Go~~Back", 0), ("Next", 1), ("Last", 2)],
            tutorial.StepList.Select(step => (step.ButtonIDs, step.Step))
        );
        Assert.Null(tutorial.GetStep(3));
        // C has no steps but still takes its place in the order, counted from zero.
        Assert.Equal(2, Tutorial("C").Order);
    }

    [Fact]
    public void TheTargetToTestIsTheDialogsOrElseTheLastButton()
    {
        // The gap in "Go~~Back" is skipped, and the last button is the one returned.
        Assert.True(Tutorial("A").TryFindTutorialUI(targets, out var found));
        Assert.Same(targets["Back"], found);
        // Go is available, but B names a dialog, so a missing Hero is not replaced by the button.
        Assert.False(Tutorial("B").TryFindTutorialUI(targets, out _));

        targets["Hero"] = new();
        Assert.True(Tutorial("B").TryFindTutorialUI(targets, out found));
        Assert.Same(targets["Hero"], found);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AHiddenTargetIsKeptAndADestroyedOneForgotten(bool exists, bool isShown)
    {
        targets["Go"] = new(exists, isShown);

        // Back is still shown, yet one unusable button is enough to fail the whole step.
        Assert.False(Tutorial("A").TryFindTutorialUI(targets, out _));
        Assert.Equal(exists, targets.ContainsKey("Go"));
    }

    [Fact]
    public void ATutorialStartsOnceItsConditionsHoldAndNeverWithoutATarget()
    {
        var account = new AccountData();
        // With Hero present, B waits only for its condition on A. C has no step and D's step names
        // no target, so neither can start.
        targets["Hero"] = new();
        Assert.Equal(["A"], Startable());

        account.TutorialInfoContainer.Refresh(new TutorialInfo { ID = "A" });
        // Refresh alone doesn't count A as passed; that takes an entry in TutorialInfoList.
        Assert.Equal(["A"], Startable());

        account.TutorialInfoContainer.TutorialInfoList.Add(new TutorialInfo { ID = "A" });
        Assert.Equal(["B"], Startable());

        IEnumerable<string> Startable() =>
            TutorialStaticData
                .OrderStaticDatas.Where(row => row.CheckCondition(account, targets, null))
                .Select(row => row.ID);
    }

    [Fact]
    public void TheHelpBookHangsPagesUnderItsSections()
    {
        Table<GuideDocumentStaticData>("Part@Chapter@Section\nP@@\nP@1@\nP@1@1\nP@2@1\nQ@1@");
        Table<GuidePageStaticData>("ID@GuideDocumentID\nb@P_1_1\nc@P_9_9\na@P_1_1\nd@");

        // An ID joins part, chapter and section with "_", and blanks keep their separator. Q has
        // no row of its own as a part, and P_2_1 has no chapter row, so neither shows up.
        Assert.Equal("P__", Assert.Single(GuideDocumentStaticData.GetAllPartStaticData()).ID);
        Assert.Equal("P_1_", Assert.Single(GuideDocumentStaticData.GetChapterStaticDatasByPart("P")).ID);
        var section = Assert.Single(GuideDocumentStaticData.GetSectionStaticDatas("P", "1"));
        // Pages keep table order and are not sorted by ID.
        Assert.Equal(["b", "a"], section.GuidePageStaticDatas.Select(page => page.ID));
        Assert.Null(GuidePageStaticData.GetStaticData("d"));
    }

    private static TutorialStaticData Tutorial(string id) => TutorialStaticData.GetStaticData(id)!;

    /// <summary>
    /// Records compare by value, so two default targets are equal; the tests use Assert.Same to
    /// tell them apart.
    /// </summary>
    private sealed record Target(bool Exists = true, bool IsShown = true) : ITutorialTarget;
}
