/*
 * Carries the finished battles of one attack and works out its overall result, the attacker's
 * roles and his losses from EndDatas on each read, so nothing derived can go stale. The answer
 * brings back the war, the log and the damage earned.
 */
namespace Velmora.Game.GuildWar.Attacks;

/// <summary>Reports how the battles of an attack ended.</summary>
public sealed class GuildWarBattleEndRequest : GuildWarAttack
{
    public List<BattleEndData> EndDatas = [];
    public string LogID = "";

    public EBattleResult Result => ResultForAttacker;
    public List<string> AllSelfRoleIDs => [.. AttackingTeams.SelectMany(team => team.RoleIDList)];
    public List<RoleStaticData> AllSelfRoleStaticDatas => [.. AttackingTeams.SelectMany(team => team.RoleStaticDatas)];
    /// <summary>
    /// Only the dead of camp 1, the attacker's side; the log's AllDeadRoleID reads AllDeadList
    /// instead.
    /// </summary>
    public List<string> AllDeadRoleIDs => [.. EndDatas.SelectMany(battle => battle.Camp1DeadList)];

    protected override List<BattleEndData> Battles => EndDatas;

    public List<string> GetAttackerAllBattleRoleIDs() => AllSelfRoleIDs;
}

/// <summary>The war after an attack, and what the attack earned.</summary>
public sealed class GuildWarBattleEndResult : ServerBaseResult
{
    public GuildWarData? WarData;
    public GuildWarBattleLog? BattleLog;
    public EBattleResult Result = EBattleResult.Lose;
    public int DamageScore;
}
