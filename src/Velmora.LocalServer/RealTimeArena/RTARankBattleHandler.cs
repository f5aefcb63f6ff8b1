/*
 * Answers the ranked arena's queries from the standings kept through RTARanking. Asking for one's
 * own standing also settles closed seasons: an unpaid one pays its drops and is then marked and
 * stored, so a repeated query does not pay it again. The other queries pay nothing. The saved
 * pre-bans are kept apart from the standings, under the account's ID.
 */
namespace Velmora.LocalServer.RealTimeArena;

/// <summary>Ranked play of the real-time arena: the player's standing, the rankings, the logs and the saved choices.</summary>
public sealed partial class RTARankBattleHandler : RouteHandler
{
    /// <summary>The standing in the running season; the first look after a season has closed pays that season's reward.</summary>
    public QueryMyRTARankDataResult QueryMyRankData()
    {
        PayClosedSeasons();
        var season = RTARanking.RunningSeason(Schedule);
        // Between seasons the standing is null, but the saved pre-bans are still sent, or a new
        // record if the player has saved none.
        return Answer(
            new QueryMyRTARankDataResult
            {
                AccountSaveData = Database.Find<RTAAccountSaveData>(Account.ID) ?? new(),
                RTARankData = season is null
                    ? null
                    : RTARanking.PlacedOf(Database, RTARanking.StandingOf(this, season.ActivityID)),
            }
        );
    }

    /// <summary>Only characters of the table are remembered, and no more than the pre-ban screen shows.</summary>
    public RTAAccountSaveData SaveRTAAccountSaveData(RTAAccountSaveData inRequest)
    {
        // The length is checked before duplicates are dropped, so a list that is too long only
        // through repeats is still refused.
        Require(
            inRequest.UsedPreBanRoles.Count <= RTAAccountSaveData.MostPreBans
                && inRequest.UsedPreBanRoles.All(id => RoleStaticData.GetStaticData(id) is { IsHero: true })
        );
        var saved = new RTAAccountSaveData { UsedPreBanRoles = [.. inRequest.UsedPreBanRoles.Distinct()] };
        Database.Put(Account.ID, saved);
        return saved;
    }

    public RTARankDataContainer QueryRankList()
    {
        Require(RTARanking.RunningSeason(Schedule) is not null, SeasonNotOpenError);
        var season = RTARanking.RunningSeason(Schedule)!.ActivityID;
        var ranking = RTARanking.RankingOf(Database, season);
        var own = RTARanking.StandingOf(this, season);
        // The player is looked for in the full ranking, not just the part that is sent, so a place
        // below ListLength is still found. A player missing from it gets an entry with only the
        // standing filled in.
        return new()
        {
            RankInfos = [.. ranking.Take(RTARanking.ListLength)],
            MyRank = ranking.Find(entry => entry.PlayerInfo!._id == own._id) ?? new() { PlayerInfo = own },
        };
    }

    /// <summary>The top of every season that has begun, the newest first.</summary>
    public RTASeasonRanksContainer QuerySeasonRanksContainer() =>
        new()
        {
            SeasonRanks =
            [
                .. Schedule
                    .SettingList.Where(setting =>
                        setting.ActivityStaticData?.Type == EActivityType.RTASeason
                        && setting.ActivityStartTime <= TimeHelper.NowTime
                    )
                    .OrderByDescending(setting => setting.ActivityStartTime)
                    .Select(setting => new RTASeasonRanks
                    {
                        SeasonSetting = setting,
                        Ranks = new()
                        {
                            RankInfos =
                            [
                                .. RTARanking.RankingOf(Database, setting.ActivityID).Take(RTARanking.SeasonListLength),
                            ],
                        },
                    }),
            ],
        };

    public RTALogDataContainer QueryRTALog() => RTARanking.LogsOf(Database, Account.ID);

    /// <summary>Each season that has closed pays its level's reward once.</summary>
    private void PayClosedSeasons()
    {
        foreach (
            var setting in Schedule.SettingList.Where(setting =>
                setting.ActivityStaticData?.Type == EActivityType.RTASeason && setting.IsExpired
            )
        )
        {
            // Skips a season for which this player has no stored standing as well as one already
            // paid, so nobody is rewarded for a season without a record.
            if (
                Database.Find<RTARankPlayerInfo>(RTARanking.KeyOf(setting.ActivityID, Account.ID))
                is not { IsRewarded: false } standing
            )
                continue;
            var level = RTARanking.PlacedOf(Database, standing).GetLVStaticData();
            if (level is not null && RTASeasonRewardStaticData.GetStaticData(level.LV, standing.Season) is { } reward)
                GrantDrops(reward.Drops);
            // Set even when no level or reward was found, so the season is not examined again.
            // GMResetSeasonRewarded clears it, and the next query of the player's standing then
            // pays once more.
            standing.IsRewarded = true;
            RTARanking.Store(Database, standing);
        }
    }
}
