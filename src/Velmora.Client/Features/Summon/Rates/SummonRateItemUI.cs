using System.Globalization;

namespace Velmora.Client.Features.Summon.Rates;

/// <summary>One item of a summon's rates, with five decimals.</summary>
public sealed partial class SummonRateItemUI : Component
{
    private TextLabel ItemName,
        ItemRate;

    /// <summary>A group's title line: its shown name and the share of all its rows.</summary>
    public void SetData(SummonRates.Group inGroup)
    {
        ItemName.SetTextValue(inGroup.Name);
        ItemRate.SetTextValue(SummonRateInfoPanel.Percent(inGroup.Rate));
    }

    public void SetData(SummonRates.Item inItem)
    {
        ItemName.SetTextValue(inItem.Row.ItemName);
        ItemRate.SetTextValue((inItem.Rate * 100).ToString("F5", CultureInfo.InvariantCulture) + "%");
    }
}
