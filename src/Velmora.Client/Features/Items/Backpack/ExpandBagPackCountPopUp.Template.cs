/*
 * Lays out the expand dialog: current size and added amount, a slider with minus and plus buttons,
 * the price, and the cancel and confirm actions. The buttons only move the slider, whose change
 * event calls OnValueChange, so amount and price are refreshed from one place.
 */
namespace Velmora.Client.Features.Items.Backpack;

public sealed partial class ExpandBagPackCountPopUp
{
    /// <summary>
    /// The slider is built with the range 1 to 1 as a placeholder; Fill sets the real maximum when
    /// the pop-up opens for a bag.
    /// </summary>
    [Template(Name)]
    static Node Build(ExpandBagPackCountPopUp ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Paragraph().Center().As(out ui.TipsText),
                Row(
                        Stat("UI_Inventory_NowSize", Label(Style.Heading).As(out ui.NowCountText)),
                        Stat("UI_Inventory_Added", Label(Style.Heading.Gold).As(out ui.ExpandCount))
                    )
                    .Gap(Space.XL)
                    .Center(),
                Row(
                        IconButton(EIcon.Minus).Named("Less").OnClick(ui.OnCountMinusOne),
                        SliderBar(1, 1, wholeNumbers: true)
                            .As(out ui.Slider)
                            .Set<Slider>(slider => slider.Changed.Bind(ui.OnValueChange))
                            .Grow(),
                        IconButton(EIcon.Plus).Named("More").OnClick(ui.OnCountPlusOne)
                    )
                    .Gap(Space.M),
                Row(Label("UI_Inventory_Price", Style.Body.Muted), Use(ItemIconUI.Inline).As(out ui.CostItmeUI))
                    .Gap(Space.M)
                    .Center(),
                Actions(
                    CancelAction(ui.OnClose).Named("Cancel"),
                    PrimaryButton("UI_Inventory_Expand").Named("Confirm").Guarded().OnClick(ui.OnExpandBagPack)
                )
            );
}
