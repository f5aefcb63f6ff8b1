namespace Velmora.Game.Skills.Statuses;

public sealed partial class BattleStatusContainer
{
    /// <summary>At the start of its bearer's round each status acts, and those that count then may end.</summary>
    public void ProcessRoundBuffAction(SkillProcessContext inContext, BattleRoleData inRole)
    {
        RunStatusFunctions(inContext, inRole, EFunctionTrigger.BuffRound);
        RunStatusFunctions(inContext, inRole, EFunctionTrigger.AfterBuffRound);
        if (
            StatusList.FindAll(status => status.Row.IsReduceBeforeRound && status.HasRunOut(inRole)) is
            { Count: > 0 } ended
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
        else if (GetAllNoRoundStatus(inRole) is { Count: > 0 } ended)
        {
            Expire(inContext, inRole, ended);
        }
    }

    public void ProcessAfterSkill(SkillProcessContext inContext, BattleRoleData inRole, SkillData inSkill)
    {
        if (inSkill.Row.IsDamageHit && StatusList.FindAll(status => status.Row.HitRemove) is { Count: > 0 } spent)
            Expire(inContext, inRole, spent);
        if (inContext.NowAction is { IsUseSoul: true } && StatusList.FindAll(EndsAtSoulCast) is { Count: > 0 } burnt)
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
        var removal = inRole.NewOwnEvent();
        removal.RemoveStatusList = inStatuses;
        inRole.ProcessEvent(inContext, removal, inRole);
    }

    private void RunStatusFunctions(SkillProcessContext inContext, BattleRoleData inRole, EFunctionTrigger inTrigger)
    {
        foreach (var status in StatusList.ToArray())
            if (HasFunctions(status))
                SkillFunctionParam.CreateStatusParam(inRole, status, inTrigger).ProcessSkillFunction(inContext);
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
