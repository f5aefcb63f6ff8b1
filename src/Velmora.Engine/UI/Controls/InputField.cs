/*
 * Keeps the text, its selection and an input method's unfinished text, and redraws a label from
 * them. Typed text is filtered, replaces the selection and reaches Edit, which stores it, moves
 * the caret and then tells the listeners; text set by code enters at Edit unfiltered. Presses and
 * drags move the caret by indexes that the label gives.
 */
using System.Globalization;

namespace Velmora.Engine.UI.Controls;

/// <summary>Editable text, with a selection, the clipboard and input methods.</summary>
public sealed partial class InputField : Control, IDragHandler, IKeyboardTarget
{
    private const char PasswordDot = '•';

    private string text = "";
    /// <summary>
    /// Both index into the text, from 0 to its length. The anchor stays put while the caret extends
    /// a selection, so either may be the larger; equal values select nothing.
    /// </summary>
    private int anchor,
        caret;

    [NotCloned]
    private string composition = "";

    public EditedText Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }
    public EInputKind Kind { get; set; }

    /// <summary>The most characters that a player can enter; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the Enter key in a field of one line.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised whenever the field gives up the keyboard.</summary>
    public Signal<string> EditEnded { get; } = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => Edit(value ?? "", (value ?? "").Length);
    }

    public bool IsFocused => Input.Focus == this;
    public Rect TextArea => Label.SceneObject.ScreenRect;

    private Range Selected => Math.Min(anchor, caret)..Math.Max(anchor, caret);

    /// <summary>Shows a text without telling the listeners.</summary>
    public void SetSilently(string value)
    {
        text = value;
        MoveCaret(value.Length, extend: false);
    }

    public void Focus()
    {
        if (!IsUsable)
            return;
        Input.Focus = this;
        Show();
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        if (pointer.ClickCount > 1)
            SelectAll();
        else
            MoveCaret(Label.IndexAt(pointer.Position), Input.IsKeyHeld(EKey.Shift));
    }

    public bool WantsDrag(Pointer pointer) => IsFocused;

    public void OnDrag(Pointer pointer) => MoveCaret(Label.IndexAt(pointer.Position), extend: true);

    public void OnText(string typed)
    {
        composition = "";
        var accepted = Accept(typed);
        // Replacing with an empty string would delete the selection, so input that is wholly
        // filtered out must not get there.
        if (accepted != "")
            ReplaceSelection(accepted);
        Show();
    }

    public void OnComposition(string unfinished)
    {
        composition = unfinished;
        Show();
    }

    public void OnFocusLost()
    {
        composition = "";
        Show();
        EditEnded.Invoke(text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            Input.Focus = null;
    }

    /// <summary>What is left of typed or pasted text after the field's kind and limit, never half a character.</summary>
    private string Accept(string typed)
    {
        typed = string.Concat(
            typed.Where(letter =>
                Kind == EInputKind.Digits
                    ? char.IsAsciiDigit(letter)
                    : !char.IsControl(letter) || (letter == '\n' && Kind == EInputKind.Lines)
            )
        );
        // Selected characters are about to go, so their places count as free: limit 5, four
        // characters, two of them selected, gives 5 - 4 + 2 = 3.
        var room = CharacterLimit > 0 ? CharacterLimit - text.Length + text[Selected].Length : int.MaxValue;
        // Cuts only where a text element starts. With room 3, "ab" and a two-char emoji start at
        // 0, 1 and 2, so "ab" is left. A negative room matches no start and leaves nothing.
        return typed.Length <= room
            ? typed
            : typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(start => start <= room)];
    }

    private void ReplaceSelection(string inserted) =>
        Edit(text[..Selected.Start] + inserted + text[Selected.End..], Selected.Start.Value + inserted.Length);

    private void Edit(string edited, int newCaret)
    {
        var isChange = edited != text;
        text = edited;
        MoveCaret(newCaret, extend: false);
        // Comes last so that listeners find the text, caret and label already updated.
        if (isChange)
            Changed.Invoke(text);
    }

    private void SelectAll()
    {
        anchor = 0;
        MoveCaret(text.Length, extend: true);
    }

    private void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, text.Length);
        anchor = extend ? anchor : caret;
        Show();
    }

    private void Show()
    {
        // Unfinished text is shown but not stored: "ab" with the caret at 1 and "xy" being
        // composed shows "axyb", with 1 to 3 marked.
        var shown = text.Insert(caret, composition);
        Label.IsRich = false;
        // One dot per char keeps the label's indexes equal to the text's.
        Label.Text = Kind == EInputKind.Password ? new string(PasswordDot, shown.Length) : shown;
        Label.Selection =
            !IsFocused ? null
            : composition == "" ? (anchor, caret)
            : (caret, caret + composition.Length);
        Placeholder?.SetActive(shown == "");
    }
}
