namespace Velmora.Client.Features.Summon.Rates;

/// <summary>One group of a summon's rates: its name and total, then each of its items.</summary>
public sealed partial class SummonItemRateInfoPanel : Component
{
    private SummonRateItemUI ItemGroupTitleTemplate;
    private SummonRateItemUI ItemRateItemUITemplate;

    public List<SummonRateItemUI> ItemRateItemUIList { get; private set; } = [];

    public void SetData(SummonRates.Group inGroup)
    {
        ItemGroupTitleTemplate.SetData(inGroup);
        ItemRateItemUIList = ItemRateItemUITemplate.Fill(inGroup.Items, (line, item) => line.SetData(item));
    }
}
