namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>The simple rule by which the computer opponent, and a fighter whose time has run out, choose.</summary>
public sealed partial class RTAMatchPhases
{
    /// <summary>The first characters of the table.</summary>
    private List<string> ChoosePreBans() =>
        [.. RoleStaticData.GetAllHeroStaticDataList().Take(Match.RTAInfo!.PreBanCount).Select(hero => hero.ID)];

    /// <summary>The strongest role that may still be picked.</summary>
    private RoleData? ChoosePick(int camp) => Strongest(Legal(camp));

    /// <summary>The strongest of the other camp's picks that may be banned; none when the camp has banned already.</summary>
    private RoleData? ChooseBan(int camp)
    {
        int other = BattleData.GetOtherCamp(camp);
        if (Phase != ERTAPhase.Ban || Match.BanCampRoleIDMap.ContainsKey(other))
            return null;
        return Strongest(Match.GetRoleDatasByCamp(other).Where(role => Match.CanBanRole(other, role._id)));
    }

    /// <summary>The remaining picks on the board's positions in pick order.</summary>
    private TeamData ChooseTeam(int camp)
    {
        var team = new TeamData();
        foreach (var (position, role) in TeamSetting.Positions.Zip(Match.GetBanFinishRoleDatasByCamp(camp)))
            team.PositionRoleMap[position] = role;
        return team;
    }

    private static RoleData? Strongest(IEnumerable<RoleData> roles) =>
        roles.OrderByDescending(role => role.LV).ThenByDescending(role => role.Star).FirstOrDefault();
}
