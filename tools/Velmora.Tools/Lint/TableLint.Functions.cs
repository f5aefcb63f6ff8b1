/*
 * Checks the battle rules that table cells hold as JSON or as lists, and the rows, texts and AIs
 * they name. Functions takes property bags and sends their cells to the checks that fit them;
 * FunctionList parses skill functions with Rule and hands them to Function, which follows the
 * functions nested in them. Rule also searches the parsed JSON for conditions and property
 * questions at any depth. Problems end in Report, so they name whatever place At or Each has set.
 */
using Newtonsoft.Json;

namespace Velmora.Tools.Lint;

public abstract partial class TableLint
{
    private static readonly JsonSerializerSettings KnownKeysOnly = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    /// <summary>The skill functions of the bags, and the skills, statuses and AIs that their properties name.</summary>
    protected void Functions(params IEnumerable<PropertySetting> bags)
    {
        foreach (var bag in bags)
        {
            FunctionList(bag.GetString(EProperty.Fun));
            Row<StatusStaticData>(Listed(bag, EProperty.BuffStackReplace));
            Row<SkillStaticData>(
                Listed(
                    bag,
                    EProperty.AddOtherSkillFun,
                    EProperty.AllSkillReplace,
                    EProperty.CounterSkill,
                    EProperty.PinchSkill
                )
            );
            AllExist(
                "AI",
                Listed(bag, EProperty.AI, EProperty.TauntAI),
                AIActionStaticData.AIActionStaticDatasMap.ContainsKey
            );
            // The entries are compared with the enum's names as text, so a number or another
            // casing is reported.
            AllExist("function", Listed(bag, EProperty.AntiFun), Enum.GetNames<EFunction>().Contains);
            foreach (var cell in Listed(bag, EProperty.ConstAttEnhance, EProperty.ConditionAttEnhance))
                Rule<ValueEnhancer>(cell);
        }
    }

    protected void FunctionList(string listCell)
    {
        foreach (var function in StaticDataHelper.GetListStrings(listCell).Select(Rule<SkillFunctionInfo>))
            Function(function);
    }

    /// <summary>Reads a JSON cell of the battle rules, where a misspelt key would silently leave a default in force.</summary>
    protected T? Rule<T>(string cell)
        where T : class
    {
        // The lenient read comes first: its result is what callers get, and without one there is
        // nothing to search.
        if (Json<T>(cell) is not { } rule)
            return null;
        try
        {
            // This second read serves only for its exception: a key that T lacks throws, is
            // reported, and the lenient result still goes on to the checks below.
            JsonConvert.DeserializeObject<T>(cell, KnownKeysOnly);
        }
        catch (JsonException problem)
        {
            Report(problem.Message);
        }
        // The raw JSON is searched rather than the typed rule, so nested parts are found wherever
        // they stand. In {"A":{"CheckFun":1}} both objects are visited, and the inner one goes to
        // Condition.
        foreach (var part in JObject.Parse(cell).DescendantsAndSelf().OfType<JObject>())
        {
            // An object with a CheckFun key is taken as a condition alone; others are tried as
            // property questions and count only if NamesStatus holds.
            if (part.ContainsKey(nameof(SkillCondition.CheckFun)))
                Condition(part.ToObject<SkillCondition>()!);
            else if (part.ToObject<PropertyQuestion>() is { NamesStatus: true } question)
                Row<StatusStaticData>(question.PropertyID, question.CheckID);
        }
        return rule;
    }

    private static IEnumerable<string> Listed(PropertySetting bag, params EProperty[] properties) =>
        properties.SelectMany(bag.GetStringList);

    /// <summary>
    /// Calls itself for the nested functions; a null, from a cell that gave no rule or an absent
    /// ContinueFun, ends the branch.
    /// </summary>
    private void Function(SkillFunctionInfo? function)
    {
        if (function is null)
            return;
        Require(
            Enum.IsDefined(function.Fun) && Enum.IsDefined(function.Trigger),
            $"{function} has an unknown kind or trigger"
        );
        // Either cooldown above zero needs an ID: CD 5 without one is reported, while CD 0 with
        // GCD 0 passes.
        Require(
            !string.IsNullOrEmpty(function.ID) || function is { CD: <= 0, GCD: <= 0 },
            $"{function} has a cooldown but no ID"
        );
        Row<StatusStaticData>(function.FIDs.Concat(function.IgnFIDs));
        Row<RoleStaticData>(function.Monsters.Select(monster => monster.M));
        Subject(function);
        foreach (var next in function.SubFuns.Concat(function.ContinueFuns).Append(function.ContinueFun))
            Function(next);
    }

    /// <summary>
    /// FID points into a different table depending on Fun, so the kind picks the check. For kinds
    /// not listed here, FID is not looked up.
    /// </summary>
    private void Subject(SkillFunctionInfo function)
    {
        switch (function.Fun)
        {
            case EFunction.AddStatus
            or EFunction.RemoveBufsByID
            or EFunction.SetStatusValue
            or EFunction.StatusValueDamage:
            case EFunction.BlastBuff or EFunction.BlastBuffWithInjury:
                // Row lets an empty ID pass, so a missing status has to be reported on its own.
                // The skill kinds below accept an empty FID.
                Require(!string.IsNullOrEmpty(function.FID), $"{function} names no status");
                Row<StatusStaticData>(function.FID);
                break;
            case EFunction.AdditionSkill
            or EFunction.CounterSkill
            or EFunction.AddPinchSkill
            or EFunction.ContinueSkill:
            case EFunction.ReplaceSkill
            or EFunction.ReSetSkillCoolDown
            or EFunction.AddSkillCoolDown
            or EFunction.ClearSkillCoolDown:
                Row<SkillStaticData>(function.FID);
                break;
            case EFunction.ShowTip:
                Text(function.FID);
                break;
        }
    }

    /// <summary>
    /// CheckIDs are held to the status table whatever CheckFun is; the table for CheckID depends on
    /// CheckFun, and kinds not listed leave it unchecked.
    /// </summary>
    private void Condition(SkillCondition condition)
    {
        Row<StatusStaticData>(condition.CheckIDs);
        switch (condition.CheckFun)
        {
            case ECheckCondition.HaveBuff
            or ECheckCondition.NoBuff
            or ECheckCondition.SourceBuff
            or ECheckCondition.ParamBuff:
            case ECheckCondition.AnyEnemyHaveBuff
            or ECheckCondition.AnyAllyHaveBuff
            or ECheckCondition.AnyTypeRoleHaveBuff:
                Row<StatusStaticData>(condition.CheckID);
                Row<RoleStaticData>(condition.CheckID2);
                break;
            case ECheckCondition.SkillID or ECheckCondition.CheckSkillCooldown or ECheckCondition.CheckSkillNoUse:
                Row<SkillStaticData>(condition.CheckID);
                break;
        }
    }

    /// <summary>What formulas, selections and comparisons have in common.</summary>
    private sealed record PropertyQuestion(EProperty Property, string? PropertyID, string? CheckID)
    {
        /// <summary>
        /// Rule looks up PropertyID and CheckID as status IDs only for these properties, so a new
        /// property that names a status must be added here to be checked.
        /// </summary>
        public bool NamesStatus =>
            Property
                is EProperty.BuffStack
                    or EProperty.BuffValue
                    or EProperty.BuffCountByID
                    or EProperty.BuffAllRoundByID
                    or EProperty.BuffMinRoundByID
                    or EProperty.SkillEventBuffCount
                    or EProperty.BlastBuffRounds
                    or EProperty.BlastBuffRoundValue
                    or EProperty.BlastBuffRoundsInjury;
    }
}
