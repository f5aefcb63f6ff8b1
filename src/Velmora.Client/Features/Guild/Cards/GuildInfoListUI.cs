/*
 * Keeps the given guild list, uncopied, and fills the scroll rect on its own object, each card
 * drawing its guild through its own SetData.
 */
namespace Velmora.Client.Features.Guild.Cards;

/// <summary>A scrolling list of guild cards.</summary>
public sealed class GuildInfoListUI : Component
{
    public List<GuildInfo> GuildInfos { get; private set; } = [];

    public CenterScrollRect GuildInfoUIList => Get<CenterScrollRect>()!;

    public void SetData(List<GuildInfo> inInfos)
    {
        GuildInfos = inInfos;
        GuildInfoUIList.Fill(inInfos, (GuildInfoUI card, GuildInfo info) => card.SetData(info));
    }
}
