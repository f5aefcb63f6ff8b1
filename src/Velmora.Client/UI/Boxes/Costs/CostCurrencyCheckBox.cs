/*
 * ShowCheckBox requests the pooled box by its Name and fills in the texts, price and callback at
 * each showing, while Build lays out the labels and connects the buttons to the answers in
 * CostBox.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Asks a question whose price stands on the confirm button.</summary>
public sealed class CostCurrencyCheckBox : CostBox
{
    public const string Name = "UI/CostCurrencyCheckBox";

    /// <summary>
    /// Assigned by Build through its out arguments, so they can be used only after the box is
    /// built.
    /// </summary>
    private TextLabel Title,
        Tip;
    private ItemIconUI BtnItmeUI;

    public static void ShowCheckBox(string inTitle, string inTip, ItemData inItemData, Action<EResult>? inCallback) =>
        Show<CostCurrencyCheckBox>(
            Name,
            box =>
            {
                (box.Title.Text, box.Tip.Text, box.Callback) = (inTitle, inTip, inCallback);
                box.BtnItmeUI.ShowPrice(inItemData);
            }
        );

    [Template(Name)]
    static Node Build(CostCurrencyCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                BoxText().As(out ui.Tip),
                Actions(
                    CancelAction(ui.OnCancel),
                    PayButton("UI_MsgBox_Confirm", PriceTag().As(out ui.BtnItmeUI)).OnClick(ui.OnOK)
                )
            );
}
