/*
 * Copies the heading of a full log and leaves out the battles. CreateSubLog evaluates both result
 * views once, so battles stored in the log afterwards do not show here; make the short form again
 * to pick them up.
 */
namespace Velmora.Game.GuildWar.Attacks;

/// <summary>The short form of an attack's log, for lists.</summary>
public sealed class GuildWarBattleSubLog
{
    public string _id = "";
    public PlayerInfo AttackerPlayerInfo = new();
    public PlayerInfo DefenderPlayerInfo = new();
    public GuildWarBattleResultView AttackerResult = new();
    public GuildWarBattleResultView DefenderResult = new();
    public DateTime StartTime;

    /// <summary>
    /// Computed on each read, so the age keeps growing while the object lives.
    /// </summary>
    public TimeSpan TimeAgo => TimeHelper.NowTime - StartTime;

    public static GuildWarBattleSubLog CreateSubLog(GuildWarBattleLog inLog) =>
        new()
        {
            _id = inLog._id,
            AttackerPlayerInfo = inLog.AttackerPlayerInfo,
            DefenderPlayerInfo = inLog.DefenderPlayerInfo,
            AttackerResult = inLog.AttackerResult,
            DefenderResult = inLog.DefenderResult,
            StartTime = inLog.StartTime,
        };

    public string GetBattleEndTimeAgo() => TimeHelper.GetShortLeftTimeTimeString(TimeAgo);
}
