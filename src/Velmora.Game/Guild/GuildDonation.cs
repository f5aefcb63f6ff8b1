namespace Velmora.Game.Guild;

/// <summary>
/// One kind of gift that a member makes to the guild: the route that makes it, what one donation takes, what the guild
/// gains by it and which badge the member earns. The server and the donation screen read the same row.
/// </summary>
public sealed record GuildDonation(
    Route<GuildMemberDonateRequest, GuildMemberDonateResult> Route,
    string GivenItemID,
    int PerDonation,
    string GuildGainItemID,
    string RewardItemID,
    int ExpPerDonation
)
{
    public static readonly GuildDonation Gold = new(
        GuildRoutes.DonateGold,
        ItemStaticData.MoneyItemID,
        GuildRecord.GoldPerDonation,
        GuildRecord.GuildCoinItemID,
        GuildRecord.AllianceBadgeItemID,
        50
    );

    public static readonly GuildDonation Courage = new(
        GuildRoutes.DonateCourage,
        GuildRecord.ProofofCourageItemID,
        1,
        GuildRecord.GuildProofofCouragItemID,
        GuildRecord.MarkofAllianceItemID,
        100
    );

    /// <summary>The badges that a number of donations earn.</summary>
    public int BadgesFor(int inCount) => inCount * GuildRecord.BadgesPerDonation;
}
