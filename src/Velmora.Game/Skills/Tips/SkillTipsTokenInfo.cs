/*
 * Turns a skill's localized description into display text and gathers the statuses and functions
 * it mentions. CreateNewSkillTips drives the work: FindTokens parses the bracketed tokens of the
 * current text, ReplaceTip fills in value and awakening tokens over several passes, and
 * GetStatusSet then resolves the status tokens that ReplaceTip left alone. Values come from the
 * role's own copy of the skill, and where none is found the token's default text stands in.
 */
using System.Text.RegularExpressions;

namespace Velmora.Game.Skills.Tips;

/// <summary>One bracketed token of a description: [text], [text:attribute] or [text:function or status:attribute].</summary>
public partial class SkillTipsTokenInfo
{
    public const string AwakenSkillKey = "AWAKEN";
    public const string StatusKey = "StatusFun";

    // An awakening text may bring in tokens of its own.
    protected static string Highlight(string inValue) =>
        $"<color=#{GameSettingControl.Instance.SkillTipTextColorString}>{inValue}</color>";

    /// <summary>
    /// Bounds the loop in CreateNewSkillTips: text put in by one pass is parsed only by the next,
    /// and a text that brings back its own token would otherwise keep the loop going.
    /// </summary>
    private const int ValuePasses = 3;

    /// <summary>
    /// Keeps the brackets, because the replace calls search the description for this exact string.
    /// </summary>
    public string Token = "";
    public string DefaultText = "";
    public string FunID = "";
    public string Attribute = "";
    public int SP;

    [GeneratedRegex(@"\[[^\[\]]*\]")]
    public static partial Regex RegexPattern { get; }

    public bool IsAwaken => Attribute == AwakenSkillKey;

    public static (string Text, OrderedSet<SkillTipsExtraInfo> ExtraInfos) CreateNewSkillTips(
        RoleData? inRole,
        SkillStaticData inSkill
    )
    {
        var text = LocalizationText.GetText(inSkill.Description);
        for (var pass = 0; pass < ValuePasses; pass++)
            foreach (var token in FindTokens(text))
                text = token.ReplaceTip(text, inRole, inSkill);

        // Keyed by function, status or shown text, so that one mentioned twice is listed once.
        Dictionary<string, SkillTipsExtraInfo> mentioned = [];
        foreach (var token in FindTokens(text))
            text = token.GetStatusSet(text, inRole, inSkill, mentioned);
        return (text, [.. mentioned.Values]);
    }

    /// <summary>
    /// Groups under two characters are dropped because SetTokenInfo cuts one character off each
    /// end, and that range would throw on them.
    /// </summary>
    public static List<SkillTipsTokenInfo> FindTokens(string inText) =>
        [.. StringHelper.FindFirstLayer('[', ']', inText).Where(group => group.Length >= 2).Select(CreateTokenInfo)];

    public static SkillTipsTokenInfo CreateTokenInfo(string inToken)
    {
        var token = new SkillTipsTokenInfo();
        token.SetTokenInfo(inToken);
        return token;
    }

    public void SetTokenInfo(string inToken)
    {
        // For example, [12%:Fun01:Rate] gives the text 12%, the function Fun01 and the attribute
        // Rate, while [12%:Rate] leaves FunID empty, which sends GetValueText to the properties.
        // One part, or four and more, keep just the first as text.
        Token = inToken;
        (DefaultText, FunID, Attribute) = StringHelper.FindSplitMatchs('[', ']', ':', inToken[1..^1]) switch
        {
            [var text, var attribute] => (text, "", attribute),
            [var text, var function, var attribute] => (text, function, attribute),
            [var text, ..] => (text, "", ""),
            _ => ("", "", ""),
        };
    }

    public string ReplaceTip(string inText, RoleData? inRole, SkillStaticData inSkill)
    {
        // Status tokens must stay in the text until GetStatusSet, which needs them to fill its
        // map.
        if (Attribute == StatusKey)
            return inText;
        // Awakening text goes in uncoloured; the tokens it holds get their own colour when a later
        // pass reaches them.
        var shown = IsAwaken ? GetAwakeningText(inRole, inSkill) : Highlight(GetValueText(inRole, inSkill));
        return inText.Replace(Token, shown);
    }

    public string GetStatusSet(
        string inText,
        RoleData? inRole,
        SkillStaticData inSkill,
        Dictionary<string, SkillTipsExtraInfo> inInfoMap
    )
    {
        if (Attribute != StatusKey)
            return inText;
        // The status table is asked first, so an ID found there is not taken for a function. A
        // random status function is filed under its shown text instead of FunID, so two such
        // tokens with different texts both keep an entry.
        if (StatusStaticData.GetStaticData(FunID) is not null)
            inInfoMap[FunID] = SkillTipsExtraInfo.CreateStatusInfo(FunID);
        else if (FunID is not ("" or nameof(EFunction.RandomAddStatus)))
            inInfoMap[FunID] = SkillTipsExtraInfo.CreateFunInfo(FunID);
        else if (FunID != "" && DefaultText != "" && FindRandomStatuses(inRole, inSkill) is { } statuses)
            inInfoMap[DefaultText] = SkillTipsExtraInfo.CreateStatusListInfo(DefaultText, statuses);
        // The brackets go even when no entry was added above.
        return inText.Replace(Token, $"<color=white>{DefaultText}</color>");
    }

    public string ProcessFunIDText(string inText, IEnumerable<SkillFunctionInfo> inFunctions)
    {
        if (inFunctions.FirstOrDefault(function => function.ID == FunID) is not { } found)
            return inText;
        // A negative Value is shown without its sign, and a percent sign in the default text picks
        // the format: -0.15 becomes 15% for a default of 10%, but 0.15 for a default of 10. An
        // unknown attribute, or a conversion the function lacks, returns the text unchanged.
        return Attribute switch
        {
            "UIValue" => Number(found.UIValue),
            "UIRate" => Percent(found.UIRate),
            "Rate" => Percent(found.Rate),
            "CD" => Number(found.CD),
            "Value" when DefaultText.Contains('%') => Percent(Math.Abs(found.Value)),
            "Value" => Number(Math.Abs(found.Value)),
            "ValueConvert" when found.ValueConvert is { } formula => Percent(formula.Rate),
            "MaxValue" when found.ValueConvert is { } formula => Percent(Math.Abs(formula.MaxValue)),
            _ => inText,
        };
    }

    /// <summary>
    /// Rounds to one decimal of a percent, so 0.125 shows as 12.5%. An attribute that names no
    /// property, or one that is not set, returns the text it was given.
    /// </summary>
    public string ProcessPropertyText(string inText, PropertySetting inProperties) =>
        Enum.TryParse(Attribute, out EProperty property) && inProperties.TryGetFloat(property, out var value)
            ? string.Format(StaticDataHelper.Culture, "{0:0.#%}", Math.Abs(value))
            : inText;

    private static string Number(float inValue) => inValue.ToString(StaticDataHelper.Culture);

    private static string Percent(float inValue) => string.Format(StaticDataHelper.Culture, "{0:0.##%}", inValue);

    /// <summary>
    /// Takes the last matching function after combining. A missing role, skill or function gives
    /// null, and the token then adds no entry.
    /// </summary>
    private static List<string>? FindRandomStatuses(RoleData? inRole, SkillStaticData inSkill) =>
        inRole?.Skills.GetSkillData(inSkill.ID) is { } skill
            ? SkillFunctionInfo
                .CombineFunctionInfos(skill.GetSkillFunctions(inRole))
                .FindLast(function => function.Fun == EFunction.RandomAddStatus)
                ?.FIDs
            : null;

    private string GetAwakeningText(RoleData? inRole, SkillStaticData inSkill) =>
        inRole?.RoleSkillAwakenStaticData is { } awakening && awakening.EnhanceSkill == inSkill.ID
            ? awakening.SkillDescription
            : DefaultText;

    private string GetValueText(RoleData? inRole, SkillStaticData inSkill)
    {
        if (inRole is null)
            return DefaultText;
        if (inRole.Skills.GetSkillData(inSkill.ID) is not { } skill)
        {
            DLogger.Error($"SkillTips Role:{inRole} 身上找不到技能:{inSkill.ID}");
            return DefaultText;
        }
        if (FunID != "")
            return ProcessFunIDText(
                DefaultText,
                SkillFunctionInfo.CombineFunctionInfos(skill.GetSkillFunctionsWithPassive(inRole))
            );
        // The passive lookup runs second and replaces the active result when it has the property;
        // the two values are not added.
        var active = ProcessPropertyText(DefaultText, skill.GetSkillPropertySetting(inRole));
        return ProcessPropertyText(active, skill.GetSkillPassivePropertySetting(inRole));
    }
}
