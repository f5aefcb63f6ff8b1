namespace Velmora.Game.Battle;

// A mirror never computes a step: it takes over the results of the battle that does.
public sealed partial class BattleData
{
    public void ApplyProcessResult(BattleProcessResult inResult)
    {
        inResult.RoundResult?.ApplyBattleData(this);
        if (inResult.Step == EBattleProcessStep.NextWave)
            ApplyWaveChange();
        else if (inResult.Step == EBattleProcessStep.StartRound)
            ApplyStartRound();
        else
            ApplyActionResult(inResult);

        // Once more, for the roles that have only just joined.
        RoleContainer.ApplyAllRoleTimeMap(inResult.RoundResult?.RoleTimeMap ?? []);
    }

    public void ApplyWaveChange() => ProcessStartPVEWave();

    public void ApplyStartRound() => RoleContainer.ResetAllRoleDataAbility();

    public void ApplyActionResult(BattleProcessResult inResult)
    {
        var support = inResult.ActionResult?.NewSupportRole;
        foreach (var skillEvent in inResult.ActionResult?.SkillEventList ?? [])
        {
            foreach (var monster in skillEvent.SpawnMonsters)
                ApplyNewRoleData(monster);
            foreach (var change in skillEvent.RoleEventList)
            {
                BattleLog.Debug?.Write("ApplyActionResult=> RoleID:{0}", change.TargetRoleID);
                if (change.TargetRoleID == support?.ID)
                    ApplyNewRoleData(support);
                ApplyRoleEvent(change);
            }
        }
        ApplyNewRoleData(support);
    }

    public void ApplyNewRoleData(BattleRoleData? inRole)
    {
        if (inRole is null)
            return;
        inRole.BattleData = this;
        RoleContainer.ApplyNewRole(inRole);
    }

    public BattleSyncData CreateSyncBattleData() =>
        new()
        {
            RoundResult = BattleRoundResult.CreateResult(this),
            RoleEvents = [.. AllRoles.Select(role => role.CreateStateEvent(null))],
            RoleSyncInfos = [.. AllRoles.Select(BattleRoleSyncInfo.CreateSyncInfo)],
        };

    public void SyncBattleData(BattleSyncData inSnapshot)
    {
        inSnapshot.RoundResult.ApplyBattleData(this);
        inSnapshot.RoleEvents.ForEach(ApplyRoleEvent);
        foreach (var info in inSnapshot.RoleSyncInfos)
            info.ApplySyncInfo(RoleContainer.GetRoleByID(info.ID));
    }

    private void ApplyRoleEvent(BattleRoleEvent inEvent)
    {
        if (RoleContainer.GetRoleByID(inEvent.TargetRoleID) is { } role)
            role.SyncEvent(inEvent);
        else
            DLogger.Error("ApplyActionResult=> RoleID:" + inEvent.TargetRoleID + " 找不到角色!!!!");
    }

    /// <summary>
    /// Events are listed as they begin but filled as they end, and a few changes have no event at all. So a role's last
    /// event may not hold its last state; one more then follows, or views and mirrors would be left behind.
    /// </summary>
    /// <remarks>Only views and mirrors read them, so a battle that keeps no step records reports none.</remarks>
    private void ReportUnseenChanges(SkillProcessContext inContext)
    {
        if (!KeepsStepRecords)
            return;
        foreach (var skillEvent in inContext.BattleActionResult.SkillEventList)
        foreach (var change in skillEvent.RoleEventList)
            if (change.IsCanSyncRole)
                RoleContainer.GetRoleByID(change.TargetRoleID)?.LastReport = ReportedState.Of(change);

        foreach (var role in AllRoles)
        {
            if (role.LastReport is { } last && role.IsStateOf(last))
                continue;
            var state = role.CreateStateEvent(inContext);
            inContext.Record(state);
            role.LastReport = ReportedState.Of(state);
        }
    }
}
