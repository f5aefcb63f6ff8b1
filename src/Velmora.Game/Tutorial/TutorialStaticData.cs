/*
 * Decides whether a tutorial can start, from its table row, the player's passed tutorials and the
 * widgets registered as targets. Loading parses the four condition strings into Conditions;
 * CheckCondition then wants the tutorial unpassed, its first step's targets present and the
 * conditions met, in that order. The target search can remove entries from the caller's map, so a
 * check may have side effects.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Tutorial;

/// <summary>A tutorial and the conditions under which it starts.</summary>
public sealed class TutorialStaticData : KeyedRow<TutorialStaticData>
{
    public const string LobbyActiveID = "0-1";
    public const string NormalSummonTutorialID = "8";
    public const string AwakenTutorialID = "13";

    public string Name = "";
    public string Condition1 = "";
    public string Condition2 = "";
    public string Condition3 = "";
    public string Condition4 = "";

    public static IReadOnlyDictionary<string, TutorialStaticData> StaticDataMap => Map;
    public static IReadOnlyList<TutorialStaticData> OrderStaticDatas => Rows;

    /// <summary>
    /// Counts the distinct IDs ahead of this row, so rows that share an ID count once: after rows
    /// A, A the row B has order 1.
    /// </summary>
    public int Order => Rows.TakeWhile(row => row != this).DistinctBy(row => row.ID).Count();
    public IReadOnlyList<TutorialStepStaticData> StepList => TutorialStepStaticData.GetSteps(ID);
    public List<string> ConditionStringList => [Condition1, Condition2, Condition3, Condition4];
    public IReadOnlyList<EventCondition> Conditions { get; private set; } = [];

    protected override bool IsUsable => ID is not "";

    public TutorialStepStaticData? GetStep(int inIndex) => StepList.ElementAtOrDefault(inIndex);

    /// <summary>Whether the tutorial may start now.</summary>
    public bool CheckCondition<T>(AccountData inAccount, IDictionary<string, T> inTargets, BattleData? inBattle)
        where T : class, ITutorialTarget =>
        !inAccount.TutorialInfoContainer.IsPassTutor(ID)
        && TryFindTutorialUI(inTargets, out _)
        && Conditions.All(condition => condition.Check(inAccount, inBattle));

    /// <summary>Finds the target to hit-test when all of the first step's are present, and forgets a destroyed one.</summary>
    public bool TryFindTutorialUI<T>(IDictionary<string, T> inTargets, [NotNullWhen(true)] out T? outTarget)
        where T : class, ITutorialTarget
    {
        // A failed search can leave an earlier button's target here, so the value counts only when
        // the method returns true.
        outTarget = null;
        if (GetStep(0) is not { } step)
            return false;

        foreach (var id in step.ButtonIDSet)
        {
            if (!inTargets.TryGetValue(id, out var target))
                return false;
            if (!target.Exists)
            {
                inTargets.Remove(id);
                return false;
            }
            if (!target.IsShown)
                return false;
            outTarget = target;
        }
        // Without a dialog binding the last button's target is the result, and a step with no
        // buttons fails; with a binding, the bound target replaces it.
        return step.DialogBindID is ""
            ? outTarget is not null
            : inTargets.TryGetValue(step.DialogBindID, out outTarget);
    }

    protected override void OnLoaded() =>
        Conditions = StaticDataHelper.LoadJsonDataList<EventCondition>(ConditionStringList);
}
