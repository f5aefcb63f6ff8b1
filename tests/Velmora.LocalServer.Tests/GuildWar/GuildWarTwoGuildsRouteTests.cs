namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>The end of a war between two guilds of players, whichever of them asks after it first.</summary>
public sealed class GuildWarTwoGuildsRouteTests : GuildWarFixture
{
    private const string Rank = "GuildWarHandler.QueryNowGuildWarRank";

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
}
