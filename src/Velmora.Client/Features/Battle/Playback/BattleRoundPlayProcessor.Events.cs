/*
 * Plays the skill events of an action result, one at a time. PlaySkillEvent waits for the caster's
 * cut-in, creates the views of spawned monsters, groups the changes by target, and then runs the
 * caster's show and the targets' lists side by side. Conclude syncs the targets' data and statuses
 * only after those shows have ended. The order of spawning, grouping, playing and concluding
 * therefore has to be kept.
 */
namespace Velmora.Client.Features.Battle.Playback;

public sealed partial class BattleRoundPlayProcessor
{
    /// <summary>One target's events, strictly in turn; those from before the skill come first.</summary>
    public static IEnumerator ProcessRoleEventList(
        BattleRoleControl inTarget,
        BattleRoleControl? inSource,
        BattleSkillEvent inSkillEvent,
        List<BattleRoleEvent> inEvents
    )
    {
        EventTipListUIControl.SetData(inTarget, inEvents.FindAll(change => change.IsBeforeSkill));
        // False sorts before true and OrderBy is stable, so both groups keep their own order:
        // after-1, before-1, after-2 plays as before-1, after-1, after-2.
        foreach (var change in inEvents.OrderBy(change => !change.IsBeforeSkill))
            yield return ProcessRoleEvent(inTarget, inSource, inSkillEvent, change);
    }

    private static IEnumerator ProcessRoleEvent(
        BattleRoleControl target,
        BattleRoleControl? source,
        BattleSkillEvent skillEvent,
        BattleRoleEvent change
    )
    {
        // A DeadTip plays the death and stops here, without the hit event below.
        if (change.HitInfo.HitType == ERoleEventType.DeadTip)
        {
            yield return target.ProcessDead();
            yield break;
        }
        // A revival does not return, so its hit event is still played afterwards.
        if (change.HitInfo.HitType == ERoleEventType.Revive)
            yield return target.ProcessRevive(change);
        DLogger.Log(
            $"{target} Is Before Skill:{change.IsBeforeSkill} Event:{change}  BuffCount:{change.NewStatusList.Count}"
        );
        yield return target.ProcessBattleSkillHitEvent(skillEvent, change, source);
    }

    /// <summary>
    /// Runs once the shows are over. The tips now get only the changes that ProcessRoleEventList
    /// left out of its own, while SyncEvent takes both kinds. A view without role data skips
    /// SyncEvent but still has its statuses synced.
    /// </summary>
    private static void Conclude(BattleRoleControl target, List<BattleRoleEvent> changes)
    {
        EventTipListUIControl.SetData(target, changes.FindAll(change => !change.IsBeforeSkill));
        foreach (var change in changes)
            target.BattleRoleData?.SyncEvent(change);
        target.SyncStatuses();
    }

    private IEnumerator PlaySkillEvent(BattleSkillEvent skillEvent, BattleRoleData? newcomer)
    {
        var (stage, action) = (BattleStageControl, skillEvent.Action);
        DLogger.Log($"PrcoessBattleActionResult  SkillEvent => {skillEvent}");
        stage.BattleHUD.PVPPunishUIControl.OnSkillEvent(skillEvent);
        stage.BattleHUD.RTAPunishUIControl.OnSkillEvent(skillEvent);
        stage.BattleHUD.BattleRoleSkillActionTip.OnAction(BattleData, action);

        List<Routine> shows = [];
        var source = RoleContainerUIControl.GetBattleRoleControl(action.SourceID);
        // A caster without a view gets no cut-in, show or camera move, yet the changes to its
        // targets still play.
        if (source is not null)
        {
            yield return source.ProcessBattleUseSkillCutin(skillEvent);
            // Started rather than yielded, so that it runs alongside the targets' shows, which
            // join the same list below.
            shows.Add(stage.StartRoutine(source.ProcessBattleUseSkillEvent(skillEvent)));
            stage.PrcoessUseSkillCamera(source, skillEvent);
        }
        // Has to come before GroupByTarget, which leaves out a change whose target has no view
        // yet.
        yield return Spawn(skillEvent.SpawnMonsters);
        FaceTheAction(action, source);

        var targets = GroupByTarget(skillEvent, newcomer);
        foreach (var (target, changes) in targets)
            shows.Add(stage.StartRoutine(ProcessRoleEventList(target, source, skillEvent, changes)));
        // Waits for the routines in turn, but they are already running, so the wait is as long as
        // the longest: shows of 1, 3 and 2 seconds take 3, not 6.
        yield return shows.GetEnumerator();

        stage.BattleTimeBarUIControl.SortRolesByTime();
        DLogger.Log("ProcessBattleSkillHitEvent SkillWaiting Queue結束");
        foreach (var (target, changes) in targets)
            Conclude(target, changes);
        stage.SoulBarUI.OnSoulUpdated();
        stage.ResetCamera();
        yield return RoleContainerUIControl.ClearRoleControlShowUp(action.SourceID);
        stage.BattleHUD.BattleRoleSkillActionTip.SetActivity(false);
    }

    private IEnumerator Spawn(IReadOnlyList<BattleRoleData> monsters)
    {
        if (monsters.Count == 0)
            yield break;
        yield return RoleContainerUIControl.InitBattleRoles(monsters);
        BattleStageControl.BattleTimeBarUIControl.SortRolesByTime();
    }

    /// <summary>
    /// Turns the field only towards an enemy: the acting one, or else the target of a skill that
    /// selects one. An ally healing one ally picks that ally but fails the last check, and an
    /// ally's skill without a single target picks nobody, so neither turns it.
    /// </summary>
    private void FaceTheAction(BattleAction action, BattleRoleControl? source)
    {
        if (action.SkillStaticData is not { } skill)
            return;
        var faced =
            source is { IsEnemyCamp: true } ? source
            : skill.IsSelectOne ? RoleContainerUIControl.GetBattleRoleControl(action.TargetID)
            : null;
        if (faced is { IsEnemyCamp: true })
            BattleStageControl.LandControl?.SetFaceToPosition(faced.CampPosition);
    }

    /// <summary>The targets in the order in which they first appear.</summary>
    private OrderedDictionary<BattleRoleControl, List<BattleRoleEvent>> GroupByTarget(
        BattleSkillEvent skillEvent,
        BattleRoleData? newcomer
    )
    {
        OrderedDictionary<BattleRoleControl, List<BattleRoleEvent>> targets = [];
        foreach (var change in skillEvent.RoleEventList)
        {
            var id = change.TargetRoleID;
            if (RoleContainerUIControl.GetBattleRoleControl(id) is { } view)
            {
                DLogger.Log($"PrcoessBattleActionResult 處理RoleEvent:{change}  Role:{view}");
                // Adds a list only for a target not seen before. Changes for A, B, A give A the
                // first and third, and B the second.
                targets.TryAdd(view, []);
                targets[view].Add(change);
            }
            // A support gets its view after the step, and the round marker never does.
            else if (id != newcomer?.ID && id != BattleRoleContainer.TurnRoleID)
                DLogger.Error($"{change} 找不到targetID :{id}");
        }
        return targets;
    }
}
