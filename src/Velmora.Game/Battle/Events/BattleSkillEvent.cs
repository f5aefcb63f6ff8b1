namespace Velmora.Game.Battle.Events;

/// <summary>One action as it was performed, with every change that it made, in order.</summary>
public sealed class BattleSkillEvent
{
    public BattleAction Action;
    public List<BattleRoleEvent> RoleEventList;

    /// <summary>Replaced, never changed, so that the many skill events that spawn nothing share one empty list.</summary>
    public IReadOnlyList<BattleRoleData> SpawnMonsters = [];
    public bool IsProcessRolesDead;
    public ETargetType SkillSelectType;

    /// <summary>Replaced, never changed, as the monsters are.</summary>
    public IReadOnlyList<string> SkillDirectTargets = [];

    /// <summary>The source's living enemies when the action began.</summary>
    public int PreEnemyCount;

    public BattleSkillEvent() => (Action, RoleEventList) = (new(), []);

    /// <summary>An event of an action that the battle performs now, with room for about as many events as it will hold.</summary>
    internal BattleSkillEvent(BattleAction inAction, int inRoom) => (Action, RoleEventList) = (inAction, new(inRoom));

    /// <summary>Makes the event as a new one of that action is, keeping the room of its list, for a battle that lends its records again.</summary>
    internal void Clear(BattleAction inAction)
    {
        Action = inAction;
        RoleEventList.Clear();
        SpawnMonsters = [];
        IsProcessRolesDead = false;
        SkillSelectType = default;
        SkillDirectTargets = [];
        PreEnemyCount = 0;
    }

    private bool IsDamageSkill => Action.SkillStaticData is { IsDamageHit: true };

    public bool IsUseSkillRoleSource(BattleRoleData inRole) => Action.SourceID == inRole.ID;

    public IEnumerable<BattleRoleEvent> GetEventsOn(string inRoleID) =>
        RoleEventList.Where(change => change.TargetRoleID == inRoleID);

    public int GetCriticalCount() => RoleEventList.Count(change => change.HitInfo.IsCriticle);

    public bool HasCriticalHit() => GetCriticalCount() > 0;

    public bool HasCriticalHit(BattleRoleData inRole) => HasHitOn(inRole, static hit => hit.IsCriticle);

    public bool HasDodgeHit(BattleRoleData inRole) => HasHitOn(inRole, static hit => hit.IsDodge);

    /// <summary>The damage of the skill's first hit, on that role or on anyone.</summary>
    public int GetSkillDamage(BattleRoleData? inRole = null) => -FindSkillHit(inRole)?.HPDiff ?? 0;

    public int GetSkillRealHPDamage(BattleRoleData? inRole = null) => -FindSkillHit(inRole)?.RealHPDiff ?? 0;

    public int GetAllHitDamage() => IsDamageSkill ? -SumHPDiff(RoleEventList.Where(change => change.IsDamageHit)) : 0;

    public int GetAllRealHPDiff(BattleRoleData inRole) => SumHPDiff(GetEventsOn(inRole.ID));

    public int GetAllAddRealHPDiff(BattleRoleData inRole) =>
        SumHPDiff(GetEventsOn(inRole.ID).Where(change => change.HPDiff > 0));

    public int GetAllRealReduceHPDiff(BattleRoleData inRole) =>
        SumHPDiff(GetEventsOn(inRole.ID).Where(change => change.HPDiff < 0));

    public int GetStatusCountIncludeRemoved(BattleRoleData inRole, Func<StatusData, bool> inTest) =>
        GetEventsOn(inRole.ID)
            .SelectMany(change => change.RemoveStatusList)
            .Concat(inRole.StatusContainer.StatusList)
            .Count(inTest);

    public int GetAllEventBuffCount(string? inStatusID) =>
        RoleEventList.SelectMany(change => change.NewStatusList).Count(status => status.StaticID == inStatusID);

    public string GetHitEffect(BattleRoleEvent inEvent) =>
        Action switch
        {
            { HitEffect: { Length: > 0 } effect } => effect,
            { ActionType: EBattleActionType.System } => GameSettingControl.Instance.SystemHitEffect,
            _ => "",
        };

    public bool IsFirstHitEffect(BattleRoleEvent inEvent) =>
        RoleEventList.Find(change => change.HitInfo.NeedEffect) == inEvent;

    public void ProcessMergeDamageEvents()
    {
        if (!Action.IsFunctionOneHit)
            return;
        BattleRoleEvent.MergeByTarget(RoleEventList.Where(change => change.HPDiff < 0), inCarryDeath: false);
        BattleRoleEvent.MergeByTarget(RoleEventList.Where(change => change.HPDiff > 0), inCarryDeath: false);
    }

    public override string ToString() => $"SkillEvent Action:{Action} RoleEventCount:{RoleEventList.Count}";

    // Asked by conditions for every function that a hit sets off, so it walks the events without a query.
    private bool HasHitOn(BattleRoleData inRole, Func<HitInfo, bool> inTest)
    {
        foreach (var change in RoleEventList)
            if (change.TargetRoleID == inRole.ID && inTest(change.HitInfo))
                return true;
        return false;
    }

    private static int SumHPDiff(IEnumerable<BattleRoleEvent> inEvents) =>
        int.CreateSaturating(inEvents.Sum(change => (long)change.HPDiff));

    private BattleRoleEvent? FindSkillHit(BattleRoleData? inRole) =>
        IsDamageSkill
            ? (inRole is null ? RoleEventList : GetEventsOn(inRole.ID)).FirstOrDefault(change =>
                change.HitInfo.IsSkillHit
            )
            : null;
}
