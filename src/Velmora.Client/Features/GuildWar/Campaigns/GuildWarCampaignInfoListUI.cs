/*
 * Fills a recycling list with one card for each guild, handing every record to its card's SetData
 * whenever a new list is assigned.
 */
namespace Velmora.Client.Features.GuildWar.Campaigns;

/// <summary>The guilds of the ranking, in the order given.</summary>
public sealed class GuildWarCampaignInfoListUI : Component
{
    private CenterScrollRect GuildWarCampaignInfoUIList;

    /// <summary>
    /// The initial empty list goes straight into the backing field without running the setter, so
    /// the scroll list is not touched before View has bound it.
    /// </summary>
    public List<GuildWarCampaignInfo> GuildWarCampaignInfos
    {
        get;
        set
        {
            field = value;
            GuildWarCampaignInfoUIList.Fill(
                value,
                (GuildWarCampaignInfoUI card, GuildWarCampaignInfo info) => card.SetData(info)
            );
        }
    } = [];

    public void SetData(List<GuildWarCampaignInfo> inInfos) => GuildWarCampaignInfos = inInfos;

    public static Node View() =>
        Part<GuildWarCampaignInfoListUI>(ui =>
            RecyclingList(GuildWarCampaignInfoUI.Height, Use<GuildWarCampaignInfoUI>())
                .Gap(Space.S)
                .As(out ui.GuildWarCampaignInfoUIList)
        );
}
