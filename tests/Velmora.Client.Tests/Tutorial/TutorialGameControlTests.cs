/*
 * Runs a tutorial driver against small tables and checks what it holds, sends and counts as passed
 * after a completion or an abandoned step. The constructor fills the tables before it gets the
 * driver and marks the game ready, and each test looks its tutorials up there by ID.
 */
namespace Velmora.Client.Tests.Tutorial;

public sealed class TutorialGameControlTests : SessionRootTest
{
    private readonly TutorialGameControl driver;

    public TutorialGameControlTests()
    {
        Table<TutorialStaticData>("ID@Name\nA@\nB@");
        // Only A's first row carries EnterScene, and that is the step which the abandoning test
        // leaves.
        Table<TutorialStepStaticData>(
            """
            TutoID@ButtonIDs@PosSpecialFun@InputObjectMode
            A@X.Go@EnterScene@Mask
            @X.Next@@Mask
            B@Y.Go@@Mask
            """
        );
        driver = GameControl.Instance.SceneObject.GetOrAdd<TutorialGameControl>();
        GameControl.Instance.MarkGameReady();
    }

    // Whatever the answer, the driver stops what runs and chooses afresh; here nothing can start, for no target is up.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAnswerToACompletionStopsWhatRunsAndChoosesAfresh(bool isAccepted)
    {
        // B is started while A's completion still waits for its answer, so the nulls at the end
        // show that the answer cleared B as well.
        driver.StarNewTutorial(TutorialStaticData.GetStaticData("A")!);
        driver.CompleteTutorial();
        driver.StarNewTutorial(TutorialStaticData.GetStaticData("B")!);

        if (isAccepted)
            Server.Answer(new TutorialResult { TutorialInfo = TutorialInfo.CreateTutorialInfo("r1", "A", 0) });
        else
            Server.Refuse();

        Assert.Equal((null, null), (driver.NowTutorial, driver.NowStepTutorial));
        Assert.True(Account.TutorialInfoContainer.IsPassTutor("A"));
    }

    [Fact]
    public void AStepWhoseLeavingAbandonsTheTutorialGoesNoFurtherAndReportsNothing()
    {
        driver.StarNewTutorial(TutorialStaticData.GetStaticData("A")!);

        driver.GotoNextStep();

        // Abandoning differs from completing: nothing runs in either case, but here no request
        // goes out and A is not passed.
        Assert.Equal((null, null), (driver.NowTutorial, driver.NowStepTutorial));
        Assert.Empty(Server.Requests);
        Assert.False(Account.TutorialInfoContainer.IsPassTutor("A"));
    }
}
