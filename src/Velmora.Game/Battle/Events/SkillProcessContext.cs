namespace Velmora.Game.Battle.Events;

/// <summary>The working state of one step: what has happened so far and what is queued to follow.</summary>
public sealed class SkillProcessContext(BattleData inBattle)
{
    public readonly BattleData BattleData = inBattle;
    private BattleActionResult? _result = new(inBattle.EventRoom.SkillEvents);

    public BattleActionResult BattleActionResult =>
        _result ?? throw new InvalidOperationException("The step of this context has ended.");
    public BattleSkillEvent? NowSkillEvent;
    public BattleRoleData? NowSourceRole;
    public BattleRoleData? NowSelectTargetRole;

    // Most steps queue nothing, so each queue is made when the first entry comes.
    private List<BattleAction>? _followUps;
    private List<BattleAction>? _allFollowUps;
    private List<SkillFunctionParam>? _directHits;
    private List<SkillFunctionParam>? _revivals;

    /// <summary>The follow-ups that are still waiting.</summary>
    public List<BattleAction> AdditionSkillActionList => _followUps ??= [];
    public List<BattleAction> AllAdditionSkillActionList => _allFollowUps ??= [];
    public List<SkillFunctionParam> DirectHitList => _directHits ??= [];
    public List<SkillFunctionParam> ReviveList => _revivals ??= [];

    internal bool HasFollowUps => _followUps is { Count: > 0 };
    internal bool HasDirectHits => _directHits is { Count: > 0 };
    internal bool HasRevivals => _revivals is { Count: > 0 };

    /// <summary>
    /// Makes the context that of a new step, as if it had just been made: the battle lends one to each of its steps in
    /// turn, since only the step's result outlives it. The queues, emptied when the last step ended, keep their room.
    /// </summary>
    internal SkillProcessContext BeginStep()
    {
        _result = BattleData.Records.ActionResult(BattleData.EventRoom.SkillEvents);
        return this;
    }

    /// <summary>
    /// Hands over the step's result and lets go of all that the step made, so that the context lent between steps keeps
    /// none of it alive.
    /// </summary>
    internal BattleActionResult EndStep()
    {
        var result = BattleActionResult;
        (_result, NowSkillEvent, NowSourceRole, NowSelectTargetRole) = (null, null, null, null);
        _followUps?.Clear();
        _allFollowUps?.Clear();
        _directHits?.Clear();
        _revivals?.Clear();
        return result;
    }

    /// <summary>Forgets which follow-ups this step has queued, so that the same kind may be queued again.</summary>
    internal void ForgetFollowUps() => _allFollowUps?.Clear();

    public BattleRoleContainer RoleContainer => BattleData.RoleContainer;
    public BattleSkillEvent? MainActionSkillEvent =>
        BattleActionResult.SkillEventList.Find(skillEvent => skillEvent.Action.IsMainSkill);
    public BattleAction? NowAction => NowSkillEvent?.Action;
    public SkillData? SourceSkill => NowAction?.SkillData;
    public bool IsDamageHit => SourceSkill is { Row.IsDamageHit: true };

    internal Random Random => BattleData.Random;
    internal SkillFunctionParamPool Params => BattleData.Params;

    /// <summary>The current skill event; one of the system is started when there is none yet.</summary>
    internal BattleSkillEvent OpenSkillEvent =>
        NowSkillEvent ?? StartNewSkillEvent(BattleAction.CreateSystemAction(this));

    public bool IsMainActionRoleRound(BattleRoleData? inRole) =>
        inRole is not null && inRole.ID == RoleContainer.NowRoundRoleID;

    public BattleSkillEvent StartNewSkillEvent(BattleAction inAction)
    {
        NowSourceRole = RoleContainer.GetRoleByID(inAction.SourceID);
        NowSelectTargetRole = RoleContainer.GetRoleByID(inAction.TargetID);
        NowSkillEvent = BattleData.Records.SkillEvent(inAction, BattleData.EventRoom.For(inAction.ActionType));
        NowSkillEvent.PreEnemyCount = NowSourceRole is null ? 0 : RoleContainer.GetAliveEnemyCount(NowSourceRole.Camp);
        BattleActionResult.SkillEventList.Add(NowSkillEvent);
        return NowSkillEvent;
    }

    /// <summary>A pinch gets its tip only when it runs, since just one of those queued does.</summary>
    public void AddAdditionSkillAction(BattleAction inAction, bool inIsFirst = false)
    {
        AdditionSkillActionList.Insert(inIsFirst ? 0 : AdditionSkillActionList.Count, inAction);
        AllAdditionSkillActionList.Add(inAction);
        if (inAction.ActionType == EBattleActionType.Counter)
            Record(BattleRoleEvent.CreateTipEvent(this, inAction.SourceID, EEventTip.Counter));
        else if (inAction.ActionType is EBattleActionType.Addition or EBattleActionType.Continue)
            Record(BattleRoleEvent.CreateTipEvent(this, inAction.SourceID, EEventTip.AdditionSkill));
    }

    /// <summary>Adds an event to what is shown, without applying it.</summary>
    internal void Record(BattleRoleEvent inEvent) => OpenSkillEvent.RoleEventList.Add(inEvent);

    internal List<BattleRoleData> GetDirectTargets() =>
        RoleContainer.GetRolesByIDList(NowSkillEvent?.SkillDirectTargets ?? []);

    internal bool RunEffect(SkillFunctionInfo inFunction, SkillFunctionParam inParam)
    {
        var hasTakenPlace = inFunction.ProcessFuncToRole(this, inParam);
        BattleData.OnEffectRun?.Invoke(inFunction, hasTakenPlace);
        return hasTakenPlace;
    }
}
