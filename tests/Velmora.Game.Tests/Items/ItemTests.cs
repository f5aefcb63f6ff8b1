/*
 * Checks items and the bag that holds them: regeneration over time, count limits, craft scores,
 * tags, price checks, choice of materials, the backpack filter, drop exclusions and free room. The
 * constructor loads small item and role tables whose rows each cover a case, such as an interval
 * of zero or a role without a role row. Holding builds a bag from ids, and some tests add a table
 * of their own.
 */
namespace Velmora.Game.Tests.Items;

public sealed class ItemTests : GameTest
{
    public ItemTests()
    {
        Table<ItemStaticData>(
            """
            ID@ItemType@Tags@ItemFun@MaxCount@Group@ItemCollectSecond@ItemCollectMax
            1@Currency
            Energy@AP@@@20@@600@10
            Broken@AP@@@@@0@10
            Light5@Role@A~B
            Rowless@Role@A
            CR53@Catalyst@C
            CR11@Catalyst@@@@CatalystEpic
            Box@DropBox
            RingCharm@RingCharm
            Charm@EquipCharm
            Slate@Slate@@Light5
            111@UniversalSlate@@Barred
            107@UniversalEssence@@BarredArtifact
            """
        );
        // Loaded after the items on purpose, so that the tag test shows item tags picking up role
        // data that arrives later.
        Table<RoleStaticData>(
            "ID@InitStar@Element\nLight5@5@Light\nDark5@5@Dark\nBarred@5@Dark\nDark4@4@Dark\nFire5@5@Fire"
        );
    }

    /// <summary>
    /// Energy gains one unit per 600 seconds up to 10. After 1500 seconds two are added and the
    /// remaining 300 stay on the clock. At the limit the start time moves to now, and a count
    /// already above 10 is kept. A clock set back by less than one interval restarts the count, but
    /// a full interval is refused and changes nothing. An interval of zero is refused as well.
    /// </summary>
    [Theory]
    [InlineData("Energy", 7, 1500, true, 9, -300)]
    [InlineData("Energy", 7, 3000, true, 10, 0)]
    [InlineData("Energy", 15, 3000, true, 15, 0)]
    [InlineData("Energy", 7, -599, true, 7, 0)]
    [InlineData("Energy", 7, -600, false, 7, 600)]
    [InlineData("Broken", 7, 5, false, 7, -5)]
    [InlineData("Broken", 7, 0, false, 7, 0)]
    public void RegenerationCarriesOverTheRunningInterval(
        string id,
        int count,
        int elapsed,
        bool accepted,
        int newCount,
        int lastFromNow
    )
    {
        var item = ItemData.CreateTempItemData(id, count);
        item.InitTimeCollect();
        Advance(TimeSpan.FromSeconds(elapsed));

        Assert.Equal(accepted, item.ProcessCollectItem(out var added));

        Assert.Equal((newCount, newCount - count), (item.Count, added));
        Assert.Equal(TimeHelper.NowTime.AddSeconds(lastFromNow), item.TimeCollect!.LastCollectTime);
    }

    [Fact]
    public void ARefillingItemKnowsWhenItsUnitsArrive()
    {
        var item = ItemData.CreateTempItemData("Energy", 7);
        item.InitTimeCollect();

        // Energy at 7 lacks 3 units, hence three intervals of ten minutes until it is full.
        Assert.Equal((Noon.AddMinutes(10), Noon.AddMinutes(30)), (item.NextGetTime, item.MaxGetTime));
        Assert.False(ItemData.CreateTempMoneyItemData(1).ProcessCollectItem(out _));
    }

    /// <summary>
    /// Counts go beyond the int range. Subtracting stops at 0, yet a count that is already negative
    /// may sink further. Adding stops at MaxCount, 20, and not at the regeneration limit of 10.
    /// </summary>
    [Theory]
    [InlineData("1", 3, 5_000_000_000, 5_000_000_003)]
    [InlineData("1", 3, -5, 0)]
    [InlineData("1", -2, -5, -7)]
    [InlineData("Energy", 18, 5, 20)]
    public void CountsStayWithinTheirLimits(string id, long count, long added, long total)
    {
        var item = ItemData.CreateTempItemData(id, count);

        item.AddCount(added);

        Assert.Equal(total, item.Count);
    }

    /// <summary>
    /// CR11 takes its 8 from the group in its row. CR53 has a row without a group and CR24 has no
    /// row, so both are scored by ID, and an ID without a score gives 0.
    /// </summary>
    [Theory]
    [InlineData("CR11", 8)]
    [InlineData("CR53", 11)]
    [InlineData("CR24", 16)]
    [InlineData("CR61", 0)]
    public void ACraftScoreGoesByGroupBeforeID(string id, int score) =>
        Assert.Equal(score, ItemData.CreateTempItemData(id, 1).CraftScore);

    [Fact]
    public void TagsIncludeTheKindTheIDAndTheRoleWhicheverTableLoadsFirst()
    {
        Assert.Equal(
            ["A", "B", "Role", "Light5", "RoleStar5", "RoleColor2"],
            ItemStaticData.GetStaticData("Light5")!.TagSet.ToList()
        );
        Assert.Equal(["A", "Role", "Rowless"], ItemStaticData.GetStaticData("Rowless")!.TagSet.ToList());
        // An item passes if it has all the tags of at least one inner list. Rowless has A but not
        // B and is left out.
        Assert.Equal(
            ["Light5", "CR53"],
            ItemStaticData
                .Rows.Where(row =>
                    row.CheckTags([
                        ["A", "B"],
                        ["C"],
                    ])
                )
                .Select(row => row.ID)
        );
    }

    /// <summary>
    /// Stacks of the same item are not added up: three times 100 exceeds the first stack's 250, so
    /// "1" is lacking despite the 999 in the second.
    /// </summary>
    [Theory]
    [InlineData("{Items:[{StaticID:'1',Count:100}]}", 2, null)]
    [InlineData("{Items:[{StaticID:'1',Count:100}]}", 3, "1")]
    [InlineData("{Items:[{StaticID:'1',Count:1},{StaticID:'2',Count:1}]}", 1, "2")]
    [InlineData("", 9, null)]
    public void APriceNamesTheFirstItemLacking(string price, int times, string? lacking)
    {
        var bag = new ItemContainer
        {
            Items = [ItemData.CreateItemData("1", 250, "a"), ItemData.CreateItemData("1", 999, "b")],
        };

        Assert.Equal(lacking, bag.GetNotEnoughItem(CostInfo.CreateCostInfoFromJson(price)!, times)?.StaticID);
    }

    /// <summary>
    /// A role's own slate comes first. Item 111 stands in for the five-star Dark role, but not for
    /// one named in its ItemFun, a four-star or a Fire role.
    /// </summary>
    [Theory]
    [InlineData("Light5", "Slate")]
    [InlineData("Dark5", "111")]
    [InlineData("Barred", null)]
    [InlineData("Dark4", null)]
    [InlineData("Fire5", null)]
    public void AUniversalSlateStandsInOnlyWhereItMay(string role, string? slate) =>
        Assert.Equal(slate, Holding("111", "Slate").GetSlate(role)?.StaticID);

    [Fact]
    public void MaterialListsHoldCopiesOfWhatFits()
    {
        Table<ArtifactStaticData>("ID@Star\nFine@5\nPlain@4\nBarredArtifact@5");
        var bag = Holding("RingCharm", "Charm", "107", "Unknown");

        // Setting the count of the returned item to 0 must leave the bag's own RingCharm at 1,
        // which proves the list holds a copy.
        Assert
            .Single(
                bag.GetAllEquipmentMaterials(new(), EEquipmentPart.Ring, inIsCraft: false, inIncludeEquipped: false)
            )
            .Count = 0;

        Assert.Equal(1, bag.GetItemCount("RingCharm"));
        Assert.Empty(
            bag.GetAllEquipmentMaterials(new(), EEquipmentPart.Ring, inIsCraft: true, inIncludeEquipped: false)
        );
        // The essence serves five-star artifacts except the one in its ItemFun. Where none fits,
        // an item with count 0 comes back, not null.
        Assert.Equal([1, 0, 0], ArtifactStaticData.Rows.Select(row => bag.GetEssence(row.ID).Count));
    }

    /// <summary>
    /// The All tab still hides the drop box and the item without a row.
    /// </summary>
    [Theory]
    [InlineData(EItemFilterTab.All, "1 CR53 Charm")]
    [InlineData(EItemFilterTab.Enhancement, "Charm")]
    public void TheBackpackShowsOnlyKindsThatHaveATab(EItemFilterTab tab, string shown) =>
        Assert.Equal(
            shown.Split(' '),
            new ItemFilterInfo { NowItemFilterTab = tab }
                .FilterItem(Holding("1", "Box", "CR53", "Charm", "Unknown").Items)
                .Select(item => item.StaticID)
        );

    /// <summary>
    /// The rule acts only on the drop it names and only while the activity runs, which it no longer
    /// does two days later. IncludeItemIDs beats the exclusion and also narrows the candidates to
    /// the items it lists.
    /// </summary>
    [Theory]
    [InlineData("{DropIDs:'Loot',ItemIDs:'CR53'}", 0, "CR11")]
    [InlineData("{DropIDs:'Loot',ItemIDs:'CR53',IncludeItemIDs:'CR53'}", 0, "CR53")]
    [InlineData("{DropIDs:'Other',ItemIDs:'CR53'}", 0, "CR53 CR11")]
    [InlineData("{DropIDs:'Loot',ItemIDs:'CR53'}", 2, "CR53 CR11")]
    public void ARunningActivityKeepsItemsOutOfADrop(string rule, int daysLater, string candidates)
    {
        Table<ActivityStaticData>("ID\nFair");
        var fair = new ActivityDBSetting
        {
            ActivityID = "Fair",
            ExcludeInfos = [StaticDataHelper.LoadJsonData<ActivityExcludeDropInfo>(rule)!],
        };
        Advance(TimeSpan.FromDays(daysLater));

        var rows = ItemStaticData.GetTagItemStaticDatas(
            [
                ["Catalyst"],
            ],
            new() { DropID = "Loot" },
            DropInfo.CreateDropInfo("Loot", new() { SettingList = [fair] })
        );

        Assert.Equal(candidates.Split(' '), rows.Select(row => row.ID));
    }

    /// <summary>
    /// Gives one unit of each id, in the order passed, which the backpack test relies on.
    /// </summary>
    private static ItemContainer Holding(params string[] ids) =>
        new() { Items = [.. ids.Select(id => ItemData.CreateItemData(id, 1, id))] };

    /// <summary>
    /// Room is the capacity minus what is held and can go below zero: 3 roles in a bag for 2 give
    /// -1. Three worn artifacts and one loose in a bag of 10 leave 9.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 2, 1, 48)]
    [InlineData(true, 2, 3, 0, -1)]
    [InlineData(false, 10, 1, 3, 9)]
    [InlineData(false, 1, 1, 0, 0)]
    public void StorageGivesOutOnlyWhatTheBagHasRoomForAndWornArtifactsTakeNone(
        bool isRole,
        int bag,
        int held,
        int worn,
        int room
    )
    {
        // Both capacities get the same value, so a wrong result points to what was counted and not
        // to which limit was read.
        var account = new AccountData();
        (account.AccountSaveData.RolePackMaxCount, account.AccountSaveData.ArtifactPackMaxCount) = (bag, bag);
        account.RoleDataContainer.Roles.AddRange(Enumerable.Range(0, isRole ? held : 0).Select(_ => new RoleData()));
        account.Artifacts.Datas.AddRange(Enumerable.Range(0, isRole ? 0 : held).Select(_ => new ArtifactData()));
        account.Artifacts.Datas.AddRange(Enumerable.Range(0, worn).Select(_ => new ArtifactData { EquipRole = "R1" }));

        Assert.Equal(room, LibraryData.BagRoom(account, isRole));
    }
}
