namespace Velmora.Game.Arena;

public sealed partial class PVPInfo
{
    private const int IdleWeekPenalty = 1000;

    private int WinScore => NowPVPLVStaticData?.WinScore ?? 0;
    private int LoseScore => NowPVPLVStaticData?.LoseScore ?? 0;
    private int ResetScore => NowPVPLVStaticData?.ResetScore ?? 0;

    public void AddScore(int inChange)
    {
        Score = Math.Max(0, Score + inChange);
        HighestScore = Math.Max(HighestScore, Score);
    }

    /// <summary>Books an attack whose outcome is the result's <c>IsWin</c>, and writes the score change into it.</summary>
    public void ProcessBattleEndScore(PVPEnemyData inEnemy, PVPBattleEndResult inResult)
    {
        inEnemy.BattleCount++;
        inEnemy.IsWin |= inResult.IsWin;
        BattleCount++;
        ContinueBattleCount++;

        // The answer tells the change that the score took: a loss at the floor of 0 takes nothing.
        var before = Score;
        AddScore(inEnemy.BattleCount < MaxEnemyLoseCount ? CountAttack(inResult.IsWin) : 0);
        inResult.AddScore = Score - before;
        ResetUncheckedBattleCount();
        LastBattleLogID = "";
    }

    public void AddDefenceScore(bool inIsAttackerWin)
    {
        DefenceCount++;
        if (inIsAttackerWin)
        {
            AddScore(-LoseScore);
            UncheckedLoseCount++;
            return;
        }

        AddScore(WinScore);
        DefenceWinCount++;
        UncheckedWinCount++;
    }

    /// <summary>Moves to the level that the score and the ranking place earn; true when that is another one.</summary>
    public bool RefreshLV(long inRank)
    {
        if (PVPLVStaticData.GetPVPLVStaticDataByScoreRank(NowLV, Score, inRank) is not { } row || row.LV == NowLV)
            return false;

        NowLV = row.LV;
        HighestLV = Math.Max(HighestLV, NowLV);
        return true;
    }

    /// <summary>Catches up with the weeks that have closed since the last reset; true when there were any.</summary>
    public bool ResetWeekScore()
    {
        int thisWeek = TimeHelper.NowGameWeek;
        if (NowWeek >= thisWeek)
            return false;

        (Score, NowLV) = (ResetScore, NowPVPLVStaticData?.ResetLV ?? 1);
        DecayOverIdleWeeks(thisWeek - NowWeek - 1);
        NowWeek = thisWeek;
        BattleCount = WinCount = DefenceCount = DefenceWinCount = 0;
        ResetUncheckedBattleCount();
        return true;
    }

    private int CountAttack(bool isWin)
    {
        if (!isWin)
        {
            ContinueWin = 0;
            return -LoseScore;
        }

        int gain = WinScore + NowContinueWinBonus;
        WinCount++;
        ContinueWin++;
        return gain;
    }

    private void DecayOverIdleWeeks(int weeks)
    {
        for (int week = 0; week < weeks; week++)
        {
            Score = ResetScore - IdleWeekPenalty;
            if (Score < 0)
            {
                (Score, NowLV) = (0, 1);
                return;
            }

            NowLV = PVPLVStaticData.GetPVPLVStaticDataByScore(NowLV, Score)?.LV ?? NowLV;
        }
    }
}
