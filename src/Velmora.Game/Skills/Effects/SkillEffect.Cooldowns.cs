/*
 * Turns the cooldown functions of skills into events for the target. Each handler settles which
 * skills are meant, asks whether the target resists, and passes an event to Apply; the result says
 * whether the effect took hold. Restarts and clears send a list of skill IDs through UpdateSkills,
 * while shifts send a map from ID to rounds through ShiftCooldowns.
 */
namespace Velmora.Game.Skills.Effects;

// Restarting, shifting and clearing the cooldowns of skills.
internal readonly partial struct SkillEffect
{
    /// <summary>
    /// A function that names no skill means the one it came from, or none if the context has no
    /// source skill.
    /// </summary>
    private string? NamedSkillID =>
        string.IsNullOrEmpty(inFunction.FID) ? inContext.SourceSkill?.StaticID : inFunction.FID;
    private SkillData? NamedSkill => inTarget.RoleData.Skills.GetSkillData(NamedSkillID);
    private List<SkillData> MainSkills => inTarget.RoleData.Skills.AllMainCoolDownSkills;

    private bool ReSetSkillCoolDown() => !IsRestartResisted() && NamedSkill is { } skill && UpdateSkills([skill]);

    private bool ReSetAllSkillCoolDown() => !IsRestartResisted() && UpdateSkills(MainSkills);

    /// <summary>
    /// A skill that is already ready sends no event and counts as no effect.
    /// </summary>
    private bool ClearSkillCoolDown() =>
        NamedSkill is { } skill
        && inTarget.SkillContainer.IsSkillInCooldown(inTarget, skill.StaticID)
        && UpdateSkills([skill]);

    private bool ClearAllSkillCoolDown() =>
        UpdateSkills(MainSkills.Union(inTarget.SkillContainer.GetAllMainCoolDownSkills(inTarget)));

    private bool AddSkillCoolDown()
    {
        var rounds = GetWholeValue();
        return !IsShiftResisted(rounds) && ShiftCooldowns(NamedSkillID is { } skillID ? [skillID] : [], rounds);
    }

    private bool AddAllSkillCoolDown()
    {
        var rounds = GetWholeValue();
        return !IsShiftResisted(rounds) && ShiftCooldowns(MainSkills.Select(skill => skill.StaticID), rounds);
    }

    private bool RandomOneAddSkillCoolDown()
    {
        var rounds = GetWholeValue();
        // The skill is picked before resistance is tested. With no main skills the pattern fails
        // and nothing is sent.
        return inContext.Random.PickOneOrNone(MainSkills) is [var skill]
            && !(rounds > 0 && IsTargetEffectResist())
            && ShiftCooldowns([skill.StaticID], rounds);
    }

    private bool IsRestartResisted() => IsTargetEffectResist() || IsTargetAntiStatus(EProperty.AntiAddCoolDown);

    /// <summary>
    /// The sign decides which protection counts: +2 is stopped by AntiAddCoolDown or effect
    /// resistance, -2 only by AntiReduceCoolDown, and 0 by neither.
    /// </summary>
    private bool IsShiftResisted(int inRounds)
    {
        if (inRounds > 0)
            return IsTargetAntiStatus(EProperty.AntiAddCoolDown) || IsTargetEffectResist();
        if (inRounds == 0 || !IsTargetAntiStatus(EProperty.AntiReduceCoolDown))
            return false;
        Log("免疫減CD");
        return true;
    }

    private bool UpdateSkills(IEnumerable<SkillData> inSkills)
    {
        var update = NewEvent();
        update.UpdateSkillList = [.. inSkills.Select(skill => skill.StaticID)];
        return Apply(update);
    }

    private bool ShiftCooldowns(IEnumerable<string> inSkillIDs, int inRounds)
    {
        var shift = NewEvent();
        // Distinct is needed because ToDictionary throws on a repeated key.
        shift.SkillCooldownDiffMap = inSkillIDs.Distinct().ToDictionary(skillID => skillID, _ => inRounds);
        return Apply(shift);
    }
}
