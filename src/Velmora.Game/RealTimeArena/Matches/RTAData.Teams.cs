namespace Velmora.Game.RealTimeArena.Matches;

public sealed partial class RTAData
{
    public bool IsNeedSetTeam(long inCUID) =>
        IsBanRoleFinish
        && !IsAllTeamFinish
        && IsFighter(inCUID)
        && BanCampRoleIDMap.ContainsKey(RTAInfo!.GetCamp(inCUID));

    /// <summary>
    /// Accepts a team made of the camp's remaining picks, each once. The match's own copies take the sent roles'
    /// places, so a fighter decides only the positions and the self-imprint switches.
    /// </summary>
    public bool SetTeam(int inCamp, TeamData inTeam)
    {
        if (inTeam.RoleCount < BattleRoleCount || !BanCampRoleIDMap.TryGetValue(inCamp, out string? bannedID))
            return false;

        var unplaced = GetRoleDatasByCamp(inCamp).FindAll(pick => pick._id != bannedID);
        var placed = new Dictionary<string, RoleData>();
        foreach (var (position, sent) in inTeam.PositionRoleMap)
        {
            if (unplaced.FindAndRemove(pick => pick._id == sent?._id) is not { } pick)
                return false;
            placed[position] = pick;
        }

        foreach (var (position, pick) in placed)
        {
            pick.IsSelfImprint = pick.IsSelfImprintOpen && inTeam.PositionRoleMap[position].IsSelfImprint;
            inTeam.PositionRoleMap[position] = pick;
        }

        ReadyTeamDataMap[inCamp] = inTeam;
        return true;
    }
}
