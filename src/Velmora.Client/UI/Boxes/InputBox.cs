/*
 * Asks the player for a text and gives it to a callback along with the button pressed. The public
 * methods pack their arguments into a Prompt, and Show takes a box from the overlay pool and has
 * Fill apply it. A box is reused, so Fill rewrites the texts, the cancel button and the callback
 * on each showing. OnConfirm and OnCancel decide whether an answer counts, and Answer delivers it.
 */
namespace Velmora.Client.UI.Boxes;

/// <summary>Asks for a text. It refuses only an empty one; the caller checks the rest.</summary>
public sealed partial class InputBox : Component
{
    public const string Name = "UI/InputBox";
    public const string BigBoxName = "UI/BigInputBox";

    private const int DefaultLimit = 200;

    private InputField Input;
    private TextLabel Message;
    private SceneObject ContentRoot;
    private TextLabel Content;
    private SceneObject CancelButton;
    private Action<MessageBox.EResult, string>? Callback;

    public static void ShowInput(
        string inMessage,
        string inContent,
        string inDefaultInput,
        Action<MessageBox.EResult, string>? inCallback,
        int inCharacterLimitCount = 0
    ) => Show(Name, new(inMessage, inContent, inDefaultInput, inCharacterLimitCount), inCallback);

    public static void ShowInput(
        string inMessage,
        string inDefaultInput,
        Action<MessageBox.EResult, string>? inCallback,
        int inCharacterLimitCount = 0
    ) => Show(Name, new(inMessage, null, inDefaultInput, inCharacterLimitCount), inCallback);

    public static void ShowBigInput(
        string inMessage,
        string inContent,
        string inDefaultInput,
        Action<MessageBox.EResult, string>? inCallback,
        int inCharacterLimitCount = 0
    ) => Show(BigBoxName, new(inMessage, inContent, inDefaultInput, inCharacterLimitCount), inCallback);

    /// <summary>
    /// Drops the result, since a forced box can only be confirmed. It passes no character limit
    /// either.
    /// </summary>
    public static void ShowForceInput(
        string inMessage,
        string? inContent,
        string inDefaultInput,
        Action<string>? inCallback
    ) => Show(Name, new(inMessage, inContent, inDefaultInput, IsForced: true), (_, text) => inCallback?.Invoke(text));

    public static void ShowForceInput(string inMessage, string inDefaultInput, Action<string>? inCallback) =>
        ShowForceInput(inMessage, null, inDefaultInput, inCallback);

    /// <summary>An empty entry is no answer, and the box stays as it is.</summary>
    public void OnConfirm()
    {
        // Only the empty string is held back; a single space counts as an answer and reaches the
        // callback.
        if (Input.Text != "")
            Answer(MessageBox.EResult.OK, Input.Text);
    }

    public void OnCancel()
    {
        // The button's state doubles as the forced flag: with the button off, a cancel from
        // elsewhere is ignored too.
        if (CancelButton.IsActive)
            Answer(MessageBox.EResult.Cancel, "");
    }

    private static void Show(string name, Prompt prompt, Action<MessageBox.EResult, string>? callback) =>
        OverlayPool.Show<InputBox>(name, box => box.Fill(prompt, callback));

    private void Fill(Prompt prompt, Action<MessageBox.EResult, string>? callback)
    {
        // A call that gives no limit keeps the one that the box has, from its template or an earlier call.
        if (prompt.Limit > 0)
            Input.CharacterLimit = prompt.Limit;
        Input.Text = prompt.Text;
        Message.SetTextValue(prompt.Message);
        // Null and empty content both hide the paragraph, so the box closes up around the rest.
        ContentRoot.SetActive(!string.IsNullOrEmpty(prompt.Content));
        Content.SetTextValue(prompt.Content);
        CancelButton.SetActive(!prompt.IsForced);
        Callback = callback;
        // Has to come after the texts are set and the parts are switched, as these change the size
        // of the box.
        SceneObject.LayOutNow();
        Input.Focus();
    }

    private void Answer(MessageBox.EResult result, string text)
    {
        // The callback gets the text while the box is still active.
        Callback?.Invoke(result, text);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// What one showing asks for. A Limit of 0 means that none was given.
    /// </summary>
    private sealed record Prompt(string Message, string? Content, string Text, int Limit = 0, bool IsForced = false);
}
