using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Skills.Functions;

/// <summary>One call of skill functions: who uses them, at which trigger, for which skill, status or event, and on whom.</summary>
public sealed class SkillFunctionParam
{
    private const int MostGrantsOnStack = 32;

    /// <summary>Triggers whose functions run before those of <see cref="Trigger"/>.</summary>
    public ImmutableArray<EFunctionTrigger> PreTriggers = [];
    public EFunctionTrigger Trigger;
    public SkillData? SkillData;
    public StatusData? Status;
    public BattleRoleEvent? RoleEvent;
    public required BattleRoleData UseFunRole;
    public BattleRoleData? Target;
    public BattleRoleData? TriggerSource;
    public BattleRoleData? TriggerTarget;
    public BattleRoleData? AuraSource;
    public EFunction SourceFun;
    public float DirectDamageValue;
    public bool IsDirectDamageNoDefence;
    public float AddInjuryRate;
    public int Order;
    public SkillFunctionInfo? FunInfo;

    /// <summary>The function whose event is being processed.</summary>
    public SkillFunctionInfo? SourceFunInfo;

    public string SkillName => SkillData?.StaticID + SkillData?.Row.SkillName;
    public string StatusName => Status?.StaticID + Status?.Row.StatusName;

    public static SkillFunctionParam CreateRoleParam(
        BattleRoleData inRole,
        EFunctionTrigger inTrigger,
        BattleRoleData? inTriggerSource = null
    ) => CreateSkillParam(inRole, null, inTrigger, inTriggerSource);

    public static SkillFunctionParam CreateSkillParam(
        BattleRoleData inRole,
        SkillData? inSkill,
        EFunctionTrigger inTrigger,
        BattleRoleData? inTriggerSource = null
    ) =>
        new()
        {
            UseFunRole = inRole,
            SkillData = inSkill,
            Trigger = inTrigger,
            TriggerSource = inTriggerSource,
        };

    /// <summary>
    /// A call of the functions that a status carries, lent by the battle, which takes it back when the lease is
    /// disposed: whatever must outlive that keeps a <see cref="Clone"/>.
    /// </summary>
    internal static SkillFunctionParamPool.Lent CreateStatusParam(
        SkillProcessContext inContext,
        BattleRoleData inRole,
        StatusData inStatus,
        EFunctionTrigger inTrigger
    )
    {
        var lent = inContext.Params.Take(inRole, inTrigger);
        lent.Param.Status = inStatus;
        return lent;
    }

    public SkillFunctionParam Clone() => (SkillFunctionParam)MemberwiseClone();

    /// <summary>A call with nothing set, not even its user; only a pool hands one out, once it has set the user.</summary>
    internal static SkillFunctionParam CreateBlank() => new(null);

    /// <summary>Takes every field of <paramref name="inOther"/>, as a clone would.</summary>
    internal void CopyFrom(SkillFunctionParam inOther)
    {
        PreTriggers = inOther.PreTriggers;
        Trigger = inOther.Trigger;
        SkillData = inOther.SkillData;
        Status = inOther.Status;
        RoleEvent = inOther.RoleEvent;
        UseFunRole = inOther.UseFunRole;
        Target = inOther.Target;
        TriggerSource = inOther.TriggerSource;
        TriggerTarget = inOther.TriggerTarget;
        AuraSource = inOther.AuraSource;
        SourceFun = inOther.SourceFun;
        DirectDamageValue = inOther.DirectDamageValue;
        IsDirectDamageNoDefence = inOther.IsDirectDamageNoDefence;
        AddInjuryRate = inOther.AddInjuryRate;
        Order = inOther.Order;
        FunInfo = inOther.FunInfo;
        SourceFunInfo = inOther.SourceFunInfo;
    }

    /// <summary>Drops everything, the user too, so that a call used past its time fails rather than reads another's.</summary>
    internal void Clear() => CopyFrom(Blank);

    private static readonly SkillFunctionParam Blank = new(null);

    public SkillFunctionParam() { }

    [SetsRequiredMembers]
    private SkillFunctionParam(SkillFunctionParam? inOriginal)
    {
        UseFunRole = null!;
        if (inOriginal is not null)
            CopyFrom(inOriginal);
    }

    public SkillFunctionParam CreateTargetParam(BattleRoleData? inTarget)
    {
        var copy = Clone();
        copy.Target = inTarget;
        return copy;
    }

    public SkillFunctionParam CloneStatusParam(StatusData inStatus)
    {
        var copy = Clone();
        copy.Status = inStatus;
        return copy;
    }

    /// <summary>
    /// Runs the functions of a role, or of its skill, that answer the trigger or come before it, and tells whether there
    /// were any. Most triggers find none, so the param is made only once one does.
    /// </summary>
    public static bool RunSkillFunctions(
        SkillProcessContext inContext,
        BattleRoleData inRole,
        SkillData? inSkill,
        EFunctionTrigger inTrigger,
        ImmutableArray<EFunctionTrigger> inPreTriggers = default
    )
    {
        var preTriggers = inPreTriggers.IsDefault ? [] : inPreTriggers;
        try
        {
            if (!Answers(GatherOwnFunctions(inContext, inRole, inSkill), inTrigger, preTriggers))
                return false;
        }
        catch (Exception)
        {
            // The run below reports it as it always has.
        }
        using var lent = inContext.Params.Take(inRole, inTrigger);
        (lent.Param.SkillData, lent.Param.PreTriggers) = (inSkill, preTriggers);
        return lent.Param.ProcessSkillFunction(inContext);
    }

    private static bool Answers(
        ImmutableArray<SkillFunctionInfo> inFunctions,
        EFunctionTrigger inTrigger,
        ImmutableArray<EFunctionTrigger> inPreTriggers
    )
    {
        foreach (var trigger in inPreTriggers)
            if (inFunctions.Answers(trigger))
                return true;
        return inFunctions.Answers(inTrigger);
    }

    /// <summary>Runs the functions that answer the trigger, and tells whether there were any.</summary>
    public bool ProcessSkillFunction(SkillProcessContext inContext)
    {
        try
        {
            var functions = GatherFunctions(inContext);
            var hasRun = false;
            foreach (var trigger in PreTriggers)
                hasRun |= Run(inContext, functions, trigger);
            return Run(inContext, functions, Trigger) || hasRun;
        }
        catch (Exception problem)
        {
            DLogger.Error(
                $"UseFunRole:{UseFunRole} Trigger:{Trigger} Target:{Target} TriggerSource:{TriggerSource} Skill:{SkillName} Status:{StatusName} ProcessSkillFunction() Error Ex:{problem.Message}{problem.StackTrace}"
            );
            return false;
        }
    }

    /// <summary>What the functions of this trigger grant; none when they grant nothing.</summary>
    public PropertySetting? CreateFunsPropertySetting(
        SkillProcessContext inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions
    )
    {
        // Stored as granted, and merged only when the bag is first read: a fighter's reset mostly finds that the same
        // was granted as before, and then reads only the stored form.
        PropertySetting? granted = null;
        foreach (var function in inFunctions)
            if (
                function.IsCanUsePropertyFunc(UseFunRole, Trigger) && function.GetProperty(inContext, this) is { } value
            )
                (granted ??= new()).SourceValues.Add(value);
        return granted;
    }

    /// <summary>
    /// What the functions of this trigger grant, as the bag granted last when they grant just what it was made of, so
    /// that a fighter's reset that finds the same grant makes no bag; none when they grant nothing.
    /// </summary>
    internal PropertySetting? CreateFunsPropertySetting(
        SkillProcessContext inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions,
        ref GrantedProperties ioLast
    )
    {
        // On the stack, since a value may read a property that asks these functions again.
        Span<(EProperty Property, double Value)> grants =
            inFunctions.Length <= MostGrantsOnStack
                ? stackalloc (EProperty, double)[inFunctions.Length]
                : new (EProperty, double)[inFunctions.Length];
        var count = 0;
        foreach (var function in inFunctions)
            if (function.IsCanUsePropertyFunc(UseFunRole, Trigger) && function.CheckCondition(inContext, this))
                grants[count++] = (function.Property, function.GetValue(inContext, this));
        if (count == 0)
            return null;

        grants = grants[..count];
        if (ioLast.Bag is { } last && IsSameGrant(grants, ioLast.Grants))
            return last;
        var granted = new PropertySetting();
        foreach (var (property, value) in grants)
            granted.SourceValues.Add(new(property, value));
        ioLast = new(granted, grants.ToArray());
        return granted;
    }

    public override string ToString() =>
        $"Param Skill:{SkillName} Status:{StatusName} UseRole:{UseFunRole} Trigger:{Trigger} Target:{Target}";

    /// <summary>Value for value as a fighter's layers compare what was granted, where a value that is not a number differs.</summary>
    private static bool IsSameGrant(
        ReadOnlySpan<(EProperty Property, double Value)> inGrants,
        (EProperty Property, double Value)[] inLast
    )
    {
        if (inGrants.Length != inLast.Length)
            return false;
        for (var index = 0; index < inGrants.Length; index++)
            if (inGrants[index].Property != inLast[index].Property || inGrants[index].Value != inLast[index].Value)
                return false;
        return true;
    }

    private static ImmutableArray<SkillFunctionInfo> GatherOwnFunctions(
        SkillProcessContext inContext,
        BattleRoleData inRole,
        SkillData? inSkill
    ) =>
        inSkill is not null && inRole.SkillContainer.GetAllSkills(inRole).Contains(inSkill)
            ? inSkill.GetBattleSkillCombinedFunctions(inContext, inRole)
            : inRole.GetBattleRoleCombinedFunctions();

    private ImmutableArray<SkillFunctionInfo> GatherFunctions(SkillProcessContext inContext)
    {
        if (
            Status is null
            || (SkillData is not null && UseFunRole.SkillContainer.GetAllSkills(UseFunRole).Contains(SkillData))
        )
            return GatherOwnFunctions(inContext, UseFunRole, SkillData);
        if (!UseFunRole.StatusContainer.ContainStatus(Status))
            return [];

        var carried = SkillFunctionInfo.GetSharedCombined(Status.Row.PropertySetting);
        if (carried.Length > 0)
            inContext.StartNewSkillEvent(BattleAction.CreateBuffAction(inContext, UseFunRole.ID, Status));
        return carried;
    }

    private bool Run(
        SkillProcessContext inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions,
        EFunctionTrigger inTrigger
    )
    {
        foreach (var function in inFunctions)
            if (function.Trigger == inTrigger)
                (function.ChangesWhenRun ? function.Clone() : function).ProcessFunc(inContext, this);
        return inFunctions.Answers(inTrigger);
    }
}
