/*
 * Types into a focused input field and checks its text, label, clipboard use and focus. The
 * constructor builds the field and clicks it, because keys reach it only while it has the focus.
 * Play turns a short script into key and text events, then steps once so that the field handles
 * them in order.
 */
using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.UI;

public sealed class InputFieldTests : StageTest
{
    private readonly InputField input;

    public InputFieldTests()
    {
        var box = Solid(Stage, 400, 100);
        input = box.Add<InputField>(setUp => setUp.Label = Box(box, 400, 100).Add<EditedText>());
        Click(box);
    }

    /// <summary>
    /// In the cut example, two Shift+Left select "bc", the cut leaves "a", and pasting at Home
    /// gives "bca". Backspace removes an emoji whole, though it is two chars in a string.
    /// </summary>
    [Theory]
    [InlineData("ab|Left|X", "aXb"), InlineData("a😀|Backspace", "a"), InlineData("abc|Home|Delete|End|d", "bcd")]
    [
        InlineData("one two|Control+Backspace", "one "),
        InlineData("abc|Shift+Left|Shift+Left|Control+X|Home|Control+V", "bca")
    ]
    [InlineData("abc|Control+A|z", "z"), InlineData("a\nb\t", "ab")]
    public void KeysEditTheText(string script, string expected)
    {
        Play(script);
        Assert.Equal(expected, input.Text);
    }

    /// <summary>
    /// The limit of 3 counts chars: after "ab" an emoji needs two more and is left out whole. In
    /// the last case Up and End put the caret behind "a", "c" fills the limit and "d" is refused.
    /// </summary>
    [
        Theory,
        InlineData(EInputKind.Digits, "1a2-345", "123"),
        InlineData(EInputKind.Line, "ab😀", "ab"),
        InlineData(EInputKind.Lines, "a|Enter|Up|End|cd", "ac\n")
    ]
    public void TheKindAndTheLimitDecideWhatGetsIn(EInputKind kind, string script, string expected)
    {
        (input.Kind, input.CharacterLimit) = (kind, 3);
        Play(script);
        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        (input.Kind, App.Clipboard) = (EInputKind.Password, "");
        Play("abc|Control+A|Control+C");
        Assert.Equal(("•••", ""), (input.Label.Text, App.Clipboard));
    }

    [Fact]
    public void ACompositionShowsButCountsOnlyWhenCommitted()
    {
        List<string> submitted = [];
        input.Submitted.AddListener(submitted.Add);
        Input.FeedComposition("ni");
        // Enter during a composition must not submit; the list below holds only the one submission
        // made after the text was committed.
        Play("Enter");
        Assert.Equal(("ni", ""), (input.Label.Text, input.Text));
        Play("你|Enter");
        Assert.Equal(["你"], submitted);
        Assert.Null(Input.Focus);
    }

    [Fact]
    public void AClickPlacesTheCaretAndHidingGivesUpTheKeyboard()
    {
        Play("abc");
        // A press without movement, one unit inside the left edge, puts the caret before "a".
        Drag(input.SceneObject.ScreenRect.Min + new Vector2(1, 50), Vector2.Zero);
        Play("z");
        Assert.Equal("zabc", input.Text);
        Stage.SetActive(false);
        Assert.Null(Input.Focus);
    }

    /// <summary>Steps are parted by "|". One that names keys presses them together; any other is typed.</summary>
    private static void Play(string script)
    {
        foreach (var step in script.Split('|'))
        {
            // A single character is always typed, even where a key has that name, so "X" is text
            // while "Control+X" is a chord.
            var keys =
                step.Length > 1 && step.Split('+').All(Enum.GetNames<EKey>().Contains)
                    ? step.Split('+').Select(Enum.Parse<EKey>).ToList()
                    : [];
            // All keys go down before any comes up, so Control is still held when the next key
            // arrives.
            keys.ForEach(key => Input.FeedKey(key, isDown: true));
            keys.ForEach(key => Input.FeedKey(key, isDown: false));
            if (keys.Count == 0)
                Input.FeedText(step);
        }
        Step();
    }
}
