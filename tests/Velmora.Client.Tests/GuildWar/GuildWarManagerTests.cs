/*
 * Plays the client side of a guild war against a test server: a test calls the manager, answers or
 * refuses the waiting request, then checks the cached war and what the caller was told. Load must
 * run first where castles are needed, because the manager turns castle calls away until a war is
 * loaded. Replies gather in one Caller in order, with null meaning success.
 */
namespace Velmora.Client.Tests.GuildWar;

public sealed class GuildWarManagerTests : ManagerTest
{
    private readonly Caller caller = new();

    private GuildWarManager Manager => Hub.GuildWarManager;

    [Fact]
    public void CastlesAreNeitherSyncedNorSavedBeforeTheWarIsLoaded()
    {
        Manager.QueryGuildWarCastleInfoListForSync(caller.Reply);
        Manager.SaveCastleInfoList([], caller.Reply);

        // The refusal is local: both callers get the error though no request leaves the client.
        Assert.Empty(Server.Requests);
        Assert.Equal(
            [GuildWarManager.NoWarDataError, GuildWarManager.NoWarDataError],
            caller.Calls.Select(error => error?.ID)
        );
    }

    [Fact]
    public void EveryAnswerWithCastlesReachesThePlayersOwn()
    {
        Load(War(hp: 200));
        Manager.QueryGuildWarCastleInfoListForSync(caller.Reply);
        Server.Answer(
            new QueryGuildWarCastleDataResutl { GuildWarCastleDataList = War(hp: 140).MyCampData.GetAllCastleData() }
        );
        Assert.Equal(
            (GuildWarRoutes.QueryGuildWarCastleInfoListForSync.Name, 140, 1),
            (Server.Last.Route, OwnHP, Broadcasts.Count)
        );

        Manager.SaveCastleInfoList(new() { ["M"] = 1001 }, caller.Reply);
        // The refused save replies with E9 and broadcasts nothing, so the count reaches 2 only
        // with the second save.
        Server.Refuse();
        Manager.SaveCastleInfoList(new() { ["M"] = 1001 }, caller.Reply);
        Assert.Equal(1001, (int?)Server.Last.Data["CastleIndexDefenderCUIDPair"]?["M"]);
        Server.Answer(War(hp: 80).MyCampData);
        Assert.Equal((GuildWarRoutes.SaveCastleInfoList.Name, 80, 2), (Server.Last.Route, OwnHP, Broadcasts.Count));

        Manager.SyncGuildWarBattleResult(new() { WarData = War(hp: 20) });
        Assert.Equal(20, OwnHP);
        Assert.Equal([null, "E9", null], caller.Calls.Select(error => error?.ID));
    }

    [Fact]
    public void TheReadyMembersAreKeptUntilTheNextSync()
    {
        Manager.QueryGuildWarPlayerInfoList(caller.Reply);
        Server.Answer("{PlayerInfos:[{}]}");
        Manager.QueryGuildWarPlayerInfoList(caller.Reply);
        Assert.Equal((1, 2), (Server.Requests.Count, caller.Calls.Count));

        // Even an empty sync answer drops the kept list, so the next query has to ask the server
        // again and stays open.
        Manager.QueryGuildWarDataForSync(null);
        Server.Answer("{}");
        Manager.QueryGuildWarPlayerInfoList(null);
        Assert.Equal(1, Server.OpenCount);
    }

    /// <summary>
    /// A reward is due when NowCanRewardWarID is set and differs from the LastRewardWarID given in
    /// War: 634~1 against 633~5 shows the mark with no war on, while 633~5 does not. With no reward
    /// due, the mark needs a running war, an enemy camp and a ticket together.
    /// </summary>
    [Theory]
    [InlineData("", true, true, 1, true)]
    [InlineData("", true, true, 0, false)]
    [InlineData("", true, false, 1, false)]
    [InlineData("", false, true, 1, false)]
    [InlineData("634~1", false, false, 0, true)]
    [InlineData("633~5", false, false, 0, false)]
    public void TheMarkShowsForARewardDueOrAnAttackLeft(
        string rewardWar,
        bool isWar,
        bool hasEnemy,
        int tickets,
        bool isShown
    )
    {
        var war = War(hp: 200);
        (war.NowCanRewardWarID, war.ServerInfo.IsWarNow, war.EnemyCampData) = (
            rewardWar,
            isWar,
            hasEnemy ? new() : null
        );
        Account.ItemContainer.Items.Add(new() { StaticID = "31", Count = tickets });

        Load(war);

        Assert.Equal(isShown, Manager.ShowGuildWarTip);
    }

    private int? OwnHP => Manager.MyGuildWarCastleInfo?.NowHP;

    /// <summary>
    /// The defender, the member and the SelfCUID sent by Load must share the number 1001 for the
    /// manager to recognise the player's own castle.
    /// </summary>
    private static GuildWarData War(int hp) =>
        new()
        {
            MyCampData =
            {
                CastleInfoList =
                [
                    new()
                    {
                        _id = "c1",
                        CastleID = "M",
                        DefenderCUID = 1001,
                        NowHP = hp,
                    },
                ],
                PlayerInfoList = [new() { PlayerInfo = { CUID = 1001 }, LastRewardWarID = "633~5" }],
            },
        };

    private void Load(GuildWarData war)
    {
        Manager.QueryFullGuildWarData(null);
        Server.Answer(new QueryGuildWarDataResult { GuildWarData = war, SelfCUID = 1001 });
    }
}
