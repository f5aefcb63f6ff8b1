namespace Velmora.Client.Features.Summon.Rates;

/// <summary>Opens the rates of the offer that it was given.</summary>
public sealed class SummonRateButton : Component
{
    public CommodityRecord? CommodityRecord { get; private set; }

    public void SetData(CommodityRecord inRecord) => CommodityRecord = inRecord;

    public void OnShowRatePanel()
    {
        if (CommodityRecord is { StaticData.Drops.Length: > 0 } record)
            SummonRatePanel.ShowPanel(this.Session.LobbyTopCanvas, record);
    }
}
