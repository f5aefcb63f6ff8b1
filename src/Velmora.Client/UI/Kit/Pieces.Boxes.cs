namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    /// <summary>What a box has to say, in the middle of the room above its buttons.</summary>
    public static Node BoxText() =>
        Label(Style.Body with { Size = 28 }).Wrap().Center().AtLeast(height: 130).AtMost(height: 600);

    /// <summary>The way out of a question.</summary>
    public static Node CancelAction(Action onCancel) =>
        SecondaryButton("UI_MsgBox_Cancel").Clickable(EControlSound.Back).OnClick(onCancel);
}
