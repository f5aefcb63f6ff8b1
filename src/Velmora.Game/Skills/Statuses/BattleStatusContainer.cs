/*
 * Keeps a role's statuses in one ordered list and answers lookups, counts and stack sums over it.
 * AddStatus asks CanAddStatus, then merges or appends, applies any added time and lastly has the
 * role reset its data; RemoveStatus takes entries out and ends with the same reset. The role is
 * passed in by the caller and not stored here. StatusList is public, so code that edits it
 * directly must call ResetData itself if the role is to follow.
 */
namespace Velmora.Game.Skills.Statuses;

/// <summary>The statuses on one battle role, in order of arrival.</summary>
public sealed partial class BattleStatusContainer
{
    public List<StatusData> StatusList = [];
    public List<StatusData> StatusBeforeDeadList = [];

    public StatusData? ShieldStatus => GetFirstStatusDataByType(EProperty.Shield);
    /// <summary>
    /// Reads only the first shield status. MathF.Round takes halves to the even number, so 2.5
    /// gives 2 and 3.5 gives 4; no shield gives 0.
    /// </summary>
    public int ShieldValue => (int)MathF.Round(ShieldStatus?.Value ?? 0);
    public bool HaveDebuff => StatusList.Exists(status => status.Row.IsDeBuff);

    public bool ContainStatus(string? inStaticID) => GetFirstStatusDataByStaticID(inStaticID) is not null;

    /// <summary>
    /// Matches by value through IsSame, so a clone is found too; ContainStatusObject below needs
    /// the very same instance.
    /// </summary>
    public bool ContainStatus(StatusData inStatus) => StatusList.Exists(inStatus.IsSame);

    public bool ContainStatusGroup(string? inGroup) => GetStatusesByGroup(inGroup).Any();

    public bool ContainStatusObject(StatusData inStatus) => StatusList.Contains(inStatus);

    public StatusData? GetFirstStatusDataByStaticID(string? inStaticID) =>
        StatusList.Find(status => status.StaticID == inStaticID);

    /// <summary>
    /// Asks the row's own bag, because StatusData.PropertySetting may clone and scale a bag on each
    /// read.
    /// </summary>
    public StatusData? GetFirstStatusDataByType(EProperty inProperty)
    {
        foreach (var status in StatusList)
            if (status.Row.PropertySetting.Contain(inProperty))
                return status;
        return null;
    }

    public IEnumerable<StatusData> GetStatusesByID(string? inStaticID) =>
        StatusList.Where(status => status.StaticID == inStaticID);

    public IEnumerable<StatusData> GetStatusesByGroup(string? inGroup) =>
        StatusList.Where(status => status.Row.Group == inGroup);

    private StatusData? FirstOfGroup(string? inGroup)
    {
        foreach (var status in StatusList)
            if (status.Row.Group == inGroup)
                return status;
        return null;
    }

    public int GetBuffCount(bool inIsBuff) => CountShown(inIsBuff, inIsRemovableOnly: false);

    public int GetCanRemoveBuffCount(bool inIsBuff) => CountShown(inIsBuff, inIsRemovableOnly: true);

    public int GetBuffStackCount(string? inStaticID) => GetStatusesByID(inStaticID).Sum(status => status.NowStack);

    public int GetBuffStackCountByGroup(string? inGroup) => GetStatusesByGroup(inGroup).Sum(status => status.NowStack);

    /// <summary>
    /// Changes nothing here and returns a new list, which can therefore be handed to RemoveStatus.
    /// </summary>
    public List<StatusData> GetAllNoRoundStatus(BattleRoleData inRole) =>
        StatusList.FindAll(status => status.HasRunOut(inRole));

    public string ToAllStatusString() =>
        string.Join('~', StatusList.Select(status => $"{status.StaticID}[{status.Value}]"));

    /// <summary>Whether the role has room for it. A full role refuses even a status that would only merge.</summary>
    public bool CanAddStatus(BattleRoleData inRole, StatusData? inStatus) =>
        inStatus is { Row: var row }
        && (!inRole.IsDead || row.DeadAdd)
        && (
            !row.IsShowIcon
            || StatusList.Count(status => status.Row.IsShowIcon) < PublicVariableStaticData.BattleRoleMaxStatusCount
        );

    public bool AddStatus(BattleRoleData inRole, StatusData? inStatus)
    {
        if (inStatus is null || !CanAddStatus(inRole, inStatus))
            return false;
        // A merge keeps the older status in its place in the list, though Merge may change its
        // StaticID.
        if (inStatus.Row.CanMerge && FirstOfGroup(inStatus.Row.Group) is { } kept)
            kept.Merge(inStatus);
        else
            StatusList.Add(inStatus);
        // Uses the incoming status even after a merge, so added time comes from the new arrival
        // and not from the grown stack.
        ProessAddStatusFunction(inRole, inStatus);
        inRole.ResetData();
        return true;
    }

    public void ProessAddStatusFunction(BattleRoleData inRole, StatusData inStatus)
    {
        if (inStatus.PropertySetting.TryGetFloat(EProperty.AddTime, out var time))
            inRole.RoleTimeInfo.AddTime(time);
    }

    /// <summary>
    /// The argument must not be StatusList itself: removing from a list while foreach walks it
    /// throws.
    /// </summary>
    public void RemoveStatus(BattleRoleData inRole, IReadOnlyList<StatusData> inStatuses)
    {
        if (inStatuses.Count == 0)
            return;
        foreach (var status in inStatuses)
            for (var index = 0; index < StatusList.Count; index++)
                if (status.IsSame(StatusList[index]))
                {
                    StatusList.RemoveAt(index);
                    // Each request removes one match at most: of two equal statuses, one request
                    // takes the earlier and leaves the later.
                    break;
                }
        inRole.ResetData();
    }

    /// <summary>
    /// Current statuses are cloned one by one, but both containers share the same
    /// StatusBeforeDeadList.
    /// </summary>
    public BattleStatusContainer Clone() =>
        new() { StatusList = CloneStatuses(), StatusBeforeDeadList = StatusBeforeDeadList };

    internal List<StatusData> CloneStatuses() => StatusList.ConvertAll(status => status.Clone());

    /// <summary>The shown buffs or debuffs, or only those that can be removed; skills count them as they hit, so in a plain loop.</summary>
    private int CountShown(bool inIsBuff, bool inIsRemovableOnly)
    {
        var count = 0;
        foreach (var status in StatusList)
            if (
                status.Row is { IsShowIcon: true } row
                && row.CheckIsBuff(inIsBuff)
                && !(inIsRemovableOnly && row.IsResident)
            )
                count++;
        return count;
    }
}
