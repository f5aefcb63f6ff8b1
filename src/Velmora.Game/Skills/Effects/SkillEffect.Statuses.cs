/*
 * Places, removes, prolongs and revalues statuses on the target. Each placement runs through
 * AddStatusToRole, which asks about resistance and immunity, sets the value, checks for room, sets
 * the duration and only then sends the event. Removal first collects what may go and asks about
 * resistance only if something was found. AbsoluteRemoveBuff lifts the guards on both sides:
 * immunity and room when placing, resident statuses when removing.
 */
namespace Velmora.Game.Skills.Effects;

// Placing, dispelling and changing statuses.
internal readonly partial struct SkillEffect
{
    private const int AllStatuses = -1;

    private BattleStatusContainer Statuses => inTarget.StatusContainer;

    private bool AddStatusToRole(string? inStatusID)
    {
        var isFromDebuff = inParam.Status is { Row.IsDeBuff: true };
        // Only an enemy's effect, or one that springs from a debuff, has to get past resistance. A
        // status given by the user's own camp skips the check.
        if (!IsHostile && !isFromDebuff)
            Log(
                "加狀態不檢查抵抗 因為來源是敵人:{0} 或者來源為負向狀態:{1} 來源狀態:{2}",
                IsHostile,
                isFromDebuff,
                inParam.Status
            );
        else if (IsTargetEffectResist())
            return false;

        if (StatusData.CreateStatus(inTarget, inStatusID, User.ID) is not { } status || IsTargetProofAgainst(status))
            return false;
        // A StatusValue formula takes precedence over the function's own value.
        status.Value = inFunction.StatusValue?.GetValue(inContext, inParam) ?? GetValue();
        if (!inFunction.AbsoluteRemoveBuff && !Statuses.CanAddStatus(inTarget, status))
        {
            BattleLog.Debug?.Write("角色{0} 因為身上太多狀態或是已經死亡所以此狀態不能上: {1}", inTarget, status);
            return false;
        }
        // The last change before the event, which carries this same status to the target.
        SetDuration(status);
        return Apply(BattleRoleEvent.CreateAddStatusEvent(inContext, inTarget.ID, status));
    }

    private bool IsTargetProofAgainst(StatusData inStatus)
    {
        if (inFunction.AbsoluteRemoveBuff || BattleStatusContainer.CanReceiveStatus(inTarget, inStatus))
            return false;
        // The sign is shown for immunity alone. A status refused for another reason leaves only a
        // log entry.
        if (BattleStatusContainer.IsImmuneStatus(inTarget, inStatus))
            Show(ERoleEventType.Immune);
        BattleLog.Debug?.Write("角色{0} 免疫此狀態: {1}", inTarget, inStatus);
        return true;
    }

    /// <summary>The bearer's current round counts only when the status arrives before its skill.</summary>
    private void SetDuration(StatusData inStatus)
    {
        // At round 5 with StatusRound 2 the status lasts until 7, or until 6 if the bearer has yet
        // to use its skill and the row does not set IsReduceBeforeRound. A StatusRound below 1
        // falls back on the row's RoundCount.
        inStatus.UntilRound =
            inTarget.NowRound + (inFunction.StatusRound >= 1 ? inFunction.StatusRound : inStatus.Row.RoundCount);
        if (inTarget.IsBeforeSkillState && !inStatus.Row.IsReduceBeforeRound)
            inStatus.UntilRound--;
        if (!inTarget.IsBeforeSkillState && inTarget.NowRound != inTarget.DisplayRound)
            inStatus.InSelfStartDisplayRound = inTarget.DisplayRound;
    }

    private bool AddRandomStatusToRole()
    {
        // A copy, because each draw takes its pick out of the list. The function's own FIDs stay
        // whole and no entry is drawn twice in one run.
        List<string> choices = [.. inFunction.FIDs];
        if (choices.Count == 0)
            return false;
        var count = (int)
            inFunction.GetConvertValue(inContext, inParam, inFunction.RandCountConvert, inFunction.RandCount);
        var hasPlaced = false;
        // A refused status uses up a draw as well. A count of 3 with two choices ends after two
        // draws.
        for (; count > 0 && choices.Count > 0; count--)
        {
            var statusID = inContext.Random.TakeFrom(choices);
            Log("新增隨機狀態[{0}]  剩下可選狀態[{1}]", statusID, choices.Count);
            hasPlaced |= AddStatusToRole(statusID);
        }
        return hasPlaced;
    }

    private bool AddStatusListToRole()
    {
        var hasPlaced = false;
        foreach (var statusID in inFunction.FIDs)
        {
            Log("新增複數狀態[{0}]/[{1}]", statusID, inFunction.FIDs.Count);
            // The |= operator calls the method even after a success, so the whole list is tried
            // and one placement is enough for true.
            hasPlaced |= AddStatusToRole(statusID);
        }
        return hasPlaced;
    }

    private bool CanRemoveStatus(StatusData inStatus) => !inStatus.Row.IsResident || inFunction.AbsoluteRemoveBuff;

    private bool RemoveStatuses(bool inIsBuff)
    {
        List<StatusData> removable = [];
        foreach (var status in Statuses.StatusList)
            if (status.Row.CheckIsBuff(inIsBuff) && CanRemoveStatus(status))
                removable.Add(status);
        // The order keeps a resistance sign from showing when there is nothing to remove. Only the
        // loss of buffs can be resisted, and immunity does not help against it.
        return removable.Count > 0
            && !(inIsBuff && IsTargetEffectResist(inIgnoreImmune: true))
            && RemoveBuffs(removable);
    }

    private bool RemoveBuffs(List<StatusData> inStatuses)
    {
        // A count of 2 takes the last two of the list and -1 takes them all. A count of 0 takes
        // none; the event is still applied, but the effect reports failure.
        var count = GetWholeValue();
        var removal = BattleRoleEvent.CreateRemoveStatusEvent(
            inContext,
            inTarget.ID,
            count == AllStatuses ? inStatuses : inStatuses.TakeLast(count)
        );
        return Apply(removal) && removal.RemoveStatusList.Count > 0;
    }

    private bool ProcessRemoveStatusesByID(string? inStatusID)
    {
        var removable = Statuses.GetStatusesByID(inStatusID).Where(CanRemoveStatus).ToList();
        Log(
            "準備刪除狀態 RemoveStatus ByID :{0} AbsoluteRemoveBuff:{1} 拿到刪除的status數量為:{2} 原有buff:{3}",
            inStatusID,
            inFunction.AbsoluteRemoveBuff,
            removable.Count,
            Statuses.StatusList.Count
        );
        // The statuses share one ID, so the first one's row speaks for them all. An empty list
        // ends here.
        if (removable is not [{ Row: var row }, ..])
            return false;
        if (row.IsBuff && !inFunction.AbsoluteRemoveBuff && IsTargetEffectResist(inIgnoreImmune: true))
            return false;

        Apply(BattleRoleEvent.CreateRemoveStatusEvent(inContext, inTarget.ID, removable));
        if (row.PropertySetting.GetBool(EProperty.FunRemoveShowTip))
            inContext.Record(
                BattleRoleEvent.CreateTipEvent(inContext, inTarget.ID, EventTipInfo.CreateRemoveStatusTipInfo(row.ID))
            );
        return true;
    }

    private bool RemoveStatusesByIDList()
    {
        var hasRemoved = false;
        // Each ID meets resistance on its own, so some may be removed while others stay.
        foreach (var statusID in inFunction.FIDs)
            hasRemoved |= ProcessRemoveStatusesByID(statusID);
        return hasRemoved;
    }

    private bool AddAllBuffRound(bool inIsBuff)
    {
        // Immunity protects against a change to debuffs only; for buffs just the dodge and the
        // resistance count.
        if (IsHostile && IsTargetEffectResist(inIgnoreImmune: inIsBuff))
            return false;
        var change = NewEvent();
        List<StatusData> retimed = [];
        foreach (var status in Statuses.StatusList)
            if (status.Row.CheckIsBuff(inIsBuff) && CanRetime(status))
                retimed.Add(status);
        change.UpdateStatusList = retimed;
        // The rounds must change before HasRunOut is asked. A negative value can thus end a
        // status, which then stands in both the update list and the removal list.
        foreach (var status in retimed)
            status.UntilRound += GetWholeValue();
        // A lambda in a struct cannot reach a primary constructor parameter, hence the local.
        var target = inTarget;
        change.RemoveStatusList = [.. retimed.Where(status => status.HasRunOut(target))];
        BattleLog.Debug?.Write(
            "{0} => AddAllBuffRound To :{1}  BuffCount:{2}",
            User,
            inTarget,
            change.UpdateStatusList.Count
        );
        return Apply(change);
    }

    /// <summary>
    /// An empty FIDs admits any status, and IgnFIDs wins over FIDs.
    /// </summary>
    private bool CanRetime(StatusData inStatus) =>
        inStatus.Row.CanUpdateRound
        && !inFunction.IgnFIDs.Contains(inStatus.StaticID)
        && (inFunction.FIDs.Count == 0 || inFunction.FIDs.Contains(inStatus.StaticID));

    private bool SetStatusValue()
    {
        if (Statuses.GetFirstStatusDataByStaticID(inFunction.FID) is not { } status)
        {
            Log("Fun:{0}  找不到狀態:{1}  可以設定Value", inFunction.Fun, inFunction.FID);
            return false;
        }
        // Without a formula the plain Value is written, not the result of GetValue as when a
        // status is placed.
        status.Value = inFunction.StatusValue?.GetValue(inContext, inParam) ?? inFunction.Value;
        return Apply(BattleRoleEvent.CreateUpdateStatusEvent(inContext, inTarget.ID, status));
    }
}
