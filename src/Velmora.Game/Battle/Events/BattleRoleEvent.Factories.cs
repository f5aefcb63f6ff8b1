/*
 * Builds role events of the various kinds and merges finished ones for display. Every factory ends
 * in For, which borrows a record from the battle or makes a new one and sets its target. The
 * factories then fill in just what marks the kind, leaving HP, shield and the other state at their
 * defaults. MergeByTarget works on events that already carry amounts and rewrites them in place.
 */
namespace Velmora.Game.Battle.Events;

// Each event is made for the step of that context, which may lend one that an earlier step was written in; without a
// context it is an event of its own, that nothing takes back.
public sealed partial class BattleRoleEvent
{
    public static BattleRoleEvent CreateTipEvent(SkillProcessContext? inContext, string inTargetID, EEventTip inTip) =>
        CreateTipEvent(inContext, inTargetID, EventTipInfo.CreateTipInfo(inTip));

    public static BattleRoleEvent CreateTipEvent(SkillProcessContext? inContext, string inTargetID, EventTipInfo inTip)
    {
        var tip = For(inContext, inTargetID);
        tip.TipInfo = inTip;
        return tip;
    }

    public static BattleRoleEvent CreateMessageTipEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        string inTextKey
    ) => CreateTipEvent(inContext, inTargetID, EventTipInfo.CreateMessageTipInfo(inTextKey));

    public static BattleRoleEvent CreateArtifactEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        string? inArtifactID
    ) => CreateTipEvent(inContext, inTargetID, EventTipInfo.CreateArtifactTipInfo(inArtifactID));

    /// <summary>
    /// Sets NeedEffect, which the CreateNoHitEvent overloads leave alone;
    /// BattleSkillEvent.IsFirstHitEffect looks for the first event that has it.
    /// </summary>
    public static BattleRoleEvent CreateHitEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        ERoleEventType inHitType
    )
    {
        var hit = For(inContext, inTargetID);
        (hit.HitInfo.HitType, hit.HitInfo.NeedEffect) = (inHitType, true);
        return hit;
    }

    public static BattleRoleEvent CreateSplitDamaeEvent(
        string inTargetID,
        SkillProcessContext inContext,
        SkillFunctionParam inParam
    )
    {
        var share = CreateHitEvent(inContext, inTargetID, ERoleEventType.SplitDamage);
        // The share counts as a function's own damage if either the running action or the event
        // that led to it does. Without this flag, BattleActionResult keeps the share out of the
        // merge over the whole step.
        share.HitInfo.IsSplitSourceOneFunc =
            inContext.NowAction is { IsFunctionOneHit: true } || inParam.RoleEvent is { IsFunctionOneHit: true };
        return share;
    }

    public static BattleRoleEvent CreateNoHitEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        EFunction inFunction,
        ERoleEventType inHitType,
        string? inFunID
    )
    {
        var change = For(inContext, inTargetID);
        (change.EventFun, change.FunID, change.HitInfo.HitType) = (inFunction, inFunID, inHitType);
        return change;
    }

    public static BattleRoleEvent CreateNoHitEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        EFunction inFunction,
        string? inFunID
    ) => CreateNoHitEvent(inContext, inTargetID, inFunction, ERoleEventType.NoHit, inFunID);

    public static BattleRoleEvent CreateNoHitEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        SkillFunctionInfo inFunction,
        string? inFunID
    )
    {
        var change = CreateNoHitEvent(inContext, inTargetID, inFunction.Fun, inFunID);
        // Tips are on by default, so this is where a function can silence its own.
        change.IsShowTips = inFunction.IsShowTip;
        return change;
    }

    public static BattleRoleEvent CreateAddStatusEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        StatusData inStatus
    )
    {
        var addition = CreateNoHitEvent(inContext, inTargetID, EFunction.AddStatus, ERoleEventType.Buff, null);
        addition.NewStatusList = [inStatus];
        return addition;
    }

    /// <summary>
    /// Differs from an added status in its function and in the list it fills, which is how a reader
    /// tells a changed status from a new one.
    /// </summary>
    public static BattleRoleEvent CreateUpdateStatusEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        StatusData inStatus
    )
    {
        var update = CreateNoHitEvent(inContext, inTargetID, EFunction.SetStatusValue, ERoleEventType.Buff, null);
        update.UpdateStatusList = [inStatus];
        return update;
    }

    public static BattleRoleEvent CreateRemoveStatusEvent(
        SkillProcessContext? inContext,
        string inTargetID,
        IEnumerable<StatusData> inStatuses
    )
    {
        var removal = For(inContext, inTargetID);
        removal.HitInfo.HitType = ERoleEventType.RemoveBuff;
        // Copied into the event's own list first, so the source is enumerated once and later
        // changes to the caller's collection do not reach the event.
        removal.RemoveStatusList = [.. inStatuses];
        // The first status decides for the whole list: a buff followed by two debuffs gives
        // RemoveBuf. An empty list falls to RemoveDeBuf.
        removal.EventFun = removal.RemoveStatusList is [{ Row.IsBuff: true }, ..]
            ? EFunction.RemoveBuf
            : EFunction.RemoveDeBuf;
        return removal;
    }

    public static BattleRoleEvent CreateDeadTipEvent(SkillProcessContext? inContext, string inTargetID)
    {
        var tip = For(inContext, inTargetID);
        tip.HitInfo.HitType = ERoleEventType.DeadTip;
        return tip;
    }

    /// <summary>Shows each role one number in place of several: its first event takes the sum and the others go blank.</summary>
    internal static void MergeByTarget(IEnumerable<BattleRoleEvent> inEvents, bool inCarryDeath)
    {
        // GroupBy reads its whole source before it yields the first group. Callers filter on
        // HPDiff, so the zeroing below cannot drop events from a filter that is still running.
        foreach (var events in inEvents.GroupBy(change => change.TargetRoleID))
        {
            var kept = events.First();
            foreach (var later in events.Skip(1))
            {
                // Adds the unrounded values, so two hits of -10.4 show as -21, not as twice -10.
                // Hits of -30, -50 and -20 become -100, 0 and 0.
                kept.HitInfo.HPDiffValue += later.HitInfo.HPDiffValue;
                // The kept event holds the HP after the first hit. If a later one brought the role
                // to 0, this lets IsEventToDead hold for the event that is shown.
                if (inCarryDeath && later.NowHP == 0)
                    kept.NowHP = 0;
                // Zeroed because the amount now sits in the kept event; otherwise sums over the
                // list would count it twice.
                later.HitInfo.HPDiffValue = 0;
                later.HitInfo.NeedEffect = false;
            }
        }
    }

    private static BattleRoleEvent For(SkillProcessContext? inContext, string inTargetID)
    {
        // Nothing but the target is written here, so a lent record has to arrive in the state that
        // Clear leaves.
        var change = inContext?.BattleData.Records.Event() ?? new();
        change.TargetRoleID = inTargetID;
        return change;
    }
}
