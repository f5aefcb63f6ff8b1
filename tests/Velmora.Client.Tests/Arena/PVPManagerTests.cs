namespace Velmora.Client.Tests.Arena;

public sealed class PVPManagerTests : ManagerTest
{
    [Fact]
    public void ARevengeFetchesTheLogsAndLeavesTheOpponents()
    {
        Hub.PVPManager.ProcessSyncPVPBattleEndResult(new() { IsRevenge = true, EnemyDatas = [new(), new()] });

        Assert.Equal(PVPRoutes.RefreshPVPLogDataList.Name, Assert.Single(Server.Requests).Route);
        Assert.Empty(Account.PVPData.EnemyList);
    }

    [Fact]
    public void AnAnswerWithoutTheArenaKeepsTheOneHeldAndStillRedrawsTwice()
    {
        var held = Account.PVPData;

        Hub.PVPManager.QueryPVPData(null);
        Server.Answer("{}");

        Assert.Same(held, Account.PVPData);
        Assert.Equal(2, Broadcasts.Count);
    }
}
