/*
 * Keeps the requests and the callback, and fills a scrolling list with one GuildAidItemInfoUI cell
 * per request.
 */
namespace Velmora.Client.Features.Guild.Contributions;

/// <summary>The guild's aid requests, each with its own support button.</summary>
public sealed class GuildAidItemInfoListUI : Component
{
    public List<GuildAidItemInfo> GuildAidItemInfos { get; private set; } = [];
    public Action? Callback { get; private set; }

    public CenterScrollRect GuildAidItemInfoUIList => Get<CenterScrollRect>()!;

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    public void SetData(List<GuildAidItemInfo> inRequests)
    {
        GuildAidItemInfos = inRequests;
        GuildAidItemInfoUIList.Fill(
            inRequests,
            (GuildAidItemInfoUI cell, GuildAidItemInfo request) =>
            {
                // Each cell takes the callback held when it is filled, so SetCallback has to come
                // before SetData.
                cell.SetCallback(Callback);
                cell.SetData(request);
            },
            keepsPlace: true
        );
    }
}
