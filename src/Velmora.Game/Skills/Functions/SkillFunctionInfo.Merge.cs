/*
 * Merges a role's functions into one per ID and one per group. Combination takes them one by one:
 * ordinary functions compete for a place in the kept list, and AddValue records wait until Finish
 * adds them to their namesakes and lets groups compete. A kept function is the given object itself
 * unless an addition reached it, so results must be cloned before they are changed.
 */
namespace Velmora.Game.Skills.Functions;

public sealed partial class SkillFunctionInfo
{
    /// <summary>
    /// Returning a reference lets one table serve both for reading a formula field and for
    /// replacing it.
    /// </summary>
    private delegate ref SkillValueConvert? FormulaField(SkillFunctionInfo inFunction);

    /// <summary>
    /// AddInfoValue and Clone both walk this table. A new formula field that is missing here would
    /// neither grow in a merge nor be copied, so clones would share it.
    /// </summary>
    private static readonly FormulaField[] GrowingFormulas =
    [
        f => ref f.ValueConvert,
        f => ref f.RateConvert,
        f => ref f.ConstAttack,
        f => ref f.ConditionAttack,
        f => ref f.PenetrateRate,
        f => ref f.Penetrate2Rate,
        f => ref f.Penetrate3Rate,
        f => ref f.StatusValue,
        f => ref f.AttRate,
        f => ref f.DefenceRate,
        f => ref f.EffectHit,
        f => ref f.BuffAttackRate,
        f => ref f.HurtReduction,
        f => ref f.MaxSkillDamage,
        f => ref f.ReduceTimeRate,
    ];

    /// <summary>Keeps one function for each ID and group and adds the AddValue records in; the given records stay as they are.</summary>
    public static List<SkillFunctionInfo> CombineFunctionInfos(IEnumerable<SkillFunctionInfo> inFunctions)
    {
        var combination = new Combination([]);
        foreach (var function in inFunctions)
            combination.Take(function);
        return combination.Finish();
    }

    /// <inheritdoc cref="CombineFunctionInfos(IEnumerable{SkillFunctionInfo})"/>
    /// <remarks>A role's functions are combined again whenever what reaches it changes, so this form walks them as they lie.</remarks>
    public static List<SkillFunctionInfo> CombineFunctionInfos(ReadOnlySpan<SkillFunctionInfo> inFunctions)
    {
        // None is kept twice, so the list never outgrows what it is given.
        return CombineFunctionInfos(inFunctions, new(inFunctions.Length));
    }

    /// <inheritdoc cref="CombineFunctionInfos(IEnumerable{SkillFunctionInfo})"/>
    /// <remarks>Keeps them in <paramref name="inKept"/>, an empty list, which is the result unless grouped functions compete.</remarks>
    internal static List<SkillFunctionInfo> CombineFunctionInfos(
        ReadOnlySpan<SkillFunctionInfo> inFunctions,
        List<SkillFunctionInfo> inKept
    )
    {
        var combination = new Combination(inKept);
        foreach (var function in inFunctions)
            combination.Take(function);
        return combination.Finish();
    }

    /// <summary>Whether the older of two functions with one ID survives.</summary>
    public static bool CompareWhenCombine(SkillFunctionInfo inOld, SkillFunctionInfo inNew)
    {
        // The criteria run from level to camp position, and the first that applies decides.
        if (inOld.LV != inNew.LV)
            return inOld.LV > inNew.LV;
        // Final once both have a ValueConvert: equal rates return false, so the newer one wins and
        // nothing further is compared.
        if (inOld.ValueConvert is not null && inNew.ValueConvert is not null)
            return inOld.ValueConvert.Rate > inNew.ValueConvert.Rate;
        if (inOld.ValueConvert is not null)
            DLogger.Error(
                $"技能功能等級合併出錯 CompareWhenCombine inCompared.LV == inComparer.LV SkillFun:{inOld} 有ValueConvert SkillFun:{inNew} 卻沒有...無法用ValueConvert比大小"
            );
        if (inOld.HurtReduction is not null && inNew.HurtReduction is not null)
            return inOld.HurtReduction.Rate > inNew.HurtReduction.Rate;
        if (inOld.Value != inNew.Value)
            return inOld.Value > inNew.Value;
        // Of two auras the one with the lower camp position survives. A comparison with null is
        // false, so without an aura source on both sides the newer one wins.
        return inOld.AuraSource?.CampPosition < inNew.AuraSource?.CampPosition;
    }

    /// <summary>
    /// Changes this function in place, so call it on a clone when the original must stay as it is.
    /// </summary>
    public void AddInfoValue(SkillFunctionInfo? inAddition)
    {
        if (inAddition is null)
            return;
        // A Rate of exactly 1 is left alone, while 0.5 plus 0.2 becomes 0.7.
        if (Rate != 1)
            Rate += inAddition.Rate;
        AddCount += inAddition.AddCount;
        Value += inAddition.Value;
        StatusRound += inAddition.StatusRound;
        IgnoreResist += inAddition.IgnoreResist;
        UIRate += inAddition.UIRate;
        UIValue += inAddition.UIValue;
        CD += inAddition.CD;
        // A formula that only the addition has is not taken over.
        foreach (var formula in GrowingFormulas)
            formula(this)?.AddValue(formula(inAddition));

        ConditionAddFun?.AddInfoValue(inAddition.ConditionAddFun);
        // Adopted after the merge above, so that it is not added to itself.
        ConditionAddFun ??= inAddition.ConditionAddFun;
        ContinueFun?.AddInfoValue(inAddition.ContinueFun);
        foreach (var (mine, theirs) in SubFuns.Zip(inAddition.SubFuns))
            mine.AddInfoValue(theirs);
    }

    /// <summary>Copies all that a merge or a run can change and shares the rest.</summary>
    public SkillFunctionInfo Clone()
    {
        // The shallow copy still points at the original's formulas and functions, so the steps
        // below replace those with copies of their own.
        var copy = (SkillFunctionInfo)MemberwiseClone();
        foreach (var formula in GrowingFormulas)
            formula(copy) = formula(this)?.Clone();
        copy.SubFuns = SubFuns.ConvertAll(function => function.Clone());
        copy.ContinueFun = ContinueFun?.Clone();
        copy.ContinueFuns = ContinueFuns.ConvertAll(function => function.Clone());
        copy.ConditionAddFun = ConditionAddFun?.Clone();
        return copy;
    }

    /// <summary>
    /// A shallow copy is enough because only AuraSource differs. Formulas and sub-functions stay
    /// shared with the owner's function.
    /// </summary>
    internal SkillFunctionInfo AsAuraOf(BattleRoleData inOwner)
    {
        var aura = (SkillFunctionInfo)MemberwiseClone();
        aura.AuraSource = inOwner;
        return aura;
    }

    private static bool IsGrouped(SkillFunctionInfo inFunction) => !string.IsNullOrEmpty(inFunction.GID);

    /// <summary>
    /// Ungrouped functions come first in their old order, followed by the one with the highest
    /// Value from each group, so grouped ones may move towards the end.
    /// </summary>
    private static List<SkillFunctionInfo> KeepBestOfEachGroup(List<SkillFunctionInfo> inFunctions) =>
        [
            .. inFunctions.Where(function => !IsGrouped(function)),
            .. inFunctions
                .Where(IsGrouped)
                .GroupBy(function => function.GID)
                .Select(group => group.MaxBy(function => function.Value)!),
        ];

    private bool IsNamesakeOf(SkillFunctionInfo inOther) => ID == inOther.ID;

    /// <summary>
    /// Functions without an ID skip the search and are kept side by side. A winner takes over the
    /// loser's place, which preserves the order of the list.
    /// </summary>
    private void CompeteForPlaceIn(List<SkillFunctionInfo> inKept)
    {
        var place = -1;
        for (var index = 0; place < 0 && index < inKept.Count && !string.IsNullOrEmpty(ID); index++)
            if (IsNamesakeOf(inKept[index]))
                place = index;
        if (place < 0)
            inKept.Add(this);
        else if (!CompareWhenCombine(inKept[place], this))
            inKept[place] = this;
    }

    private void AddToNamesakesIn(List<SkillFunctionInfo> inKept)
    {
        for (var place = 0; place < inKept.Count; place++)
        {
            if (!IsNamesakeOf(inKept[place]))
                continue;
            // The list may hold the caller's own record, so it is replaced by a clone before
            // anything is added.
            inKept[place] = inKept[place].Clone();
            inKept[place].AddInfoValue(this);
        }
    }

    /// <summary>The functions kept so far, one for each ID, and the AddValue records that are added in at the end.</summary>
    private struct Combination(List<SkillFunctionInfo> inKept)
    {
        private readonly List<SkillFunctionInfo> _kept = inKept;
        /// <summary>
        /// Stays null until the first AddValue record arrives. Take sets it on the struct itself,
        /// so one variable must be used throughout, not a copy.
        /// </summary>
        private List<SkillFunctionInfo>? _additions;

        public void Take(SkillFunctionInfo inFunction)
        {
            // Additions are held back so that they reach whichever namesake wins, wherever they
            // stood in the input.
            if (inFunction.Fun == EFunction.AddValue)
                (_additions ??= []).Add(inFunction);
            else
                inFunction.CompeteForPlaceIn(_kept);
        }

        public readonly List<SkillFunctionInfo> Finish()
        {
            // Each addition is cloned because a merge may adopt its ConditionAddFun or ExtraRate,
            // and the given record must not end up sharing those.
            if (_additions is not null)
                foreach (var addition in _additions)
                    addition.Clone().AddToNamesakesIn(_kept);
            // Groups are judged after the additions: a Value of 10 raised by 25 beats a rival's
            // 30. Without groups the kept list itself is returned.
            return _kept.Exists(IsGrouped) ? KeepBestOfEachGroup(_kept) : _kept;
        }
    }
}
