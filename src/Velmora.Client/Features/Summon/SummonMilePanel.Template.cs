/*
 * Lays out the mileage strip: the reward's icon, the progress bar with its count, and the claim
 * button. The panel fills these fields in SetData, while a tap on the button goes to the OnBuy of
 * the nested CommodityItemUI, which shares the button with the panel's Milestone field.
 */
namespace Velmora.Client.Features.Summon;

public sealed partial class SummonMilePanel
{
    [Template("Store/SummonMilePanel")]
    static Node Build(SummonMilePanel ui) =>
        Well()
            .Pad(Space.M)
            .Gap(Space.M)
            .Row(
                Use(ItemIconUI.Tile).As(out ui.ItemIconUI).Size(96),
                Column(
                        Label("UI_Recruit_Mileage", Style.Strong),
                        Bar(Tone.Primary).As(out ui.Slider),
                        Label(Style.Caption).As(out ui.CountText)
                    )
                    .Gap(Space.XS)
                    .Grow(),
                Part<CommodityItemUI>(cell =>
                        SecondaryButton("UI_Recruit_MileageClaim")
                            .Add(PriceTag().As(out cell.CurrencyUI))
                            .As(out ui.Milestone)
                            .OnClick(cell.OnBuy)
                            .Guarded()
                            .Over(Badge().As(out ui.Effact).Hidden())
                    )
                    .As(out ui.CommodityItemUI)
            );
}
