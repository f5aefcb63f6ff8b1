using System.Globalization;

namespace Velmora.Client.Features.Summon.Rates;

/// <summary>One kind of item among a summon's rates: its total, and its groups with their items.</summary>
public sealed partial class SummonRateInfoPanel : Component
{
    private TextLabel TotalRateText;
    private SummonItemRateInfoPanel SummonItemRateInfoPanelTemplate;

    public float TotalRate { get; private set; }
    public List<SummonItemRateInfoPanel> SummonItemRateInfoPanelUIList { get; private set; } = [];

    public void SetData(SummonRates.Section inSection)
    {
        TotalRate = inSection.TotalRate;
        if (inSection.Groups.Count == 0)
            return;
        var key = "UI_Recruit_" + (inSection.Type?.ToString() ?? "") + "DropRate";
        TotalRateText.SetTextValue(LocalizationText.GetFormat(key, Percent(TotalRate)));
        SummonItemRateInfoPanelUIList = SummonItemRateInfoPanelTemplate.Fill(
            inSection.Groups,
            (block, group) => block.SetData(group)
        );
    }

    /// <summary>Up to five decimals, so that a sum of single-precision weights reads as the table's number.</summary>
    public static string Percent(float inRate) =>
        (inRate * 100).ToString("0.#####", CultureInfo.InvariantCulture) + "%";
}
