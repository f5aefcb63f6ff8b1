/*
 * Lays out the trade dialog as four rows, one for the potion and one for each of three star
 * forces. Good builds a row with a price and a button for one unit and again for ten, and hands
 * the two price nodes back through out parameters. The panel's Init later fills those nodes; no
 * amount is set here.
 */
namespace Velmora.Client.Features.Haven.StarForceLab;

public sealed partial class LabTradePanel
{
    /// <summary>
    /// Each call must pair the fields and handlers of the same good: the first cost field and
    /// OnTrade... belong to one unit, the second field and OnShowTrading...Tips to ten. The name is
    /// the stem of the button names, so "Potion" gives "Potion1" and "Potion10".
    /// </summary>
    [Template(Name)]
    static Node Build(LabTradePanel ui) =>
        Dialog("UI_Haven_TradeTitle", ui.OnClose, width: 1320)
            .Gap(Space.S)
            .Column(
                Good(
                    "Potion",
                    "Icon/Item[102]",
                    "UI_Haven_GrowthPotion",
                    out ui.Buy1PotionCostUI,
                    out ui.Buy10PotionCostUI,
                    ui.OnTradePotion,
                    ui.OnShowTradingPotionTips
                ),
                Good(
                    "Silver",
                    "Icon/Item[104]",
                    "T_Item_Name_104",
                    out ui.Buy1SilverStarForceCostUI,
                    out ui.Buy10SilverStarForceCostUI,
                    ui.OnTradeSilverStarForce,
                    ui.OnShowTradingSilverStarForceTips
                ),
                Good(
                    "Gold",
                    "Icon/Item[105]",
                    "T_Item_Name_105",
                    out ui.Buy1GoldStarForceCostUI,
                    out ui.Buy10GoldStarForceCostUI,
                    ui.OnTradeGoldStarForce,
                    ui.OnShowTradingGoldStarForceTips
                ),
                Good(
                    "Purple",
                    "Icon/Item[106]",
                    "T_Item_Name_106",
                    out ui.Buy1PurpleStarForceCostUI,
                    out ui.Buy10PurpleStarForceCostUI,
                    ui.OnTradePurpleStarForce,
                    ui.OnShowTradingPurpleStarForceTips
                )
            );

    /// <summary>One good: its picture and name, and a price and a button for one and for ten.</summary>
    static Node Good(
        string name,
        string art,
        string nameKey,
        out ItemIconUI one,
        out ItemIconUI ten,
        Action buyOne,
        Action buyTen
    ) =>
        Card()
            .Pad(Space.S)
            .Gap(Space.M)
            .Row(
                Picture(art).Size(96),
                Label(nameKey, Style.Heading).Grow(),
                Price().As(out one),
                SecondaryButton("UI_Haven_Buy1").Named(name + "1").OnClick(buyOne),
                Price().As(out ten),
                SecondaryButton("UI_Haven_Buy10").Named(name + "10").OnClick(buyTen)
            );

    /// <summary>
    /// A price in a slot of one width, beside its button, so that the buttons of every good line up whatever it costs.
    /// </summary>
    static Node Price() => HavenPieces.Amount().Width(PriceWidth).Justify(EAlign.End);

    /// <summary>
    /// Each row has two such slots, so prices take 340 of the dialog's 1320 units; a wider slot
    /// leaves less room for the good's name, which grows into the rest.
    /// </summary>
    private const float PriceWidth = 170;
}
