namespace Velmora.Game.Battle;

/// <summary>A battle's steps still to come, and whom to ask when one of them needs an action.</summary>
internal sealed class BattleProcessor(IEnumerable<BattleProcessResult> inSteps)
{
    public Func<BattleRoleData, BattleAction?>? GetActionFun;
    public readonly IEnumerator<BattleProcessResult> Processor = inSteps.GetEnumerator();
}
