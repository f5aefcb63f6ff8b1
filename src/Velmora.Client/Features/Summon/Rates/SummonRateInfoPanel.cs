using System.Globalization;

namespace Velmora.Client.Features.Summon.Rates;

/// <summary>One kind of item among a summon's rates: its total, and its groups with their items.</summary>
public sealed partial class SummonRateInfoPanel : Component
{
    private TextLabel TotalRateText;
    private SummonItemRateInfoPanel SummonItemRateInfoPanelTemplate;

    public void SetData(SummonRates.Section inSection)
    {
        var key = "UI_Recruit_" + (inSection.Type?.ToString() ?? "") + "DropRate";
        TotalRateText.SetTextValue(LocalizationText.GetFormat(key, Percent(inSection.TotalRate)));
        SummonItemRateInfoPanelTemplate.Fill(inSection.Groups, (block, group) => block.SetData(group));
    }

    /// <summary>Up to five decimals, so that a sum of single-precision weights reads as the table's number.</summary>
    public static string Percent(float inRate) =>
        (inRate * 100).ToString("0.#####", CultureInfo.InvariantCulture) + "%";
}
