/*
 * Decides whether a skill hit is dodged, critical, big or normal; the first outcome that succeeds
 * ends the search. CalculateHitType stores the type on the hit event and returns the damage
 * factor. The roll methods build a chance from properties, flags and the conquer relation, and
 * succeed when a draw is at most that chance. The draws come from the battle's random source, so
 * changing their number or order changes later results for the same seed.
 */
namespace Velmora.Game.Battle.Damage;

internal readonly partial struct SkillBlow
{
    /// <summary>
    /// Chances outside the range of a draw, which runs from 0 to 1: every draw is at most 100 and
    /// none is at most -1. A chance of 0 would not do for Never, as a draw of exactly 0 would pass.
    /// </summary>
    private const float Always = 100;
    private const float Never = -1;

    /// <summary>Rolls for a dodge, a critical hit and a big hit in turn, and gives the damage factor of the outcome.</summary>
    private float CalculateHitType()
    {
        // Checked before NoDodge and MustHit, so it overrules both, and it takes no draw.
        if (ReadDefender(EProperty.MustDodge) >= 1)
        {
            Log("身上或技能有必閃避 屬性 直接閃避");
            return Land(ERoleEventType.Dodge, PublicVariableStaticData.DodgeAttackRate);
        }

        var conquers = IsSkillConquer();
        // When dodging is ruled out, RollDodge is not called and its draw is not taken.
        if (CanDodge() && RollDodge())
            return Land(ERoleEventType.Dodge, PublicVariableStaticData.DodgeAttackRate);
        if (RollCritical(conquers))
            return Land(ERoleEventType.Criticle, ReadSkill(EProperty.CriticalDamageRate));
        if (RollBigHit(conquers))
            return Land(ERoleEventType.BigHit, PublicVariableStaticData.BigHitAttackRate);
        Log("HitType => 普通攻擊");
        return Land(ERoleEventType.Normal, 1);
    }

    private float Land(ERoleEventType inHitType, float inFactor)
    {
        inHit.HitInfo.HitType = inHitType;
        return inFactor;
    }

    private bool CanDodge()
    {
        var (noDodge, mustHit) = (ReadDefender(EProperty.NoDodge), ReadSkill(EProperty.MustHit));
        if (noDodge >= 1)
            Log(" Target身上或技能有不能閃躲 直接跳掉閃避檢查");
        if (mustHit >= 1)
            Log(" Source身上或技能有必中 直接跳掉閃避檢查");
        // Both flags must be 0 or less for a dodge to be possible.
        return noDodge <= 0 && mustHit <= 0;
    }

    private bool RollDodge()
    {
        var own = inDefender.AbilityData.DodgeRate;
        // The bonus needs a defender who conquers the attacker and is not of a light or dark
        // element.
        var element =
            IsDefenceConquer() && !inDefender.StaticData.IsLightDarkElement
                ? PublicVariableStaticData.ConquerDodgeRate
                : 0;
        var accuracy = ReadSkill(EProperty.HitRate);
        // An own rate of 0.1, an element bonus of 0.1 and an accuracy of 0.05 give 0.15, so a draw
        // of 0.12 dodges. A negative chance can never succeed.
        var (chance, draw) = (own + element - accuracy, inContext.Random.Roll());
        BattleLog.Blows?.Write(
            inAttacker,
            inDefender,
            "({0}對象閃避)+({1}屬性克制閃避) - ({2}來源命中) =({3}閃避率)  >= ({4}RandomValue)  閃避是否成功:{5}",
            own,
            element,
            accuracy,
            chance,
            draw,
            draw <= chance
        );
        return draw <= chance;
    }

    private bool RollCritical(bool inConquers)
    {
        // Wins over NoCritical and returns without a draw.
        if (IsSet(EProperty.MustCritical, "身上或技能有必爆擊 屬性 直接爆擊"))
            return true;
        var own = ReadSkill(EProperty.CriticalRate);
        var element = inConquers ? PublicVariableStaticData.ConquerCriticalRate : 0;
        var guard = ReadDefender(EProperty.DeCriticalRate);
        // With NoCritical the chance is -1, but the draw below is still taken.
        var chance = IsSet(EProperty.NoCritical, "施招者身上或技能有一定不爆擊 屬性") ? Never : own + element - guard;
        var draw = inContext.Random.Roll();
        BattleLog.Blows?.Write(
            inAttacker,
            inDefender,
            "({0}來源暴擊)+({1}屬性暴擊加乘) - ({2}來源抗暴) =({3}暴擊率)>= ({4}RandomValue)  是否爆擊:{5}",
            own,
            element,
            guard,
            chance,
            draw,
            draw <= chance
        );
        return draw <= chance;
    }

    private bool RollBigHit(bool inConquers)
    {
        // The first match counts, so MustBigHit beats NoBigHit and both beat the conquer rate. The
        // draw follows in every case, even when the outcome is already fixed.
        var chance =
            IsSet(EProperty.MustBigHit, " Source身上或技能有必強擊 ") ? Always
            : IsSet(EProperty.NoBigHit, "施招者身上或技能有一定不強擊 屬性") ? Never
            : inConquers ? PublicVariableStaticData.ConquerBigHitRate
            : PublicVariableStaticData.BigHitRate;
        var draw = inContext.Random.Roll();
        BattleLog.Blows?.Write(
            inAttacker,
            inDefender,
            " ({0}強擊率)   >= ({1}RandomValue)  是否強擊:{2}",
            chance,
            draw,
            draw <= chance
        );
        return draw <= chance;
    }

    /// <summary>
    /// NoConquer on the defender outranks everything, even a ForceConquer function of the attacker.
    /// </summary>
    private bool IsSkillConquer() =>
        !inDefender.AbilityData.Has(EProperty.NoConquer)
        && (HasRule(EFunctionTrigger.ForceConquer) || inAttacker.Conquers(inDefender));

    /// <summary>
    /// Asks the opposite direction, whether the defender conquers the attacker. ForceConquer on the
    /// attacking side cancels this advantage too.
    /// </summary>
    private bool IsDefenceConquer() =>
        !inDefender.AbilityData.Has(EProperty.NoConquer)
        && !HasRule(EFunctionTrigger.ForceConquer)
        && !HasRule(EFunctionTrigger.NoDefenceConquer)
        && inDefender.Conquers(inAttacker);

    private bool HasRule(EFunctionTrigger inRule)
    {
        // The trigger is compared first, so a param is created only for functions that carry the
        // rule. One whose condition holds is enough.
        foreach (var function in _attacking.Functions)
            if (function.Trigger == inRule && function.CheckCondition(inContext, CreateRuleParam()))
                return true;
        return false;
    }

    private SkillFunctionParam CreateRuleParam() =>
        new()
        {
            UseFunRole = inAttacker,
            SkillData = inSkill,
            Trigger = EFunctionTrigger.ForceConquer,
            Target = inDefender,
        };

    private bool IsSet(EProperty inSkillFlag, string inTrace)
    {
        // A flag counts as set from 1 upward, and the trace is written only then.
        var isSet = ReadSkill(inSkillFlag) >= 1;
        if (isSet)
            Log(inTrace);
        return isSet;
    }

    private float ReadSkill(EProperty inProperty) =>
        inSkill.GetBattleRoleSkillProperty(inContext, inAttacker, inProperty, inHit);

    private float ReadDefender(EProperty inProperty) => inDefender.GetRoleRuntimeProperty(inContext, inHit, inProperty);

    private void Log(string inText) => BattleLog.Blows?.Write(inAttacker, inDefender, inText);
}
