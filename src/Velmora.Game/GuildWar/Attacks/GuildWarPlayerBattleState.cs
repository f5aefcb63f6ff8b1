namespace Velmora.Game.GuildWar.Attacks;

/// <summary>An attack in progress.</summary>
public sealed class GuildWarPlayerBattleState
{
    public DateTime StartTime = TimeHelper.NowTime;
    public string LastGuildWarBattleID = "";

    /// <summary>The slot under attack, such as "2-7".</summary>
    public string EnemyCastleID = "";

    public static GuildWarPlayerBattleState Create(string inBattleID, string inCastleID) =>
        new() { LastGuildWarBattleID = inBattleID, EnemyCastleID = inCastleID };
}
