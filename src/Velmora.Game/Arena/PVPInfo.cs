namespace Velmora.Game.Arena;

/// <summary>One player's arena record: score, level, this week's counters and the defence team.</summary>
public sealed partial class PVPInfo
{
    public const int MaxBattleRoleCount = 4;
    public const int MaxQueryEnemyCount = 5;
    public const int MaxEnemyLoseCount = 3;
    public const int MaxPayForRefreshCount = 30;
    public const int ContinueBattleBonusPeriod = 5;
    public const string WinRewardBonusItemID = "26";
    public const string PVPDefenseRankUPMailID = "PVPDefenseRankUP";
    public const string PVPLogsPath = "/data/Quillon/Logs/PVPLogs";

    private const int RankCheckScore = 5000;
    private const int RefreshPriceStep = 10000;

    [MongoID]
    public string _id = "";
    public int Score;
    public int BattleCount;
    public int ContinueBattleCount;
    public int WinCount;
    public int ContinueWin;
    public int NowWeek = TimeHelper.NowGameWeek;
    public int DefenceCount;
    public int DefenceWinCount;
    public int HighestScore;
    public TeamData DefenceTeam = new();
    public int NowLV = 1;
    public int HighestLV = 1;
    public int PayForRefreshEnemyCount;
    public DateTime NextCanFreeRefreshEnemyTime = TimeHelper.NowTime;
    public bool IsShowRank = true;
    public bool IsAlreadyOpenPVP;
    public int LastCheckedPVPLV;
    public int UncheckedLoseCount;
    public int UncheckedWinCount;
    public string LastBattleLogID = "";
    public bool IsLockAccount;

    public int AtkLoseCount => BattleCount - WinCount;
    public int DefenceLoseCount => DefenceCount - DefenceWinCount;
    public string AtkWinPercent => WinShare.Text(WinCount, BattleCount);
    public string DefWinPercent => WinShare.Text(DefenceWinCount, DefenceCount);
    public bool IsNeedRankCheck => Score >= RankCheckScore;

    /// <summary>Paid refreshes of the opponent list still allowed.</summary>
    public int PaidRefreshesLeft => Math.Max(MaxPayForRefreshCount - PayForRefreshEnemyCount, 0);

    /// <summary>A refresh is free while its time lies before the clock; exactly at that time it is a paid one.</summary>
    public bool IsRefreshFree => NextCanFreeRefreshEnemyTime < TimeHelper.NowTime;
    public PVPLVStaticData? NowPVPLVStaticData => PVPLVStaticData.GetStaticData(NowLV);
    public PVPLVStaticData? HighestPVPLVStaticData => PVPLVStaticData.GetStaticData(HighestLV);

    public int NowContinueWinBonus =>
        ContinueWin switch
        {
            >= 10 => 3,
            >= 7 => 2,
            >= 4 => 1,
            _ => 0,
        };

    public static PVPInfo CreatePVPInfo(AccountInfo inAccount) => new() { _id = inAccount._id };

    /// <summary>The price of the n-th paid refresh of the opponent list.</summary>
    public static DropResult GetRefreshPayCost(int inCount) =>
        new() { Items = [DropItem.CreateTempMoneyItem(inCount * RefreshPriceStep)] };

    /// <summary>Uses up one paid refresh and gives its price, or null when none is left.</summary>
    public DropResult? GetRefreshPayCost() =>
        PaidRefreshesLeft > 0 ? GetRefreshPayCost(++PayForRefreshEnemyCount) : null;

    public void ResetUncheckedBattleCount()
    {
        UncheckedLoseCount = UncheckedWinCount = 0;
        LastCheckedPVPLV = NowLV;
    }

    public PVPInfo Clone()
    {
        var copy = (PVPInfo)MemberwiseClone();
        copy.DefenceTeam = DefenceTeam.Clone();
        return copy;
    }
}
