namespace Velmora.LocalServer.Guild;

/// <summary>Members give coins and proofs of courage, a few times a day, for the guild's currencies and badges of their own.</summary>
public sealed partial class GuildHandler
{
    /// <summary>What each donation brings the donor, and the guild in experience.</summary>
    public const int GoldDonationExp = 50;
    public const int CourageDonationExp = 100;

    public GuildMemberDonateResult DonateGold(GuildMemberDonateRequest inRequest) =>
        Donate(
            inRequest,
            ItemStaticData.MoneyItemID,
            self => self.RemainingDonateGoldCount,
            GuildRecord.GoldPerDonation,
            GuildRecord.GuildCoinItemID,
            GuildRecord.AllianceBadgeItemID,
            GoldDonationExp,
            (record, self, count) => record.AddGoldDonation(self, count)
        );

    public GuildMemberDonateResult DonateCourage(GuildMemberDonateRequest inRequest) =>
        Donate(
            inRequest,
            GuildRecord.ProofofCourageItemID,
            self => self.RemainingDonateCourageCount,
            1,
            GuildRecord.GuildProofofCouragItemID,
            GuildRecord.MarkofAllianceItemID,
            CourageDonationExp,
            (record, self, count) => record.AddCourageDonation(self, count)
        );

    /// <summary>The item and the limit come from the route, never from the request; nothing is taken beyond the day's limit.</summary>
    private GuildMemberDonateResult Donate(
        GuildMemberDonateRequest request,
        string givenID,
        Func<PlayerGuildInfo, int> remaining,
        long perDonation,
        string guildGainID,
        string rewardID,
        int expPerDonation,
        Action<GuildRecord, PlayerGuildInfo, int> tally
    )
    {
        var (guild, self) = this.RequireOwnGuild();
        this.StartGuildDay(self);
        this.MemberGuildQuests();
        var count = request.Count;
        Require(count >= 1);
        Require(count <= remaining(self), "NotEnoughDonations", "You have no donations of that kind left today.");
        Spend(givenID, count * perDonation);
        tally(guild.Record, self, count);
        this.GrantToGuild(guild, guildGainID, count * perDonation);
        guild.Info.AddExp(count * expPerDonation);
        Grant(rewardID, (long)count * GuildRecord.BadgesPerDonation);
        Count(EQuestCondition.GuildDonate, count);
        this.SaveGuild(guild);
        return Answer(new GuildMemberDonateResult { PlayerGuildInfo = self }, EServerEvent.AccountInfo);
    }
}
