/*
 * Works out how much of a hit's HP change reaches a role and which statuses the hit ends.
 * ProcessBattleRoleEvent goes through invincibility, statuses that end on being struck, NoDamage,
 * the shield and statuses that end on being hurt, in that order. It returns the change and leaves
 * applying it to the caller. RemoveInto takes statuses off the role and records them in the event,
 * so that the event tells what the hit did.
 */
namespace Velmora.Game.Skills.Statuses;

public sealed partial class BattleStatusContainer
{
    /// <summary>Only a skill's own blow wakes a sleeper, breaks a fragile status or is stopped by NoDamage.</summary>
    public static bool IsHurtRemoveStatusEvent(BattleRoleEvent inEvent) =>
        inEvent.EventFun
            is not (
                EFunction.BlastBuff
                or EFunction.BlastBuffWithInjury
                or EFunction.DirectHit
                or EFunction.DirectHPValueHit
                or EFunction.AddHP
            )
        && inEvent.HitInfo.HitType is not (ERoleEventType.BuffHit or ERoleEventType.SplitDamage);

    /// <summary>The HP change that gets past invincibility and shields; removes the statuses that the hit breaks.</summary>
    public int ProcessBattleRoleEvent(BattleRoleData inRole, BattleRoleEvent inEvent)
    {
        if (!inEvent.IsDamageHit)
            return inEvent.HPDiff;
        // Comes before any removal, so an invincible role loses no status to the hit.
        if (inRole.AbilityData.Invincible)
            return Cancel(inEvent);

        // System punishment and the excluded kinds of damage skip NoDamage and both removals, but
        // still meet invincibility and the shield.
        var isBlow = IsHurtRemoveStatusEvent(inEvent) && !inEvent.HitInfo.IsSystemPunish;
        // Runs before the NoDamage test, so these statuses end even when the damage is then
        // cancelled.
        if (isBlow)
            RemoveInto(inEvent, inRole, status => status.Row.BeHitRemove);
        if (isBlow && inRole.AbilityData.NoDamage)
        {
            BattleLog.Debug?.Write("{0} 受到傷害但免除技能傷害", inRole);
            return Cancel(inEvent);
        }

        var (change, isShieldBroken) = PassShield(inRole, inEvent);
        // A blow that the shield takes whole hurts nobody and leaves these statuses; one that
        // breaks it counts as hurt even if no HP is lost.
        if (isBlow && (change < 0 || isShieldBroken))
            RemoveHurtStatuses(inRole, inEvent);
        return change;
    }

    public void RemoveStatusAfterDead(BattleRoleData inRole, BattleRoleEvent inEvent) =>
        RemoveInto(inEvent, inRole, EndsAtDeath);

    internal bool HasStatusEndingAtDeath => StatusList.Exists(EndsAtDeath);

    /// <summary>
    /// Both the list and its statuses are new, so counting down a round here leaves the event's
    /// snapshot alone.
    /// </summary>
    public void SyncStatusListByEvent(BattleRoleEvent inEvent) =>
        StatusList = [.. inEvent.NowStatusList.Select(status => status.Clone())];

    private static bool EndsAtDeath(StatusData inStatus) => !inStatus.Row.DeadResident;

    private static int Cancel(BattleRoleEvent inEvent)
    {
        inEvent.IsInvincibleHit = true;
        return 0;
    }

    /// <summary>
    /// HPDiff is negative here. A shield of 50 against -30 keeps 20 and lets 0 through; against -80
    /// it breaks and -30 passes.
    /// </summary>
    private (int Change, bool IsShieldBroken) PassShield(BattleRoleData inRole, BattleRoleEvent inEvent)
    {
        if (ShieldStatus is not { } shield)
            return (inEvent.HPDiff, false);

        // Converting to float before negating keeps int.MinValue from overflowing.
        var holds = shield.Value >= -(float)inEvent.HPDiff;
        var change = holds ? 0 : inEvent.HPDiff + ShieldValue;
        shield.Value = holds ? shield.Value + inEvent.HPDiff : 0;
        if (holds)
            inEvent.UpdateStatusList = [.. inEvent.UpdateStatusList, shield];
        // A hit of exactly the shield's value holds yet leaves 0, so the spent shield is removed
        // without being reported as broken.
        if (shield.Value == 0)
            RemoveInto(inEvent, inRole, shield.Equals);
        return (change, !holds);
    }

    private void RemoveHurtStatuses(BattleRoleData inRole, BattleRoleEvent inEvent)
    {
        // A hit with no source skill counts as one that wakes.
        var letsSleep = inEvent.SourceSkillStatic is { IsSkillNotWakeUpEnemy: true };
        RemoveInto(inEvent, inRole, letsSleep ? EndsWhenHurtAwake : EndsWhenHurt);
    }

    private static bool EndsWhenHurt(StatusData inStatus) => inStatus.Row.HurtRemove;

    /// <summary>For a blow that lets sleepers lie.</summary>
    private static bool EndsWhenHurtAwake(StatusData inStatus) =>
        inStatus.Row.HurtRemove && !inStatus.PropertySetting.GetBool(EProperty.Sleep);

    private void RemoveInto(BattleRoleEvent inEvent, BattleRoleData inRole, Predicate<StatusData> inTest)
    {
        if (!StatusList.Exists(inTest))
            return;
        // Collected before RemoveStatus changes the list, as the event needs them too. Earlier
        // removals of the same hit stay in front.
        var removed = StatusList.FindAll(inTest);
        inEvent.RemoveStatusList = [.. inEvent.RemoveStatusList, .. removed];
        RemoveStatus(inRole, removed);
    }
}
