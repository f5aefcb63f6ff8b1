/*
 * Hands statuses from one role to another, by moving or by copying. The four entry methods differ
 * in giver, receiver, kind of status and whose resistance counts, and all end in TransferStatus.
 * Once statuses have been taken from the giver, the function remembers them in
 * TransferRemoveStatusList, so a later effect of the same function hands out the same ones without
 * removing them again.
 */
namespace Velmora.Game.Skills.Effects;

// Moving or copying statuses from one role to another.
internal readonly partial struct SkillEffect
{
    // An effect is a value, so the checks that run later take a copy of it.
    private bool TransferDeBuff()
    {
        var self = this;
        return TransferStatus(
            User,
            inTarget,
            inIsDebuff: true,
            () => self.IsTargetAntiStatus(EProperty.AntiTransferDeBuff) || self.IsTargetEffectResist()
        );
    }

    private bool TransferBuff()
    {
        var self = this;
        return TransferStatus(inTarget, User, inIsDebuff: false, () => self.IsTransferResistedBy(self));
    }

    private bool TransferBuffFrom()
    {
        var self = this;
        // The giver stands to lose its buffs, so the resistance asked for is the giver's.
        return SelectGiver() is { } giver
            && TransferStatus(giver, inTarget, inIsDebuff: false, () => self.IsTransferResistedBy(self.AimedAt(giver)));
    }

    private bool TransferDeBuffFrom()
    {
        var self = this;
        return SelectGiver() is { } giver
            && TransferStatus(giver, inTarget, inIsDebuff: true, () => self.IsTransferResistedBy(self));
    }

    /// <summary>
    /// AntiTransferBuff is read from this effect's own target, the resistance from the target of
    /// inOnVictim.
    /// </summary>
    private bool IsTransferResistedBy(SkillEffect inOnVictim) =>
        IsTargetAntiStatus(EProperty.AntiTransferBuff) || inOnVictim.IsTargetEffectResist(inIgnoreImmune: true);

    /// <summary>
    /// A null, from a missing selection or an empty result, makes the transfer fail.
    /// </summary>
    private BattleRoleData? SelectGiver() =>
        inFunction.FromSelect is { } selection
            ? inContext.RoleContainer.GetFirstTargetRole(inContext, selection, inParam)
            : null;

    private bool TransferStatus(BattleRoleData inFrom, BattleRoleData inTo, bool inIsDebuff, Func<bool> inIsResisted)
    {
        var moved = inFunction.TransferRemoveStatusList ?? FindTransferable(inFrom, inIsDebuff);
        // Resistance is passed in as a function so that it is asked only when there is something
        // to move, since asking may show a sign to the players.
        if (moved.Count == 0 || inIsResisted())
            return false;

        // Without IsTransferBuffRemove the giver keeps its statuses, nothing is remembered, and
        // each effect searches afresh.
        if (inFunction.IsTransferBuffRemove && inFunction.TransferRemoveStatusList is null)
        {
            var removal = NewEvent(inFrom);
            removal.RemoveStatusList = moved;
            Apply(removal, inFrom);
            inFunction.TransferRemoveStatusList = moved;
        }

        var arrival = NewEvent(inTo);
        foreach (var status in moved)
        {
            var copy = CopyForNewBearer(status, inFrom, inTo);
            if (BattleStatusContainer.IsImmuneStatus(inTo, copy))
                Show(ERoleEventType.Immune, inTo);
            else if (BattleStatusContainer.CanReceiveStatus(inTo, copy))
                arrival.NewStatusList = [.. arrival.NewStatusList, copy];
        }
        // Reports success even when the receiver could take none of the copies.
        return Apply(arrival, inTo);
    }

    /// <summary>
    /// Only statuses with an icon that are not resident can move, and the value says how many,
    /// counted from the end of the list.
    /// </summary>
    private List<StatusData> FindTransferable(BattleRoleData inFrom, bool inIsDebuff) =>
        [
            .. inFrom
                .StatusContainer.StatusList.Where(status =>
                    status.Row is { IsResident: false, DeadResident: false, IsShowIcon: true } row
                    && row.IsDeBuff == inIsDebuff
                )
                .TakeLast(GetWholeValue()),
        ];

    private StatusData CopyForNewBearer(StatusData inStatus, BattleRoleData inFrom, BattleRoleData inTo)
    {
        var copy = inStatus.Clone();
        // The rounds left are carried over, not the end round. Until 8 at display round 5 leaves
        // 3, or 2 if the status is in its start round; a receiver at round 10 then bears it until
        // 13 or 12.
        var roundsLeft = inStatus.UntilRound - inFrom.DisplayRound - (inStatus.IsInStartRound(inFrom) ? 1 : 0);
        copy.SourceRoleID = User.ID;
        copy.UntilRound = inTo.NowRound + roundsLeft;
        return copy;
    }
}
