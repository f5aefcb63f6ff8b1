namespace Velmora.Game.Skills.Statuses;

public sealed partial class BattleStatusContainer
{
    /// <summary>At the start of its bearer's round each status acts, and those that count then may end.</summary>
    public void ProcessRoundBuffAction(SkillProcessContext inContext, BattleRoleData inRole)
    {
        RunStatusFunctions(inContext, inRole, EFunctionTrigger.BuffRound);
        RunStatusFunctions(inContext, inRole, EFunctionTrigger.AfterBuffRound);
        if (
            Pick(inRole, static (status, role) => status.Row.IsReduceBeforeRound && status.HasRunOut(role)) is { } ended
        )
            Expire(inContext, inRole, ended);
    }

    public void ProcessAfterRoleRound(SkillProcessContext inContext, BattleRoleData inRole)
    {
        if (inRole.IsDead)
        {
            StatusList.RemoveAll(EndsAtDeath);
            inRole.ResetData();
        }
        else if (Pick(inRole, static (status, role) => status.HasRunOut(role)) is { } ended)
        {
            Expire(inContext, inRole, ended);
        }
    }

    public void ProcessAfterSkill(SkillProcessContext inContext, BattleRoleData inRole, SkillData inSkill)
    {
        if (inSkill.Row.IsDamageHit && Pick(inRole, static (status, _) => status.Row.HitRemove) is { } spent)
            Expire(inContext, inRole, spent);
        if (
            inContext.NowAction is { IsUseSoul: true }
            && Pick(inRole, static (status, _) => EndsAtSoulCast(status)) is { } burnt
        )
            Expire(inContext, inRole, burnt);
    }

    /// <summary>A change of wave costs every status one round.</summary>
    public void ProcessChangeWave(SkillProcessContext inContext, BattleRoleData inRole)
    {
        foreach (var status in StatusList)
            status.UntilRound--;
        Expire(inContext, inRole, GetAllNoRoundStatus(inRole));
    }

    private static bool EndsAtSoulCast(StatusData inStatus) =>
        inStatus.Row.PropertySetting.GetBool(EProperty.UseSoulRemove);

    /// <summary>An event of no function, so that what answers to dispelling does not answer to this.</summary>
    private static void Expire(SkillProcessContext inContext, BattleRoleData inRole, List<StatusData> inStatuses)
    {
        var removal = inRole.NewOwnEvent(inContext);
        removal.RemoveStatusList = inStatuses;
        inRole.ProcessEvent(inContext, removal, inRole);
    }

    /// <summary>
    /// The statuses that pass the test, in their order; none when no status does, so that the rounds in which nothing
    /// ends make no list.
    /// </summary>
    private List<StatusData>? Pick<TState>(TState inState, Func<StatusData, TState, bool> inTest)
    {
        List<StatusData>? picked = null;
        foreach (var status in StatusList)
            if (inTest(status, inState))
                (picked ??= []).Add(status);
        return picked;
    }

    private void RunStatusFunctions(SkillProcessContext inContext, BattleRoleData inRole, EFunctionTrigger inTrigger)
    {
        // A function may add or remove statuses, so they run over a copy, which starts at the first status that runs:
        // most rounds have none, and then no copy is made.
        var first = StatusList.FindIndex(HasFunctions);
        if (first < 0)
            return;
        var statuses = new StatusData[StatusList.Count - first];
        StatusList.CopyTo(first, statuses, 0, statuses.Length);
        Run(statuses[0]);
        foreach (var status in statuses.AsSpan(1))
            if (HasFunctions(status))
                Run(status);

        // The call is the battle's to lend: whatever must outlive the run keeps a clone of it.
        void Run(StatusData inStatus)
        {
            using var lent = SkillFunctionParam.CreateStatusParam(inContext, inRole, inStatus, inTrigger);
            lent.Param.ProcessSkillFunction(inContext);
        }
    }

    /// <summary>A status without functions has nothing to run and opens no event; one that fails to read is run, to report it.</summary>
    private static bool HasFunctions(StatusData inStatus)
    {
        try
        {
            return !SkillFunctionInfo.GetShared(inStatus.Row.PropertySetting).IsEmpty;
        }
        catch (Exception)
        {
            return true;
        }
    }
}
