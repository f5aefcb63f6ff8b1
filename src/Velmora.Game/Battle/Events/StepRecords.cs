namespace Velmora.Game.Battle.Events;

/// <summary>
/// Makes the records that a battle's steps are written in. For a driver that keeps them they are made anew; for one
/// that is done with a step once it asks for the next, those of the last step are taken back then and lent again.
/// </summary>
/// <remarks>
/// Only what was lent is taken back, so a record that something else made and keeps for longer, such as a fallen role's
/// notices, is never written over. A record is made blank when it is lent, not when it comes back.
/// </remarks>
internal sealed class StepRecords
{
    private readonly Shelf<BattleRoleEvent> _events = new();
    private readonly Shelf<BattleSkillEvent> _skillEvents = new();
    private readonly Shelf<BattleActionResult> _results = new();
    private readonly Shelf<BattleAction> _actions = new();
    private BattleProcessResult? _step;

    /// <summary>Whether the records are lent and taken back rather than made anew.</summary>
    public bool IsReused;

    /// <summary>
    /// Sees each record as it comes back, before it is lent again, and each bag of a role's abilities before it is filled
    /// again; a test fills them with nonsense there.
    /// </summary>
    internal Action<object>? OnTakenBack;

    public BattleRoleEvent Event()
    {
        if (!IsReused)
            return new();
        var change = _events.Lend();
        change.Clear();
        return change;
    }

    /// <summary>An action that the battle itself performs in a step; those that roles choose are theirs.</summary>
    public BattleAction Action()
    {
        if (!IsReused)
            return new();
        var action = _actions.Lend();
        action.Clear();
        return action;
    }

    public BattleSkillEvent SkillEvent(BattleAction inAction, int inRoom)
    {
        if (!IsReused)
            return new(inAction, inRoom);
        var skillEvent = _skillEvents.Lend();
        skillEvent.Clear(inAction);
        if (skillEvent.RoleEventList.Capacity < inRoom)
            skillEvent.RoleEventList.Capacity = inRoom;
        return skillEvent;
    }

    public BattleActionResult ActionResult(int inRoom)
    {
        if (!IsReused)
            return new(inRoom);
        var result = _results.Lend();
        result.Clear();
        if (result.SkillEventList.Capacity < inRoom)
            result.SkillEventList.Capacity = inRoom;
        return result;
    }

    /// <summary>The step that is handed over, in the one record that a battle that reuses its records hands over each time.</summary>
    public BattleProcessResult Step(EBattleProcessStep inStep, BattleActionResult? inResult, BattleRoundResult? inRound)
    {
        var step = IsReused ? _step ??= new() : new();
        (step.Step, step.ActionResult, step.RoundResult) = (inStep, inResult, inRound);
        return step;
    }

    /// <summary>Takes back all that has been lent since the last time: nobody reads it any more.</summary>
    public void TakeBack()
    {
        _events.TakeBack(OnTakenBack);
        _skillEvents.TakeBack(OnTakenBack);
        _results.TakeBack(OnTakenBack);
        _actions.TakeBack(OnTakenBack);
        if (_step is not null)
            OnTakenBack?.Invoke(_step);
    }

    private sealed class Shelf<T>
        where T : class, new()
    {
        private readonly List<T> _lent = [];
        private readonly Stack<T> _free = [];

        public T Lend()
        {
            var record = _free.TryPop(out var free) ? free : new();
            _lent.Add(record);
            return record;
        }

        public void TakeBack(Action<object>? inOnTakenBack)
        {
            foreach (var record in _lent)
            {
                inOnTakenBack?.Invoke(record);
                _free.Push(record);
            }
            _lent.Clear();
        }
    }
}
