namespace Velmora.Client.Features.Summon.Rates;

/// <summary>One group of a summon's rates: its name and total, then each of its items.</summary>
public sealed partial class SummonItemRateInfoPanel : Component
{
    private TextLabel GroupName,
        GroupRate;
    private SummonRateItemUI ItemRateItemUITemplate;

    public void SetData(SummonRates.Group inGroup)
    {
        GroupName.SetTextValue(inGroup.Name);
        GroupRate.SetTextValue(SummonRateInfoPanel.Percent(inGroup.Rate));
        ItemRateItemUITemplate.Fill(inGroup.Items, (line, item) => line.SetData(item));
    }
}
