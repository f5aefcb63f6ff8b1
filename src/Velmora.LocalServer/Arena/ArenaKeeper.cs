namespace Velmora.LocalServer.Arena;

/// <summary>Keeps one account's arena state by the rules of Game: its first record, the weeks that have closed, and its entry in the index.</summary>
public sealed class ArenaKeeper(Ledger inLedger)
{
    private const int MostLogs = 30;
    private const int MostOfferedPlayers = 3;
    private static readonly TimeSpan FreeRefreshPause = TimeSpan.FromMinutes(30);

    public Ledger Ledger { get; } = inLedger;
    public PVPData Data => Ledger.Account.PVPData;
    public PVPInfo Info => Data.Info;
    private ServerDatabase Database => Ledger.Database;
    private AccountData Account => Ledger.Account;

    /// <summary>The arena of another account, changed within the same transaction; null when there is none.</summary>
    public static ArenaKeeper? Of(Ledger inLedger, int inCUID) =>
        inLedger.Database.Find<AccountNumber>($"{inCUID}") is { } number
        && inLedger.Database.OpenPlayer(number.AccountID) is { } player
            ? new ArenaKeeper(new Ledger(inLedger.Database, player)).Prepared()
            : null;

    public static string WeekKey(int inWeek, string inAccountID) => $"{inWeek:D6}/{inAccountID}";

    /// <summary>Makes the first record, settles the weeks that have closed, and lists every computer opponent.</summary>
    public ArenaKeeper Prepared()
    {
        if (Info._id == "")
            Data.PVPRankInfo.PVPInfo = PVPInfo.CreatePVPInfo(Account.Info);
        if (Data.WeekInfo is not { CUID: > 0 })
            Data.PVPRankInfo.PVPWeekInfo = NewWeekInfo();
        Data.PVPRankInfo.PlayerInfo = ServerWorld.CardOf(Account);
        SettleClosedWeeks();
        foreach (
            var id in PVPData.GetAllNPCSceneIDList().Where(id => !Data.NPCPVPInfoList.Exists(npc => npc.NPCID == id))
        )
            Data.NPCPVPInfoList.Add(new() { _id = id, NPCID = id });
        return this;
    }

    /// <summary>The player's own team of up to four Wardens, each on its own place and each character once.</summary>
    public TeamData TeamOf(TeamSetting inSetting)
    {
        var places = inSetting.RolePosMap;
        Ledger.Require(places.Count > 0, "UI_RoleCountCantBeZero");
        Ledger.Require(
            places.Count <= PVPInfo.MaxBattleRoleCount
                && places.Values.Distinct().Count() == places.Count
                && places.Values.All(TeamSetting.IntPositions.Contains)
        );
        Ledger.Require(
            places.Keys.Select(Ledger.OwnRole).DistinctBy(role => role.StaticID).Count() == places.Count,
            TeamData.HasDuplicateRoleError
        );
        return TeamData.CreateTeamData(inSetting, Account.RoleDataContainer.Roles);
    }

    /// <summary>A sent team, of which only the Wardens' identifiers and places are read.</summary>
    public TeamData TeamOf(TeamData inSent)
    {
        var setting = inSent.CreateTeamSetting();
        Ledger.Require(setting.RolePosMap.Count == inSent.RoleCount, TeamData.HasDuplicateRoleError);
        return TeamOf(setting);
    }

    /// <summary>
    /// Stores the team that others fight, as it stands now: a copy, since the Wardens in it go on changing (their locks
    /// among them) on routes that do not touch the arena.
    /// </summary>
    public void Defend(TeamData inTeam) => Info.DefenceTeam = inTeam.Clone();

    /// <summary>Writes what the others may read of this account.</summary>
    public void Publish()
    {
        Data.WeekInfo?.RefreshInfo(Info);
        Data.PVPRankInfo.NowRank = RankOf(Info.Score);
        Database.Put(
            Account.ID,
            new ArenaEntry
            {
                AccountID = Account.ID,
                PlayerInfo = ServerWorld.CardOf(Account),
                Score = Info.Score,
                NowLV = Info.NowLV,
                Week = Info.NowWeek,
                DefenceTeam = Info.DefenceTeam,
            }
        );
    }

    /// <summary>
    /// Numbers a ranking ordered from the highest score as <see cref="RankOf"/> places a score: equal scores share the
    /// place after all those above them, and the next score down comes after all of them.
    /// </summary>
    public static IEnumerable<(T Entry, int Place)> Placed<T>(IEnumerable<T> inByScore, Func<T, int> inScore)
    {
        var (place, last) = (0, (int?)null);
        foreach (var (index, entry) in inByScore.Index())
        {
            var score = inScore(entry);
            if (score != last)
                (place, last) = (index + 1, score);
            yield return (entry, place);
        }
    }

    /// <summary>The place of a score in this week's ranking: one after all the others with a higher score.</summary>
    public int RankOf(int inScore) =>
        1
        + Database
            .All<ArenaEntry>()
            .Count(entry =>
                entry.AccountID != Account.ID && entry.Week == TimeHelper.NowGameWeek && entry.Score > inScore
            );

    /// <summary>Moves to the level that score and place earn; a new highest level pays its first-time reward.</summary>
    public (bool IsChanged, DropResult FirstTime) RefreshLV()
    {
        int highest = Info.HighestLV;
        bool isChanged = Info.RefreshLV(RankOf(Info.Score));
        var firstTime = new DropResult();
        if (Info.HighestLV > highest)
        {
            firstTime = Info.DropFirstTimeReward(Ledger.Schedule);
            Ledger.Grant(firstTime);
            Ledger.Reach(EQuestCondition.PVPLV, Info.HighestLV);
        }
        return (isChanged, firstTime);
    }

    public void AddLog(PVPLogData inLog)
    {
        Data.PVPLogList.Insert(0, inLog);
        if (Data.PVPLogList.Count > MostLogs)
            Data.PVPLogList.RemoveRange(MostLogs, Data.PVPLogList.Count - MostLogs);
    }

    /// <summary>A free refresh, or the next paid one; refused once all paid ones are used.</summary>
    public void PayForRefresh()
    {
        if (Info.IsRefreshFree)
        {
            Info.NextCanFreeRefreshEnemyTime = TimeHelper.NowTime + FreeRefreshPause;
            return;
        }
        var price = Info.GetRefreshPayCost() ?? throw new Refusal("RefreshLimit");
        foreach (var item in price.Items)
            Ledger.Spend(item.ItemStaticDataID!, item.Count);
    }

    /// <summary>
    /// Opponents near the player's score: real players first, and the neighbours always among them. A new list draws
    /// first on those that the last one did not offer, so that a refresh brings new rivals while there are any.
    /// </summary>
    public List<PVPEnemyData> OfferEnemies()
    {
        ArenaNeighbours.MoveIn(Ledger);
        var neighbours = ServerWorld.NeighbourCUIDs.ToHashSet();
        var lastOffered = Data.EnemyList.Select(enemy => enemy.PlayerInfo.CUID).ToHashSet();
        var others = Database
            .All<ArenaEntry>()
            .Where(entry => entry.AccountID != Account.ID && entry.CanDefend)
            .OrderBy(entry => lastOffered.Contains(entry.CUID))
            .ThenBy(entry => Math.Abs(entry.Score - Info.Score))
            .ThenBy(entry => entry.CUID)
            .ToList();
        var players = others.Where(entry => !neighbours.Contains(entry.CUID)).Take(MostOfferedPlayers).ToList();
        var offered = players
            .Concat(
                others.Where(entry => neighbours.Contains(entry.CUID)).Take(PVPInfo.MaxQueryEnemyCount - players.Count)
            )
            .OrderByDescending(entry => entry.Score);
        return
        [
            .. offered.Select(entry =>
                PVPEnemyData.CreatePVPEnemyData(Database.NewID(), entry.Score, entry.PlayerInfo, entry.DefenceTeam)
            ),
        ];
    }

    /// <summary>The four weeks before this one, oldest first; a week without play is an empty record.</summary>
    public List<PVPWeekInfo> LastFourWeeks() =>
        [
            .. Enumerable
                .Range(TimeHelper.NowGameWeek - 4, 4)
                .Select(week =>
                    Database.Find<PVPWeekInfo>(WeekKey(week, Account.ID))
                    ?? new() { Week = week, CUID = Account.Info.CUID }
                ),
        ];

    private PVPWeekInfo NewWeekInfo()
    {
        var week = PVPWeekInfo.CreatePVPWeekInfo(Database.NewID(), Account.Info.CUID);
        week.Week = Info.NowWeek;
        week.RefreshInfo(Info);
        return week;
    }

    /// <summary>Pays the week that closed, if the player fought or was fought in it, and resets the score by the table.</summary>
    private void SettleClosedWeeks()
    {
        if (Info.NowWeek >= TimeHelper.NowGameWeek)
            return;

        var closed = Data.WeekInfo ?? NewWeekInfo();
        closed.Week = Info.NowWeek;
        closed.RefreshInfo(Info);
        if (closed.AllBattleCount > 0)
        {
            closed.RefreshLV(ClosedRankOf(closed));
            closed.IsBasicRewarded = true;
            var reward = closed.GetWeekReward(Ledger.Schedule);
            Ledger.Grant(reward);
            (Data.LastWeekInfo, Data.WeekReward) = (closed, reward);
            Database.Put(WeekKey(closed.Week, Account.ID), closed);
        }
        Info.ResetWeekScore();
        Data.PVPRankInfo.PVPWeekInfo = NewWeekInfo();
        Data.PVPRankInfo.LastWeekRank =
            Data.LastWeekInfo?.Week == TimeHelper.NowGameWeek - 1 ? ClosedRankOf(closed) : 0;
    }

    private int ClosedRankOf(PVPWeekInfo week) =>
        1
        + Database
            .All<PVPWeekInfo>($"{week.Week:D6}/")
            .Count(other => other.CUID != week.CUID && other.Score > week.Score);
}
