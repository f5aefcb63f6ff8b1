using System.Collections.ObjectModel;

namespace Velmora.Game.Battle.Fighters;

public sealed partial class BattleRoleData
{
    /// <summary>
    /// The state that a view or a mirror holds once it has replayed every step so far. It is copied out of the event that
    /// told it, so that it never rests on a record that a battle may lend again once the step is done.
    /// </summary>
    [NonSerialized]
    internal ReportedState? LastReport;

    [NonSerialized]
    private List<StatusData> _statusSnapshot = [];

    [NonSerialized]
    private IReadOnlyDictionary<string, int> _cooldownSnapshot = ReadOnlyDictionary<string, int>.Empty;

    /// <summary>The two notices of the last step that found the role dead, while they carry no removal.</summary>
    [NonSerialized]
    private (BattleRoleEvent Notice, BattleRoleEvent Tip)? _deadNotices;

    /// <summary>
    /// The notices that every step shows for a fallen role: its state once the statuses that end at death are gone,
    /// and a bare tip. A role that lies dead is shown the same pair step after step, so it is made only when something
    /// in it would differ; events are never changed once their step is done.
    /// </summary>
    /// <remarks>A battle that keeps no step records lends a new pair each step, since its statuses go uncopied.</remarks>
    internal (BattleRoleEvent Notice, BattleRoleEvent Tip) GetDeadNotices(SkillProcessContext inContext)
    {
        var isKept = BattleData.KeepsStepRecords;
        if (!isKept)
            _deadNotices = null;
        if (_deadNotices is { } last && !StatusContainer.HasStatusEndingAtDeath && IsWholeStateOf(last.Notice))
            return last;
        var owner = isKept ? null : inContext;
        var notice = BattleRoleEvent.CreateDeadTipEvent(owner, ID);
        StatusContainer.RemoveStatusAfterDead(this, notice);
        PrepareSycnInfo(notice, isKept);
        var notices = (notice, BattleRoleEvent.CreateDeadTipEvent(owner, ID));
        _deadNotices = isKept && notice.RemoveStatusList.Count == 0 ? notices : null;
        return notices;
    }

    /// <summary>Writes the role's whole state into the event.</summary>
    public void PrepareSycnInfo(BattleRoleEvent inEvent) => PrepareSycnInfo(inEvent, inIsCopyingLists: true);

    /// <summary>
    /// Writes the role's whole state into the event, but for copies of its statuses and cooldowns where those are not
    /// copied: only the stage and the mirrors read them, and a battle that keeps no step records feeds neither.
    /// </summary>
    internal void PrepareSycnInfo(BattleRoleEvent inEvent, bool inIsCopyingLists)
    {
        inEvent.TargetRoleID = ID;
        inEvent.IsCanSyncRole = true;
        inEvent.NowHP = NowHP;
        inEvent.NowSP = NowSP;
        inEvent.NowIsDieOut = IsDieOut;
        inEvent.NowInjuryRate = AbilityData.InjuryRate;
        inEvent.NowTime = RoleTimeInfo.NowTimeLength;
        inEvent.Round = NowRound;
        inEvent.DisplayRound = DisplayRound;
        inEvent.RoundSkillSate = RoundSkillSate;
        inEvent.NowShieldValue = StatusContainer.ShieldValue;
        if (!inIsCopyingLists)
            return;
        if (!HasStatuses(_statusSnapshot))
            _statusSnapshot = SnapshotStatuses(_statusSnapshot);
        if (!HasCooldowns(_cooldownSnapshot))
            _cooldownSnapshot = new CooldownSnapshot(SkillContainer.SkillCoolDownMap);
        (inEvent.NowStatusList, inEvent.NowSkillCooldownMap) = (_statusSnapshot, _cooldownSnapshot);
    }

    /// <summary>Takes over the state that an event carries.</summary>
    public void SyncEvent(BattleRoleEvent inEvent)
    {
        if (!inEvent.IsCanSyncRole)
            return;
        NowHP = inEvent.NowHP;
        NowSP = inEvent.NowSP;
        IsDieOut = inEvent.NowIsDieOut;
        AbilityData.InjuryRate = inEvent.NowInjuryRate;
        RoleTimeInfo.NowTimeLength = inEvent.NowTime;
        NowRound = inEvent.Round;
        DisplayRound = inEvent.DisplayRound;
        RoundSkillSate = inEvent.RoundSkillSate;
        StatusContainer.SyncStatusListByEvent(inEvent);
        SkillContainer.SkillCoolDownMap = new(inEvent.NowSkillCooldownMap);
        ResetData();
    }

    /// <summary>An event that shows nothing and carries the whole state.</summary>
    internal BattleRoleEvent CreateStateEvent(SkillProcessContext? inContext)
    {
        var state = NewOwnEvent(inContext);
        PrepareSycnInfo(state, inContext is null || BattleData.KeepsStepRecords);
        (state.LastHP, state.LastShieldValue) = (state.NowHP, state.NowShieldValue);
        return state;
    }

    /// <summary>The time bar is left out: it moves without events and travels with every step.</summary>
    internal bool IsStateOf(in ReportedState inState) =>
        (NowHP, NowSP, IsDieOut, AbilityData.InjuryRate)
            == (inState.HP, inState.SP, inState.IsDieOut, inState.InjuryRate)
        && (NowRound, DisplayRound, RoundSkillSate) == (inState.Round, inState.DisplayRound, inState.SkillState)
        && HasStatuses(inState.Statuses)
        && HasCooldowns(inState.Cooldowns);

    private bool IsWholeStateOf(BattleRoleEvent inEvent) =>
        IsStateOf(ReportedState.Of(inEvent))
        && RoleTimeInfo.NowTimeLength == inEvent.NowTime
        && StatusContainer.ShieldValue == inEvent.NowShieldValue;

    /// <summary>
    /// A copy of every status, in which one that has not changed since the last snapshot is that snapshot's copy:
    /// snapshots are never changed, and most changes touch one status of several.
    /// </summary>
    private List<StatusData> SnapshotStatuses(List<StatusData> inLast)
    {
        var own = StatusContainer.StatusList;
        var snapshot = new List<StatusData>(own.Count);
        foreach (var status in own)
            snapshot.Add(FindCopy(inLast, status, snapshot) ?? status.Clone());
        return snapshot;
    }

    private static StatusData? FindCopy(List<StatusData> inLast, StatusData inStatus, List<StatusData> inTaken)
    {
        foreach (var copy in inLast)
            if (inStatus.IsCopyOf(copy) && !inTaken.Contains(copy))
                return copy;
        return null;
    }

    private bool HasStatuses(IReadOnlyList<StatusData> inStatuses)
    {
        var own = StatusContainer.StatusList;
        var isSame = own.Count == inStatuses.Count;
        for (var index = 0; isSame && index < own.Count; index++)
            isSame = own[index].IsCopyOf(inStatuses[index]);
        return isSame;
    }

    private bool HasCooldowns(IReadOnlyDictionary<string, int> inCooldowns)
    {
        if (inCooldowns is CooldownSnapshot snapshot)
            return snapshot.Matches(SkillContainer.SkillCoolDownMap);
        foreach (var (skillID, rounds) in SkillContainer.SkillCoolDownMap)
            if (inCooldowns.GetValueOrDefault(skillID) != rounds)
                return false;
        return inCooldowns.Count == SkillContainer.SkillCoolDownMap.Count;
    }
}
