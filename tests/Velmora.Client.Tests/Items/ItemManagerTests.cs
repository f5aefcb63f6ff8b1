/*
 * Feeds hand-written server answers into the hub's merge and checks what the account holds
 * afterwards. Merge reads the text into a ServerBaseResult and hands it to the hub, which changes
 * the account and leaves the replaced values in that same result's ClientOldData.
 */
namespace Velmora.Client.Tests.Items;

public sealed class ItemManagerTests : ManagerTest
{
    [Fact]
    public void SpentThingsLeaveAndAreRememberedWhileItemsTakeTheServersTotal()
    {
        Account.ItemContainer.Items.Add(ItemData.CreateItemData("Box", 5, "i"));
        Account.EquipmentContainer.Datas.Add(new() { _id = "e", LV = 3 });
        Account.Artifacts.Datas.Add(new() { _id = "a", LV = 4 });

        // The new count comes from NowItem, so it is 0 and not 5 - 1 = 4. The last entry names a
        // role the account lacks and must do no harm.
        var old = Merge(
            "{CostItems:[{Item:{Count:1},NowItem:{_id:'i',StaticID:'Box',Count:0}},{Equipment:{_id:'e'}},{Artifact:{_id:'a'}},{RoleData:{_id:'gone'}}]}"
        ).ClientOldData;

        Assert.Equal(0, Assert.Single(Account.ItemContainer.Items).Count);
        Assert.Equal((0, 0), (Account.EquipmentContainer.Datas.Count, Account.Artifacts.Datas.Count));
        Assert.Equal((5, 3, 4), (Assert.Single(old.Items).Count, old.OldEquip?.LV, old.OldArtifact?.LV));
    }

    [Fact]
    public void PointsAreNeverHeldAndRecordsWithoutRowsStillArrive()
    {
        Table<ItemStaticData>("ID@ItemType\nVIPPoint@VIPPoint");

        Merge(
            """
            {Drop:{Items:[
                {NowItem:{_id:'v',StaticID:'VIPPoint',Count:9}},
                {NowItem:{_id:'i',StaticID:'Gone',Count:2}},
                {RoleData:{_id:'r',StaticID:'Gone'}},
                {Equipment:{_id:'e',StaticID:'Gone',EquipRole:'r'}},
                {Artifact:{_id:'a',StaticID:'Gone',EquipRole:'r'}}]}}
            """
        );

        // VIPPoint is left out, so Gone is the only item. The artifact still reaches role r
        // without a static row, but the equipment does not enter its map.
        var role = Assert.Single(Account.RoleDataContainer.Roles);
        Assert.Equal("Gone", Assert.Single(Account.ItemContainer.Items).StaticID);
        Assert.Single(Account.EquipmentContainer.Datas);
        Assert.Equal((0, "a", 0), (role.EquipmentMap.Count, role.ArtifactData?._id, role.FightValue));
    }

    private ServerBaseResult Merge(string answer)
    {
        var result = ScriptedServer.TreeOf(answer).ToRecord<ServerBaseResult>()!;
        Hub.ProcessSyncServerBaseResult(result);
        return result;
    }
}
