namespace Velmora.LocalServer.GuildWar;

/// <summary>The season's ranking, the guild's past wars, the hall of fame and the members' record of the last war.</summary>
public sealed partial class GuildWarHandler
{
    /// <summary>A season's length in game weeks, as the calendar counts it.</summary>
    private const int SeasonWeeks = 13;

    /// <summary>
    /// Every guild ranked in the running season, each with its last war of the season, and the account's own guild,
    /// which has a row even before its first war.
    /// </summary>
    public GetGuildWarCampaignInfoListResult QueryNowGuildWarRank()
    {
        var (guild, _) = this.RequireWarGuild();
        var season = this.WarCalendar().NowSeasonID;
        var ranking = Database
            .InGroup<GuildWarInfo>(GuildWarRegistry.StandingGroup(season))
            .Where(standing => standing.Rank > 0)
            .OrderBy(standing => standing.Rank)
            .Select(standing => RankingEntry(standing))
            .ToList();
        var gid = guild.Info._id;
        var self =
            ranking.Find(entry => entry.GuildSubInfo._id == gid)
            ?? RankingEntry(this.StandingOf(season, gid), guild.Info.CreateSubInfo());
        return new() { GuildWarCampaignInfoList = ranking, SelfCampaignInfo = self };
    }

    /// <summary>The guild's settled wars against another guild, the latest first, each with the guild's MVP.</summary>
    public GetGuildWarCampaignLogListResult QueryGuildWarCampaignLog()
    {
        var (guild, _) = this.RequireWarGuild();
        List<GuildWarCampaignLog> logs = [];
        foreach (
            var camp in Database
                .InGroup<WarCamp>(GuildWarRegistry.CampsOfGuild(guild.Info._id))
                .Where(camp => camp is { IsSettled: true, IsMatched: true })
                .OrderByDescending(camp => camp.WarID, StringComparer.Ordinal)
        )
        {
            if (this.FindCamp(camp.WarID, camp.Campaign.EnemyGuildID) is not { } enemy)
                continue;
            var log = GuildWarCampaignLog.Create(camp.Campaign, enemy.Campaign);
            log.SelfMVP = this.CardInWar(camp, camp.Campaign.MVPPlayerCUID);
            logs.Add(log);
        }
        return new() { GuildWarCampaignLogList = logs };
    }

    /// <summary>Each past season with its three best guilds; a season that ranked nobody is left out.</summary>
    public GetSeasonTop3ListResult QuerySeasonTop3List()
    {
        this.RequireWarGuild();
        var calendar = this.WarCalendar();
        var now = int.TryParse(calendar.NowSeasonID, out var number) ? number : 1;
        List<ServerSeasonTop3Info> seasons = [];
        for (var season = 1; season < now; season++)
        {
            var best = Database
                .InGroup<GuildWarInfo>(GuildWarRegistry.StandingGroup($"{season}"))
                .Where(standing => standing.Rank > 0)
                .OrderBy(standing => standing.Rank)
                .Take(3)
                .Select(standing => SubInfoOf(standing.GID))
                .ToList();
            if (best.Count == 0)
                continue;
            var firstWeek = calendar.StartWeek + SeasonWeeks * (season - 1);
            seasons.Add(
                new ServerSeasonTop3Info
                {
                    _id = $"{season}",
                    FirstDay = TimeHelper.GetGameWeekStartTime(firstWeek),
                    FinalDay = TimeHelper.GetGameWeekStartTime(firstWeek + SeasonWeeks).AddDays(-1),
                    GuildSubInfoList = best,
                }
            );
        }
        return new() { SeasonTop3List = seasons };
    }

    /// <summary>
    /// The castles that the guild's members defended in its last settled war, with the card of each defender, also of
    /// one who has left the guild since.
    /// </summary>
    public QueryGuildWarCastleDataResutl QueryGuilWarCastleDataForResultShow()
    {
        var (guild, _) = this.RequireWarGuild();
        var warID = this.WarGuildOf(guild.Info._id).NowCanRewardWarID;
        if (this.FindCamp(warID, guild.Info._id) is not { IsSettled: true } camp)
            return new();
        var castles = this.CampDataOf(camp).GetCastleDataListWithGuard();
        foreach (var castle in castles.Where(castle => castle.PlayerInfo is null))
        {
            if (this.CardInWar(camp, castle.DefenderCUID) is { } card)
                castle.PlayerInfo = GuildWarPlayerInfo.Create(card, new());
        }
        return new() { GuildWarCastleDataList = castles };
    }

    /// <summary>A guild's row: its last settled war of the season, at the standing's score and place.</summary>
    private GuildWarCampaignInfo RankingEntry(GuildWarInfo inStanding, GuildSubInfo? inGuild = null)
    {
        var last = Database
            .InGroup<WarCamp>(GuildWarRegistry.CampsOfGuild(inStanding.GID))
            .Where(camp =>
                camp is { IsSettled: true, IsMatched: true } && camp.Campaign.SeasonID == inStanding.SeasonID
            )
            .MaxBy(camp => camp.WarID, StringComparer.Ordinal);
        var entry =
            last?.Campaign
            ?? GuildWarCampaignInfo.Create(
                inStanding._id,
                new GuildSubInfo(),
                "",
                inStanding.SeasonID,
                "",
                inStanding.TotalWinCount,
                inStanding.RankScore,
                inStanding.RankRate
            );
        entry.GuildSubInfo = inGuild ?? SubInfoOf(inStanding.GID);
        (entry.NowRankScore, entry.RankRate) = (inStanding.RankScore, inStanding.RankRate);
        entry.NowCampaignRank = inStanding.Rank > 0 ? inStanding.Rank : -1;
        return entry;
    }

    private GuildSubInfo SubInfoOf(string inGID)
    {
        var line = this.WarGuildOf(inGID);
        return (line.IsServerOwned ? line.Info : this.GuildOf(inGID)?.Info ?? line.Info).CreateSubInfo();
    }
}
