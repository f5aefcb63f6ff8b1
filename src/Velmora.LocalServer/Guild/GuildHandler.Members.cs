namespace Velmora.LocalServer.Guild;

/// <summary>Ranks, expelling, handing over the presidency, leaving and dissolving.</summary>
public sealed partial class GuildHandler
{
    /// <summary>How long a president may stay away before a member may take the presidency.</summary>
    public static readonly TimeSpan PresidentAbsence = TimeSpan.FromDays(7);

    public PlayerGuildInfo UpgradeAuthority(ModifyAuthorityRequest inRequest) =>
        ChangeRank(inRequest, PlayerGuildInfo.MemberAuthority, PlayerGuildInfo.VicePresidentAuthority);

    public PlayerGuildInfo DegradeAuthority(ModifyAuthorityRequest inRequest) =>
        ChangeRank(inRequest, PlayerGuildInfo.VicePresidentAuthority, PlayerGuildInfo.MemberAuthority);

    /// <summary>The president hands over the presidency and becomes a vice president.</summary>
    public ModifyAuthorityResult ReplacePresident(ModifyAuthorityRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        Require(self.IsPresident, "NoAuthority", "Only the president may do that.");
        var other = OtherMember(guild, inRequest.MemberCUID).PlayerGuildInfo;
        (other.Authority, self.Authority) = (
            PlayerGuildInfo.PresidentAuthority,
            PlayerGuildInfo.VicePresidentAuthority
        );
        this.SaveGuild(guild);
        return new() { ReplaceMemberList = [self, other] };
    }

    /// <summary>A member takes the presidency from a president who has neither checked in nor logged in for a week.</summary>
    public ModifyAuthorityResult ReplacePresidentByMember(ModifyAuthorityRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        var president = OtherMember(guild, inRequest.MemberCUID);
        Require(president.PlayerGuildInfo.IsPresident, Refusal.BadRequest);
        var since = TimeHelper.NowTime - PresidentAbsence;
        var lastSeen = this.FreshCard(president.PlayerInfo.CUID)?.LoginTime ?? president.PlayerInfo.LoginTime;
        Require(
            president.PlayerGuildInfo.LastCheckInTime < since || lastSeen < since,
            "PresidentStillActive",
            "The president has been here this week."
        );
        (self.Authority, president.PlayerGuildInfo.Authority) = (
            PlayerGuildInfo.PresidentAuthority,
            PlayerGuildInfo.MemberAuthority
        );
        this.SaveGuild(guild);
        return new() { ReplaceMemberList = [self, president.PlayerGuildInfo] };
    }

    /// <summary>A rank expels those below it: the president anyone, a vice president the members.</summary>
    public PlayerGuildInfo KickMember(ModifyAuthorityRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        this.RequireAuthority(self, PlayerGuildInfo.VicePresidentAuthority);
        var member = OtherMember(guild, inRequest.MemberCUID);
        Require(self.Authority < member.PlayerGuildInfo.Authority, "NoAuthority", "Your rank does not allow that.");
        var expelled = this.OpenMember(member.PlayerGuildInfo._id).Account;
        this.Withdraw(guild, expelled, EGuildLogType.PresidentKick);
        this.SaveGuild(guild);
        return member.PlayerGuildInfo;
    }

    /// <summary>A president dissolves the guild instead, once alone in it.</summary>
    public AccountInfo LeaveGuild()
    {
        var (guild, self) = this.RequireOwnGuild();
        Require(!self.IsPresident, "PresidentCannotLeave", "A president dissolves the guild instead.");
        this.Withdraw(guild, Account, EGuildLogType.MemberLeave);
        this.SaveGuild(guild);
        return Account.Info;
    }

    public AccountInfo DissolveGuild()
    {
        var (guild, self) = this.RequireOwnGuild();
        Require(self.IsPresident, "NoAuthority", "Only the president may do that.");
        Require(guild.MemberList.Count == 1, "GuildHasMembers", "Members remain in the guild.");
        Require(!FightsWarToday(guild), GuildError.OnGuildWarKey, "The guild is fighting a war today.");
        this.Withdraw(guild, Account, EGuildLogType.MemberLeave);
        this.RemoveGuild(guild);
        return Account.Info;
    }

    private PlayerGuildInfo ChangeRank(ModifyAuthorityRequest inRequest, int inFrom, int inTo)
    {
        var (guild, self) = this.RequireOwnGuild();
        Require(self.IsPresident, "NoAuthority", "Only the president may do that.");
        var member = OtherMember(guild, inRequest.MemberCUID).PlayerGuildInfo;
        Require(member.Authority == inFrom, "RankUnchanged", "That member already holds that rank.");
        member.Authority = inTo;
        this.SaveGuild(guild);
        return member;
    }

    private PlayerGuildData OtherMember(GuildData inGuild, int inCUID)
    {
        Require(inCUID != Account.Info.CUID, Refusal.BadRequest);
        return inGuild.MemberList.Find(member => member.PlayerInfo.CUID == inCUID)
            ?? throw new Refusal("NotGuildMember", "That Captain is not in the guild.");
    }

    /// <summary>A guild whose camp has met its enemy in today's war; its castles and logs must outlive the day.</summary>
    private bool FightsWarToday(GuildData inGuild)
    {
        var calendar = this.WarCalendar();
        return calendar.IsWarNow && this.FindCamp(calendar.NowGuildWarID, inGuild.Info._id) is { IsMatched: true };
    }
}
