/*
 * Ties the GM commands for the guild war to typed routes, each made of a request type, an answer
 * type and the text that names handler and method. Setters and adders take a free-form JObject, so
 * the compiler cannot check its field names; the other commands take NoRequest.
 */
namespace Velmora.Game.GuildWar;

/// <summary>The routes that the server's GuildWarGMHandler serves.</summary>
public static class GuildWarGMRoutes
{
    public static readonly Route<JObject, GuildWarCampData> GMSetGuildWarID = new("GuildWarGMHandler.GMSetGuildWarID");

    public static readonly Route<JObject, GuildWarCampData> GMSetWarSeasonID = new(
        "GuildWarGMHandler.GMSetWarSeasonID"
    );

    /// <summary>
    /// From here up and for the next route the answer is GuildWarCampData; the routes after that
    /// answer with GuildWarData, so a caller must read the matching type.
    /// </summary>
    public static readonly Route<NoRequest, GuildWarCampData> GMResetCampaign = new(
        "GuildWarGMHandler.GMResetCampaign"
    );

    public static readonly Route<NoRequest, GuildWarCampData> GMSetAllCastleHPLow = new(
        "GuildWarGMHandler.GMSetAllCastleHPLow"
    );

    public static readonly Route<JObject, GuildWarData> GMAddNowDamageScore = new(
        "GuildWarGMHandler.GMAddNowDamageScore"
    );

    public static readonly Route<JObject, GuildWarData> GMAddRankScore = new("GuildWarGMHandler.GMAddRankScore");

    public static readonly Route<NoRequest, GuildWarData> GMCheckMatch = new("GuildWarGMHandler.GMCheckMatch");

    public static readonly Route<NoRequest, GuildWarData> GMResetWar = new("GuildWarGMHandler.GMResetWar");

    public static readonly Route<NoRequest, GuildWarData> GMClearAttackedList = new(
        "GuildWarGMHandler.GMClearAttackedList"
    );
}
