/*
 * Tracks when a function may run again, in the user's own rounds and in turns of the whole battle.
 * SetFunCD stores the round or turn at which the wait ends, and IsInCD compares the present one
 * with it, so nothing has to be counted down. Functions that share an ID share a cooldown.
 */
namespace Velmora.Game.Skills.Functions;

/// <summary>The cooldowns of one role's single functions, by function ID.</summary>
public sealed class SkillFunctionCDContainer
{
    public Dictionary<string, int> FunUntilRoundMap = [];
    public Dictionary<string, int> FunGlobalUntilRoundMap = [];

    public void SetFunCD(BattleRoleData inRole, SkillFunctionInfo inFunction)
    {
        if (string.IsNullOrEmpty(inFunction.ID))
        {
            if (inFunction.CD > 0)
                DLogger.Error($"!!!!!!{inRole} 的功能: {inFunction.Fun} 填了CD但沒填ID請注意");
            if (inFunction.GCD > 0)
                DLogger.Error($"!!!!!!{inRole} 的功能: {inFunction.Fun} 填了GCD但沒填ID請注意");
            return;
        }
        if (inFunction.CD > 0)
        {
            BattleLog.Debug?.Write("{0} 發動[{1}]{2} 設定CD:{3}", inRole, inFunction.Fun, inFunction.ID, inFunction.CD);
            // Used in round 3 with a CD of 2, it stores 5: rounds 3 and 4 are blocked and round 5
            // is free.
            FunUntilRoundMap[inFunction.ID] = inRole.NowRound + inFunction.CD;
        }
        // A GCD of 0 stores the current turn, which blocks nothing; a negative one stores nothing.
        if (inFunction.GCD >= 0)
            FunGlobalUntilRoundMap[inFunction.ID] = inRole.BattleData.NowTurn + inFunction.GCD;
    }

    /// <summary>A function with both cooldowns is judged by the one in its user's rounds.</summary>
    public bool IsInCD(BattleRoleData inRole, SkillFunctionInfo inFunction, SkillFunctionParam inParam)
    {
        if (string.IsNullOrEmpty(inFunction.ID))
        {
            if (inFunction.CD > 0)
                DLogger.Error($"!!!!!!{inRole} 的[{inParam.SkillName}]功能: {inFunction.Fun} 填了CD但沒填ID請注意");
            return false;
        }
        // An ID that was never stored reads as 0, so a function not used yet is free.
        return inFunction.CD > 0
            ? inRole.NowRound < FunUntilRoundMap.GetValueOrDefault(inFunction.ID)
            : inFunction.GCD >= 0
                && inRole.BattleData.NowTurn < FunGlobalUntilRoundMap.GetValueOrDefault(inFunction.ID);
    }
}
