/*
 * Shows one frame's details under a title, with a button to confirm. ShowCheckBox fills the box
 * and keeps the callback; both button handlers end in Answer, which reports the result and then
 * hides the box.
 */
namespace Velmora.Client.Features.Items.Frames;

/// <summary>Shows a frame that the player has not acquired yet.</summary>
public sealed partial class FrameCheckBox : PooledBox
{
    public const string Name = "UI/FrameCheckBox";

    private ItemIconUI ItemIconUI;
    private Action<MessageBox.EResult>? Callback;
    private SceneObject CancelButton;
    private TextLabel Title;

    public static void ShowCheckBox(ItemData inFrame, Action<MessageBox.EResult>? inCallback, string inTitleKey = "") =>
        Show<FrameCheckBox>(
            Name,
            box =>
            {
                // Set on each showing, even to null, so a reused box can't answer the caller of an
                // earlier one.
                box.Callback = inCallback;
                box.ItemIconUI.SetData(inFrame);
                box.Title.Text = LocalizationText.GetText(inTitleKey == "" ? "UI_Frame_Unacquired" : inTitleKey);
                // With Cancel hidden, OK is the one button left.
                box.CancelButton.SetActive(false);
            }
        );

    public void OnOK() => Answer(MessageBox.EResult.OK);

    public void OnCancel() => Answer(MessageBox.EResult.Cancel);

    [Template(Name)]
    static Node Build(FrameCheckBox ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), width: 760)
            .Add(
                Use(ItemIconUI.Detail).Set<ItemIconUI>(icon => icon.IsShowTip = false).As(out ui.ItemIconUI),
                Actions(
                    SecondaryButton("UI_MsgBox_Cancel").Named("Cancel").OnClick(ui.OnCancel).As(out ui.CancelButton),
                    PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnOK)
                )
            );

    private void Answer(MessageBox.EResult result)
    {
        // A null callback is allowed: the box then simply closes.
        Callback?.Invoke(result);
        Hide();
    }
}
