/*
 * Moves the target on its time bar, or grants a round through an event that carries nothing but
 * the function. AddTime asks about resistance if the user is an enemy, then about the property
 * that guards against the direction of the shift, and then scales the shift before MoveOnTimeBar
 * sends it.
 */
namespace Velmora.Game.Skills.Effects;

// The time bar and extra rounds.
internal readonly partial struct SkillEffect
{
    private const float FarPastTheEnd = 10;

    private bool AddTime()
    {
        if (IsHostile && IsTargetEffectResist())
            return false;
        var shift = GetValue();
        // A shift of 0 counts as a push.
        if (IsTargetAntiStatus(shift < 0 ? EProperty.AntiReduceTime : EProperty.AntiAddTime))
            return false;
        return MoveOnTimeBar(shift < 0 ? SoftenSetback(shift) : StrengthenPush(shift));
    }

    /// <summary>
    /// Skips the resistance, the guarding properties and the scaling of AddTime.
    /// </summary>
    private bool SetTime() => MoveOnTimeBar(FarPastTheEnd);

    private bool AddRound() => Apply(NewEvent());

    private bool MoveOnTimeBar(float inShift)
    {
        var move = NewEvent();
        move.TimeDiff = inShift;
        return Apply(move);
    }

    private float SoftenSetback(float inShift)
    {
        // A relief of 0.25 turns a shift of -0.4 into -0.3.
        var relief = SkillFunctionHelper.SumTargetValueRate(inContext, inParam, function => function.ReduceTimeRate);
        var shift = (1 - relief) * inShift;
        Log(" 減時間條:{0} 減少影響:{1:00%}", shift, relief);
        return shift;
    }

    private float StrengthenPush(float inShift)
    {
        // With AntiNegativeAddTime neither bonus can fall below 0; otherwise the floor is so low
        // that it changes nothing.
        var lowestBonus = inTarget.AbilityData.Has(EProperty.AntiNegativeAddTime) ? 0 : float.MinValue;
        var ownBonus = inTarget.AbilityData.Get(EProperty.AddTimeRate);
        var functionBonus = SkillFunctionHelper.SumTargetValueRate(
            inContext,
            inParam,
            function => function.AddTimeRate
        );
        // The bonuses multiply: 0.5 and 0.1 turn a push of 0.2 into 0.33.
        var shift = (Math.Max(functionBonus, lowestBonus) + 1) * ((Math.Max(ownBonus, lowestBonus) + 1) * inShift);
        Log(" 拉時間條:{0}[舊的拉條值:{1}] (經過加成:{2} 功能加成:{3})", shift, inShift, ownBonus, functionBonus);
        return shift;
    }
}
