namespace Velmora.LocalServer.GuildWar;

public sealed partial class GuildWarHandler
{
    /// <summary>
    /// Stores a member's two defence teams: up to three of the member's own Wardens each, no character twice. A member
    /// sets them up a team at a time, so a team may still be empty; teams that were ready stay ready, since a member
    /// whose teams are ready may be placed in a castle. An attack already begun keeps the teams that it was given.
    /// </summary>
    public GuildWarPlayerInfo SavePlayerDefenceTeamGroup(SavePlayerDefenceRequest inRequest)
    {
        this.RequireOwnGuild();
        var sent = inRequest.GuildWarTeamGroup ?? throw new Refusal(Refusal.BadRequest);
        var teams = new GuildWarTeamGroup
        {
            FirstTeam = OwnTeam(sent.FirstTeam),
            SecondTeam = OwnTeam(sent.SecondTeam),
        };
        Require(!teams.HasDuplicateRole, TeamData.HasDuplicateRoleError);

        var member = this.MemberOf(Account.Info.CUID, Account);
        Require(teams.IsReady || !member.Entry.IsReadyWar, TeamData.RoleCountCantBeZeroBeError);
        member.AccountID = Account.ID;
        member.Entry.PlayerInfo = ServerWorld.CardOf(Account);
        member.Entry.DefenceTeamData = teams;
        this.SaveMember(member);
        return member.Entry;
    }

    /// <summary>
    /// Places defenders for the coming war. Only the changes come: 0 empties a castle, and a member who moves leaves the
    /// castle held before. The president and vice presidents place members whose teams are ready, on a rest day or on a war day that the guild sits out.
    /// </summary>
    public GuildWarCampData SaveCastleInfoList(SaveCastleInfoListRequest inRequest)
    {
        var (guild, self) = this.RequireWarGuild();
        this.RequireAuthority(self, PlayerGuildInfo.VicePresidentAuthority);
        var calendar = this.WarCalendar();
        // A guild that found no rival sits the war day out, so it may prepare for the next one as on a rest day.
        var camp = this.CurrentCamp(guild.Info._id, calendar);
        Require(!calendar.IsWarNow || !camp.IsMatched, GuildError.OnGuildWarKey);
        var placed = inRequest.CastleIndexDefenderCUIDPair ?? [];
        Require(
            placed.Keys.All(GuildWarCastleInfo.AllCastleIDList.Contains)
                && placed.Values.Where(cuid => cuid > 0).GroupBy(cuid => cuid).All(each => each.Count() == 1)
        );
        var ready = this.WarMembersOf(guild)
            .Where(member => member.IsReadyWar)
            .Select(member => member.CUID)
            .ToHashSet();
        Require(placed.Values.All(cuid => cuid <= 0 || ready.Contains(cuid)), GuildWarRegistry.NotReadyDefenderError);

        foreach (var (castleID, cuid) in placed)
        {
            if (cuid > 0 && camp.CastleDefendedBy(cuid) is { } before && !placed.ContainsKey(before.CastleID))
                before.DefenderCUID = 0;
            camp.CastleOf(castleID)!.DefenderCUID = Math.Max(cuid, 0);
        }
        this.SaveCamp(camp);
        return this.CampDataOf(camp);
    }

    private TeamData OwnTeam(TeamData? inSent) =>
        inSent is null || inSent.RoleCount == 0 ? new() : this.OwnWarTeam(inSent, new HashSet<string>()).Clone();
}
