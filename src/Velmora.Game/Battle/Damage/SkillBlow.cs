/*
 * Works out one hit's damage as attack divided by defence. Construction builds two sets of
 * function sums from the hit, one for the attacker's side and one for the defender's, and the
 * private methods turn these, the skill's properties and the roles' stats into factors.
 * CalculateDamage collects the factors in a fixed order, combines them and logs the whole formula.
 * GetMaxSkillDamage reads a separate figure from the defender's sums, which CalculateDamage does
 * not apply. Both sums live until Dispose, so the figures have to be read before it.
 */
namespace Velmora.Game.Battle.Damage;

/// <summary>
/// The damage formula for one skill's hit on one defender, before the modifiers of damage dealt and taken. Dispose of it
/// once its figures are read.
/// </summary>
internal readonly partial struct SkillBlow(
    SkillProcessContext inContext,
    BattleRoleData inAttacker,
    BattleRoleData inDefender,
    SkillData inSkill,
    BattleRoleEvent inHit
) : IDisposable
{
    /// <summary>
    /// Stands in for the missing dictionary when no function gives a conditional bonus. It is
    /// shared by all blows, so an entry added here would change the damage of every later blow
    /// without bonuses.
    /// </summary>
    private static readonly Dictionary<string, float> NoBonuses = [];

    /// <summary>
    /// Field initialisers run during construction, so the hit's two function lists must be filled
    /// before the blow is created.
    /// </summary>
    private readonly FunctionSums _attacking = FunctionSums.ForAttacker(
        inContext,
        inAttacker,
        inDefender,
        inHit.SourceSkillFunList
    );
    private readonly FunctionSums _defending = FunctionSums.ForDefender(
        inContext,
        inAttacker,
        inDefender,
        inHit.TargetSkillFunList
    );

    /// <summary>
    /// Looked up again on each read, not stored.
    /// </summary>
    private PropertySetting SkillProperties => inAttacker.Functions.GetSkillProperties(inSkill);

    /// <summary>Formulas may draw random numbers and floats round, so both the order and the nesting are part of the rules.</summary>
    public float CalculateDamage()
    {
        var hitFactor = CalculateHitType();
        var constant = GetSkillConstantAttack();
        var conditional = GetSkillConditionAttack();
        var element = GetConquerAttackRate();
        var defenceRate = _defending.GetDefenceRate();
        var (pierce1, pierce2, pierce3) = (GetPenetrateRate(), GetPenetrate2Rate(), GetPenetrate3Rate());
        var attRate = GetSkillAttRate();
        var (power, divisor) = (
            PublicVariableStaticData.AttackPowerRate,
            PublicVariableStaticData.BattleAttackDefenceConstant
        );

        // With a constant of 100, a rate of 2, an attack of 1000, a conditional factor of 1.5 and
        // the other factors 1, the attack is 1.5 * (100 + 2 * 1000) = 3150. The constant is added
        // before the multipliers, so they scale it too.
        var attack =
            hitFactor
            * (
                element
                * (conditional * ((constant + attRate * inAttacker.AbilityData.Attack) * (power * inSkill.Row.Pow)))
            );
        // The 1 is added after the division, so no defence, or a fully pierced one, leaves the
        // attack as it is. A defence of 500 with 0.8 of it left and a divisor of 1000 gives 1.4,
        // which turns 3150 into 2250.
        var defence = defenceRate * inDefender.AbilityData.Defence * pierce1 * pierce2 * pierce3 / divisor + 1;
        var damage = attack / defence;
        // The arguments must keep the order of the numbered placeholders, and the damage, as {0},
        // is used twice. Nothing is formatted when the log is null.
        BattleLog.Blows?.Write(
            inAttacker,
            inDefender,
            "打出 傷害:{0}  ==> ([{1}攻擊力]* [{2}技能倍率]+[{3}固定傷害])* [{4}* {5} Power]*[{6}條件收益係數]* [{7}屬性類型係數]* [{8}打擊類型係數] /"
                + "([{9}防禦力]* [{10}防禦力功能加乘係數]* [{11}貫穿]* [{12}貫穿2]* [{13}貫穿3]/ {14}+1 {15}攻擊/{16}防禦 = {0} ",
            damage,
            inAttacker.AbilityData.Attack,
            attRate,
            constant,
            power,
            inSkill.Row.Pow,
            conditional,
            element,
            hitFactor,
            inDefender.AbilityData.Defence,
            defenceRate,
            pierce1,
            pierce2,
            pierce3,
            divisor,
            attack,
            defence
        );
        return damage;
    }

    /// <summary>No cap when it is 0 or less.</summary>
    public float GetMaxSkillDamage() => _defending.Sum(function => function.MaxSkillDamage);

    public void Dispose()
    {
        _attacking.Dispose();
        _defending.Dispose();
    }

    /// <summary>
    /// The three sources add up before they multiply the attack: 1.2 from the row, 0.3 from the
    /// properties and 0.5 from functions make 2.
    /// </summary>
    private float GetSkillAttRate() =>
        inSkill.Row.AttRate
        + SkillProperties.GetFloat(EProperty.AttRate)
        + _attacking.Sum(function => function.AttRate);

    private float GetConquerAttackRate() => IsSkillConquer() ? PublicVariableStaticData.ConquerAttackRate : 1;

    private float GetSkillConstantAttack()
    {
        var sum = 0f;
        foreach (var function in _attacking.Functions)
        {
            if (function.ConstAttack is not { } formula)
                continue;
            // Enhancement comes before the guard below, so a guard also scales down the enhanced
            // part.
            var amount = ValueEnhancer.EnhanceAll(
                inAttacker,
                EProperty.ConstAttEnhance,
                formula,
                function.GetConvertValue(inContext, _attacking.Param, formula)
            );
            // Positive amounts drawn from max HP may be reduced by the defender; the rest are
            // added unchanged.
            sum +=
                amount > 0 && formula.Property == EProperty.MaxHP ? GuardAgainstMaxHPDamage(formula, amount) : amount;
        }
        return sum;
    }

    /// <summary>
    /// Reduces the amount only if the defender has a guarding function and the formula's Who
    /// resolves to the defender; a formula resolving to another role passes in full.
    /// </summary>
    private float GuardAgainstMaxHPDamage(SkillValueConvert inFormula, float inAmount)
    {
        var guards = _defending.Functions.Where(function => function.Fun == EFunction.ReduceHPConstAttack).ToList();
        if (
            guards.Count == 0
            || SkillCondition.GetWhoTarget(inContext, inFormula.Who, inFormula.TargetInfo, _attacking.Param)
                != inDefender
        )
            return inAmount;
        var param = _defending.Param.CreateTargetParam(null);
        // A lambda inside a struct cannot capture a primary constructor parameter, so the context
        // goes through a local.
        var context = inContext;
        // Guards do not stack: the largest value alone is the multiplier, so 0.5 and 0.8 turn 1000
        // into 800.
        var guarded = inAmount * guards.Max(guard => guard.GetValue(context, param));
        BattleLog.Debug?.Write("原ConstAttack傷害:{0}", inAmount);
        BattleLog.Debug?.Write("針對小丑神器的減免後ConstAttack傷害:{0}", guarded);
        return guarded;
    }

    /// <summary>
    /// Rates from the skill and from the skill it borrows from are added, then each class of
    /// function bonus multiplies. Rates of 0.2 and 0.1 with class bonuses of 0.5 and 0.1 give 1.3 *
    /// 1.5 * 1.1 = 2.145.
    /// </summary>
    private float GetSkillConditionAttack()
    {
        var factor = 1 + SkillProperties.GetFloat(EProperty.ConditionAttackRate);
        if (
            inAttacker.RoleData.Skills.GetSkillData(SkillProperties.GetString(EProperty.AddOtherSkillFun)) is { } lender
        )
            factor += inAttacker.Functions.GetSkillProperties(lender).GetFloat(EProperty.ConditionAttackRate);

        // A function without a conditional bonus reads nothing, and most blows meet none that has one.
        Dictionary<string, float>? bonusByClass = null;
        // All functions write into the same dictionary, which is created at the first one that has
        // a bonus.
        foreach (var function in _attacking.Functions)
            if (function.ConditionAttack is not null)
                function.GetSkillConditionAttack(inContext, _attacking.Param, bonusByClass ??= []);
        foreach (var (_, bonus) in bonusByClass ?? NoBonuses)
            factor *= 1 + bonus;
        return factor;
    }

    /// <summary>
    /// Each kind of penetration yields its own remaining share and the shares multiply, so 0.5 in
    /// two kinds leaves 0.25 of the defence, not 0.
    /// </summary>
    private float GetPenetrateRate() =>
        GetDefenceLeft(EProperty.PenetrateRate, nameof(EProperty.PenetrateRate), function => function.PenetrateRate);

    private float GetPenetrate2Rate() =>
        GetDefenceLeft(EProperty.Penetrate2Rate, nameof(EProperty.Penetrate2Rate), function => function.Penetrate2Rate);

    private float GetPenetrate3Rate() =>
        GetDefenceLeft(EProperty.Penetrate3Rate, nameof(EProperty.Penetrate3Rate), function => function.Penetrate3Rate);

    /// <summary>
    /// The role's stat and the functions' sum are added, then scaled by each function's enhance
    /// rate: (0.3 + 0.2) * 1.2 = 0.6, which leaves 0.4.
    /// </summary>
    private float GetDefenceLeft(
        EProperty inPenetration,
        string inEnhanceID,
        Func<SkillFunctionInfo, SkillValueConvert?> inFormulaOf
    )
    {
        var penetration = inAttacker.AbilityData.Get(inPenetration) + _attacking.Sum(inFormulaOf);
        foreach (var function in _attacking.Functions)
            penetration *= function.GetEnhanceRate(inContext, _attacking.Param, inEnhanceID);
        // Penetration above 1 stops at 0 left; a negative share would pull the divisor in
        // CalculateDamage below 1 and raise the damage.
        return Math.Max(0, 1 - penetration);
    }
}
