/*
 * Answers the player's arena screens and keeps the record behind them. The routes here get their
 * ArenaKeeper from Arena(), which runs Prepared before anything is read, and then change
 * arena.Info and arena.Data directly. Those that set the defence team or the offered opponents
 * call Publish afterwards. Other players are looked up through their ArenaEntry, for revenge and
 * for this week's ranking, while closed weeks are read from stored PVPWeekInfo records.
 */
using Velmora.Game.Arena.Requests;

namespace Velmora.LocalServer.Arena;

/// <summary>The arena: the player's record, defence team, opponents, logs, rankings and the week's reward.</summary>
public sealed partial class PVPHandler : RouteHandler
{
    public QueryPVPDataResult QueryPVPData()
    {
        var arena = Arena();
        // Opponents are offered on the first visit or when the list is empty. Otherwise the
        // earlier offer stands, so reopening the screen does not draw new ones;
        // RefreshEnemyDataList does, for a price.
        if (!arena.Info.IsAlreadyOpenPVP || arena.Data.EnemyList.Count == 0)
        {
            arena.Info.IsAlreadyOpenPVP = true;
            arena.Data.EnemyList = arena.OfferEnemies();
        }
        arena.Data.Last4WeekInfoList = arena.LastFourWeeks();
        arena.Publish();

        var info = arena.Info;
        // The answer takes a deep copy and the counts as they stand now, because the week's reward
        // and the counters are cleared right after. Without the copy, WeekReward would be gone
        // from the answer too.
        var result = new QueryPVPDataResult
        {
            PVPData = arena.Data.DeepClone(),
            IsShowBattleRecord = info.UncheckedWinCount + info.UncheckedLoseCount > 0,
            LastCheckedPVPLV = info.LastCheckedPVPLV,
            UncheckedWinCount = info.UncheckedWinCount,
            UncheckedLoseCount = info.UncheckedLoseCount,
        };
        // The settlement and the defences since the last look are each shown once.
        arena.Data.WeekReward = null;
        info.ResetUncheckedBattleCount();
        return Answer(result);
    }

    public PVPInfo SetPVPDefence(SetPVPDefenceRequest inRequest)
    {
        var arena = Arena();
        var team = arena.TeamOf(inRequest.TeamSetting);
        var preset = Account.Teams.PVPDefendTeam;
        (preset.ID, preset.TeamSetting) = (BattleTeamSetting.PVPDefenceTeam, team.CreateTeamSetting());
        // The preset's new team must be in place first, since the lock test reads it: a role
        // counts when its _id is in RolePosMap.
        LockFor(preset.ID, role => preset.TeamSetting.RolePosMap.ContainsKey(role._id));
        arena.Defend(team);
        arena.Publish();
        return arena.Info;
    }

    public RefreshPVPEnemyListResult RefreshEnemyDataList()
    {
        Require(!PVPData.IsRestTime, "ArenaResting");
        var arena = Arena();
        arena.PayForRefresh();
        arena.Data.EnemyList = arena.OfferEnemies();
        arena.Publish();
        return Answer(new RefreshPVPEnemyListResult { PVPInfo = arena.Info, EnemyDatas = arena.Data.EnemyList });
    }

    public RefreshPVPLogDataListResult RefreshPVPLogDataList() => new() { LogDatas = Arena().Data.PVPLogList };

    /// <summary>The attacker of a lost defence as an opponent, with the defence team that it has now.</summary>
    public PVPEnemyData QueryRevengeEnemyData(QueryRevengeEnemyDataRequest inRequest)
    {
        var arena = Arena();
        var log = arena.Data.PVPLogList.Find(log => log._id == inRequest.LogID);
        Require(log is { CanRevenge: true } && log.PlayerInfo.CUID == inRequest.EnemyCUID, "NoRevenge");
        // An attacker without a defence team of its own is met by the team that it attacked with.
        var attacker = Database.Find<AccountNumber>($"{log.PlayerInfo.CUID}") is { } number
            ? Database.Find<ArenaEntry>(number.AccountID)
            : null;
        // An attacker without an ArenaEntry can still be met if the log kept a team; with neither
        // there is no one to fight.
        Require(attacker is not null || log.TeamData.RoleCount > 0, "NoRevenge");
        // Kept in NowRevengeEnemy, which RevengeOpponent later checks against the ticket request.
        // Score and card come from the attacker's entry and fall back to the log; the team comes
        // from the entry only when CanDefend holds.
        arena.Data.NowRevengeEnemy = PVPEnemyData.CreatePVPEnemyData(
            log._id,
            attacker?.Score ?? log.Score,
            attacker?.PlayerInfo ?? log.PlayerInfo,
            attacker is { CanDefend: true } ? attacker.DefenceTeam : log.TeamData
        );
        return arena.Data.NowRevengeEnemy;
    }

    /// <summary>This week's ranking by score, or a closed week's as it was settled.</summary>
    public GetPVPRankListResult GetPVPRankList(GetPVPRankListRequest inRequest)
    {
        Arena().Publish();
        int thisWeek = TimeHelper.NowGameWeek;
        if (inRequest.Week == thisWeek)
        {
            // Entries still standing at an earlier week are left out, as their score belongs to a
            // week that is over.
            var entries = Database
                .All<ArenaEntry>()
                .Where(entry => entry.Week == thisWeek)
                .OrderByDescending(entry => entry.Score);
            return new()
            {
                PVPRankInfoList =
                [
                    .. ArenaKeeper
                        .Placed(entries, entry => entry.Score)
                        .Select(placed =>
                            PVPRankInfo.CreateNowRank(
                                placed.Entry.PlayerInfo,
                                new()
                                {
                                    Score = placed.Entry.Score,
                                    NowLV = placed.Entry.NowLV,
                                    NowWeek = placed.Entry.Week,
                                    DefenceTeam = placed.Entry.DefenceTeam,
                                },
                                placed.Place
                            )
                        ),
                ],
            };
        }
        Require(inRequest.Week < thisWeek);
        // The week is padded to six digits for the key prefix: week 57 is looked up under 000057/.
        // The sort comes before Placed gives out the places.
        var weeks = Database.All<PVPWeekInfo>($"{inRequest.Week:D6}/").OrderByDescending(week => week.Score).ToList();
        return new()
        {
            PVPRankInfoList =
            [
                .. ArenaKeeper
                    .Placed(weeks, week => week.Score)
                    .Select(placed =>
                    {
                        var rank = PVPRankInfo.CreateLastWeekRank(
                            CardOf(placed.Entry.CUID),
                            placed.Entry,
                            placed.Place
                        );
                        rank.RankWeek = placed.Entry.Week;
                        return rank;
                    }),
            ],
        };
    }

    /// <summary>The closed week offers gold or mystic stones by its level; one of them, once.</summary>
    public ChoosePVPWeekRewardResult ChoosePVPWeekReward(ChoosePVPWeekRewardRequest inRequest)
    {
        var arena = Arena();
        var week = arena.Data.LastWeekInfo;
        Require(week is not null, "NoWeekReward");
        Require(!week.IsChoosedReward, "WeekRewardTaken");
        var row = week.PVPLVStaticData;
        // A week without a level row, or an item other than these two, counts 0 and is refused
        // below before anything is granted or marked as taken.
        int count = inRequest.ItemStaticID switch
        {
            ItemStaticData.GoldItemID => row?.WeekDiamondRewardCount ?? 0,
            ItemStaticData.MysticItemID => row?.WeekMysticRewardCount ?? 0,
            _ => 0,
        };
        Require(count > 0);
        Grant(inRequest.ItemStaticID, count);
        week.IsChoosedReward = true;
        Database.Put(ArenaKeeper.WeekKey(week.Week, Account.ID), week);
        return Answer(new ChoosePVPWeekRewardResult { LastWeekInfo = week });
    }

    /// <summary>Takes only the flag from the record that the card screen sends.</summary>
    public PVPInfo SetIsShowRank(PVPInfo inInfo)
    {
        var arena = Arena();
        arena.Info.IsShowRank = inInfo.IsShowRank;
        return arena.Info;
    }

    /// <summary>
    /// More than a getter: each call makes a new keeper and prepares it again. GMBoostPVPWeek
    /// relies on this, setting NowWeek back and calling a second time to have the week closed.
    /// </summary>
    private ArenaKeeper Arena() => new ArenaKeeper(this).Prepared();

    /// <summary>
    /// A player without an account number or an arena entry still gets a card, with only the CUID
    /// set, so the ranking row is not lost.
    /// </summary>
    private PlayerInfo CardOf(int cuid) =>
        Database.Find<AccountNumber>($"{cuid}") is { } number
        && Database.Find<ArenaEntry>(number.AccountID) is { } entry
            ? entry.PlayerInfo
            : new() { CUID = cuid };
}
