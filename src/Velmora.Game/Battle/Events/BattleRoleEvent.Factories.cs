namespace Velmora.Game.Battle.Events;

public sealed partial class BattleRoleEvent
{
    public static BattleRoleEvent CreateTipEvent(string inTargetID, EEventTip inTip) =>
        CreateTipEvent(inTargetID, EventTipInfo.CreateTipInfo(inTip));

    public static BattleRoleEvent CreateTipEvent(string inTargetID, EventTipInfo inTip) =>
        new() { TargetRoleID = inTargetID, TipInfo = inTip };

    public static BattleRoleEvent CreateMessageTipEvent(string inTargetID, string inTextKey) =>
        CreateTipEvent(inTargetID, EventTipInfo.CreateMessageTipInfo(inTextKey));

    public static BattleRoleEvent CreateArtifactEvent(string inTargetID, string? inArtifactID) =>
        CreateTipEvent(inTargetID, EventTipInfo.CreateArtifactTipInfo(inArtifactID));

    public static BattleRoleEvent CreateHitEvent(string inTargetID, ERoleEventType inHitType) =>
        new() { TargetRoleID = inTargetID, HitInfo = { HitType = inHitType, NeedEffect = true } };

    public static BattleRoleEvent CreateSplitDamaeEvent(
        string inTargetID,
        SkillProcessContext inContext,
        SkillFunctionParam inParam
    )
    {
        var share = CreateHitEvent(inTargetID, ERoleEventType.SplitDamage);
        share.HitInfo.IsSplitSourceOneFunc =
            inContext.NowAction is { IsFunctionOneHit: true } || inParam.RoleEvent is { IsFunctionOneHit: true };
        return share;
    }

    public static BattleRoleEvent CreateNoHitEvent(
        string inTargetID,
        EFunction inFunction,
        ERoleEventType inHitType,
        string? inFunID
    ) =>
        new()
        {
            TargetRoleID = inTargetID,
            EventFun = inFunction,
            FunID = inFunID,
            HitInfo = { HitType = inHitType },
        };

    public static BattleRoleEvent CreateNoHitEvent(string inTargetID, EFunction inFunction, string? inFunID) =>
        CreateNoHitEvent(inTargetID, inFunction, ERoleEventType.NoHit, inFunID);

    public static BattleRoleEvent CreateNoHitEvent(string inTargetID, SkillFunctionInfo inFunction, string? inFunID)
    {
        var change = CreateNoHitEvent(inTargetID, inFunction.Fun, inFunID);
        change.IsShowTips = inFunction.IsShowTip;
        return change;
    }

    public static BattleRoleEvent CreateAddStatusEvent(string inTargetID, StatusData inStatus) =>
        new()
        {
            TargetRoleID = inTargetID,
            EventFun = EFunction.AddStatus,
            HitInfo = { HitType = ERoleEventType.Buff },
            NewStatusList = [inStatus],
        };

    public static BattleRoleEvent CreateUpdateStatusEvent(string inTargetID, StatusData inStatus) =>
        new()
        {
            TargetRoleID = inTargetID,
            EventFun = EFunction.SetStatusValue,
            HitInfo = { HitType = ERoleEventType.Buff },
            UpdateStatusList = [inStatus],
        };

    public static BattleRoleEvent CreateRemoveStatusEvent(string inTargetID, IEnumerable<StatusData> inStatuses)
    {
        var removal = new BattleRoleEvent
        {
            TargetRoleID = inTargetID,
            HitInfo = { HitType = ERoleEventType.RemoveBuff },
        };
        removal.RemoveStatusList = [.. inStatuses];
        removal.EventFun = removal.RemoveStatusList is [{ Row.IsBuff: true }, ..]
            ? EFunction.RemoveBuf
            : EFunction.RemoveDeBuf;
        return removal;
    }

    public static BattleRoleEvent CreateDeadTipEvent(string inTargetID) =>
        new() { TargetRoleID = inTargetID, HitInfo = { HitType = ERoleEventType.DeadTip } };

    /// <summary>Shows each role one number in place of several: its first event takes the sum and the others go blank.</summary>
    internal static void MergeByTarget(IEnumerable<BattleRoleEvent> inEvents, bool inCarryDeath)
    {
        foreach (var events in inEvents.GroupBy(change => change.TargetRoleID))
        {
            var kept = events.First();
            foreach (var later in events.Skip(1))
            {
                kept.HitInfo.HPDiffValue += later.HitInfo.HPDiffValue;
                if (inCarryDeath && later.NowHP == 0)
                    kept.NowHP = 0;
                later.HitInfo.HPDiffValue = 0;
                later.HitInfo.NeedEffect = false;
            }
        }
    }
}
