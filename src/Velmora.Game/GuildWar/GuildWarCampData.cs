namespace Velmora.Game.GuildWar;

/// <summary>One guild's side of a war: its castles and the members who defend them.</summary>
public sealed class GuildWarCampData
{
    public GuildInfo GuildInfo = new();
    public List<GuildWarCastleInfo> CastleInfoList = [];
    public List<GuildWarPlayerInfo> PlayerInfoList = [];

    public static int MiniReadyTeamCount => (int)PublicVariableStaticData.GuildWarLessGuardCount;

    public GuildWarCastleInfo? MainCastel => FindCastle(GuildWarCastleInfo.MainCastleIndex);
    public GuildWarCastleData MainCastle => WithDefender(MainCastel);
    public List<GuildWarCastleInfo> MidCastelList =>
        CastleInfoList.FindAll(castle => GuildWarCastleInfo.MidCastleIDList.Contains(castle.CastleID));
    public List<GuildWarCastleInfo> AllMidCastleInfoList => MidCastelList.FindAll(castle => castle.DefenderCUID != 0);
    public List<GuildWarPlayerBattleState?> BattleStateList => CastleInfoList.ConvertAll(castle => castle.BattleState);
    public int AllDefenderCount => CastleInfoList.Count(castle => !castle.NoDefender);
    public int AllAliveDefenderCount => CastleInfoList.Count(castle => castle is { NoDefender: false, NowHP: > 0 });
    public int AllCanAttackCount => AllDefenderCount * GuildWarCastleInfo.AttackCountPerDay;
    public int NowAttackCount => CastleInfoList.Sum(castle => castle.AttatkedCastleIDs.Count);
    public int TotalDamageScore => GuardedCastles.Sum(castle => castle.DamageScore);

    public bool ReadyForWar =>
        AllDefenderCount >= MiniReadyTeamCount
        && MainCastel is { NoDefender: false }
        && !MidCastelList.Exists(castle => castle.NoDefender);

    private IEnumerable<GuildWarCastleInfo> GuardedCastles => CastleInfoList.Where(castle => castle.DefenderCUID != 0);

    public List<GuildWarCastleData> GetAllCastleData() => CastleInfoList.ConvertAll(WithDefender);

    public List<GuildWarCastleData> GetCastleDataListWithGuard() => [.. GuardedCastles.Select(WithDefender)];

    public List<GuildWarCastleData> GetCastleDataListByPlayer() =>
        PlayerInfoList.ConvertAll(member => GuildWarCastleData.Create(FindDefendedCastle(member.CUID), member));

    public GuildWarCastleData? GetCastleDataByDefenceCUID(int inCUID) =>
        FindDefendedCastle(inCUID) is { } castle ? WithDefender(castle) : null;

    /// <summary>The main castle for 0, else the mid castle of that number.</summary>
    public GuildWarCastleData? GetMainOrMidCastle(int inMid) =>
        GetCastleData(GuildWarCastleInfo.CastleIndexList[inMid]);

    /// <summary>The main castle for 0, else that mid castle and its nine towers, with none for a tower that the camp lacks.</summary>
    public List<GuildWarCastleData?> GetMidCastleAndTowerList(int inMid)
    {
        var id = GuildWarCastleInfo.CastleIndexList[inMid];
        var towers = inMid == 0 ? [] : GuildWarCastleInfo.GetCastleIDsByMidID(id);
        return [.. GetAllCastleData().Where(castle => castle.CastleID == id), .. towers.Select(GetCastleData)];
    }

    public GuildWarPlayerInfo? FindPlayerInfoByCUID(int inCUID) => PlayerInfoList.Find(member => member.CUID == inCUID);

    public bool Contain(GuildWarCastleInfo inCastle) => CastleInfoList.Contains(inCastle);

    /// <summary>How many of this camp's members are attacking the given slot of the other camp.</summary>
    public int NowAttackCastleCount(string inCastleID) =>
        CastleInfoList.Count(castle => castle.BattleState?.EnemyCastleID == inCastleID);

    public List<GuildWarCastleInfo> CreateOrderCastleInfoList()
    {
        var order = GuildWarCastleInfo.GetAllCastleIDOrderList();
        return [.. CastleInfoList.OrderBy(castle => order.IndexOf(castle.CastleID))];
    }

    /// <summary>Moves a member into a castle, or empties it. A member defends one castle at most.</summary>
    public void ReplaceDefender(string inCastleID, GuildWarPlayerInfo? inMember)
    {
        if (!GuildWarCastleInfo.AllCastleIDList.Contains(inCastleID) || FindCastle(inCastleID) is not { } target)
            return;

        if (inMember is not null)
            FindDefendedCastle(inMember.CUID)?.DefenderCUID = 0;
        target.DefenderCUID = inMember?.CUID ?? 0;
    }

    /// <summary>Takes over the other camp's guild and castles, but not its members.</summary>
    public void SyncData(GuildWarCampData? inOther)
    {
        // Once a new war begins the answer may hold no enemy while the screens still hold the last one.
        if (inOther is null)
            return;

        GuildInfo = inOther.GuildInfo;
        CastleInfoList.Clear();
        CastleInfoList.AddRange(inOther.CastleInfoList);
    }

    public void SyncData(IReadOnlyDictionary<string, GuildWarCastleInfo> inCastlesByID)
    {
        for (var index = 0; index < CastleInfoList.Count; index++)
        {
            if (inCastlesByID.TryGetValue(CastleInfoList[index]._id, out var castle))
                CastleInfoList[index] = castle;
        }
    }

    private GuildWarCastleInfo? FindCastle(string inCastleID) =>
        CastleInfoList.Find(castle => castle.CastleID == inCastleID);

    private GuildWarCastleInfo? FindDefendedCastle(int inCUID) =>
        GuardedCastles.FirstOrDefault(castle => castle.DefenderCUID == inCUID);

    private GuildWarCastleData? GetCastleData(string inCastleID) =>
        FindCastle(inCastleID) is { } castle ? WithDefender(castle) : null;

    private GuildWarCastleData WithDefender(GuildWarCastleInfo? inCastle) =>
        GuildWarCastleData.Create(
            inCastle,
            inCastle is { DefenderCUID: not 0 } ? FindPlayerInfoByCUID(inCastle.DefenderCUID) : null
        );
}
