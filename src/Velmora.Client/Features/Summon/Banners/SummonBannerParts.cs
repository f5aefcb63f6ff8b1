/*
 * Builds the heading row and the two draw buttons for a banner's template, and fills the buttons
 * in later. The three building methods return a node and hand its controls out through out
 * parameters, which the calling panel keeps in its fields. When the panel gets a record, it passes
 * those same controls to ShowDraw.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>The pieces that every summon banner's template has: its title with rates and history, and its draw buttons.</summary>
public static class SummonBannerParts
{
    /// <summary>
    /// The nodes in more land between the title, which takes the spare width, and the rates button.
    /// </summary>
    public static Node Heading(
        out TextLabel title,
        out SummonRateButton rates,
        out SummonLogButton history,
        params IEnumerable<Node> more
    )
    {
        return Row([
            Label(Style.Display).As(out title).Grow(),
            .. more,
            Part<SummonRateButton>(button =>
                    SmallButton("UI_Recruit_Rates").Named("Rates").OnClick(button.OnShowRatePanel)
                )
                .As(out rates),
            Part<SummonLogButton>(button =>
                    SmallButton("UI_Recruit_History").Named("History").OnClick(button.OnOpenSummonLogPanel)
                )
                .As(out history),
        ]);
    }

    public static Node DrawOne(out CommodityItemUI cell, out TextLabel text, Action<int> onDraw)
    {
        // A lambda cannot assign an out parameter, so the label goes to a local first. The copy
        // below relies on Part running its builder before it returns.
        TextLabel words = null!;
        var node = Part<CommodityItemUI>(buy =>
                SecondaryButton()
                    .Add(Label(Style.Strong).As(out words), PriceTag().As(out buy.CurrencyUI))
                    .Named("Draw1")
                    .OnClick(onDraw, 1)
                    .Guarded()
            )
            .As(out cell);
        text = words;
        return node;
    }

    public static Node DrawTen(out CommodityItemUI cell, out TextLabel text, Action<int> onDraw)
    {
        TextLabel words = null!;
        var node = Part<CommodityItemUI>(buy =>
                PayButton(null, PriceTag().As(out buy.CurrencyUI))
                    .Add(Label(Style.Strong.OnGold).As(out words))
                    .Named("Draw10")
                    .OnClick(onDraw, 10)
                    .Guarded()
            )
            .As(out cell);
        text = words;
        return node;
    }

    /// <summary>Sets a draw button to a number of draws: its words, its price and what it asks for.</summary>
    public static void ShowDraw(CommodityItemUI inCell, TextLabel inText, CommodityRecord inRecord, int inCount)
    {
        // The count must match the one that the button passes on a click, 1 or 10, or its words
        // and price would differ from the draw.
        inCell.SceneObject.SetActive(true);
        inText.SetTextValue(LocalizationText.GetFormat("UI_Recruit_Recruit", inCount));
        inCell.ShowLots(inRecord, inCount);
    }
}
