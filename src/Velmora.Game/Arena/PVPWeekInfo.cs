/*
 * Keeps a week's result apart from the running PVPInfo, whose counters go back to 0 when the week
 * is reset. RefreshInfo copies the score, level and counters over, RefreshLV then corrects the
 * level by ranking place, and GetWeekReward pays by the level that results.
 */
namespace Velmora.Game.Arena;

/// <summary>One player's arena record of one game week.</summary>
public sealed class PVPWeekInfo
{
    [MongoID]
    public string _id = "";
    public int CUID;
    public int Week;
    public int Score;
    public int LV = 1;
    public int AtkBattleCount;
    public int AtkBattleWinCount;
    public int DefBattleCount;
    public int DefBattleWinCount;
    public string SeasonID = "";
    public bool IsBasicRewarded;
    public bool IsChoosedReward;
    public string Info = "";
    public bool IsLockAccount;

    public int AllBattleCount => AtkBattleCount + DefBattleCount;
    public string AtkWinLoseCount => $"{AtkBattleWinCount}/{AtkBattleCount}";
    public string DefWinLoseCount => $"{DefBattleWinCount}/{DefBattleCount}";
    public float AtkWinPercent => WinShare.Of(AtkBattleWinCount, AtkBattleCount);
    public float DefWinPercent => WinShare.Of(DefBattleWinCount, DefBattleCount);
    public string AtkWinPercentString => WinShare.Text(AtkBattleWinCount, AtkBattleCount);
    public string DefWinPercentString => WinShare.Text(DefBattleWinCount, DefBattleCount);
    public PVPLVStaticData? PVPLVStaticData => PVPLVStaticData.GetStaticData(LV);

    public static PVPWeekInfo CreatePVPWeekInfo(string inID, int inCUID) =>
        new()
        {
            _id = inID,
            CUID = inCUID,
            Week = TimeHelper.NowGameWeek,
        };

    /// <summary>
    /// Depends on LV at the time of the call, so RefreshLV has to come first for the place to
    /// count.
    /// </summary>
    public DropResult GetWeekReward(ActivityDBSettingContainer inSchedule) =>
        DropStaticData.DropItems(PVPLVStaticData?.WeekReward, inSchedule);

    /// <summary>
    /// Overwrites this record, so it must run before PVPInfo.ResetWeekScore clears the counters.
    /// Week and the reward flags are left alone.
    /// </summary>
    public void RefreshInfo(PVPInfo inInfo)
    {
        Score = inInfo.Score;
        LV = inInfo.NowLV;
        AtkBattleCount = inInfo.BattleCount;
        AtkBattleWinCount = inInfo.WinCount;
        DefBattleCount = inInfo.DefenceCount;
        DefBattleWinCount = inInfo.DefenceWinCount;
    }

    /// <summary>
    /// Works from the stored Score and LV, not from a live PVPInfo, and keeps the present level
    /// when no row matches.
    /// </summary>
    public void RefreshLV(long inRank) =>
        LV = PVPLVStaticData.GetPVPLVStaticDataByScoreRank(LV, Score, inRank)?.LV ?? LV;
}
