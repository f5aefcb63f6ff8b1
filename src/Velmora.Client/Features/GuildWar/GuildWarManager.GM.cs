/*
 * Adds the GM requests to the war manager. They fall into three groups by what happens to the
 * answer: some only pass it to the callback, the two score requests replace the held war and
 * announce it, and the rest reduce it to a text through SendForReport. A new request should pick
 * its group by whether screens must see the change at once.
 */
namespace Velmora.Client.Features.GuildWar;

public sealed partial class GuildWarManager
{
    /// <summary>
    /// The answered camp goes to the callback alone; this method does not write it into the held
    /// war.
    /// </summary>
    public void GMSetGuildWarID(
        string inWarID,
        bool inIsWarNow,
        string inLastWarID,
        Reply<GuildWarCampData>? inCallback
    ) =>
        Call(
                GuildWarGMRoutes.GMSetGuildWarID,
                new JObject
                {
                    ["GuildWarID"] = inWarID,
                    ["IsWarNow"] = inIsWarNow,
                    ["LastGuildWarID"] = inLastWarID,
                }
            )
            .Then(inCallback);

    public void GMSetGuildWarSeasonID(string inSeasonID, string inLastSeasonID, Reply<GuildWarCampData>? inCallback) =>
        Call(
                GuildWarGMRoutes.GMSetWarSeasonID,
                new JObject { ["GuildWarSeasonID"] = inSeasonID, ["LastGuildWarSeasonID"] = inLastSeasonID }
            )
            .Then(inCallback);

    public void GMResetCampaign(Reply<GuildWarCampData>? inCallback) =>
        Call(GuildWarGMRoutes.GMResetCampaign).Then(inCallback);

    public void GMSetAllCastleHPLow(Reply<GuildWarCampData>? inCallback) =>
        Call(GuildWarGMRoutes.GMSetAllCastleHPLow).Then(inCallback);

    /// <summary>
    /// The amount travels under a key equal to the route's name. The answer is a whole war, which
    /// ReplaceWar stores.
    /// </summary>
    public void GMAddNowDamageScore(int inAmount, Reply<GuildWarData>? inCallback) =>
        Call(GuildWarGMRoutes.GMAddNowDamageScore, new JObject { ["GMAddNowDamageScore"] = inAmount })
            .Then(inCallback, ReplaceWar);

    public void GMAddRankScore(int inAmount, Reply<GuildWarData>? inCallback) =>
        Call(GuildWarGMRoutes.GMAddRankScore, new JObject { ["GMAddRankScore"] = inAmount })
            .Then(inCallback, ReplaceWar);

    public void GMCheckMatch(Action<string>? inCallback) => SendForReport(GuildWarGMRoutes.GMCheckMatch, inCallback);

    public void GMResetWar(Action<string>? inCallback) => SendForReport(GuildWarGMRoutes.GMResetWar, inCallback);

    public void GMClearAttackedList(Action<string>? inCallback) =>
        SendForReport(GuildWarGMRoutes.GMClearAttackedList, inCallback);

    /// <summary>These routes report through an error's identifier; a plain success gives the empty text.</summary>
    private void SendForReport(Route<NoRequest, GuildWarData> inRoute, Action<string>? inCallback) =>
        Call(inRoute).Then(error => inCallback?.Invoke(error?.ID ?? ""));

    /// <summary>
    /// Swaps the object instead of merging into it, so a reference taken earlier still points at
    /// the old war. The event comes after the assignment so that listeners read the new one.
    /// </summary>
    private void ReplaceWar(GuildWarData inWar)
    {
        GuildWarData = inWar;
        AccountManager.FireDataUpdateEvent(inWar);
    }
}
