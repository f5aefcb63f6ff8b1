/*
 * Records one battle from the point of view of the log's owner. An attack log copies the
 * opponent's data as it stands at that moment, and a defence log describes the attacker and turns
 * the attacker's result round for IsWin. Both take a team copy from CloneClearRoleExtraInfo, but
 * share the PlayerInfo object they are given.
 */
namespace Velmora.Game.Arena;

/// <summary>The log of one attack or defence; the inherited fields describe the other side.</summary>
public sealed class PVPLogData : PVPEnemyData
{
    public const string AttackLogString = "IsAttacker";
    public const string DefenceLogString = "IsDefender";
    public const string RevengeAttackLogString = "IsRevengeAtk";
    public const int MaxRevengeLoopCount = 1;

    public string OriginEnemyDataID = "";
    public DateTime CreateTime = TimeHelper.NowTime;
    public DateTime StartTime = TimeHelper.NowTime;
    /// <summary>
    /// Lies 100 days ahead until SetEndTime puts the real time in.
    /// </summary>
    public DateTime EndTime = TimeHelper.NowTime.AddDays(100);
    public bool IsFinish;
    public bool IsAttacker;
    public bool CanRevengeBattle;
    public bool RevengeSuccess;
    public int RevengeLoopCount;
    public bool IsServerBattle;

    /// <summary>
    /// Only a lost defence sets CanRevengeBattle. The count goes up by one with each defence log:
    /// an attack log at 0 gives 1, which can be avenged, and one at 1 gives 2, which cannot.
    /// </summary>
    public bool CanRevenge => CanRevengeBattle && RevengeLoopCount <= MaxRevengeLoopCount && !IsAttacker;

    public static PVPLogData CreateAttackerLog(string inID, PVPEnemyData inEnemy) =>
        new()
        {
            _id = inID,
            Score = inEnemy.Score,
            PlayerInfo = inEnemy.PlayerInfo,
            TeamData = inEnemy.TeamData.CloneClearRoleExtraInfo(),
            IsWin = inEnemy.IsWin,
            BattleCount = inEnemy.BattleCount,
            NPCSceneID = inEnemy.NPCSceneID,
            OriginEnemyDataID = inEnemy._id,
            IsAttacker = true,
        };

    public static PVPLogData CreateDefencerLog(
        string inID,
        PVPInfo inAttackerInfo,
        PlayerInfo inAttacker,
        TeamData inAttackerTeam,
        PVPLogData inAttackLog,
        bool inIsAttackerWin
    ) =>
        new()
        {
            _id = inID,
            Score = inAttackerInfo.Score,
            PlayerInfo = inAttacker,
            TeamData = inAttackerTeam.CloneClearRoleExtraInfo(),
            IsWin = !inIsAttackerWin,
            CanRevengeBattle = inIsAttackerWin,
            RevengeLoopCount = inAttackLog.RevengeLoopCount + 1,
        };

    public void SetEndTime()
    {
        EndTime = TimeHelper.NowTime;
        // Needs the clock to have moved past StartTime; with equal times the log stays unfinished.
        IsFinish = EndTime > StartTime;
    }
}
