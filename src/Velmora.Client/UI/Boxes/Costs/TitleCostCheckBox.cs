/*
 * Asks a yes or no question with a price on the pay button. ShowCheckBox takes a box from the
 * overlay pool and fills in texts, callback and price; OnOK and OnCancel both end in Answer, which
 * reports true or false and then hides the box. It takes no payment itself, so that is up to the
 * callback.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Asks, over everything else, whether to pay an item.</summary>
public sealed class TitleCostCheckBox : PooledBox
{
    public const string Name = "UI/TitleCostCheckBox";

    private TextLabel Title,
        Message;
    private ItemIconUI ItemIcon;
    private Action<bool>? Callback;

    public static void ShowCheckBox(string inTitle, string inMessage, ItemData inCostItem, Action<bool>? inCallback) =>
        OverlayPool.Show<TitleCostCheckBox>(
            Name,
            box =>
            {
                (box.Title.Text, box.Message.Text, box.Callback) = (inTitle, inMessage, inCallback);
                box.ItemIcon.ShowPrice(inCostItem);
            }
        );

    public void OnOK() => Answer(true);

    public void OnCancel() => Answer(false);

    [Template(Name)]
    static Node Build(TitleCostCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                BoxText().As(out ui.Message),
                Actions(
                    CancelAction(ui.OnCancel),
                    PayButton("UI_MsgBox_Confirm", PriceTag().As(out ui.ItemIcon)).OnClick(ui.OnOK)
                )
            )
            .Sorted(CanvasOrder.Box);

    private void Answer(bool isConfirmed)
    {
        // Runs before Hide, so the box is still open during the callback.
        Callback?.Invoke(isConfirmed);
        Hide();
    }
}
