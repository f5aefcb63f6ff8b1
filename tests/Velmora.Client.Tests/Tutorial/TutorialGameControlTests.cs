namespace Velmora.Client.Tests.Tutorial;

public sealed class TutorialGameControlTests : SessionRootTest
{
    private readonly TutorialGameControl driver;

    public TutorialGameControlTests()
    {
        Table<TutorialStaticData>("ID@Name\nA@\nB@\nC@");
        Table<TutorialStepStaticData>(
            """
            TutoID@ButtonIDs@PosSpecialFun@InputObjectMode@IsClickEventToInput
            A@X.Go@EnterScene@Mask@
            @X.Next@@Mask@
            B@Y.Go@@Mask@
            C@Z.Go@@Origin@1
            """
        );
        driver = GameControl.Instance.SceneObject.GetOrAdd<TutorialGameControl>();
        GameControl.Instance.MarkGameReady();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAnswerToACompletionLeavesATutorialThatBeganMeanwhile(bool isAccepted)
    {
        driver.StarNewTutorial(TutorialStaticData.GetStaticData("A")!);
        driver.CompleteTutorial();
        driver.StarNewTutorial(TutorialStaticData.GetStaticData("B")!);

        if (isAccepted)
            Server.Answer(new TutorialResult { TutorialInfo = TutorialInfo.CreateTutorialInfo("r1", "A", 0) });
        else
            Server.Refuse();

        Assert.Equal(("B", 0), (driver.NowTutorial?.ID, driver.NowStepTutorial?.Step));
        Assert.True(Account.TutorialInfoContainer.IsPassTutor("A"));
    }

    [Fact]
    public void AStepWhoseLeavingAbandonsTheTutorialGoesNoFurtherAndReportsNothing()
    {
        driver.StarNewTutorial(TutorialStaticData.GetStaticData("A")!);

        driver.GotoNextStep();

        Assert.Equal((null, null), (driver.NowTutorial, driver.NowStepTutorial));
        Assert.Empty(Server.Requests);
        Assert.False(Account.TutorialInfoContainer.IsPassTutor("A"));
    }

    [Fact]
    public void APressThatFiresItsOwnSourceAgainIsTakenOnce()
    {
        var button = new SceneObject("Go").Add<Button>();
        var target = button.SceneObject.Add<TutorialUIControl>(control => control.ID = "Z.Go");
        var presses = 0;
        button.Clicked.AddListener(() => presses++);
        RunFor(1);
        driver.StarNewTutorial(TutorialStaticData.GetStaticData("C")!);
        RunFor(2);
        Assert.True(TutorialPanel.IsTutorialShow);

        target.OnClick();

        Assert.Equal(1, presses);
        Assert.False(TutorialPanel.IsTutorialShow);
        Assert.Equal(TutorialRoutes.CompleteTutorial.Name, Server.Last.Route);
    }
}
