/*
 * Lays out the dialog for choosing a piece: a row of offer cards, a hint for an empty offer, and
 * the refresh and buy buttons. The one card built here stays hidden, because Redraw uses it as the
 * template for a card per offered piece.
 */
namespace Velmora.Client.Features.Store.CustomEquip;

public sealed partial class CustomEquipPanel
{
    /// <summary>
    /// Init and Redraw write to the fields bound here without a null check, so each needs its
    /// element in the layout.
    /// </summary>
    [Template(Name)]
    static Node Build(CustomEquipPanel ui) =>
        Dialog("UI_Shop_CustomEquipTitle", ui.OnClose, width: 1300)
            .Add(
                Row(Use<CustomEquipOfferUI>().Named("Offer").As(out ui.OfferTemplate).Hidden())
                    .Justify(EAlign.Center)
                    .Gap(Space.L)
                    .AtLeast(height: 420)
                    .Over(EmptyState("UI_Shop_CustomEquipEmpty", EIcon.Armour).As(out ui.NothingTip).Hidden()),
                Actions(
                    SecondaryButton()
                        .Named("Refresh")
                        .As(out ui.RefreshButtonText)
                        .Guarded()
                        .OnClick(ui.OnRefreshEquip),
                    PrimaryButton()
                        .Named("Buy")
                        .Row(Picture(40).As(out ui.BuyButtonIcon), Label(Style.Strong.OnGold).As(out ui.BuyButtonCount))
                        .OnClick(ui.OnBuy)
                        .Guarded()
                )
            );
}
