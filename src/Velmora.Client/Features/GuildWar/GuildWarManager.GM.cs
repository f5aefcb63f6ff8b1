namespace Velmora.Client.Features.GuildWar;

public sealed partial class GuildWarManager
{
    public void GMSetGuildWarID(
        string inWarID,
        bool inIsWarNow,
        string inLastWarID,
        Reply<GuildWarCampData>? inCallback
    ) =>
        Call(
                "GuildWarGMHandler.GMSetGuildWarID",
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
                "GuildWarGMHandler.GMSetWarSeasonID",
                new JObject { ["GuildWarSeasonID"] = inSeasonID, ["LastGuildWarSeasonID"] = inLastSeasonID }
            )
            .Then(inCallback);

    public void GMResetCampaign(Reply<GuildWarCampData>? inCallback) =>
        Call("GuildWarGMHandler.GMResetCampaign").Then(inCallback);

    public void GMSetAllCastleHPLow(Reply<GuildWarCampData>? inCallback) =>
        Call("GuildWarGMHandler.GMSetAllCastleHPLow").Then(inCallback);

    public void GMAddNowDamageScore(int inAmount, Reply<GuildWarData>? inCallback) =>
        Call("GuildWarGMHandler.GMAddNowDamageScore", new JObject { ["GMAddNowDamageScore"] = inAmount })
            .Then(inCallback, ReplaceWar);

    public void GMAddRankScore(int inAmount, Reply<GuildWarData>? inCallback) =>
        Call("GuildWarGMHandler.GMAddRankScore", new JObject { ["GMAddRankScore"] = inAmount })
            .Then(inCallback, ReplaceWar);

    public void GMCheckMatch(Action<string>? inCallback) => SendForReport("GuildWarGMHandler.GMCheckMatch", inCallback);

    public void GMResetWar(Action<string>? inCallback) => SendForReport("GuildWarGMHandler.GMResetWar", inCallback);

    public void GMClearAttackedList(Action<string>? inCallback) =>
        SendForReport("GuildWarGMHandler.GMClearAttackedList", inCallback);

    /// <summary>These routes report through an error's identifier; a plain success gives the empty text.</summary>
    private void SendForReport(string inRoute, Action<string>? inCallback) =>
        Call(inRoute).Then<JObject>(error => inCallback?.Invoke(error?.ID ?? ""));

    private void ReplaceWar(GuildWarData inWar)
    {
        GuildWarData = inWar;
        AccountManager.FireDataUpdateEvent(inWar);
    }
}
