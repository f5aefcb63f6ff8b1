/*
 * Keeps the cooldowns of a role's skills in SkillCoolDownMap, which holds the rounds left by skill
 * ID; a skill without an entry is ready. Init and ProcessBeforeUseSkill start cooldowns, the Add
 * and Clear methods shift or remove them, and OnAfterRoleRound counts each down by one. The
 * queries read the same map, for the rules of use as well as for progress bars.
 */
namespace Velmora.Game.Skills;

public sealed partial class BattleSkillContainer
{
    public void Init(BattleRoleData inRole)
    {
        foreach (var skill in GetAllSkills(inRole).Where(skill => skill.Row.IsInitCoolDown))
            SetSkillCoolDown(inRole, skill);
    }

    public void ProcessBeforeUseSkill(BattleRoleData inRole, SkillProcessContext inContext, SkillData inSkill)
    {
        // An action that is not a main skill, or no action at all, starts no cooldown.
        if (inContext.NowAction is { IsMainSkill: true })
            SetSkillCoolDown(inRole, inSkill);
    }

    public void SetSkillCoolDown(BattleRoleData inRole, SkillData? inSkill)
    {
        // Restarts at the full length, whatever was left before. A missing skill, one without a
        // cooldown and a normal skill are passed over.
        if (inSkill is { CoolDown: > 0 and var rounds } && !IsNormalSkill(inRole, inSkill))
            SkillCoolDownMap[inSkill.StaticID] = rounds;
    }

    /// <summary>
    /// Can also put a ready skill on cooldown, since a missing entry counts as 0. With 1 round
    /// left, adding -2 gives -1, and Store removes the entry.
    /// </summary>
    public void AddSkillCoolDown(BattleRoleData inRole, SkillData inSkill, int inValue) =>
        Store(inSkill.StaticID, GetNowSkillCoolDown(inRole, inSkill) + inValue);

    /// <summary>Adding 0 clears every cooldown.</summary>
    public void AddAllSkillCoolDown(int inValue)
    {
        if (inValue == 0)
            SkillCoolDownMap.Clear();
        // Shifts only skills that have an entry; ready ones stay ready. Overwriting an existing
        // key does not disturb the enumeration, whereas adding one would.
        foreach (var (skillID, rounds) in SkillCoolDownMap)
            SkillCoolDownMap[skillID] = rounds + inValue;
    }

    public void ClearSkillCoolDown(SkillData inSkill) => SkillCoolDownMap.Remove(inSkill.StaticID);

    public void OnAfterRoleRound()
    {
        // At 1 round left Store receives 0 and removes the entry, which a dictionary allows during
        // enumeration.
        foreach (var (skillID, rounds) in SkillCoolDownMap)
            Store(skillID, rounds - 1);
    }

    public int GetNowSkillCoolDown(BattleRoleData inRole, string? inSkillID) =>
        inSkillID is null ? 0 : SkillCoolDownMap.GetValueOrDefault(inSkillID);

    public int GetNowSkillCoolDown(BattleRoleData inRole, SkillData? inSkill) =>
        GetNowSkillCoolDown(inRole, inSkill?.StaticID);

    public bool IsNoCooldown(BattleRoleData inRole, string? inSkillID) => !IsSkillInCooldown(inRole, inSkillID);

    public bool IsSkillInCooldown(BattleRoleData inRole, string? inSkillID) =>
        GetNowSkillCoolDown(inRole, inSkillID) > 0;

    public bool CheckSkillNoUse(BattleRoleData inRole, string? inSkillID) => IsSkillInCooldown(inRole, inSkillID);

    public bool IsAnyShowSkillInCooldown(BattleRoleData inRole) =>
        inRole.StaticData.ShowSkillIDList.Any(id => IsSkillInCooldown(inRole, id));

    /// <summary>
    /// DefaultIfEmpty supplies a 0 for a role without such skills, where Max alone would throw.
    /// </summary>
    public int GetMaxSkillCooldown(BattleRoleData inRole) =>
        GetAllMainCoolDownSkills(inRole).Select(skill => GetNowSkillCoolDown(inRole, skill)).DefaultIfEmpty().Max();

    /// <summary>The share of the cooldown that has passed.</summary>
    public float GetShowPassSkillCooldownRate(SkillData inSkill) =>
        inSkill.CoolDown == 0 ? 0 : GetRoundsPassed(inSkill, inSkill.CoolDown) / inSkill.CoolDown;

    /// <summary>A cooldown longer than the limit fills its bar only over its last rounds.</summary>
    public float GetShowPassSkillLimitCooldownRate(SkillData inSkill, int inLimit) =>
        inSkill.CoolDown <= inLimit
            ? GetShowPassSkillCooldownRate(inSkill)
            : Math.Max(0, GetRoundsPassed(inSkill, inLimit)) / inLimit;

    private float GetRoundsPassed(SkillData inSkill, int inOutOf) =>
        inOutOf - SkillCoolDownMap.GetValueOrDefault(inSkill.StaticID);

    /// <summary>
    /// Keeps spent cooldowns out of the map by removing the entry at zero or below.
    /// </summary>
    private void Store(string inSkillID, int inRounds)
    {
        if (inRounds > 0)
            SkillCoolDownMap[inSkillID] = inRounds;
        else
            SkillCoolDownMap.Remove(inSkillID);
    }
}
