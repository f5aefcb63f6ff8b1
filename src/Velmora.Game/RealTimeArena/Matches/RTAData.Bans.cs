/*
 * Keeps the two kinds of ban: pre-bans shut out characters by StaticID before the picks, and bans
 * remove one picked role per camp by its _id afterwards. Both maps are keyed by camp, and a ban
 * can only be entered once the role is among that camp's picks.
 */
namespace Velmora.Game.RealTimeArena.Matches;

public sealed partial class RTAData
{
    public HashSet<string> PreBanRoleStaticIDSet => [.. PreBanCampRoleListMap.Values.SelectMany(list => list)];

    public bool IsInPreBanRole(string inStaticID) =>
        PreBanCampRoleListMap.Values.Any(list => list.Contains(inStaticID));

    public void AddPreBanRoleStaticIDs(int inCamp, List<string> inStaticIDs)
    {
        // A list of another length is dropped silently, as is any list while RTAInfo is null. A
        // second list of the right length replaces the first.
        if (inStaticIDs.Count == RTAInfo?.PreBanCount)
            PreBanCampRoleListMap[inCamp] = inStaticIDs;
    }

    /// <summary>Gives a camp that chose nothing the first playable characters as its pre-bans.</summary>
    public void FullPreBanInfo()
    {
        var firstHeroes = RoleStaticData.GetAllHeroStaticDataList().Take(RTAInfo?.PreBanCount ?? 0);
        foreach (int camp in AllCamps)
            PreBanCampRoleListMap.TryAdd(camp, [.. firstHeroes.Select(hero => hero.ID)]);
    }

    /// <summary>
    /// An unknown role gives null, and slot 2, the camp's third pick, is protected.
    /// </summary>
    public bool CanBanRole(int inCamp, string inRoleID) =>
        GetRoleDataByCampID(inCamp, inRoleID, out int slot) is not null && slot != CantBanRoleIndex;

    /// <summary>
    /// TryAdd refuses a second ban against the same camp, so the first one stands.
    /// </summary>
    public bool BanRole(int inCamp, string inRoleID) =>
        CanBanRole(inCamp, inRoleID) && BanCampRoleIDMap.TryAdd(inCamp, inRoleID);

    public bool IsBanedRole(string inRoleID) => BanCampRoleIDMap.ContainsValue(inRoleID);

    public List<RoleData> GetBanFinishRoleDatasByCamp(int inCamp) =>
        GetRoleDatasByCamp(inCamp).FindAll(role => !IsBanedRole(role._id));
}
