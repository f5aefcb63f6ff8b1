/*
 * Settles what a step leaves behind once its main effects have run. ProcessNowRoleBeforeRound
 * calls ProcessAftermath, which deals queued extra hits, reports the dead and then carries out
 * revivals. EndRoundStep follows with ProcessBossDead and ProcessSupportRole, before EndStep
 * closes the step. The methods share the step's SkillProcessContext, which holds the queues they
 * read and the record they write to.
 */
namespace Velmora.Game.Battle;

public sealed partial class BattleData
{
    private const int Overkill = 99999;

    private void ProcessAftermath(SkillProcessContext inContext)
    {
        // Order matters: extra hits come first so that their victims are among the dead reported
        // next, and revivals come last because a role already raised would no longer count as
        // dead.
        ProcessAdditionDamage(inContext);
        ProcessDeadRoles(inContext);
        ProcessReviveRoles(inContext);
    }

    private static void ProcessAdditionDamage(SkillProcessContext inContext)
    {
        if (!inContext.HasDirectHits)
            return;
        var queue = inContext.DirectHitList;
        inContext.StartNewSkillEvent(BattleAction.CreateAdditionDamageAction(inContext));

        // By index, since a hit may queue more.
        for (var index = 0; index < queue.Count; index++)
            if (queue[index].Target is { IsDead: false } target)
                target.BattleCalculator.ProcessDirectHit(inContext, queue[index]);
    }

    private void ProcessDeadRoles(SkillProcessContext inContext)
    {
        // The fallen are told again at every step, so the open record makes room for all their notices at once. A lent
        // record keeps its room for the steps after it, which tell more of the fallen, so it grows as a list does.
        var fallen = 0;
        foreach (var role in AllRoles)
            if (role.IsDead)
                fallen++;
        // Two entries per fallen role, a notice and a tip. With 6 entries, capacity 8 and 3
        // fallen, 12 are needed: a kept record is set to exactly 12, a reused one doubles to 16.
        if (inContext.NowSkillEvent?.RoleEventList is { } record && record.Capacity < record.Count + 2 * fallen)
        {
            if (Records.IsReused)
                record.EnsureCapacity(record.Count + 2 * fallen);
            else
                record.Capacity = record.Count + 2 * fallen;
        }

        foreach (var role in AllRoles)
        {
            if (!role.IsDead)
                continue;
            var (notice, tip) = role.GetDeadNotices(inContext);
            inContext.Record(notice);
            inContext.Record(tip);
        }
    }

    private static void ProcessReviveRoles(SkillProcessContext inContext)
    {
        if (!inContext.HasRevivals)
            return;
        inContext.StartNewSkillEvent(BattleAction.CreateSystemAction(inContext));
        // Highest Order first, ties in queue order: 1, 3, 3 runs both 3s, then 1. The list is a
        // snapshot, so a revival queued meanwhile is not run by this loop.
        foreach (var revival in inContext.ReviveList.OrderByDescending(revival => revival.Order).ToList())
            Revive(inContext, revival);
    }

    private static void Revive(SkillProcessContext inContext, SkillFunctionParam inRevival)
    {
        // Checked per revival, at its turn: if an earlier entry already raised the target, the
        // later one is skipped. IsDieOut, which WipeOut sets, rules revival out.
        if (inRevival is not { Target: { IsDead: true, IsDieOut: false } fallen, RoleEvent: { } change })
            return;
        fallen.ProcessEvent(inContext, change, inRevival.UseFunRole);
        fallen.PrcoessAfterReviveFuntion(inContext, inRevival);
        if (inRevival.UseFunRole != fallen)
            inRevival.UseFunRole.PrcoessAfterReviveFuntion(inContext, inRevival);
    }

    /// <summary>A boss takes its whole camp with it.</summary>
    private void ProcessBossDead(SkillProcessContext inContext, BattleRoleData inBoss)
    {
        // EndRoundStep calls this whenever the boss is dead, so with no minion left alive it must
        // open no event.
        var minions = RoleContainer.GetOtherSameCampRoles(inBoss).FindAll(role => !role.IsDead);
        if (minions.Count > 0)
            inContext.StartNewSkillEvent(BattleAction.CreateSystemAction(inContext));
        foreach (var minion in minions)
            WipeOut(inContext, minion);
    }

    private static void WipeOut(SkillProcessContext inContext, BattleRoleData inRole)
    {
        inRole.ProcessEvent(
            inContext,
            BattleRoleEvent.CreateRemoveStatusEvent(inContext, inRole.ID, inRole.StatusContainer.StatusList)
        );
        var blow = inRole.NewOwnEvent(inContext);
        // Must be read before NowHP is zeroed below. With 500 HP and a 200 shield left, the blow
        // is -100699.
        blow.HitInfo.HPDiffValue = -((float)inRole.NowHP + inRole.StatusContainer.ShieldValue + Overkill);
        blow.HitInfo.IsSystemPunish = true;
        (inRole.IsDieOut, inRole.NowHP) = (true, 0);
        inRole.ProcessEvent(inContext, blow);
        inContext.Record(BattleRoleEvent.CreateDeadTipEvent(inContext, inRole.ID));
        BattleLog.Debug?.Write(
            "Boss Dead Set Dead To {0}  NowHP:{1}  IsHitToDie:{2}",
            inRole,
            inRole.NowHP,
            blow.IsEventToDead
        );
    }

    private void ProcessSupportRole(SkillProcessContext inContext)
    {
        if (RoleContainer.ProcessCreateInitSupportBattleRole() is { } support)
            BringIn(inContext, support);
    }

    // Apart from the check, which every step makes, so that the closure below is made only when a support arrives.
    private void BringIn(SkillProcessContext inContext, BattleRoleData inSupport)
    {
        // A mirror takes the newcomer from this field and adds it before applying its events.
        inContext.BattleActionResult.NewSupportRole = inSupport;
        inSupport.ProcessFirstStartBattle(inContext);
        // Only the newcomer is passed, so roles already fighting don't run their start triggers
        // again.
        ProcessStartTriggers(inContext, () => [inSupport]);
    }
}
