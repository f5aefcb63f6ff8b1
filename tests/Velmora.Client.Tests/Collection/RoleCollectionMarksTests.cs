/*
 * Checks which characters still carry a "new" mark for their collection entries, and how seen
 * entries are remembered as one joined string per character in the preferences.
 */
namespace Velmora.Client.Tests.Collection;

public sealed class RoleCollectionMarksTests : ManagerTest
{
    [Fact]
    public void AListedCharacterIsMarkedUntilEveryUnlockedEntryIsSeen()
    {
        Table<RoleStaticData>("ID\nH1\nMet\nUnmet");
        Table<ItemStaticData>("ID@ActivityIDs\nH1@\nMet@Closed\nUnmet@Closed");
        // Only entries 1 and 11 can mark H1: entry 2 names no item and entry 3 hangs on the Closed
        // activity.
        Table<RoleCollectionStaticData>(
            "ID@RoleID@ItemID@ActivityIDs\n1@H1@key@\n11@H1@key@\n2@H1@@\n3@H1@key@Closed\n4@Met@key@\n5@Unmet@key@\n6@Gone@key@"
        );
        Account.ItemContainer.Items.Add(new() { StaticID = "key", Count = 1 });
        Account.LineRoleDataContainer.RoleList.Add(LineRoleData.CreateTemp("Met"));

        // Entry 11 is seen first because its ID contains "1": entry 1 must still count as unseen.
        See("11");
        Assert.Equal(["H1", "Met"], RoleCollectionMarks.HasNewLineCollectionRoleIDs(Account));
        See("1");
        // Seeing an entry again adds nothing, so the stored string stays 11~1.
        See("1");
        Assert.Equal(["Met"], RoleCollectionMarks.HasNewLineCollectionRoleIDs(Account));
        Assert.Equal("11~1", Preferences.GetString("H1_RoleCollection", ""));

        static void See(string id) =>
            RoleCollectionMarks.SetRoleCollectionIsNew(RoleCollectionStaticData.GetStaticData(id)!);
    }
}
