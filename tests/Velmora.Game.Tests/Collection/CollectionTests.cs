/*
 * Checks lookups that combine static tables with a player's data: which collection entries an
 * account has unlocked, which signature belongs to a role and level, and how a collect book splits
 * into heroes and monsters. Each test first loads small tables from text, a header line and then
 * rows with cells parted by @, because the lookups read those tables.
 */
namespace Velmora.Game.Tests.Collection;

public sealed class CollectionTests : GameTest
{
    [Fact]
    public void OnlyTheFirstRequirementOfAnEntryCounts()
    {
        Table<SceneStaticData>("ID\nS1\nS2");
        Table<LineDramaStaticData>("ID\nD1\nD2");
        Table<LineDialogStaticData>("ID@DramaID\nL1@D1");
        // A scene, awakening or dialogue requirement outranks the item: "passed" unlocks although
        // its item is lacked, and "unplayed", "outgrown" and "untalked" stay locked although
        // theirs is held. The awakening level must match exactly, so 2 fails for a contact at 3.
        // S3 has stars but no scene row, and a row with no requirement stays locked.
        Table<RoleCollectionStaticData>(
            """
            ID@RoleID@SceneID@AwakenLV@LineRewardID@ItemID
            passed@H1@S1@@@lacked
            unplayed@H1@S2@@@held
            sceneless@H1@S3@@@
            awakened@H1@@3@@
            outgrown@H1@@2@@held
            stranger@H2@@3@@
            talked@H1@@@D1@
            untalked@H1@@@D2@held
            owned@H1@@@@held
            unowned@H1@@@@lacked
            never@H1@@@@
            """
        );
        var contact = new LineRoleData
        {
            Info = { StaticID = "H1", AwakenLV = 3 },
            DramaInfoList = [new() { StaticID = "D1", LastLineDialogID = "L1" }, new() { StaticID = "D2" }],
        };
        var account = new AccountData { LineRoleDataContainer = { RoleList = [contact] } };
        account.SceneDataContainer.Scenes =
        [
            new() { StaticID = "S1", Stars = [1, 0, 0] },
            new() { StaticID = "S3", Stars = [1, 0, 0] },
        ];
        account.ItemContainer.RefreshItem(
            new ItemData
            {
                _id = "i1",
                StaticID = "held",
                Count = 1,
            }
        );

        var unlocked = RoleCollectionStaticData.Rows.Where(row => row.CheckPassCondition(account));

        Assert.Equal(["passed", "awakened", "talked", "owned"], unlocked.Select(row => row.ID));
    }

    [Fact]
    public void ASignatureIsFoundByRoleAndLevel()
    {
        Table<RoleSignatureStaticData>("RoleID@IntimacyLV@Signature\nH076@@One\nH076@2@Two");

        // The row with a blank level answers for level 1; other levels are keyed as role-level.
        Assert.Equal("One", RoleSignatureStaticData.GetStaticDataWithIntimacyLV1("H076")?.Signature);
        Assert.Equal("Two", RoleSignatureStaticData.StaticDataMap["H076-2"].Signature);
    }

    [Fact]
    public void ARoleWithoutARowIsNoHero()
    {
        Table<RoleStaticData>("ID@IsHero\nH1@1\nM1@");
        var book = new CollectBook
        {
            Datas =
            [
                new() { StaticID = "H1", Type = ECollectType.Scene },
                new() { StaticID = "H1" },
                new() { StaticID = "M1" },
                new() { StaticID = "X" },
            ],
        };

        // The Scene entry for H1 belongs to neither list, and X, having no role row, counts as a
        // monster.
        Assert.Equal([book.Datas[1]], book.GetHeroDataList());
        Assert.Equal(["M1", "X"], book.GetMonsterDataList().Select(data => data.StaticID));
    }
}
