/*
 * Exercises the message, input and reward boxes, the loading covers and the passing notices
 * through the calls game code would make. Callbacks write what they are told into a shared list,
 * and comparing the whole list at the end catches an answer that is missing, repeated or out of
 * order. Pass moves the game's time forward, which the covers and notices depend on, while Settle
 * lets pending work finish.
 */
using Velmora.Journeys.Harness;

namespace Velmora.Journeys.Widgets;

public sealed class BoxTests : HeadlessGame
{
    /// <summary>
    /// Starts empty for each test, as xUnit makes a new instance every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void EachBoxAnswersItsOwnCallerAndTheNewestIsInFrontOfTheCover()
    {
        MessageBox.ShowCheckBox("First", answer => heard.Add($"first {answer}"));
        Settle();
        MessageBox.ShowCheckBox("Second", "Go", answer => heard.Add($"second {answer}"));
        // The cover is shown after both boxes, yet they must still take clicks. The newest is
        // answered first, and its button reads "Go" but reports OK.
        LoadingUI.ShowDarkLoading();
        Click("MessageBox/'Go'");
        Click("MessageBox/Cancel");
        Assert.Equal(["second OK", "first Cancel"], heard);
    }

    [Fact]
    public void ACallbackMayShowTheNextMessageInTheSameCopy()
    {
        MessageBox.ShowCheckBox("First", _ => MessageBox.ShowMessage("Second", _ => heard.Add("second")));
        See("MessageBox");
        var copy = Find<MessageBox>();
        Click("OK");
        // The same box instance now shows the second text without Cancel, so closing the first
        // message must not hide what its callback has just shown.
        Assert.Equal((copy, "Second", false), (Find<MessageBox>(), Text("Message"), IsShown("Cancel")));
        Click("OK");
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void AReusedBoxKeepsNothingOfItsLastUse()
    {
        MessageBox.ShowTitleIconCheckBox("UI/Icons/Gift", "Title", "Text", null);
        See("Icon");
        Click("OK");
        MessageBox.ShowTitleCheckBox("Title", "Text", null);
        Assert.False(IsShown("IconArea"));
        Click("OK");

        TitleMessageBox.ShowTitle2Message("Title", "One", "Two", () => heard.Add("closed"));
        Click("Close");
        // This use passes no callback; if the earlier one were still attached, "closed" would be
        // heard twice.
        TitleMessageBox.ShowTitleMessage("Title", "One");
        Assert.False(IsShown("Message2"));
        Click("Close");
        Assert.Equal(["closed"], heard);
    }

    [Fact]
    public void AnInputBoxRefusesNothingnessAnswersItsButtonsAloneAndKeepsItsLimitWhereACallGivesNone()
    {
        InputBox.ShowInput("Name", "", (answer, text) => heard.Add($"{answer} {text}"), 3);
        // Confirming an empty field gives no answer. The limit of 3 then cuts "abcdef" to "abc".
        Click("Confirm");
        Type("Input", "abcdef");
        Click("Confirm");

        // No limit is given here, so the 3 of the previous use still holds. Neither OnCancel nor
        // Enter answers this box, only Confirm.
        InputBox.ShowForceInput("Name", "", heard.Add);
        Find<InputBox>().OnCancel();
        Type("Input", "abcdef");
        Press(EKey.Enter);
        Assert.Equal(["OK abc"], heard);
        Click("Confirm");

        InputBox.ShowInput("Name", "kept", (answer, text) => heard.Add($"{answer} {text}"));
        // Cancel hands over an empty text rather than "kept", which leaves the trailing space in
        // "Cancel ".
        Click("Cancel");
        Assert.Equal(["OK abc", "abc", "Cancel "], heard);
    }

    [Fact]
    public void TheBoxesOfThingsAreSingleAndAnswerTheirLastCaller()
    {
        StartInLobby();
        DropResult coins = new()
        {
            Items =
            [
                new()
                {
                    Item = new() { StaticID = "1", Count = 5 },
                },
            ],
        };
        // An empty result calls back at once without a box.
        TitleRewardBox.ShowTitleMessage("Title", "", new(), () => heard.Add("nothing to show"));
        TitleRewardBox.ShowTitleMessage("Title", "", coins, () => heard.Add("replaced"));
        See("TitleRewardBox/DropItemUI");
        // Takes over the open box, and the callback of the call before it is dropped unheard.
        TitleRewardBox.ShowTitleMessage("Title", "", coins, () => heard.Add("closed"));
        Click("TitleRewardBox/Close");

        // The callback runs while the box is still on screen, hence "OK True".
        ItemListMessageBox.ShowMessage(
            "Title",
            "Text",
            coins.Items,
            false,
            answer => heard.Add($"{answer} {IsShown("ItemListMessageBox")}")
        );
        See("ItemListMessageBox/DropItemUI");
        Assert.False(IsShown("ItemListMessageBox/Cancel"));
        Click("ItemListMessageBox/OK");
        Assert.Equal(["nothing to show", "closed", "OK True"], heard);
    }

    /// <summary>
    /// The rows cover a code with a text of its own, codes found under Error_, a sentence sent by
    /// the server and shown as it is, and unknown input, which falls back to the general text.
    /// </summary>
    [Theory]
    [InlineData("UI_TooMany", "Too many.")]
    [InlineData("Poor_Poor", "Too poor.")]
    [InlineData("Poor", "Too poor.")]
    [InlineData("Odd_The server has its reasons.", "The server has its reasons.")]
    [InlineData("Odd_OddCode", "Sorry.")]
    [InlineData("Unhandled exception at line 3", "Sorry.")]
    public void ARefusalIsToldOnceAndNeverAsACode(string wire, string told)
    {
        LocalizationText.Load(
            Languages.ENG,
            "Key@Text\nUI_TooMany@Too many.\nError_Poor@Too poor.\nUI_ServerError@Sorry.\n"
        );
        var error = WWWError.Parse(wire);
        // Showing the same error twice reports success both times but leaves a single box; null
        // shows nothing and returns false.
        Assert.True(ErrorNotice.Show(error) && ErrorNotice.Show(error) && !ErrorNotice.Show(null));
        Settle();
        Assert.Equal([told], Texts("MessageBox/Message"));
    }

    [Fact]
    public void TheLoadingCoverIsOneThatCountsNoShowsAndTimesOutEvenInAPause()
    {
        LoadingUI.ShowSmallLoading();
        LoadingUI.ShowLightLoading();
        // One Hide ends both shows, as they are not counted.
        LoadingUI.Hide();
        Pass(1);
        Assert.False(Assert.Single(Scene.FindAll<LoadingUI>(includeInactive: true)).SceneObject.IsActive);

        Time.Scale = 0;
        LoadingUI.ShowSmallLoading();
        // Still there after 19.9 seconds and gone after 20.1, although game time stands still. The
        // check between them waits 0 seconds so as not to use up the margin.
        Pass(19.9);
        See("LoadingUI/Mark", seconds: 0);
        Pass(0.2);
        Assert.False(LoadingUI.IsShow || IsShown("LoadingUI"));
    }

    [Fact]
    public void TheUnseenCoverArrivesAsItWasLastAskedFor()
    {
        EmptyImageLoadingUI.Show();
        // Hidden straight after being asked for, the cover must not turn up late and catch clicks.
        // Shown again, it is still there after 60 seconds.
        EmptyImageLoadingUI.Hide();
        Pass(1);
        Assert.Empty(Renderer.HitAll(Screen.Rect.Center));
        EmptyImageLoadingUI.Show();
        Pass(60);
        Assert.NotEmpty(Renderer.HitAll(Screen.Rect.Center));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectsCoverLiftsWhenTheEffectEndsOrItsScreenGoesFirst(bool isScreenHidden)
    {
        var screen = Toy.Page();
        var isSent = false;
        screen.Run(Collect());
        Pass(0.5);
        Assert.True(IsShown("EmptyImageLoadingUI"));

        // Hiding the screen stops its coroutine, so isSent stays false, yet the cover must lift
        // all the same.
        if (isScreenHidden)
            screen.SetActive(false);
        Pass(1);

        Assert.False(IsShown("EmptyImageLoadingUI"));
        Assert.Equal(!isScreenHidden, isSent);

        IEnumerator Collect()
        {
            yield return EmptyImageLoadingUI.During(Wait.Seconds(1));
            isSent = true;
        }
    }

    [Fact]
    public void NoticesStackAndGoByThemselves()
    {
        ButtomPopupMessage.ShowMessage("One");
        FloatingUpMessage.ShowMessage("");
        FloatingUpMessage.ShowMessage("Up");
        Pass(1);
        ButtomPopupMessage.ShowMessage("Two");
        // The empty notice leaves no label. False sorts before true, so "Up" comes first and the
        // other two keep their order.
        Assert.Equal(
            ["Up", "One", "Two"],
            Scene.FindAll<TextLabel>().Select(label => label.Text).OrderBy(text => text != "Up")
        );
        Settle();
        var (one, two) = (Drawn("One"), Drawn("Two"));
        Assert.False(one.Overlaps(two), $"{one} and {two} are drawn over each other");
        // "One" is a second older than "Two", so it goes first and "Two" follows within the next
        // second.
        Pass(1.5);
        Assert.Equal(["Two"], Texts("Message"));
        Pass(1);
        Assert.Empty(Scene.FindAll<TextLabel>());

        static Rect Drawn(string text) =>
            Scene.FindAll<TextLabel>().Single(label => label.Text == text).SceneObject.ScreenRect;
    }
}
