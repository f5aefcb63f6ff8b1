/*
 * Tries out HeadlessGame by deriving from it: the tests put toy controls on one page, drive them
 * with the inherited Click, Drag, Type, Pass and Settle, and note what happened in the list heard.
 * Button callbacks and routines append to that list, so its content and order show which control
 * was hit and when. xUnit makes a new instance for each test, so page and list begin fresh.
 * Refusal turns an expected PlayException into its message, and After builds the small routines
 * that wait before they act.
 */
namespace Velmora.Journeys.Harness;

public sealed class HeadlessGameTests : HeadlessGame
{
    private readonly List<string> heard = [];
    private readonly SceneObject page;

    /// <summary>
    /// The page is built in the constructor body, which runs after the constructor of HeadlessGame;
    /// a field initialiser would run before it.
    /// </summary>
    public HeadlessGameTests() => page = Toy.Page();

    [Fact]
    public void PathsFindControlsByNameClassNumberAndCaption()
    {
        // The rows lie at y 0 and y 100 and are 80 high, so they do not overlap. The caption hangs
        // under the button, and its bold marks must not count when it is looked up or read.
        foreach (var row in (int[])[0, 1])
            page.Box("Row", y: row * 100)
                .Button("Take", () => heard.Add($"row {row}"))
                .SceneObject.Label("Caption", $"<b>Gift</b> {row}/2");

        // Row[1] counts from zero and gives "row 1"; Button[0] goes by component class and gives
        // "row 0"; the quoted caption gives "row 1"; Row[0] is the row's box, whose centre is
        // taken up by its button, and gives "row 0".
        Click("Row[1]/Take");
        Click("Page/Button[0]");
        Click("'Gift 1/2'");
        Click("Row[0]");

        Assert.Equal(["row 1", "row 0", "row 1", "row 0"], heard);
        Assert.Equal(["Gift 0/2", "Gift 1/2"], Texts("Row"));
        // Two buttons named Take lie side by side and neither covers the other, so the bare name
        // is refused instead of guessed.
        Assert.Contains("could be any of these", Refusal(() => Click("Take")));
    }

    /// <summary>
    /// Each word spoils one property and leaves the others in order, so the message has one cause.
    /// With "away", for instance, Buy is moved to x 2000 while the screen is 1920 wide, and the
    /// rest stays as it was.
    /// </summary>
    [Theory]
    [InlineData("covered", "Page/Panel/Buy is covered by Page/Cover.")]
    [InlineData("hidden", "Page/Panel/Buy is hidden by Page/Panel.")]
    [InlineData("faded", "Page/Panel/Buy is hidden by Page/Panel.")]
    [InlineData("disabled", "Page/Panel/Buy is disabled.")]
    [InlineData("away", "Page/Panel/Buy lies off the screen or outside its mask.")]
    [InlineData("deaf", "Nothing on Page/Panel/Buy catches the pointer.")]
    [InlineData("renamed", "There is no Buy. Within reach are: Sell.")]
    public void AControlThatAPlayerCouldNotClickIsRefusedWithTheReason(string trouble, string message)
    {
        var panel = page.Box("Panel");
        var buy = panel.Button("Buy", () => heard.Add("bought"), x: trouble == "away" ? 2000 : 0);
        buy.SceneObject.Name = trouble == "renamed" ? "Sell" : "Buy";
        buy.Interactable = trouble != "disabled";
        buy.Get<Image>()!.CatchesPointer = trouble != "deaf";
        panel.Add<AlphaGroup>().Alpha = trouble == "faded" ? 0 : 1;
        panel.SetActive(trouble != "hidden");
        // The cover is made last, and so lies in front of the panel, in every case; it is switched
        // off unless the trouble is "covered".
        page.Cover().SetActive(trouble == "covered");

        Assert.Equal(message, Refusal(() => Click("Buy")));
        Assert.Empty(heard);
    }

    [Fact]
    public void OfTwoNamesakesTheOneInFrontIsClickedAndAShadeIsClickedBesideItsDialog()
    {
        page.Button("Close", () => heard.Add("behind"), y: 300);
        var shade = page.Cover("Shade");
        shade.Add<Button>().Clicked.AddListener(() => heard.Add("shade"));
        // This Close sits in the middle of the shade, so the later click on Shade has to find a
        // point beside it; a click on the centre would add "in front" a second time.
        shade.Button("Close", () => heard.Add("in front"));

        Click("Close");
        Click("Shade");

        Assert.Equal(["in front", "shade"], heard);
    }

    [Fact]
    public void AClickWaitsForACoverToLift()
    {
        page.Button("Buy", () => heard.Add("bought"));
        // The cover is created while the arguments are evaluated, so it is there from the start;
        // its removal alone waits five seconds.
        page.Run(After(Wait.Seconds(5), page.Cover().Destroy));

        Click("Buy");

        Assert.Equal(["bought"], heard);
    }

    [Fact]
    public void AListIsDraggedWheeledAndScrolledToWhatIsClicked()
    {
        var list = page.Box("List", height: 300);
        // The content is 3000 high in a list of 300, so it can move by 2700. Last lies 50 above
        // the bottom edge and comes into view near the very end, hence a progress above 0.9.
        var content = new SceneObject("Content", list) { Size = new(200, 3000) };
        content.Pin(new(0, 1));
        content.Button("First", y: 1350);
        content.Button("Last", () => heard.Add("last"), y: -1450);
        list.Add<Mask>();
        var view = list.Add<ScrollView>(added => added.Content = content);

        Drag("List", 0, 200);
        Assert.Equal(200, content.AnchoredPosition.Y, 2.0);
        // Two notches of the wheel add 280 to the 200 already dragged, which makes 480.
        Scroll("List", 2);
        Assert.Equal(480, content.AnchoredPosition.Y, 2.0);
        Click("Last");

        Assert.Equal(["last"], heard);
        Assert.True(view.Progress.Y > 0.9);
    }

    [Fact]
    public void TypingReplacesAFieldsText()
    {
        var box = page.Box("Name");
        var field = box.Add<InputField>(added => added.Label = new SceneObject("Typed", box).Add<EditedText>());
        field.Text = "Old";
        field.Submitted.AddListener(heard.Add);

        Type("Name", "守望者 7");
        Press(EKey.Enter);

        Assert.Equal(["守望者 7"], heard);
        Assert.Equal("守望者 7", Text("Name"));
    }

    [Fact]
    public void TimeStandsStillForAnAnswerHoweverSlowItIs()
    {
        // The answer takes 150 milliseconds of real time, yet it is heard in frame 1, because no
        // frame passes while it is awaited.
        page.Run(
            After(
                Awaited.Answer("Mail.List", Task.Delay(150).ContinueWith(_ => 7)),
                () => heard.Add($"frame {Time.Frame}")
            )
        );

        Settle();

        Assert.Equal(["frame 1"], heard);
    }

    [Fact]
    public void TimeRunsOnWhileAnAnswerIsHeld()
    {
        // Both answers are ready at once, but the held route keeps its own back while the other
        // comes through. The clock runs on meanwhile: sixty seconds after 12:00:00 it reads
        // 12:01:00.
        using (Hold(MailRoutes.ReceivedMails))
        {
            page.Run(After(Awaited.Answer(MailRoutes.ReceivedMails.Name, Task.FromResult(7)), () => heard.Add("mail")));
            page.Run(
                After(Awaited.Answer(MailRoutes.QueryNewestMails.Name, Task.FromResult(7)), () => heard.Add("news"))
            );
            Pass(60);
            Assert.Equal(["news"], heard);
            Assert.Equal(new DateTime(2026, 3, 4, 12, 1, 0), TimeHelper.NowTime);
        }
        Settle();

        Assert.Equal(["news", "mail"], heard);
    }

    [Fact]
    public void WorkIsHeldByItsWholeNameAndARouteOnlyByItsDeclaration()
    {
        using (HoldWork("Sorting"))
        {
            // "Sorting the bag" begins with the held name and must still pass, which shows that
            // the whole name is compared.
            page.Run(After(Awaited.Answer("Sorting", Task.FromResult(7)), () => heard.Add("sorted")));
            page.Run(After(Awaited.Answer("Sorting the bag", Task.FromResult(7)), () => heard.Add("bag")));
            Pass(1);
            Assert.Equal(["bag"], heard);
        }
        Settle();

        Assert.Equal(["bag", "sorted"], heard);
        var refusal = Assert.Throws<PlayException>(() => HoldWork(MailRoutes.ReceivedMails.Name));
        Assert.Contains("MailRoutes.ReceivedMails", refusal.Message);
    }

    [Fact]
    public void AnErrorFailsTheActThatCausedItUnlessItIsExpected()
    {
        page.Button("Break", () => throw new InvalidOperationException("a spring broke"));
        page.Button("Complain", () => DLogger.Error("no such row"), y: 100);
        ExpectError("no such row");

        Click("Complain");

        Assert.Contains("a spring broke", Refusal(() => Click("Break")));
    }

    [Fact]
    public void AnExpectedErrorMustCome()
    {
        // There is no using here, because disposing is the act under test: the error announced to
        // this second game never came, so Dispose itself must throw.
        var game = new HeadlessGame();
        game.ExpectError("no such row");

        Assert.Contains("No error with", Refusal(game.Dispose));
    }

    private static string Refusal(Action act) => Assert.Throws<PlayException>(act).Message;

    /// <summary>
    /// The body of an iterator runs when the routine is stepped, but the wait passed in is
    /// evaluated by the caller at once, so a task given here is already under way.
    /// </summary>
    private static IEnumerator After(object wait, Action then)
    {
        yield return wait;
        then();
    }
}
