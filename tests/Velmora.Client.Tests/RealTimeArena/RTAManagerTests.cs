/*
 * Covers arena behaviour that needs several requests, special input or a direct call, and so does
 * not fit a row of operations. The tests call the managers through Hub, answer or refuse by way of
 * Server, and read the rank data, the broadcasts or the data sent.
 */
namespace Velmora.Client.Tests.RealTimeArena;

public sealed class RTAManagerTests : ManagerTest
{
    private RTARankBattleManager Ranked => Hub.RTARankBattleManager;

    [Fact]
    public void TheSeasonRankingsAreFetchedUntilTheyHaveComeOnce()
    {
        var caller = new Caller();

        // The refused first query leaves nothing stored, so the second sends again. After its
        // answer the third calls back without a request, which makes two requests and three calls.
        Ranked.QuerySeasonRanksContainer(caller.Reply);
        Server.Refuse();
        Ranked.QuerySeasonRanksContainer(caller.Reply);
        Server.Answer("{}");
        Ranked.QuerySeasonRanksContainer(caller.Reply);

        Assert.Equal((2, 3), (Server.Requests.Count, caller.Calls.Count));
    }

    [Theory]
    [InlineData(1001, 1020)]
    [InlineData(3, null)]
    public void OnlyTheOwnStandingIsTakenFromAResult(int winner, int? score)
    {
        var result = new RTABattleResult { RankDatas = [Standing(2, 980), Standing(winner, 1020)] };

        Ranked.OnBattleFinish(result);

        // With 1001 as winner the player's own entry is taken. With 3 neither entry is the
        // player's, so the rank data stays null and so does the score.
        Assert.Equal(score, Ranked.MyRankData?.Score);
        Assert.Same(result, Broadcasts[^1]);

        static RTARankData Standing(int cuid, int score) =>
            new()
            {
                PlayerInfo = new()
                {
                    PlayerInfo = new() { CUID = cuid },
                    Score = score,
                },
            };
    }

    [Fact]
    public void ARankingWithoutThePlayerChangesNothing()
    {
        Ranked.QueryRankList(null);
        Server.Answer("{}");

        Assert.Null(Ranked.MyRankData);
        Assert.Empty(Broadcasts);
    }

    [Fact]
    public void ARefusedInvitationStillCallsBackWithTheRefusal()
    {
        List<WWWError?> heard = [];
        Hub.RTAManager.CreateInviation(new(), new(), heard.Add);
        Server.Refuse();
        Assert.NotNull(Assert.Single(heard));
    }

    [Fact]
    public void ASearchIsAlwaysForCustomRooms()
    {
        // The scene given here must be replaced by "RTA" in the data sent.
        Hub.RTAManager.QueryRoomList(new() { SceneID = "RankRTA", Name = "Den" }, null);
        Assert.Equal("RTA", (string?)Server.Last.Data["SceneID"]);
    }
}
