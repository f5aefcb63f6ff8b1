/*
 * Picks the skill and target of a role and wraps them in a BattleAction. ProcessAI asks four
 * sources in turn: the answer to a taunt, the role's own AI rows, the skill that the player
 * double-clicked, and the normal skill. The first result wins, and the last source always returns
 * one, though its skill or target may be missing. Rows decide for themselves in
 * AIActionStaticData, while this class supplies the context, the lent parameters and the shared
 * Selection.
 */
namespace Velmora.Game.Battle.AI;

/// <summary>Chooses a skill and a target for a role that acts without the player.</summary>
public sealed class AIProcessor(BattleData inBattle)
{
    /// <summary>
    /// Weights for Score, where the lowest total is chosen. A conquered candidate with 50,000 HP
    /// scores -30,000 and goes before a neutral one with 20,000. A stealthed one gets 9,000,000,
    /// more than the other penalties together (990,000), so it comes last unless HP differs by
    /// millions.
    /// </summary>
    private const int ScoreWhenConquered = -80_000;
    private const int ScoreWhenConquering = 90_000;
    private const int ScoreWhenInvincible = 900_000;
    private const int ScoreWhenStealthed = 9_000_000;

    public readonly BattleData BattleData = inBattle;

    /// <summary>The selection that each rule tried takes in turn; none is kept past its try.</summary>
    internal readonly SkillSelectInfo Selection = new();

    private BattleRoleContainer Roles => BattleData.RoleContainer;

    /// <summary>Calls back at once. With nobody to aim at, the action has the normal skill and no target.</summary>
    public void StartAIAction(AIProcessParam inOptions, Action<BattleAction> inCallback)
    {
        // When no role has the round, the callback is not called at all.
        if (Roles.NowRoundRole is { } role)
            inCallback(CreateAction(role, inOptions));
    }

    /// <summary>The action of a role that nobody steers; fit to be handed to <see cref="BattleData.NextBattleProcess"/>.</summary>
    public BattleAction? GetAutoAction(BattleRoleData inRole) =>
        inRole.AbilityData.WillPassRound ? null : CreateAction(inRole, new());

    /// <summary>
    /// The order is the priority: a taunt overrides what the player asked, and the double-clicked
    /// skill is forced only after the rows fail to propose it. The parameter is lent for this
    /// decision and goes back on return.
    /// </summary>
    public AIActionResult ProcessAI(BattleRoleData inRole, AIProcessParam inOptions)
    {
        var context = BattleData.IdleContext;
        using var lent = context.Params.Take(inRole, EFunctionTrigger.None);
        var param = lent.Param;
        return AnswerTaunt(context, param, inOptions)
            ?? TryRows(inRole.AIActionList, context, param, inOptions, inIsOnlyAllowed: true)
            ?? UseClickedSkill(inRole, inOptions)
            ?? UseNormalSkill(inRole, inOptions);
    }

    /// <summary>The action of the first row, in order, that finds one; only the rows the options allow, if asked.</summary>
    private static AIActionResult? TryRows(
        IReadOnlyList<AIActionStaticData> inRows,
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        AIProcessParam inOptions,
        bool inIsOnlyAllowed = false
    )
    {
        // With inIsOnlyAllowed and UseSkillIndex 2, rows for other skills are passed over; with
        // AnySkill, all rows may be tried. The list must already be in priority order.
        for (var index = 0; index < inRows.Count; index++)
            if (
                inRows[index] is var row
                && (!inIsOnlyAllowed || inOptions.IsEnableSkill || row.SkillIndex == inOptions.UseSkillIndex)
                && row.CreateAction(inContext, inParam, inOptions) is { } choice
            )
                return choice;
        return null;
    }

    /// <summary>The lower, the more inviting.</summary>
    private static long Score(BattleRoleData inRole, BattleRoleData inCandidate) =>
        (long)inCandidate.NowHP
        + (inRole.Conquers(inCandidate) ? ScoreWhenConquered : 0)
        + (inCandidate.Conquers(inRole) ? ScoreWhenConquering : 0)
        + (inCandidate.AbilityData.Invincible ? ScoreWhenInvincible : 0)
        + (inCandidate.AbilityData.IsStealth ? ScoreWhenStealthed : 0);

    /// <summary>
    /// A missing target becomes an empty TargetID, while a missing skill stays null.
    /// </summary>
    private BattleAction CreateAction(BattleRoleData inRole, AIProcessParam inOptions)
    {
        var choice = ProcessAI(inRole, inOptions);
        return new()
        {
            SourceID = inRole.ID,
            TargetID = choice.Target?.ID ?? "",
            SkillData = choice.SkillData,
            AIOptions = inOptions,
        };
    }

    private AIActionResult? AnswerTaunt(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        AIProcessParam inOptions
    )
    {
        // Null here means that the taunt gives no answer, and ProcessAI goes on to the role's own
        // rows.
        var role = inParam.UseFunRole;
        if (!role.AbilityData.IsTaunt)
            return null;
        var ids = role.AbilityData.PropertySetting.GetStringList(EProperty.TauntAI);
        BattleLog.Debug?.Write("{0} TauntAI Count:{1} IDs:{2}", role, ids.Count, string.Join('-', ids));
        // Taunt rows are tried without the skill restriction, so the index that the player chose
        // does not hold them back.
        if (TryRows(AIActionStaticData.GetAIs(ids), inContext, inParam, inOptions) is { } scripted)
        {
            BattleLog.Debug?.Write("{0} ProcessAI 的TauntAI 找到敵人??", role);
            return scripted;
        }
        // Without a fitting taunt row, the normal skill is aimed at the source of the taunt.
        if (role.SkillContainer.GetNormalSkill(role) is not { } skill)
            return null;
        var choice = new AIActionResult { SkillData = skill };
        var taunters = Roles.GetTargetRoles(
            inContext,
            new(skill.Row.TargetCamp, ETargetType.TautSource, skill.Row.NoSelf),
            inParam
        );
        // The first taunter is taken before the list goes back to the pool; the choice keeps the
        // role, not the list.
        choice.AddTarget(taunters);
        BattleData.RoleLists.GiveBack(taunters);
        return choice.Target is null ? null : choice;
    }

    /// <summary>
    /// Needs both a double click and a definite skill index. It aims at the candidate with the
    /// lowest share of HP, and gives null when there is no candidate.
    /// </summary>
    private AIActionResult? UseClickedSkill(BattleRoleData inRole, AIProcessParam inOptions) =>
        inOptions is { IsDoubleClick: true, IsEnableSkill: false }
        && inRole.SkillContainer.GetSkillByIndex(inRole, inOptions.UseSkillIndex) is { } skill
        && Roles.GetAllCampCanTargetRoles(inRole, skill).MinBy(role => role.NowHPRate) is { } target
            ? new() { SkillData = skill, Target = target }
            : null;

    private AIActionResult UseNormalSkill(BattleRoleData inRole, AIProcessParam inOptions)
    {
        if (inRole.SkillContainer.GetNormalSkill(inRole) is not { } skill)
        {
            BattleLog.Debug?.Write("{0} 沒技能可以使用", inRole.StaticData.CharacterName);
            return new();
        }
        // The marked role is taken if the skill can target it, otherwise the one with the lowest
        // Score. No candidates leave the target null but keep the skill.
        var candidates = Roles.GetAllCampCanTargetRoles(inRole, skill);
        return new()
        {
            SkillData = skill,
            Target =
                candidates.Find(role => role.ID == inOptions.TargetID) ?? candidates.MinBy(role => Score(inRole, role)),
        };
    }
}
