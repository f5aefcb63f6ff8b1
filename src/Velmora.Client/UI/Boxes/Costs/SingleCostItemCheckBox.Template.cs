/*
 * Lays out the payment question. The item cell and the goods line are both built, and the code
 * that fills the box shows at most one of them. The pay button starts without a caption, as
 * ConfirmText is written later.
 */
namespace Velmora.Client.UI.Boxes.Costs;

public sealed partial class SingleCostItemCheckBox
{
    [Template(Name)]
    static Node Build(SingleCostItemCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Use(DropItemUI.Cell).As(out ui.ShowDropItemUI).Self(EAlign.Center),
                Use(CommodityItemUI.Line).As(out ui.CommodityItemUI),
                Paragraph().Center().As(out ui.Tip),
                Paragraph(Style.Body.Danger).Center().As(out ui.WarmTipText),
                Actions(
                    CancelAction(ui.OnCancel),
                    PayButton(null, PriceTag().As(out ui.ButtonItmeUI))
                        .OnClick(ui.OnOK)
                        .Guide("SingleCostItemCheckBox.OK")
                        .As(out ui.ConfirmText)
                )
            );
}
