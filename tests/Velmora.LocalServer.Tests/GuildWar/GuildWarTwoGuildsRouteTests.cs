namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>Wars between guilds of players, whichever of them asks first: their pairing and their end.</summary>
public sealed class GuildWarTwoGuildsRouteTests : GuildWarFixture
{
    private static readonly Route Rank = GuildWarRoutes.QueryNowGuildWarRank;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATieHasTheSameWinnerWhicheverGuildAsksFirstAfterTheWar(bool olderAsksFirst)
    {
        ToRestDay();
        FoundGuild(16);
        PlaceAll(16);
        var older = (GID: GuildID, President);
        Members.Clear();
        FoundGuild(16, name: "Brightmoor");
        PlaceAll(16);
        var younger = (GID: GuildID, President);

        Advance(TimeSpan.FromDays(1));
        Assert.Equal(younger.GID, WarAs(older.President).EnemyGID);
        // Neither attacks, so both end the war with no damage.
        Advance(TimeSpan.FromDays(1));
        var (first, second) = olderAsksFirst ? (older, younger) : (younger, older);
        WarAs(first.President);
        WarAs(second.President);
        var firstRanking = As<GetGuildWarCampaignInfoListResult>(first.President, Rank);
        var secondRanking = As<GetGuildWarCampaignInfoListResult>(second.President, Rank);

        // Of two guilds of players the later one wins a tie, as the server's own guild wins one against a player's.
        var winner = firstRanking.GuildWarCampaignInfoList.Single(entry => entry.IsWin);
        Assert.Equal(younger.GID, winner.GuildSubInfo._id);
        Assert.Equal(
            (younger.GID == first.GID, younger.GID == second.GID),
            (firstRanking.SelfCampaignInfo!.IsWin, secondRanking.SelfCampaignInfo!.IsWin)
        );
    }

    [Fact]
    public void AGuildStillReadyFromTheLastWarIsPairedBeforeItAsksAndThenFindsTheSameWar()
    {
        ToRestDay();
        FoundGuild(16);
        PlaceAll(16);
        var first = (GID: GuildID, President);
        Members.Clear();
        FoundGuild(16, name: "Brightmoor");
        PlaceAll(16);
        var second = (GID: GuildID, President);
        // Friday's war passes with no request; Monday's war begins and the second guild has not asked since Thursday.
        Advance(TimeSpan.FromDays(4));

        var firstWar = WarAs(first.President);
        Assert.Equal(second.GID, firstWar.EnemyGID);
        var secondWar = WarAs(second.President);
        Assert.Equal(first.GID, secondWar.EnemyGID);
        Assert.Equal(firstWar.NowWarID, secondWar.NowWarID);
        Assert.Equal(Castles(firstWar.EnemyCampData!), Castles(secondWar.MyCampData));
        Assert.Equal(Castles(firstWar.MyCampData), Castles(secondWar.EnemyCampData!));
        Assert.Equal(16, secondWar.MyCampData.CastleInfoList.Count(castle => !castle.NoDefender));
    }

    [Fact]
    public void AGuildPairedBeforeItAsksHasItsLastWarSettledAndOneShortOfDefendersSitsTheWarOut()
    {
        ToRestDay();
        var (first, second, third) = (ReadyGuild("Sparkforge"), ReadyGuild("Brightmoor"), ReadyGuild("Ashvale"));
        Advance(TimeSpan.FromDays(1));
        Assert.Equal(second.GID, WarAs(first.Members[0]).EnemyGID);
        var friday = WarAs(third.Members[0]);
        Assert.NotEqual("", friday.EnemyGID);
        Assert.NotEqual(first.GID, friday.EnemyGID);
        // On the rest day a tower's defender leaves the second guild, which keeps 15 of the 16 it needs.
        Advance(TimeSpan.FromDays(1));
        As<AccountInfo>(second.Members[^1], GuildRoutes.LeaveGuild);
        Advance(TimeSpan.FromDays(2));

        Assert.Equal(third.GID, WarAs(first.Members[0]).EnemyGID);
        var thirdWar = WarAs(third.Members[0]);
        Assert.Equal(first.GID, thirdWar.EnemyGID);
        Assert.Equal(friday.NowWarID, thirdWar.NowCanRewardWarID);
        Assert.Null(WarAs(second.Members[0]).EnemyCampData);
    }

    /// <summary>A new guild of 16 members, all of them placed.</summary>
    private (string GID, List<Member> Members) ReadyGuild(string name)
    {
        Members.Clear();
        FoundGuild(16, name: name);
        PlaceAll(16);
        return (GuildID, [.. Members]);
    }

    private static List<(string, string, int, int, int)> Castles(GuildWarCampData inCamp) =>
        inCamp.CastleInfoList.ConvertAll(castle =>
            (castle._id, castle.CastleID, castle.DefenderCUID, castle.MaxHP, castle.NowHP)
        );
}
