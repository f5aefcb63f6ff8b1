/*
 * Turns key presses into caret moves, edits and changes of focus for the input field. OnKey tries
 * the meanings in turn, so a key that moves the caret does not reach the shortcuts, and with
 * Control held Enter, Tab and Escape lose their plain meaning. The selection lies between anchor
 * and caret, and edits go through ReplaceSelection or OnText.
 */
using System.Globalization;

namespace Velmora.Engine.UI.Controls;

public sealed partial class InputField
{
    public void OnKey(EKey key)
    {
        // While a character is being composed, the keys are the input method's.
        if (composition != "")
            return;
        var (isShift, isControl) = (Input.IsKeyHeld(EKey.Shift), Input.IsKeyHeld(EKey.Control));
        if (CaretTarget(key, isShift, isControl) is { } target)
            MoveCaret(target, isShift);
        else if (key is EKey.Backspace or EKey.Delete)
            Erase(key == EKey.Backspace ? Before(isControl) : After(isControl));
        else if (isControl)
            RunShortcut(key);
        else if (key == EKey.Enter)
            Enter();
        else if (key == EKey.Tab)
            FocusNeighbour(isShift ? -1 : 1);
        else if (key == EKey.Escape)
            Input.Focus = null;
    }

    /// <summary>
    /// Null leaves the key to OnKey's other cases. Left and Right without Shift first collapse a
    /// selection to its edge. In "ab\ncd" with the caret at 4, Home gives 3 and End gives 5; the
    /// added line break lets End succeed on the last line.
    /// </summary>
    private int? CaretTarget(EKey key, bool isShift, bool byWord) =>
        key switch
        {
            EKey.Left => anchor != caret && !isShift ? Selected.Start.Value : Before(byWord),
            EKey.Right => anchor != caret && !isShift ? Selected.End.Value : After(byWord),
            EKey.Up => Label.IndexLinesAway(caret, -1),
            EKey.Down => Label.IndexLinesAway(caret, 1),
            EKey.Home => text.AsSpan(0, caret).LastIndexOf('\n') + 1,
            EKey.End => (text + '\n').IndexOf('\n', caret),
            _ => null,
        };

    private int Before(bool byWord) => Stops(byWord).LastOrDefault(stop => stop < caret);

    private int After(bool byWord) => Stops(byWord).FirstOrDefault(stop => stop > caret, text.Length);

    /// <summary>
    /// Starts of whole characters, so the caret cannot split a surrogate pair or part a letter from
    /// its accent. By word, a stop is a non-space after white space: "ab  cd" has only 4, and the
    /// defaults in Before and After supply 0 and the text's end.
    /// </summary>
    private IEnumerable<int> Stops(bool byWord) =>
        StringInfo
            .ParseCombiningCharacters(text)
            .Where(start =>
                !byWord || (start > 0 && char.IsWhiteSpace(text[start - 1]) && !char.IsWhiteSpace(text[start]))
            );

    private void Erase(int upTo)
    {
        // Without a selection, one is made up to the given stop; with one, upTo is ignored.
        if (anchor == caret)
            anchor = upTo;
        ReplaceSelection("");
    }

    private void RunShortcut(EKey key)
    {
        if (key == EKey.A)
            SelectAll();
        else if (key == EKey.V)
            OnText(App.Clipboard);
        else if (key is EKey.C or EKey.X && anchor != caret && Kind != EInputKind.Password)
        {
            // Reached only with a selection, and not in a Password field.
            App.Clipboard = text[Selected];
            if (key == EKey.X)
                ReplaceSelection("");
        }
    }

    private void Enter()
    {
        if (Kind == EInputKind.Lines)
        {
            OnText("\n");
            return;
        }
        // Focus is dropped first, so a handler of Submitted can give it to a field of its choice.
        Input.Focus = null;
        Submitted.Invoke(text);
    }

    private void FocusNeighbour(int step)
    {
        // This field is kept even when out of reach, or IndexOf could not find it.
        var fields = Scene.FindAll<InputField>().FindAll(each => each == this || each.IsInReach());
        // Adding the count keeps the index from going negative: one back from 0 among 3 is (0 - 1
        // + 3) % 3 = 2.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Focus();
        next.SelectAll();
    }

    /// <summary>
    /// The first hit at the field's centre must belong to it, so Tab passes over a field that
    /// something covers there.
    /// </summary>
    private bool IsInReach() =>
        IsUsable
        && Renderer.HitAll(SceneObject.ScreenRect.Center) is [var front, ..]
        && front.SceneObject.IsUnder(SceneObject);
}
