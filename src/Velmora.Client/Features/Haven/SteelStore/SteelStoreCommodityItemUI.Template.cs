/*
 * Builds one goods cell: the offer on top, then a button for one piece, then the cost and button
 * for ten. Each button carries its own cover, which SetData switches, and the forging effect lies
 * hidden over the whole cell.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

public sealed partial class SteelStoreCommodityItemUI
{
    /// <summary>
    /// The panel's recycling row also takes its cell size from these two constants.
    /// </summary>
    public const float Width = 330;
    public const float Height = 560;

    [Template("HavenSteelStore/SteelStoreCommodityItemUI")]
    static Node Build(SteelStoreCommodityItemUI ui) =>
        Column(
                Use(CommodityItemUI.Offer).As(out ui.CommodityItemUI),
                SecondaryButton("UI_Haven_Forge1")
                    .Named("Forge1")
                    .OnClick(ui.OnBuy1)
                    .Over(Dimming().As(out ui.Buy1Cover)),
                Row(
                        HavenPieces.Amount().As(out ui.Buy10CostItemUI),
                        SecondaryButton("UI_Haven_Forge10")
                            .Named("Forge10")
                            .OnClick(ui.OnBuy10)
                            .Over(Dimming().As(out ui.Buy10Cover))
                            .Grow()
                    )
                    .Gap(Space.S)
            )
            .Width(Width)
            .Gap(Space.S)
            .Over(Use("Effect/Haven/Forge").As(out ui.CraftEffect).Center().Hidden());
}
