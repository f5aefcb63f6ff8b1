/*
 * Lists the calls for running a guild, each pairing a request and a result type with the handler
 * name that addresses it. Callers pass these shared objects around instead of strings, as
 * GuildDonation does with the two donation routes. Routes typed NoRequest carry no data of their
 * own, so the server has to know the player by other means. Each string repeats its field's name
 * after the handler's, and must change only together with the server.
 */
namespace Velmora.Game.Guild;

/// <summary>The routes that the server's GuildHandler serves.</summary>
public static class GuildRoutes
{
    public static readonly Route<RequestGuildAidRequest, RequestGuildAidResult> RequestGuildAid = new(
        "GuildHandler.RequestGuildAid"
    );

    public static readonly Route<SupportGuildAidRequest, SupportGuildAidResult> SupportGuildAid = new(
        "GuildHandler.SupportGuildAid"
    );

    public static readonly Route<NoRequest, GuildMemberCheckInResult> GuildMemberCheckIn = new(
        "GuildHandler.GuildMemberCheckIn"
    );

    /// <summary>
    /// Shares its result type with GuildMemberCheckIn, so one reader can apply the answers of both.
    /// </summary>
    public static readonly Route<NoRequest, GuildMemberCheckInResult> GuildMemberDayCheckReward = new(
        "GuildHandler.GuildMemberDayCheckReward"
    );

    public static readonly Route<CreateGuildRequest, CreateGuildResult> CreateGuild = new("GuildHandler.CreateGuild");

    /// <summary>
    /// Takes the same request as CreateGuild, a whole GuildInfo, so fields the caller leaves unset
    /// travel as that class's defaults.
    /// </summary>
    public static readonly Route<CreateGuildRequest, CreateGuildResult> ManageGuild = new("GuildHandler.ManageGuild");

    public static readonly Route<SearchGuildRequest, SearchGuildResult> SearchGuild = new("GuildHandler.SearchGuild");

    public static readonly Route<QueryGuildDataRequest, QueryGuildDataResult> QueryPartialGuildData = new(
        "GuildHandler.QueryPartialGuildData"
    );

    public static readonly Route<QueryGuildDataRequest, QueryGuildDataResult> QueryPartialGuildDataForGuildWar = new(
        "GuildHandler.QueryPartialGuildDataForGuildWar"
    );

    public static readonly Route<NoRequest, QueryGuildDataResult> QueryFullGuildData = new(
        "GuildHandler.QueryFullGuildData"
    );

    public static readonly Route<NoRequest, QueryGuildDataResult> QueryGuildDataForSync = new(
        "GuildHandler.QueryGuildDataForSync"
    );

    /// <summary>
    /// Answers with the whole GuildRecord, counters and quests included, and not only the new memo.
    /// </summary>
    public static readonly Route<RewriteGuildMemoRequest, GuildRecord> RewriteGuildMemo = new(
        "GuildHandler.RewriteGuildMemo"
    );

    public static readonly Route<RewriteGuildMemoRequest, GuildRecord> RewriteGuildWarMemo = new(
        "GuildHandler.RewriteGuildWarMemo"
    );

    public static readonly Route<QueryGuildLogRequest, QueryGuildLogResult> QueryGuildLogList = new(
        "GuildHandler.QueryGuildLogList"
    );

    /// <summary>
    /// GuildDonation.Gold holds this route beside its price. The request's Count is a number of
    /// donations, not of coins: at 5000 each, a Count of 2 stands for 10,000 coins.
    /// </summary>
    public static readonly Route<GuildMemberDonateRequest, GuildMemberDonateResult> DonateGold = new(
        "GuildHandler.DonateGold"
    );

    public static readonly Route<GuildMemberDonateRequest, GuildMemberDonateResult> DonateCourage = new(
        "GuildHandler.DonateCourage"
    );

    public static readonly Route<NoRequest, PlayerGuildInfo> ClearGuildCheckInDonatedAidCount = new(
        "GuildHandler.ClearGuildCheckInDonatedAidCount"
    );

    public static readonly Route<NoRequest, PlayerGuildInfo> AllowReceiveGuildCheckInReward = new(
        "GuildHandler.AllowReceiveGuildCheckInReward"
    );

    public static readonly Route<NoRequest, PlayerGuildInfo> RefreshGuildQuests = new(
        "GuildHandler.RefreshGuildQuests"
    );

    public static readonly Route<NoRequest, PlayerGuildInfo> ClearJoinGuildCoolDown = new(
        "GuildHandler.ClearJoinGuildCoolDown"
    );

    public static readonly Route<NoRequest, AccountInfo> ClearPlayerGuildData = new(
        "GuildHandler.ClearPlayerGuildData"
    );

    public static readonly Route<GMGuildPlayers, AccountInfo> GMClearPlayerGuildDataList = new(
        "GuildHandler.GMClearPlayerGuildDataList"
    );

    /// <summary>
    /// Returns the GuildInfo because added experience can change the level as well as the total.
    /// </summary>
    public static readonly Route<GMGuildExp, GuildInfo> GMAddGuildExp = new("GuildHandler.GMAddGuildExp");

    /// <summary>
    /// Ranks run downwards in PlayerGuildInfo.Authority: 1 is the president, 2 a vice president and
    /// 3 a plain member, so a higher rank is a smaller number.
    /// </summary>
    public static readonly Route<ModifyAuthorityRequest, PlayerGuildInfo> UpgradeAuthority = new(
        "GuildHandler.UpgradeAuthority"
    );

    public static readonly Route<ModifyAuthorityRequest, PlayerGuildInfo> DegradeAuthority = new(
        "GuildHandler.DegradeAuthority"
    );

    /// <summary>
    /// Returns a list, since a change of president touches more than one member, where
    /// UpgradeAuthority and DegradeAuthority return a single one.
    /// </summary>
    public static readonly Route<ModifyAuthorityRequest, ModifyAuthorityResult> ReplacePresident = new(
        "GuildHandler.ReplacePresident"
    );

    public static readonly Route<ModifyAuthorityRequest, ModifyAuthorityResult> ReplacePresidentByMember = new(
        "GuildHandler.ReplacePresidentByMember"
    );

    /// <summary>
    /// Names the member by the numeric CUID, not by the account ID that PlayerGuildInfo keeps in
    /// _id.
    /// </summary>
    public static readonly Route<ModifyAuthorityRequest, PlayerGuildInfo> KickMember = new("GuildHandler.KickMember");

    public static readonly Route<NoRequest, AccountInfo> LeaveGuild = new("GuildHandler.LeaveGuild");

    public static readonly Route<NoRequest, AccountInfo> DissolveGuild = new("GuildHandler.DissolveGuild");
}
