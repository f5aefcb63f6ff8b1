namespace Velmora.Client.Features.Summon.History;

/// <summary>Opens the history of the banner that it was given.</summary>
public sealed class SummonLogButton : Component
{
    private CommodityStaticData? commodity;

    public void SetData(CommodityStaticData inCommodity) => commodity = inCommodity;

    public void OnOpenSummonLogPanel()
    {
        if (commodity is not null)
            SummonLogPanel.ShowPanel(this.Session, this.Session.LobbyTopCanvas, commodity);
    }
}
