/*
 * Shows notices, which have only a confirm button, and questions, which can also be cancelled. The
 * public methods go through CreateMessageBox, which takes a box from the overlay pool, resets its
 * icon and runs the caller's fill; titled ones pass through CreateTitled on the way. Active boxes
 * list themselves in Open, which Withdraw searches by callback. Answer closes the box and reports
 * the result.
 */
namespace Velmora.Client.UI.Boxes;

/// <summary>Tells the player something, or asks a question. Any number can be open, each with its own callback.</summary>
public sealed partial class MessageBox : Component
{
    public const string Name = "UI/MessageBox";
    public const string TitleName = "UI/TitleMessageCheckBox";

    public TextLabel Message;
    private TextLabel? Title;
    private TextLabel ConfirmButtonText;
    private SceneObject? IconArea;
    private Image? Icon;
    private SceneObject CancelButton;
    private Action<EResult>? Callback;

    public enum EResult
    {
        OK,
        Cancel,
    }

    private static string ConfirmText => LocalizationText.GetText("UI_MsgBox_Confirm");

    public static void ShowMessage(string inMessage, Action<EResult>? inCallback = null) =>
        CreateMessageBox(box => box.Fill(inMessage, ConfirmText, isQuestion: false, inCallback));

    public static void ShowCheckBox(string inMessage, Action<EResult>? inCallback) =>
        ShowCheckBox(inMessage, ConfirmText, inCallback);

    public static void ShowCheckBox(string inMessage, string inConfirmText, Action<EResult>? inCallback) =>
        CreateMessageBox(box => box.Fill(inMessage, inConfirmText, isQuestion: true, inCallback));

    public static void ShowTitleMessage(string inTitle, string inMessage, Action<EResult>? inCallback = null) =>
        CreateTitled(inTitle, box => box.Fill(inMessage, ConfirmText, isQuestion: false, inCallback));

    public static void ShowTitleCheckBox(string inTitle, string inMessage, Action<EResult>? inCallback) =>
        ShowTitleCheckBox(inTitle, inMessage, ConfirmText, inCallback);

    public static void ShowTitleCheckBox(
        string inTitle,
        string inMessage,
        string inConfirmText,
        Action<EResult>? inCallback
    ) => CreateTitled(inTitle, box => box.Fill(inMessage, inConfirmText, isQuestion: true, inCallback));

    public static void ShowTitleIconCheckBox(
        string inIcon,
        string inTitle,
        string inMessage,
        Action<EResult>? inCallback
    ) =>
        CreateTitled(
            inTitle,
            box =>
            {
                // Runs after CreateMessageBox has hidden the icon area, so this choice wins. Other
                // titled boxes leave it hidden.
                box.IconArea.SetActivity(true);
                box.Icon.LoadEnableImage(inIcon);
                box.Fill(inMessage, ConfirmText, isQuestion: true, inCallback);
            }
        );

    /// <summary>
    /// Holds the boxes that are active now; OnEnable and OnDisable keep it so.
    /// </summary>
    private static readonly List<MessageBox> Open = [];

    /// <summary>Closes without an answer the open boxes that would tell this callback, as when what they ask about is over.</summary>
    public static void Withdraw(Action<EResult> inCallback)
    {
        // Delegates are equal when method and target match, so the caller has to pass the callback
        // it showed the box with; a new lambda with the same body will not do. The copy made by
        // ToList is needed because switching a box off removes it from Open during the loop.
        foreach (var box in Open.Where(box => box.Callback == inCallback).ToList())
        {
            // Cleared first, so that nothing can be reported for this box once it is withdrawn.
            box.Callback = null;
            box.SceneObject.SetActive(false);
        }
    }

    public void OnOK() => Answer(EResult.OK);

    public void OnCancel() => Answer(EResult.Cancel);

    private static void CreateMessageBox(Action<MessageBox> fill) => CreateMessageBox(Name, fill);

    private static void CreateMessageBox(string name, Action<MessageBox> fill) =>
        OverlayPool.Show<MessageBox>(
            name,
            box =>
            {
                // A pooled titled box may still show the icon of its last message, so it is hidden
                // before fill can turn it on.
                box.IconArea.SetActivity(false);
                fill(box);
            }
        );

    private static void CreateTitled(string title, Action<MessageBox> fill) =>
        CreateMessageBox(
            TitleName,
            box =>
            {
                box.Title.SetTextValue(title);
                fill(box);
            }
        );

    /// <summary>
    /// Rewrites all that a plain message uses, so nothing from the copy's last use remains. A null
    /// callback is allowed, and then the button just closes the box.
    /// </summary>
    private void Fill(string message, string confirmText, bool isQuestion, Action<EResult>? callback)
    {
        Message.SetTextValue(message);
        ConfirmButtonText.SetTextValue(confirmText);
        // A notice has no cancel button, so its confirm button reports OK.
        CancelButton.SetActive(isQuestion);
        Callback = callback;
    }

    protected override void OnEnable() => Open.Add(this);

    /// <summary>
    /// Both Answer and Withdraw switch the box off, so either way it leaves the list here.
    /// </summary>
    protected override void OnDisable() => Open.Remove(this);

    // The box is back in the pool before the callback runs, which may be given this very copy for its next message.
    private void Answer(EResult result)
    {
        SceneObject.SetActive(false);
        // The delegate is read before it runs, so a callback that fills this copy again does not
        // affect the answer being given.
        Callback?.Invoke(result);
    }
}
