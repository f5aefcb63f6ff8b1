/*
 * Works out whose turn it is from the number of picks made, with no separate turn counter. The
 * picks already made are skipped in SelectRoleOrderCampList, and the first remaining entry names
 * the next camp. AddSelectRole checks neither turn nor duplicates, so callers must do that first.
 */
namespace Velmora.Game.RealTimeArena.Matches;

public sealed partial class RTAData
{
    public int NowAllSelectRoleCount => CampSelectRolesMap.Values.Sum(picks => picks.Count);
    public List<string> NowSelectRoleStaticIDs => [.. AllPicks.Select(role => role.StaticID)];

    public long NextSelectRoleCUID => RTAInfo?.GetPlayerInfoByCamp(NextCamp)?.CUID ?? RTARoomSyncData.EmptyCUID;

    /// <summary>The slots that the current turn still has to fill, each with its camp.</summary>
    public Dictionary<int, int> NextNeedSelectIndexCampMap =>
        RemainingPicks.TakeWhile(pick => pick.Camp == NextCamp).ToDictionary(pick => pick.Slot, pick => pick.Camp);

    private IEnumerable<RoleData> AllPicks => CampSelectRolesMap.Values.SelectMany(picks => picks);
    /// <summary>
    /// After one pick the rest starts with (2, 0), (2, 1), (1, 1), so camp 2 has slots 0 and 1 to
    /// fill in this turn.
    /// </summary>
    private IEnumerable<(int Camp, int Slot)> RemainingPicks => SelectRoleOrderCampList.Skip(NowAllSelectRoleCount);
    /// <summary>
    /// After the tenth pick the default tuple gives camp 0, which no player has, so
    /// NextSelectRoleCUID becomes EmptyCUID.
    /// </summary>
    private int NextCamp => RemainingPicks.FirstOrDefault().Camp;

    public bool IsAccountCUIDNextSelectRole(long inCUID) => IsFighter(inCUID) && inCUID == NextSelectRoleCUID;

    /// <summary>
    /// Compares characters across both camps, not the _id of a single owned role.
    /// </summary>
    public bool HasDuplicateRole(RoleData inRole) => AllPicks.Any(pick => pick.StaticID == inRole.StaticID);

    public List<RoleData> GetRoleDatasByCamp(int inCamp) => CampSelectRolesMap[inCamp];

    public RoleData? GetRoleDataByCampID(int inCamp, string inRoleID, out int outIndex)
    {
        // An unknown camp gives an empty list here, whereas GetRoleDatasByCamp throws for it.
        var picks = CampSelectRolesMap.GetValueOrDefault(inCamp, []);
        outIndex = picks.FindIndex(role => role._id == inRoleID);
        return outIndex < 0 ? null : picks[outIndex];
    }

    public void AddSelectRole(int inCamp, RoleData inRole) => CampSelectRolesMap[inCamp].Add(inRole);

    /// <summary>
    /// While RTAInfo is null the comparison is false, so nobody counts as a fighter.
    /// </summary>
    private bool IsFighter(long cuid) => RTAInfo?.IsObserver(cuid) == false;
}
