namespace Velmora.Game.Battle.Events;

/// <summary>Everything that happened in one step of a battle.</summary>
public sealed class BattleActionResult
{
    private const float SystemWaitTime = 0.01f;

    public List<BattleSkillEvent> SkillEventList;
    public BattleRoleData? NewSupportRole;

    public BattleActionResult() => SkillEventList = [];

    /// <summary>A step that the battle performs now, with room for about as many skill events as it will hold.</summary>
    internal BattleActionResult(int inRoom) => SkillEventList = new(inRoom);

    /// <summary>The acting role passed its round.</summary>
    public bool IsEmptyAction;

    /// <summary>Makes the result as a new one is, keeping the room of its list, for a battle that lends its records again.</summary>
    internal void Clear()
    {
        SkillEventList.Clear();
        NewSupportRole = null;
        IsEmptyAction = false;
    }

    public bool HasAnyRoleEvent => SkillEventList.Exists(skillEvent => skillEvent.RoleEventList.Count > 0);

    public List<BattleRoleEvent> GetRoleEventsByRoleID(string inRoleID) =>
        [.. SkillEventList.SelectMany(skillEvent => skillEvent.GetEventsOn(inRoleID))];

    /// <summary>Whether an event of this step left the role without HP.</summary>
    public bool HasFelled(string inRoleID)
    {
        foreach (var skillEvent in SkillEventList)
        foreach (var change in skillEvent.RoleEventList)
            if (change.TargetRoleID == inRoleID && change.NowHP < 1)
                return true;
        return false;
    }

    /// <summary>For display: a skill's hits merge within that skill, other damage and healing over the whole step.</summary>
    public void ProcessMergeDamageEvents()
    {
        List<BattleRoleEvent> damage = [];
        List<BattleRoleEvent> healing = [];
        foreach (var skillEvent in SkillEventList)
        {
            var incidental = skillEvent.RoleEventList.FindAll(change => NeedsNormalMerge(skillEvent, change));
            damage.AddRange(incidental.Where(change => change.HPDiff < 0));
            healing.AddRange(incidental.Where(change => change.HPDiff > 0));
            BattleRoleEvent.MergeByTarget(skillEvent.RoleEventList.Where(IsSkillDamage), inCarryDeath: true);
        }
        BattleRoleEvent.MergeByTarget(damage, inCarryDeath: true);
        BattleRoleEvent.MergeByTarget(healing, inCarryDeath: true);
    }

    /// <summary>The seconds that playing this step takes, on top of a pause for the round itself.</summary>
    public float GetWaitTime(float inRoundTime = 1)
    {
        var shown = SkillEventList.FindAll(skillEvent => skillEvent.Action.ActionType != EBattleActionType.System);
        return shown.Count == 0 ? SystemWaitTime : inRoundTime + shown.Sum(GetPlayTime);
    }

    public override string ToString() => $"ActionResult SkillEventCount:{SkillEventList.Count}";

    private static float GetPlayTime(BattleSkillEvent inSkillEvent) =>
        inSkillEvent.Action.SkillData is null
            ? PublicVariableStaticData.BattleEmptyRoundTime
            : PublicVariableStaticData.BattleRoundTime;

    private static bool IsSkillDamage(BattleRoleEvent inEvent) =>
        inEvent is { HPDiff: < 0, HitInfo: { IsSkillHit: true } or { HitType: ERoleEventType.SplitDamage } };

    private static bool NeedsNormalMerge(BattleSkillEvent inSkillEvent, BattleRoleEvent inEvent) =>
        inEvent.HitInfo is not { HitType: ERoleEventType.SplitDamage, IsSplitSourceOneFunc: false }
        && (inSkillEvent.Action.IsFunctionOneHit || inEvent.IsFunctionOneHit || inEvent.HPDiff > 0);
}
