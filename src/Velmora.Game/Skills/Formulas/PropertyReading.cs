/*
 * Turns an EProperty into a number for a formula or condition, in two steps. ReadFromBattle
 * answers from the context and parameters alone and returns null for what it does not list; Read
 * then answers for one role and hands whatever it does not list to that role's AbilityData.
 * SkillValueConvert.GetValue calls them in that order, so a property listed in ReadFromBattle
 * never reaches Read. Outside a skill event, the event-based sums are read from a shared empty
 * event, which spares them null checks.
 */
namespace Velmora.Game.Skills.Formulas;

/// <summary>The quantity of a battle that each property stands for in formulas and conditions.</summary>
/// <remarks>One is made for every formula read, so it lives on the stack and its lambdas take what they need as arguments.</remarks>
internal readonly struct PropertyReading(
    SkillProcessContext inContext,
    BattleRoleData inRole,
    SkillFunctionParam inParam,
    string? inID
)
{
    /// <summary>
    /// FewEnemyCount is measured against this size: a PreEnemyCount of 3 reads as 1, and 4 or more
    /// reads as 0.
    /// </summary>
    private const int FullCamp = 4;
    /// <summary>
    /// Compounds per round: with 2 rounds left 0.9 * 0.9 = 0.81 of the HP is kept, so a MaxHP of
    /// 1000 makes BlastBuffRoundsInjury read 190. With no rounds left it reads 0.
    /// </summary>
    private const float HPKeptPerBlastRound = 0.9f;

    /// <summary>
    /// One instance serves all readings made without a skill event, so code that gets it must only
    /// read from it.
    /// </summary>
    private static readonly BattleSkillEvent NoSkillEvent = new();

    private BattleSkillEvent SkillEvent => inContext.NowSkillEvent ?? NoSkillEvent;
    private AbilityData Ability => inRole.AbilityData;
    private BattleStatusContainer Statuses => inRole.StatusContainer;
    /// <summary>
    /// Asks the container again at each use, so a reading reflects the statuses held at that
    /// moment.
    /// </summary>
    private IEnumerable<StatusData> NamedStatuses => Statuses.GetStatusesByID(inID);
    private List<BattleRoleData> Camp => inContext.RoleContainer.GetAllCampRoles(inRole.Camp);
    /// <summary>
    /// Feeds LastHP and LastHPRate, which therefore report the HP that is missing, not the HP that
    /// remains: MaxHP 1000 and NowHP 300 give 700.
    /// </summary>
    private int LostHP => Ability.MaxHP - inRole.NowHP;
    /// <summary>
    /// Adds up the rounds of the statuses with the given ID, so two of them with 3 and 2 rounds
    /// left give 5.
    /// </summary>
    private int RoundsLeft => SumRounds(NamedStatuses, inRole);

    /// <summary>The properties that need no role; none for any other.</summary>
    public static float? ReadFromBattle(
        SkillProcessContext inContext,
        EProperty inProperty,
        SkillFunctionParam inParam,
        string? inID
    )
    {
        // FewEnemyCount below bypasses this fallback and looks at NowSkillEvent itself, so that
        // having no event counts as a full camp and reads 0.
        var skillEvent = inContext.NowSkillEvent ?? NoSkillEvent;
        // Null tells the caller to try Read, so a property added here must not also be expected to
        // depend on the role. AllyDeadCount takes its camp from UseFunRole, not from the role a
        // formula is asking about.
        return inProperty switch
        {
            EProperty.ValueOne => 1,
            EProperty.DeadCount => inContext.RoleContainer.GetAllDeadCount(),
            EProperty.AllyDeadCount => inContext.RoleContainer.GetAllyDeadCount(inParam.UseFunRole.Camp),
            EProperty.TurnRole => inContext.RoleContainer.TurnRoleRound,
            EProperty.FewEnemyCount => Math.Max(FullCamp - (inContext.NowSkillEvent?.PreEnemyCount ?? FullCamp), 0),
            EProperty.AllDamage => skillEvent.GetAllHitDamage(),
            EProperty.SkillDamage => skillEvent.GetSkillDamage(),
            EProperty.CriticalCount => skillEvent.GetCriticalCount(),
            EProperty.SkillEventBuffCount => skillEvent.GetAllEventBuffCount(inID),
            EProperty.SkillDirectTargetsCount => skillEvent.SkillDirectTargets.Count,
            EProperty.EventHPDiff => inParam.RoleEvent?.HitInfo.HPDiffValue,
            _ => null,
        };
    }

    /// <summary>
    /// Scales differ between arms: a NowHPRate of 0.25 makes LostHPRate 0.75, while LastHPRate is a
    /// share multiplied by 100. Counts by ID or group count entries; the stack and value arms look
    /// at the first match and read 0 when there is none. AllyCount leaves out the dead, whereas the
    /// other Camp arms take the list as it comes. A new property that needs more than AbilityData
    /// must get its own arm, or it falls to the last one.
    /// </summary>
    public float Read(EProperty inProperty) =>
        inProperty switch
        {
            EProperty.NowHP => inRole.NowHP,
            EProperty.NowHPRate => inRole.NowHPRate,
            EProperty.LastHP => LostHP,
            EProperty.LastHPRate => Ability.GetShareOfMaxHP(LostHP) * 100,
            EProperty.LostHPRate => 1 - inRole.NowHPRate,
            EProperty.MaxHP => Ability.MaxHP,
            EProperty.NoInjuryMaxHP => Ability.NoInjuryMaxHP,
            EProperty.InjuryRate => Ability.InjuryRate,
            EProperty.InjuryValue => Ability.InjuryRate * Ability.NoInjuryMaxHP,
            EProperty.NowSP => inRole.NowSP,
            EProperty.MaxSPRate => inRole.StaticData.MaxSP,
            EProperty.NowTime => inRole.RoleTimeInfo.NowTimeLength,
            EProperty.RoleLV => inRole.RoleData.LV,

            EProperty.BuffCount => Statuses.GetBuffCount(true),
            EProperty.DebuffCount => Statuses.GetBuffCount(false),
            EProperty.CanRemoveBuffCount => Statuses.GetCanRemoveBuffCount(true),
            EProperty.CanRemoveDebuffCount => Statuses.GetCanRemoveBuffCount(false),
            EProperty.BuffCountByID => NamedStatuses.Count(),
            EProperty.BuffCountByGroup => Statuses.GetStatusesByGroup(inID).Count(),
            EProperty.BuffStack => NamedStatuses.FirstOrDefault()?.NowStack ?? 0,
            EProperty.BuffGroupStack => Statuses.GetStatusesByGroup(inID).FirstOrDefault()?.NowStack ?? 0,
            EProperty.BuffValue => NamedStatuses.FirstOrDefault()?.Value ?? 0,
            EProperty.BuffAllRoundByID or EProperty.BlastBuffRounds => RoundsLeft,
            EProperty.BuffMinRoundByID => FewestRounds(NamedStatuses, inRole),
            EProperty.BlastBuffRoundValue => SumValueRounds(NamedStatuses, inRole),
            EProperty.BlastBuffRoundsInjury => Ability.MaxHP
                - MathF.Pow(HPKeptPerBlastRound, RoundsLeft) * Ability.MaxHP,

            EProperty.EnemyCount => inContext.RoleContainer.GetAliveEnemyCount(inRole.Camp),
            EProperty.AllyCount => Camp.Count(role => !role.IsDead),
            EProperty.CampJobCount => CountJob(Camp, inID),
            EProperty.CampElementCount => CountElement(Camp, inID),
            EProperty.CampBuffCount => Camp.Sum(role => role.StatusContainer.GetBuffCount(true)),
            EProperty.CampDebuffCount => Camp.Sum(role => role.StatusContainer.GetBuffCount(false)),

            EProperty.WhoSkillDamage => SkillEvent.GetSkillDamage(inRole),
            EProperty.RealSkillDamage => SkillEvent.GetSkillRealHPDamage(inRole),
            EProperty.SkillDamageHPRate => Ability.GetShareOfUnwoundedHP(SkillEvent.GetSkillRealHPDamage(inRole)),
            EProperty.SkillDamageInjHPRate => Ability.GetShareOfMaxHP(SkillEvent.GetSkillRealHPDamage(inRole)),
            EProperty.HPDiffHPMaxRate => Ability.GetShareOfMaxHP(GetHPLost()),
            EProperty.AddHPDiffHPMaxRate => Ability.GetShareOfMaxHP(GetHPGained()),
            EProperty.OldBuffCount => CountShownWithRemoved(inIsBuff: true),
            EProperty.OldDebuffCount => CountShownWithRemoved(inIsBuff: false),
            EProperty.LastRemoveDebuffCount => CountCleansed(),

            _ => Ability.Get(inProperty),
        };

    /// <summary>
    /// Static, with the role passed in, because C# does not let a lambda inside a struct capture
    /// the instance or its primary constructor parameters.
    /// </summary>
    private static int SumRounds(IEnumerable<StatusData> inStatuses, BattleRoleData inRole) =>
        inStatuses.Sum(status => status.GetRound(inRole));

    /// <summary>
    /// DefaultIfEmpty supplies a single 0 when no status matches; Min would throw on an empty
    /// sequence of ints.
    /// </summary>
    private static int FewestRounds(IEnumerable<StatusData> inStatuses, BattleRoleData inRole) =>
        inStatuses.Select(status => status.GetRound(inRole)).DefaultIfEmpty().Min();

    /// <summary>
    /// Weights each status by its own rounds before adding: 50 for 2 rounds and 30 for 1 round give
    /// 130.
    /// </summary>
    private static float SumValueRounds(IEnumerable<StatusData> inStatuses, BattleRoleData inRole) =>
        inStatuses.Sum(status => status.Value * status.GetRound(inRole));

    private static int CountJob(List<BattleRoleData> inRoles, string? inID) => inRoles.Count(role => role.HasJob(inID));

    private static int CountElement(List<BattleRoleData> inRoles, string? inID) =>
        inRoles.Count(role => role.HasElement(inID));

    /// <summary>
    /// Prefers the loss of the event being handled and otherwise takes the skill event's total for
    /// the role. The event counts only when its difference is below zero, so a heal also leads to
    /// the total. The minus sign covers both sources and turns -120 into 120.
    /// </summary>
    private float GetHPLost() =>
        -(float)(
            inParam.RoleEvent is { RealHPDiff: < 0 and var loss } ? loss : SkillEvent.GetAllRealReduceHPDiff(inRole)
        );

    /// <summary>
    /// Mirror of GetHPLost for gains, which are already positive and need no sign change.
    /// </summary>
    private float GetHPGained() =>
        inParam.RoleEvent is { RealHPDiff: > 0 and var gain } ? gain : SkillEvent.GetAllAddRealHPDiff(inRole);

    /// <summary>
    /// Statuses without a shown icon are left out, so the result can be lower than the number of
    /// statuses the role had.
    /// </summary>
    private int CountShownWithRemoved(bool inIsBuff) =>
        SkillEvent.GetStatusCountIncludeRemoved(
            inRole,
            status => status.Row.IsShowIcon && status.Row.IsBuff == inIsBuff
        );

    /// <summary>
    /// Counts removed statuses, not removals: one RemoveDeBuf event that took off 3 adds 3.
    /// </summary>
    private int CountCleansed() =>
        SkillEvent
            .GetEventsOn(inRole.ID)
            .Where(change => change.EventFun == EFunction.RemoveDeBuf)
            .Sum(change => change.RemoveStatusList.Count);
}
