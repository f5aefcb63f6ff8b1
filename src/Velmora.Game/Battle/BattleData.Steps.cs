namespace Velmora.Game.Battle;

public sealed partial class BattleData
{
    private BattleProcessor? NowBattleProcessor;

    /// <summary>Whether each step carries the battle's counters after it. Only mirrors apply them, so only a battle
    /// that feeds one needs them made.</summary>
    public bool KeepsRoundResults;

    /// <summary>
    /// Whether the driver keeps each step's records once it has asked for the next, as the stage does to play them.
    /// A driver that reads a step only before it asks for the next, or not at all, turns it off: a step's result and
    /// all its events then stay valid until the next step is asked for, and are written over by the steps after it.
    /// Its events then carry no copies of the roles' statuses and cooldowns, and no event tells a view of the changes
    /// that no other event showed: only the stage and the mirrors read those, and they keep the records.
    /// </summary>
    public bool KeepsStepRecords
    {
        get => !Records.IsReused;
        set
        {
            // What the roles last reported went untold while the records went unkept, so each tells its state anew.
            if (value && Records.IsReused)
                foreach (var role in AllRoles)
                    role.LastReport = null;
            Records.IsReused = !value;
        }
    }

    /// <summary>Performs one step; none once the battle is over. The function is asked only if the step is a role's action.</summary>
    public BattleProcessResult? NextBattleProcess(Func<BattleRoleData, BattleAction?>? inGetAction)
    {
        NowBattleProcessor ??= new(CoBattleProcess());
        Records.TakeBack();
        NowBattleProcessor.GetActionFun = inGetAction;
        return !IsGameOver && NowBattleProcessor.Processor.MoveNext() ? NowBattleProcessor.Processor.Current : null;
    }

    public BattleActionResult? ProcessFirstStartBattleAction()
    {
        if (NowTurn != 0)
            return null;
        var context = BeginSystemStep();
        foreach (var role in AllRoles)
            role.ProcessFirstStartBattle(context);
        return EndStep(context);
    }

    public BattleActionResult? ProcessChangeWaveEventAction()
    {
        if (NowWaveTurn != 0 || NowWaveIndex <= 0)
            return null;
        var context = BeginSystemStep();
        foreach (var role in AllRoles)
            role.StatusContainer.ProcessChangeWave(context, role);
        return EndStep(context);
    }

    public BattleActionResult? ProcessStartWaveBattleAction()
    {
        if (NowWaveTurn != 0)
            return null;
        var context = BeginSystemStep();
        foreach (var monster in RoleContainer.GetAllCampRoles(PVEEnemyCamp).Where(role => role.IsMonster))
            monster.ProcessFirstStartBattle(context);
        if (Scene.IsMysteriousRealmAbyss && NowWaveIndex > 0 && NowWaveIndex != StartBattleInfo.GM_Wave)
            foreach (var role in RoleContainer.GetAllCampRoles(PVEPlayerCamp))
                role.ProcessFirstStartBattle(context);
        ProcessStartTriggers(context, () => AllRoles);
        return EndStep(context);
    }

    public BattleRoundResult StartRound()
    {
        BeginRound();
        return BattleRoundResult.CreateResult(this);
    }

    public BattleActionResult? ProcessNowRoleBeforeRound()
    {
        if (RoleContainer.NowRoundRole is not { } actor)
            return null;
        var context = BeginStepContext();
        PVPPunisher?.ProcessRoundStart(context);
        RTAPunisher?.ProcessRoundStart(context);
        context.StartNewSkillEvent(BattleAction.CreateSystemAction(context));
        foreach (var role in AllRoles)
            role.ProcessOnAnyRoleBeforeRound(context, actor);
        actor.ProcessBeforeRound(context);
        actor.StatusContainer.ProcessRoundBuffAction(context, actor);
        ProcessAftermath(context);
        return EndRoundStep(context);
    }

    public BattleRoundResult? ProcessNextWave() => BeginNextWave() ? BattleRoundResult.CreateResult(this) : null;

    private void BeginRound()
    {
        NowTurn++;
        NowWaveTurn++;
        RoleContainer.NowRoundRoleID = "";
        var actor = ProcessSelectNextRoundRole();
        RoleContainer.ResetAllRoleDataAbility();
        BattleLog.Blows?.Write("StartRound  NowRole:{0}~~~~~~~~~~~~~~~~start the {1} round", actor, NowTurn);
    }

    private bool BeginNextWave()
    {
        if (!IsNeedChangeWave)
            return false;
        BattleLog.Debug?.Write(
            "要進行下一個Wave IsGameOver :{0} && IsWaveFinish:{1} && IsFinalWave:{2} PlayerAllD:{3} EnemyAllD:{4}  BossDead:{5}",
            IsGameOver,
            IsWaveFinish,
            IsFinalWave,
            IsCampRoleAllDead(Camp1),
            IsCampRoleAllDead(Camp2),
            RoleContainer.IsBossDead
        );
        NowWaveIndex++;
        ProcessStartPVEWave();
        return true;
    }

    /// <summary>Asks for the roles anew before each trigger, since a function may bring in more.</summary>
    private static void ProcessStartTriggers(
        SkillProcessContext inContext,
        Func<IEnumerable<BattleRoleData>> inGetRoles
    )
    {
        foreach (var role in inGetRoles())
            role.ProcessPreStartBattle(inContext);
        foreach (var role in inGetRoles())
            role.ProcessStartBattle(inContext);
        foreach (var role in inGetRoles())
            role.ProcessTriggerFun(inContext, EFunctionTrigger.PostStartBattle);
    }

    private IEnumerable<BattleProcessResult> CoBattleProcess()
    {
        while (!IsGameOver)
        {
            if (ProcessFirstStartBattleAction() is { } firstStart)
                yield return Step(EBattleProcessStep.FirstStartBattle, firstStart);
            if (ProcessChangeWaveEventAction() is { } waveChange)
                yield return Step(EBattleProcessStep.ChangeWaveEvent, waveChange);
            if (ProcessStartWaveBattleAction() is { } waveStart)
                yield return Step(EBattleProcessStep.StartWave, waveStart);

            BeginRound();
            yield return RoundStep(EBattleProcessStep.StartRound);
            yield return Step(EBattleProcessStep.NowRoleBeforeRound, ProcessNowRoleBeforeRound());
            if (IsNextRoleActionStep && RoleContainer.NowRoundRole is { } actor)
                yield return Step(EBattleProcessStep.RoleAction, ProcessRoleAction(AskForAction(actor)));

            if (BeginNextWave())
                yield return RoundStep(EBattleProcessStep.NextWave);
        }
    }

    private BattleProcessResult Step(EBattleProcessStep inStep, BattleActionResult? inResult)
    {
        LastStep = inStep;
        return Records.Step(inStep, inResult, KeepsRoundResults ? BattleRoundResult.CreateResult(this) : null);
    }

    /// <summary>The counters are taken before the step is, so they still name the one before it.</summary>
    private BattleProcessResult RoundStep(EBattleProcessStep inStep)
    {
        var counters = KeepsRoundResults ? BattleRoundResult.CreateResult(this) : null;
        LastStep = inStep;
        return Records.Step(inStep, null, counters);
    }

    private SkillProcessContext BeginSystemStep()
    {
        var context = BeginStepContext();
        context.StartNewSkillEvent(BattleAction.CreateSystemAction(context));
        return context;
    }

    private BattleActionResult EndRoundStep(SkillProcessContext inContext)
    {
        if (RoleContainer.BossRole is { IsDead: true } boss)
            ProcessBossDead(inContext, boss);
        ProcessSupportRole(inContext);
        return EndStep(inContext);
    }

    private BattleActionResult EndStep(SkillProcessContext inContext)
    {
        ReportUnseenChanges(inContext);
        EventRoom.Learn(inContext.BattleActionResult);
        return inContext.EndStep();
    }

    private void ProcessStartPVEWave()
    {
        AdditionRoundRoleIDList.Clear();
        RoleContainer.InitPVENewWave();
        RoleContainer.InitAllRoleTime();
        if (Scene.IsMysteriousRealmAbyss)
            foreach (var camp in BattleCampDataContainer.CampDataMap.Keys)
                BattleCampDataContainer.SetSoulToCamp(camp, 0);
        NowWaveTurn = 0;
    }

    /// <summary>Extra rounds go before the time bar, in the order granted.</summary>
    private BattleRoleData? ProcessSelectNextRoundRole()
    {
        while (AdditionRoundRoleIDList is [var owedID, ..])
        {
            AdditionRoundRoleIDList.RemoveAt(0);
            if (RoleContainer.GetRoleByID(owedID) is not { IsDead: false } owed)
                continue;
            RoleContainer.NowRoundRoleID = owedID;
            return owed;
        }
        return RoleContainer.ProcessSelectNextRoundRole();
    }
}
