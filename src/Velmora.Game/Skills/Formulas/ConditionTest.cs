/*
 * Decides whether one condition holds for one role. Passes picks the test by CheckFun: some look
 * at the role's statuses, cooldowns, HP or camp, others at the current action, the skill event or
 * the event in inParam. Kinds without a test of their own fall through to CompareValue, which
 * reads a property and compares it with the condition's value. The role, the action and the skill
 * event may each be missing, so the tests reach them through null checks.
 */
namespace Velmora.Game.Skills.Formulas;

/// <summary>One condition's own test on one role. A test that needs a role, a skill event or a skill fails without it.</summary>
/// <remarks>One is made for every role that a condition checks, so it lives on the stack.</remarks>
internal readonly struct ConditionTest(
    SkillCondition inCondition,
    SkillProcessContext inContext,
    SkillFunctionParam inParam,
    BattleRoleData? inRole
)
{
    /// <summary>
    /// What the text means depends on the kind of check: a status for HaveBuff, a skill for
    /// SkillID, a tag for FunHasTag, the name of an enum value for CheckRoundSkillSate, or a number
    /// written as text for Position.
    /// </summary>
    private string? ID => inCondition.CheckID;
    private BattleRoleData User => inParam.UseFunRole;
    private BattleStatusContainer? Statuses => inRole?.StatusContainer;
    private BattleSkillEvent? SkillEvent => inContext.NowSkillEvent;
    private BattleAction? Action => inContext.NowAction;
    /// <summary>
    /// Both camps are seen from the user, not from the checked role, so AnyAllyHaveBuff gives the
    /// same answer whichever role is being checked.
    /// </summary>
    private List<BattleRoleData> Allies => inContext.RoleContainer.GetAllCampRoles(User.Camp);
    private List<BattleRoleData> Enemies => inContext.RoleContainer.GetAllEnemyRoles(User.Camp);
    /// <summary>
    /// The event in inParam speaks first, and the context's flag counts only without one.
    /// IsCriticalHit follows the same order, falling back on the whole skill event.
    /// </summary>
    private bool IsDamage => inParam.RoleEvent?.IsDamageHit ?? inContext.IsDamageHit;

    /// <summary>
    /// Comparing with true or false turns a missing role into a failure. NoBuff is thus not the
    /// exact opposite of HaveBuff: without a role both fail. The HP comparisons fail in the same
    /// way, because a comparison with null is false. TargetHasEventFun and SourceHasEventFun
    /// instead fall back on CompareValue when there is no role.
    /// </summary>
    public bool Passes() =>
        inCondition.CheckFun switch
        {
            ECheckCondition.HaveBuff => Statuses?.ContainStatus(ID) == true,
            ECheckCondition.NoBuff => Statuses?.ContainStatus(ID) == false,
            ECheckCondition.HasAnyBuff => Statuses is { } statuses
                && inCondition.CheckIDs.Exists(statuses.ContainStatus),
            ECheckCondition.HaveBuffGroup => Statuses?.ContainStatusGroup(ID) == true,
            ECheckCondition.SourceBuff => Statuses?.GetFirstStatusDataByStaticID(ID)?.SourceRoleID == User.ID,
            ECheckCondition.ParamBuff => inParam.Status is { } status && status.StaticID == ID,
            ECheckCondition.AnyEnemyHaveBuff => Enemies.Exists(CarriesStatus),
            ECheckCondition.AnyAllyHaveBuff => Allies.Exists(CarriesStatus),
            ECheckCondition.AnyTypeRoleHaveBuff => inContext.RoleContainer.AllRoleMap.Values.Any(IsNamedRoleWithStatus),
            ECheckCondition.EnemyHaveDeBuff => Enemies.Exists(role => role.StatusContainer.HaveDebuff),
            ECheckCondition.AllyHaveDeBuff => Allies.Exists(role => role.StatusContainer.HaveDebuff),

            ECheckCondition.CheckSkillCooldown => inRole?.SkillContainer.IsNoCooldown(inRole, ID) == true,
            ECheckCondition.CheckSkillNoUse => inRole?.SkillContainer.CheckSkillNoUse(inRole, ID) == true,
            ECheckCondition.AnyEnemyHaveCoolDown => Enemies.Exists(IsWaitingForSkill),
            ECheckCondition.AnyAllyHaveCoolDown => Allies.Exists(IsWaitingForSkill),

            ECheckCondition.MainActionType => Action is { IsMainSkill: true },
            ECheckCondition.IsPinch => Action is { ActionType: EBattleActionType.Pinch },
            ECheckCondition.IsCounter => Action is { ActionType: EBattleActionType.Counter },
            ECheckCondition.IsAddition => Action
                is { ActionType: EBattleActionType.Addition or EBattleActionType.Continue },
            ECheckCondition.IsUseSoul => Action is { IsUseSoul: true },
            ECheckCondition.SkillID => inContext.SourceSkill is { } skill && skill.StaticID == ID,
            ECheckCondition.IsNormalSkill => IsNormalSkill(),
            ECheckCondition.TargetIsOne => IsTargetOne(),
            ECheckCondition.TargetIsAll => Action?.SkillStaticData is { TargetType: ETargetType.All },

            ECheckCondition.IsDamageSkill => IsDamage,
            ECheckCondition.IsNoDamageSkill => !IsDamage,
            ECheckCondition.IsCriticalHit => inParam.RoleEvent?.HitInfo.IsCriticle
                ?? SkillEvent?.HasCriticalHit() == true,
            ECheckCondition.IsBeCriticalHit => inRole is not null && SkillEvent?.HasCriticalHit(inRole) == true,
            ECheckCondition.IsHitMiss => inRole is not null && SkillEvent?.HasDodgeHit(inRole) == true,
            ECheckCondition.OtherAllyHurt => inRole is not null && HasEvent(IsHitOnAlly),
            ECheckCondition.FunID => inParam.RoleEvent is { } change && change.FunID == ID,
            ECheckCondition.EventFun => inParam.RoleEvent is { } change && IsOfNamedFunction(change),
            ECheckCondition.FunHasTag => ID is { } tag && inParam.SourceFunInfo?.TagSet.Contains(tag) == true,
            ECheckCondition.TargetHasEventFun => inRole is null
                ? CompareValue()
                : HasEvent(IsNamedEventOf(inRole.ID, ID, inIsTarget: true)),
            ECheckCondition.SourceHasEventFun => inRole is null
                ? CompareValue()
                : HasEvent(IsNamedEventOf(inRole.ID, ID, inIsTarget: false)),

            ECheckCondition.NotMaxHP => inRole?.NowHP < inRole?.AbilityData.MaxHP,
            ECheckCondition.HPHeighSource => inRole?.NowHPRate > User.NowHPRate,
            ECheckCondition.HPLessSource => inRole?.NowHPRate < User.NowHPRate,
            ECheckCondition.IsMainRound => inContext.IsMainActionRoleRound(inRole),
            ECheckCondition.IsNotMainRound => !inContext.IsMainActionRoleRound(inRole),
            ECheckCondition.CheckRoundSkillSate => inRole is not null && inRole.RoundSkillSate.ToString() == ID,

            ECheckCondition.IsSelf => inRole?.ID == User.ID,
            ECheckCondition.IsNoSelf => IsNoSelf(),
            ECheckCondition.IsSameRole => IsSameRole(),
            ECheckCondition.IsSameCamp => inRole?.Camp == User.Camp,
            ECheckCondition.IsDiffCamp => inRole is not null && inRole.Camp != User.Camp,
            ECheckCondition.IsBoss => inRole is { IsBoss: true },
            ECheckCondition.IsHero => inRole is { IsMonster: false },
            ECheckCondition.Position => inRole is not null && $"{inRole.CampPosition}" == ID,
            ECheckCondition.RoleElement => inRole?.HasElement(ID) == true,
            ECheckCondition.RoleJob => inRole?.HasJob(ID) == true,
            ECheckCondition.FirstElement => IsFirstOfCamp(HasElement(ID)),
            ECheckCondition.FirstJob => IsFirstOfCamp(HasJob(ID)),

            ECheckCondition.None or ECheckCondition.SourceFID or _ => CompareValue(),
        };

    /// <summary>
    /// The function is compared by its enum name as text, so CheckID must match it in spelling and
    /// case. The role and the name come in as arguments because a lambda in a struct cannot reach
    /// the struct's own members.
    /// </summary>
    private static Predicate<BattleRoleEvent> IsNamedEventOf(string inRoleID, string? inName, bool inIsTarget) =>
        change =>
            (inIsTarget ? change.TargetRoleID : change.SourceID) == inRoleID && change.EventFun.ToString() == inName;

    private static Func<BattleRoleData, bool> HasElement(string? inName) => role => role.HasElement(inName);

    private static Func<BattleRoleData, bool> HasJob(string? inName) => role => role.HasJob(inName);

    /// <summary>
    /// Dead roles are left out, so a cooldown on a fallen role does not satisfy the check.
    /// </summary>
    private static bool IsWaitingForSkill(BattleRoleData inOther) =>
        !inOther.IsDead && inOther.SkillContainer.IsAnyShowSkillInCooldown(inOther);

    private bool CarriesStatus(BattleRoleData inOther) => inOther.StatusContainer.ContainStatus(ID);

    /// <summary>
    /// Two IDs are at work: CheckID2 names the role by its static ID, and CheckID names the status
    /// it must carry.
    /// </summary>
    private bool IsNamedRoleWithStatus(BattleRoleData inOther) =>
        inOther.RoleData.StaticID == inCondition.CheckID2 && CarriesStatus(inOther);

    /// <summary>
    /// Without a current skill event there are no events to search, and the test fails.
    /// </summary>
    private bool HasEvent(Predicate<BattleRoleEvent> inTest) => SkillEvent?.RoleEventList.Exists(inTest) == true;

    private bool IsOfNamedFunction(BattleRoleEvent inEvent) => inEvent.EventFun.ToString() == ID;

    /// <summary>
    /// Ally here means the checked role's camp, not the user's, and a hit on the checked role
    /// itself does not count.
    /// </summary>
    private bool IsHitOnAlly(BattleRoleEvent inEvent) =>
        inEvent.IsDamageHit
        && inContext.RoleContainer.GetRoleByID(inEvent.TargetRoleID) is { } hurt
        && hurt.ID != inRole?.ID
        && hurt.Camp == inRole?.Camp;

    /// <summary>
    /// The role must be the very first, from the front, that fits. If A, B and C stand in that
    /// order and B and C fit, only B passes; A fails because it does not fit, and C because B comes
    /// before it.
    /// </summary>
    private bool IsFirstOfCamp(Func<BattleRoleData, bool> inTest) =>
        inRole is not null
        && inContext.RoleContainer.GetAllCampRoles(inRole.Camp).FrontFirst().FirstOrDefault(inTest)?.ID == inRole.ID;

    /// <summary>
    /// Needs both a skill event and a source role, since the actor's own container decides what its
    /// normal skill is.
    /// </summary>
    private bool IsNormalSkill() =>
        SkillEvent is { } current
        && inContext.NowSourceRole is { } actor
        && actor.SkillContainer.IsNormalSkill(actor, current);

    private bool IsTargetOne()
    {
        BattleLog.Debug?.Write(
            "Check TargetIsOne 目前技能: {0} 技能所使用的Type:{1} ",
            inContext.SourceSkill,
            SkillEvent?.SkillSelectType
        );
        // The selection type comes from the skill event, whereas TargetIsAll reads the target type
        // in the skill's static data. An event whose action has no skill data fails.
        return SkillEvent is { Action.SkillData: not null, SkillSelectType: ETargetType.One };
    }

    private bool IsNoSelf()
    {
        BattleLog.Debug?.Write("Check IsNoSelf UseFunRole: {0} 檢查對象:{1}", User, inRole);
        // A missing role passes, since null differs from the user's ID.
        return inRole?.ID != User.ID;
    }

    private bool IsSameRole()
    {
        // Only the first role that the selection yields is compared. A condition without a
        // selection, or a selection that finds nobody, fails.
        var isSame =
            inRole is not null
            && inCondition.RoleSelectInfo is { } selection
            && inContext.RoleContainer.GetFirstTargetRole(inContext, selection, inParam)?.ID == inRole.ID;
        BattleLog.Debug?.Write(
            "Check IsSameRole UseFunRole: {0} 檢查對象:{1}  是不是SameRole:{2}",
            User,
            inRole,
            isSame
        );
        return isSame;
    }

    private bool CompareValue()
    {
        // The role may be null here and is passed on as it is. CheckID goes along as an argument
        // for the property.
        var value = SkillValueConvert.GetValue(inContext, inRole, inCondition.Property, inParam, ID);
        // The value to compare with is worked out from the context and the parameter, so it can
        // change between two checks of one condition. Value2 is passed to the comparison as it
        // stands.
        var compared = inCondition.GetComparedValue(inContext, inParam);
        var holds = SkillCondition.ValueCompare(inCondition.Comparer, value, compared, inCondition.Value2);
        // The entry reads as the comparison itself: the property's value, the comparer, the
        // compared value and the result.
        BattleLog.Debug?.Write(
            "SkillCondition Target:{0}  Property:{1} ValueCompare => {2} {3} {4}  Result:{5}",
            inRole,
            inCondition.Property,
            value,
            inCondition.Comparer,
            compared,
            holds
        );
        return holds;
    }
}
