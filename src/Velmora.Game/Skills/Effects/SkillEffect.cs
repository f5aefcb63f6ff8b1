/*
 * Carries out one skill function on one target. Run picks a method by the function's kind; the
 * method usually asks IsTargetEffectResist or IsTargetAntiStatus where the target may refuse,
 * fills an event from NewEvent and gives it to Apply, which lets the role process it. The struct
 * itself is read-only, but the function, the context and the event in inParam are shared, and some
 * effects write to them. AimedAt gives the same effect with another role as its target.
 */
namespace Velmora.Game.Skills.Effects;

/// <summary>What one function does to one target. Each effect tells whether it took place.</summary>
internal readonly partial struct SkillEffect(
    SkillFunctionInfo inFunction,
    SkillProcessContext inContext,
    SkillFunctionParam inParam,
    BattleRoleData inTarget
)
{
    private BattleRoleData User => inParam.UseFunRole;
    /// <summary>
    /// Decided by camp alone, so what a role does to itself is not hostile.
    /// </summary>
    private bool IsHostile => User.Camp != inTarget.Camp;

    /// <summary>
    /// A false may mean a refusal, missing data or a kind that does nothing here; the caller cannot
    /// tell them apart. SetHPRate and SetNowHPRate share a method and differ only in the HP that
    /// the rate is taken of, the maximum or the present one. A new kind needs a case of its own, or
    /// it ends in the default and fails.
    /// </summary>
    public bool Run() =>
        inFunction.Fun switch
        {
            EFunction.No => true,

            EFunction.AddStatus => AddStatusToRole(inFunction.FID),
            EFunction.RandomAddStatus => AddRandomStatusToRole(),
            EFunction.AddStatusList => AddStatusListToRole(),
            EFunction.RemoveBuf => RemoveStatuses(inIsBuff: true),
            EFunction.RemoveDeBuf => RemoveStatuses(inIsBuff: false),
            EFunction.RemoveBufsByID => ProcessRemoveStatusesByID(inFunction.FID),
            EFunction.RemoveBufsByIDList => RemoveStatusesByIDList(),
            EFunction.AddAllBuffRound => AddAllBuffRound(inIsBuff: true),
            EFunction.AddAllDeBuffRound => AddAllBuffRound(inIsBuff: false),
            EFunction.SetStatusValue => SetStatusValue(),

            EFunction.TransferBuff => TransferBuff(),
            EFunction.TransferDeBuff => TransferDeBuff(),
            EFunction.TransferBuffFrom => TransferBuffFrom(),
            EFunction.TransferDeBuffFrom => TransferDeBuffFrom(),

            EFunction.StatusValueDamage => StatusValueDamage(),
            EFunction.BlastBuff or EFunction.BlastBuffWithInjury => BlastBuff(),
            EFunction.BuffAttack => BuffAttack(),
            EFunction.DirectHit or EFunction.DirectHPValueHit => DirectHit(),
            EFunction.AddEventHPDiff => AddEventHPDiff(),
            EFunction.SetEventHPDiff => SetEventHPDiff(),
            EFunction.SplitDamage => SplitDamage(),

            EFunction.AddHP or EFunction.AddHPWithInjury => AddHPToRole(),
            EFunction.SetHPRate => SetHPRate(inTarget.AbilityData.MaxHP),
            EFunction.SetNowHPRate => SetHPRate(inTarget.NowHP),
            EFunction.ImmortalAddHP => ImmortalAddHP(),
            EFunction.AddInjuryRate => AddInjuryRate(),
            EFunction.Revive or EFunction.DirectRevive => Revive(inIgnoreBan: false),
            EFunction.SetDieOut => SetDieOut(),

            EFunction.AddTime => AddTime(),
            EFunction.SetTime => SetTime(),
            EFunction.AddRound => AddRound(),

            EFunction.ReSetSkillCoolDown => ReSetSkillCoolDown(),
            EFunction.ReSetAllSkillCoolDown => ReSetAllSkillCoolDown(),
            EFunction.AddSkillCoolDown => AddSkillCoolDown(),
            EFunction.AddAllSkillCoolDown => AddAllSkillCoolDown(),
            EFunction.RandomOneAddSkillCooDown => RandomOneAddSkillCoolDown(),
            EFunction.ClearSkillCoolDown => ClearSkillCoolDown(),
            EFunction.ClearAllSkillCoolDown => ClearAllSkillCoolDown(),

            EFunction.AddSP => AddSP(),
            EFunction.AddSoul => AddSoul(),
            EFunction.ResetEventSoulCost => ResetEventSoulCost(),
            EFunction.MultiplySoul => MultiplySoul(),

            EFunction.AdditionSkill or EFunction.CounterSkill or EFunction.AddPinchSkill or EFunction.ContinueSkill =>
                AddSkill(),

            EFunction.SpawnMonster => SpawnMonsters(),
            EFunction.ReviveMonster => ReviveMonster(),
            EFunction.MarkRoles => MarkRoles(),
            EFunction.ClearMarkRoles => ClearMarkRoles(),
            EFunction.ShowTip => ShowTip(),

            // These are read by the merge, the use of a skill or the calculator, and do nothing when run.
            EFunction.AddValue or EFunction.ReplaceSkill or EFunction.ReduceHPConstAttack or EFunction.LifeSteal =>
                false,
            _ => false,
        };

    /// <summary>
    /// Worked out anew on each call, so a method that needs one steady number should keep it in a
    /// local.
    /// </summary>
    private float GetValue() => inFunction.GetValue(inContext, inParam);

    /// <summary>
    /// The cast cuts toward zero: 2.9 becomes 2 and -2.9 becomes -2.
    /// </summary>
    private int GetWholeValue() => (int)GetValue();

    /// <summary>
    /// Without inRole the event is for the effect's own target, as in Apply and Show. A caller that
    /// names another role here must name the same one to Apply, or the event carries one role's ID
    /// and is processed by another.
    /// </summary>
    private BattleRoleEvent NewEvent(BattleRoleData? inRole = null) =>
        BattleRoleEvent.CreateNoHitEvent(inContext, (inRole ?? inTarget).ID, inFunction, "");

    /// <summary>
    /// The constant true lets a method end with this call. It says that the event was handed over,
    /// not what the role made of it.
    /// </summary>
    private bool Apply(BattleRoleEvent inEvent, BattleRoleData? inRole = null)
    {
        (inRole ?? inTarget).ProcessEvent(inContext, inEvent, User, inParam);
        return true;
    }

    /// <summary>
    /// Only recorded, never processed by the role, so a refusal is shown without changing the
    /// target.
    /// </summary>
    private void Show(ERoleEventType inRefusal, BattleRoleData? inRole = null) =>
        inContext.Record(
            BattleRoleEvent.CreateNoHitEvent(inContext, (inRole ?? inTarget).ID, inFunction.Fun, inRefusal, "")
        );

    // Typed, so that the numbers of every effect are boxed only while the blows are being logged.
    private void Log(string inText) => BattleLog.Blows?.Write(inParam, inText);

    private void Log<T0>(string inFormat, T0 inFirst) => BattleLog.Blows?.Write(inParam, inFormat, inFirst);

    private void Log<T0, T1>(string inFormat, T0 inFirst, T1 inSecond) =>
        BattleLog.Blows?.Write(inParam, inFormat, inFirst, inSecond);

    private void Log<T0, T1, T2>(string inFormat, T0 inFirst, T1 inSecond, T2 inThird) =>
        BattleLog.Blows?.Write(inParam, inFormat, inFirst, inSecond, inThird);

    private void Log<T0, T1, T2, T3>(string inFormat, T0 inFirst, T1 inSecond, T2 inThird, T3 inFourth) =>
        BattleLog.Blows?.Write(inParam, inFormat, inFirst, inSecond, inThird, inFourth);

    /// <summary>
    /// The parameter is made anew for the role, so that values and checks that read it follow the
    /// new target too.
    /// </summary>
    private SkillEffect AimedAt(BattleRoleData inRole) =>
        new(inFunction, inContext, inParam.CreateTargetParam(inRole), inRole);

    /// <summary>Whether the target shrugs the effect off: by immunity, by having dodged the skill or by its resistance.</summary>
    private bool IsTargetEffectResist(bool inIgnoreImmune = false)
    {
        // The order of the checks sets their rank: immunity, then the dodge, then the leave to
        // ignore resistance, then the resistance itself. A function that ignores resistance is
        // therefore still stopped by immunity or a dodge, unless IgnoreImmune or IgnoreDodge is
        // set as well.
        if (inTarget.AbilityData.IsImmune && !inIgnoreImmune && !inFunction.IgnoreImmune)
        {
            Log(" 免疫不做任何負面效果[{0}] FID:[{1}]", inFunction.Fun, inFunction.FID);
            Show(ERoleEventType.Immune);
            return true;
        }
        // Outside a skill event there is nothing to dodge. A dodge is logged, but no sign is shown
        // for it here.
        if (!inFunction.IgnoreDodge && inContext.NowSkillEvent?.HasDodgeHit(inTarget) == true)
        {
            Log(" 閃避不做任何負面效果[{0}] FID:[{1}]", inFunction.Fun, inFunction.FID);
            return true;
        }
        // A NoResistCondition replaces IgnoreResist altogether. If it is set and does not hold,
        // the resistance is asked even when IgnoreResist is above 0.
        if (inFunction.NoResistCondition?.Check(inContext, inParam) ?? inFunction.IgnoreResist > 0)
        {
            Log(" 無視抗性必執行任何負面效果[{0}] FID:[{1}]", inFunction.Fun, inFunction.FID);
            return false;
        }

        // Despite its name, the call answers true when the effect gets through, so the result is
        // turned round for the caller.
        var hasLanded = inTarget.BattleCalculator.IsEffectResist(User, inContext, inFunction);
        if (!hasLanded)
            Show(ERoleEventType.Resistance);
        return !hasLanded;
    }

    /// <summary>
    /// A true has already shown the immune sign, so ask only when the effect would otherwise go
    /// ahead.
    /// </summary>
    private bool IsTargetAntiStatus(EProperty inAntiProperty)
    {
        if (!inTarget.AbilityData.IsAntiStatus(inAntiProperty))
            return false;
        Log(" 免疫Fun:{0} Target有免疫屬性:{1}  ", inFunction.Fun, inAntiProperty);
        Show(ERoleEventType.Immune);
        return true;
    }
}
