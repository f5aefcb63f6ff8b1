namespace Velmora.Game.Battle.Events;

/// <summary>
/// How many events the last skill event of each kind of action held, and how many skill events the last step held, so
/// that the next list of each makes itself at about the size it will reach, rather than growing through every smaller
/// size on the way.
/// </summary>
/// <remarks>A battle's steps of a kind are much alike, and the fallen are told again at every step.</remarks>
internal sealed class EventRoom
{
    /// <summary>No list is made larger than this ahead; one that needs more grows as any list does.</summary>
    internal const int MostAhead = 64;

    private readonly int[] _last = new int[Enum.GetValues<EBattleActionType>().Length];

    /// <summary>Most steps perform one action, so a step's list starts with room for one rather than the usual four.</summary>
    public int SkillEvents { get; private set; } = 1;

    public int For(EBattleActionType inType) => (uint)inType < (uint)_last.Length ? _last[(int)inType] : 0;

    public void Learn(BattleActionResult inStep)
    {
        SkillEvents = Math.Clamp(inStep.SkillEventList.Count, 1, MostAhead);
        foreach (var skillEvent in inStep.SkillEventList)
            if ((uint)skillEvent.Action.ActionType < (uint)_last.Length)
                _last[(int)skillEvent.Action.ActionType] = Math.Min(skillEvent.RoleEventList.Count, MostAhead);
    }
}
