namespace Velmora.Game.Skills.Functions;

/// <summary>
/// The calls of one battle that live only while one piece of its work runs. Each is lent cleared or as a copy, and is
/// cleared again when given back, so that a reader who kept one past its use would find nothing in it.
/// </summary>
/// <remarks>A call that must outlive the work that made it, such as a queued revival, is a clone of its own.</remarks>
internal sealed class SkillFunctionParamPool
{
    private readonly Stack<SkillFunctionParam> _free = [];

    /// <summary>A cleared call of that role and trigger, as <see cref="SkillFunctionParam.CreateRoleParam"/> makes one.</summary>
    public Lent Take(BattleRoleData inRole, EFunctionTrigger inTrigger, BattleRoleData? inTriggerSource = null) =>
        new(this, Rent(inRole, inTrigger, inTriggerSource));

    /// <summary>A copy of <paramref name="inOriginal"/>, as <see cref="SkillFunctionParam.Clone"/> makes one.</summary>
    public Lent Copy(SkillFunctionParam inOriginal)
    {
        var param = Next();
        param.CopyFrom(inOriginal);
        return new(this, param);
    }

    /// <summary>As <see cref="Take"/>, for a holder that gives the call back itself.</summary>
    public SkillFunctionParam Rent(BattleRoleData inRole, EFunctionTrigger inTrigger, BattleRoleData? inTriggerSource)
    {
        var param = Next();
        (param.UseFunRole, param.Trigger, param.TriggerSource) = (inRole, inTrigger, inTriggerSource);
        return param;
    }

    public void GiveBack(SkillFunctionParam inParam)
    {
        inParam.Clear();
        _free.Push(inParam);
    }

    private SkillFunctionParam Next() => _free.TryPop(out var param) ? param : SkillFunctionParam.CreateBlank();

    /// <summary>A lent call, given back when the lease is disposed.</summary>
    public readonly ref struct Lent(SkillFunctionParamPool inPool, SkillFunctionParam inParam)
    {
        public SkillFunctionParam Param => inParam;

        public void Dispose() => inPool.GiveBack(inParam);
    }
}
