/*
 * Checks what PVPManager asks of the server, what it keeps in the account and how often it
 * broadcasts.
 */
namespace Velmora.Client.Tests.Arena;

public sealed class PVPManagerTests : ManagerTest
{
    [Fact]
    public void ARevengeFetchesTheLogsAndLeavesTheOpponents()
    {
        // The result carries two opponents, so an empty list afterwards proves that a revenge
        // ignores them.
        Hub.PVPManager.ProcessSyncPVPBattleEndResult(new() { IsRevenge = true, EnemyDatas = [new(), new()] });

        Assert.Equal(PVPRoutes.RefreshPVPLogDataList.Name, Assert.Single(Server.Requests).Route);
        Assert.Empty(Account.PVPData.EnemyList);
    }

    [Fact]
    public void TheAnswersArenaReplacesTheOneHeldAndRedrawsTwice()
    {
        var held = Account.PVPData;

        Hub.PVPManager.QueryPVPData(null);
        Server.Answer("{PVPData:{EnemyList:[{_id:'e1'}]}}");

        Assert.NotSame(held, Account.PVPData);
        Assert.Equal("e1", Assert.Single(Account.PVPData.EnemyList)._id);
        Assert.Equal(2, Broadcasts.Count);
    }
}
