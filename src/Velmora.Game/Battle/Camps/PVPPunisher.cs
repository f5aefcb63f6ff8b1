/*
 * Counts rounds down and, when a stage runs out, takes that stage's fixed damage from the roles of
 * PVEPlayerCamp and moves to the next stage. Each call of ProcessRoundStart counts as one round,
 * so it must run once per round.
 */
namespace Velmora.Game.Battle.Camps;

/// <summary>Keeps an arena battle short: the attacking camp takes ever more damage, ever more often.</summary>
public sealed class PVPPunisher(BattleData inBattle)
{
    public static readonly IReadOnlyList<(int Rounds, int Damage)> RoundDamageList =
    [
        (16, 300),
        (10, 400),
        (10, 500),
        (10, 600),
        (8, 700),
        (8, 800),
        (6, 900),
        (5, 1100),
        (5, 1300),
        (4, 1500),
        (3, 1700),
        (2, 1900),
        (2, 2100),
        (2, 2300),
        (2, 2500),
        (2, 2700),
        (2, 3000),
    ];

    public readonly BattleData BattleData = inBattle;
    public int NowPunishIndex;

    /// <summary>The punishment falls in the round that takes this below 0.</summary>
    public int NowRound = RoundDamageList[0].Rounds;

    public int NowPunishRound => RoundDamageList[NowPunishIndex].Rounds;
    public int NowDamage => RoundDamageList[NowPunishIndex].Damage;

    public int ProcessRoundStartGetDamage()
    {
        // With 16 in the first stage, calls 1 to 16 give 0 and call 17 gives 300. NowRound then
        // becomes 10 - 1 = 9, so 400 falls ten calls later, on call 27. The last stage repeats
        // every 2 calls.
        if (--NowRound >= 0)
            return 0;
        var damage = NowDamage;
        NowPunishIndex = Math.Min(NowPunishIndex + 1, RoundDamageList.Count - 1);
        NowRound = NowPunishRound - 1;
        return damage;
    }

    public void ProcessRoundStart(SkillProcessContext inContext)
    {
        if (ProcessRoundStartGetDamage() is not (> 0 and var damage))
            return;
        inContext.StartNewSkillEvent(BattleAction.CreateSystemAction(inContext, EActionInfo.PVPPunish));
        foreach (var role in BattleData.RoleContainer.GetAllCampRoles(BattleData.PVEPlayerCamp))
        {
            // Damage is a negative HPDiffValue. It goes straight to ProcessEvent, without the
            // attack, defence and rate formulas of BattleCalculator.
            var hit = BattleRoleEvent.CreateNoHitEvent(inContext, role.ID, EFunction.AddHP, "");
            (hit.HitInfo.HitType, hit.HitInfo.NeedEffect) = (ERoleEventType.Normal, true);
            (hit.HitInfo.IsSystemPunish, hit.HitInfo.HPDiffValue) = (true, -damage);
            role.ProcessEvent(inContext, hit);
        }
    }
}
