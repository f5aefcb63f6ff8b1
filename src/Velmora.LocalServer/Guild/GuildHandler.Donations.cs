namespace Velmora.LocalServer.Guild;

/// <summary>Members give coins and proofs of courage, a few times a day, for the guild's currencies and badges of their own.</summary>
public sealed partial class GuildHandler
{
    public GuildMemberDonateResult DonateGold(GuildMemberDonateRequest inRequest) =>
        Donate(
            inRequest,
            GuildDonation.Gold,
            self => self.RemainingDonateGoldCount,
            (record, self, count) => record.AddGoldDonation(self, count)
        );

    public GuildMemberDonateResult DonateCourage(GuildMemberDonateRequest inRequest) =>
        Donate(
            inRequest,
            GuildDonation.Courage,
            self => self.RemainingDonateCourageCount,
            (record, self, count) => record.AddCourageDonation(self, count)
        );

    /// <summary>The item and the limit come from the route, never from the request; nothing is taken beyond the day's limit.</summary>
    private GuildMemberDonateResult Donate(
        GuildMemberDonateRequest request,
        GuildDonation kind,
        Func<PlayerGuildInfo, int> remaining,
        Action<GuildRecord, PlayerGuildInfo, int> tally
    )
    {
        var (guild, self) = this.RequireOwnGuild();
        this.StartGuildDay(self);
        this.MemberGuildQuests();
        var count = request.Count;
        Require(count >= 1);
        Require(count <= remaining(self), "NotEnoughDonations", "You have no donations of that kind left today.");
        Spend(kind.GivenItemID, (long)count * kind.PerDonation);
        tally(guild.Record, self, count);
        this.GrantToGuild(guild, kind.GuildGainItemID, (long)count * kind.PerDonation);
        guild.Info.AddExp(count * kind.ExpPerDonation);
        Grant(kind.RewardItemID, kind.BadgesFor(count));
        Count(EQuestCondition.GuildDonate, count);
        this.SaveGuild(guild);
        return Answer(new GuildMemberDonateResult { PlayerGuildInfo = self }, EServerEvent.AccountInfo);
    }
}
