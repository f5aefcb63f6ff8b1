namespace Velmora.Client.Features.GuildWar.Campaigns;

/// <summary>The guild's past wars, the latest first.</summary>
public sealed class GuildWarCampaignLogListUI : Component
{
    private CenterScrollRect GuildWarCampaignLogUIList;

    public List<GuildWarCampaignLog> GuildWarCampaignLogs
    {
        get;
        set
        {
            // A war's identifier begins with its game week, so text order is time order within these years.
            value.Sort((a, b) => string.CompareOrdinal(b.WarID, a.WarID));
            field = value;
            GuildWarCampaignLogUIList.Fill(
                value,
                (GuildWarCampaignLogUI row, GuildWarCampaignLog log) => row.SetData(log)
            );
        }
    } = [];

    public void SetData(List<GuildWarCampaignLog> inLogs) => GuildWarCampaignLogs = inLogs;

    public static Node View() =>
        Part<GuildWarCampaignLogListUI>(ui =>
            RecyclingList(GuildWarCampaignLogUI.Height, Use<GuildWarCampaignLogUI>())
                .Gap(Space.S)
                .As(out ui.GuildWarCampaignLogUIList)
        );
}
