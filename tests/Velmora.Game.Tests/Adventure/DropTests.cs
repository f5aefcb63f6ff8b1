/*
 * Checks how drop rows become items: rolling, previews, schedules, bonuses, summon picks,
 * equipment and merging. The constructor loads the items, roles and activity that rows refer to. A
 * test then adds its rows with Drops, asks through Request, and compares the Describe text, which
 * also fixes the order of the entries. Rates of 0 and 1 make most outcomes certain; only the large
 * roll test and the unweighted equipment grade allow for chance.
 */
namespace Velmora.Game.Tests.Adventure;

public sealed class DropTests : GameTest
{
    private const string Columns =
        "DropID@TagString@Rate@MinItemCount@MaxItemCount@Group@GroupWeight@MinDropCount@MaxDropCount@ActivityIDs@DropFun@ExtraTagInfos\n";

    public DropTests()
    {
        Table<ActivityStaticData>("ID\nFair");
        Table<RoleStaticData>("ID@InitStar@ConnectArtifact\nH1@5@A1\nH2@5@A2\nH3@5@");
        Table<EquipmentStaticData>("ID@MinClassLV@MaxClassLV\nE1@2@3");
        // Iron, Tin and 75 share the Ore tag, but 75 is never rolled and only shows in previews.
        // Token belongs to the Fair activity and is closed unless that runs.
        Table<ItemStaticData>(
            """
            ID@ItemType@Tags@ActivityID@Value
            1@Currency@@@
            2@Currency@@@
            75@Material@Ore@@
            Iron@Material@Ore@@
            Tin@Material@Ore@@
            Token@Currency@@Fair@
            Charm@EquipCharm@@@5
            H1@Role@@@
            H2@Role@@@
            H3@Role@@@
            A1@Artifact@@@
            A2@Artifact@@@
            E1@Equipment@@@
            """
        );
    }

    [Fact]
    public void AHundredThousandRollsMatchTheWeights()
    {
        const int Rolls = 100_000;
        // The rows' rates add up to the group's chance, 0.5 + 0.3, and the weights then pick the
        // row. Token's weight of 50 drops out because its activity is closed. Item 1 thus gets 0.8
        // × 6/10 = 0.48, and each ore 0.8 × 1/10 / 2 = 0.04.
        Drops("D@1@0.5@1@3@G@6\nD@2@0.3@@@G@3\nD@Ore@0@@@G@1\nD@Token@0@@@G@50");

        var entries = Enumerable
            .Range(0, Rolls)
            .SelectMany(_ => DropStaticData.DropItems(Request("D")).Items)
            .ToLookup(entry => entry.ItemStaticDataID);

        // The group pays 80% of the time, split 6:3:1 over its open rows; two ores share the last.
        Assert.Equal(["1", "2", "Iron", "Tin"], entries.Select(item => item.Key).Order(StringComparer.Ordinal));
        // The tolerance is four standard deviations of a binomial count: about 632 around 48,000
        // for item 1.
        foreach (var (item, share) in new[] { ("1", 0.48), ("2", 0.24), ("Iron", 0.04), ("Tin", 0.04) })
            Assert.Equal(share * Rolls, entries[item].Count(), 4 * Math.Sqrt(Rolls * share * (1 - share)));
        Assert.Equal(2, entries["1"].Average(entry => entry.Count), 0.02);
    }

    /// <summary>
    /// A failed rate, a count of zero or an item that can't drop ends its own drop ID, but the next
    /// ID still rolls. A row with no drops to make or a closed activity is only skipped. In the
    /// first case 3 × 5 + 1 makes 16 in one stack, while roles stay separate. A maximum below the
    /// minimum yields the minimum.
    /// </summary>
    [Theory]
    [InlineData("D@1@1@5@5@@@3@3\nD@2@1\nD@1@1", "1x16 2x1")]
    [InlineData("D@1@1\nD@2@0\nD@Iron@1\nE@Tin@1", "1x1 Tinx1")]
    [InlineData("D@1@1\nD@2@1@0@0\nD@Iron@1", "1x1")]
    [InlineData("D@1@1\nD@Token@1\nD@Iron@1", "1x1")]
    [InlineData("D@1@1\nD@75@1\nD@Iron@1", "1x1")]
    [InlineData("D@1@1@@@@@0@0\nD@Iron@1", "Ironx1")]
    [InlineData("D@1@1@@@@@@@Fair\nD@Iron@1", "Ironx1")]
    [InlineData("D@1@1@@@@@@@@@{Tag:'2',Min:4,Max:4}", "1x1 2x4")]
    [InlineData("D@H1@1@@@@@2@2", "H1x1 H1x1")]
    [InlineData("D@1@1@5@1", "1x5")]
    public void ARollSumsStacksAndEndsADropAtItsFirstMiss(string rows, string expected)
    {
        Drops(rows);
        Assert.Equal(expected, Describe(DropStaticData.DropItems(Request("D~E")).Items));
    }

    [Fact]
    public void AnEmptyScheduleClosesWhatNoScheduleLeavesOpen()
    {
        Drops("D@Token@1@@@@@@@Fair");
        // A new request holds an empty schedule, in which no activity runs. A null schedule means
        // no check at all, so the same row opens.
        Assert.Null(DropStaticData.GetDropFirstItem(new() { DropIDs = ["D"] }));
        Assert.Equal("Token", DropStaticData.GetDropFirstItem(DropInfo.CreateDropInfo("D", null))?.StaticID);
    }

    [Fact]
    public void ARunningActivityExcludesItemsUntilItEnds()
    {
        Drops("D@Ore@1");
        var request = DropInfo.CreateDropInfo("D", Schedules.Running("Fair"));
        // While Fair runs, the setting narrows drop D to Tin alone. A day later the activity is
        // over and all three ores are listed again.
        request.ActivityDBSettingContainer!.SettingList[0].ExcludeInfos =
        [
            new() { DropIDs = "D", IncludeItemIDs = "Tin" },
        ];

        Assert.Equal("Tinx1", Describe(DropStaticData.CreateShowDropItems(request, false)));
        Advance(TimeSpan.FromDays(1));
        Assert.Equal("75x1 Ironx1 Tinx1", Describe(DropStaticData.CreateShowDropItems(request, false)));
    }

    [Fact]
    public void BonusesBuildOnTheRolledCountAndExtraDropsStayApart()
    {
        Drops("D@1@1@10@10\nD@Iron@1@5@5\nD@Tin@1\nD@H1@1\nX@1@1@7@7");
        // Each bonus works from the rolled count, not from the last bonus: 10 + 5 + 5 gives 20,
        // not 22. Iron gets 5 + 2 + 3, and Tin, which the first bonus ignores, 1 + 3. The dispatch
        // bonus doesn't apply here.
        var request = Request("D");
        request.DropBonusSettingList =
        [
            DropBonusSetting.Create(
                EServerStatusGroup.VIP,
                "{TargetType:'EpisodeID',IgnoreID:['Tin'],CountMultiplier:0.5}"
            )!,
            new()
            {
                TargetType = EBonusTargetType.ItemType,
                IDs = ["Currency"],
                CountMultiplier = 0.5f,
            },
            new()
            {
                TargetType = EBonusTargetType.ItemTag,
                IDs = ["Ore"],
                AddCount = 3,
                AddCountProbability = 1,
            },
            new() { TargetType = EBonusTargetType.DispatchQuest, CountMultiplier = 9 },
        ];
        // The second setting has no rate and adds nothing. The first one's seven stay a separate
        // entry instead of joining the 20.
        request.ExtraDropSettingList = [new() { DropID = "X", DropRate = 1 }, new() { DropID = "X" }];

        var result = DropStaticData.DropItems(request);

        // Half of five iron rounds to the even 2.
        Assert.Equal("1x20 Ironx10 Tinx4 H1x1 1x7", Describe(result.Items));
        // A bonus with no source set is reported as Account.
        Assert.Equal(
            [(EServerStatusGroup.VIP, 5), (EServerStatusGroup.Account, 5)],
            result.Items[0].BonusList.Select(bonus => (bonus.StatusSource, bonus.Count))
        );
    }

    [Fact]
    public void SummonPicksShareTheirTemplatesWeightAndLeaveTheOrdinaryRows()
    {
        Drops("D@Role@1@@@G@90\nRoles@Role@0@@@T@8\nArts@Artifact@0@@@T@2");
        var request = Request("D");
        // The template weights are split among the picks: 8 over two roles is 4 each, and 2 over
        // their connected artifacts is 1 each. The ordinary row keeps its 90.
        request.SummonDropInfo = new()
        {
            SummonFunctionSetting = new() { RoleDropID = "Roles", ArtifactDropID = "Arts" },
            AddRoleIDs = ["H1", "H2"],
        };

        var group = Assert.Single(DropStaticData.GetStaticDataGroups("D", request));

        Assert.Equal(
            [("H1", 4f), ("H2", 4f), ("A1", 1f), ("A2", 1f), ("Role", 90f)],
            group.Drops.Select(row => (row.TagString, row.GroupWeight))
        );
        // The picks come first and are not repeated by the Role row, which adds only H3.
        Assert.Equal(
            ["H1", "H2", "A1", "A2", "H3"],
            DropStaticData.GetDropAllItemStaticList("D", request).Select(item => item.ID)
        );
        // The split must work on copies, since table rows are shared by later requests.
        Assert.Equal(8, DropStaticData.GetStaticDatas("Roles")[0].GroupWeight);
    }

    /// <summary>
    /// Fixed counts add up, 5 + 5, but a count that varies from 2 to 9 is shown as 1. With
    /// duplicates on, rows stay apart. A tag that matches nothing ends the list, as a miss ends a
    /// roll.
    /// </summary>
    [Theory]
    [InlineData("D@1@1@5@5\nD@2@1@2@9\nD@1@1@5@5\nD@2@1@2@9", false, "1x10 2x1")]
    [InlineData("D@1@1@5@5\nD@1@1@5@5", true, "1x5 1x5")]
    [InlineData("D@1@1\nD@Nothing@1\nD@2@1", false, "1x1")]
    [InlineData("D@Ore@1@@@@@@@@{IgnoreIDs:'75~Tin'}\nD@Tin@1", false, "Ironx1 Tinx1")]
    public void APreviewListsEveryOutcome(string rows, bool showDuplicates, string expected)
    {
        Drops(rows);
        Assert.Equal(expected, Describe(DropStaticData.CreateShowDropItems(Request("D"), showDuplicates)));
    }

    [Theory]
    [InlineData("{EquipClassRates:[0,1],EquipSet:'Oak'}", "", 3, "Oak")]
    [InlineData("{EquipClassRates:[0,0,1]}", "", 2, "")]
    [InlineData("{EquipClassRates:[1],EquipSet:'Oak'}", "{EquipClassRates:[0,1]}", 3, "")]
    [InlineData("{EquipSet:'Oak'}", "", null, "")]
    public void DroppedEquipmentFollowsTheFunctionOfTheRowThatGaveIt(
        string function,
        string replacement,
        int? classLV,
        string set
    )
    {
        // The first row is closed, so its set must not reach the piece.
        Drops($"D@E1@1@@@@@@@Fair@{{EquipSet:'Closed'}}\nD@E1@1@@@@@@@@{function}");
        var entry = Assert.Single(DropStaticData.DropItems(Request("D")).Items);
        // An empty replacement leaves the row's function in force. Any other takes over whole: the
        // third case loses Oak because the replacement names no set.
        entry.ReplaceDropFun = replacement;
        var piece = new EquipmentData { StaticID = "E1" };

        entry.ProcessRandomEquipment(piece);

        // Without class weights the grade is drawn from the row's whole range.
        Assert.InRange(piece.ClassLV, classLV ?? 2, classLV ?? 3);
        Assert.Equal(set, piece.Set);
    }

    [Fact]
    public void MergingSumsStacksIntoCopiesAndKeepsTheLargestTotal()
    {
        DropResult first = new() { Items = [Money(100, total: 400), new() { RoleData = new() { StaticID = "H1" } }] };
        // The huge count is capped at 2,147,483,647, so the sum is that plus 100 and 50. The same
        // role entry appears in both results and is kept twice.
        DropResult second = new() { Items = [Money(long.MaxValue, total: 900), Money(50, total: 450), first.Items[1]] };

        var merged = DropResult.CreateMergeDropResult([first, null, second]);

        Assert.Equal("1x2147483797 H1x1 H1x1", Describe(merged.Items));
        Assert.Equal(900, merged.Items[0].NowItem?.Count);
        // The merge sums into a new stack, so the first result still holds 100.
        Assert.Equal(100, first.Items[0].Count);

        static DropItem Money(long count, long total) =>
            new() { Item = ItemData.CreateTempItemData("1", count), NowItem = ItemData.CreateTempItemData("1", total) };
    }

    [Fact]
    public void CharmsCostMoneyByTheirOwnRate()
    {
        var charms = DropItem.CreateTempDropItemByStaticItem("Charm", 3);
        // Three charms of Value 5 give 15 experience, and the money is 9.8 times that, 147.
        Assert.Equal((15, 147), (charms.ConvertToStrengthenExp, charms.ConvertToStrengthenExpToMoney));
    }

    [Fact]
    public void UnknownItemsAndBrokenCellsAreLoggedAndLeftOut()
    {
        ExpectError("[Ghost]不存在");
        ExpectError("解Json 失敗");
        // The extra cell is split at the tilde before parsing, so the broken half is logged while
        // the other still adds item 2.
        Drops("D@1@1@@@@@@@@@{Tag:~{Tag:'2'}");

        Assert.Null(DropItem.CreateShowOnlyDropReward("Ghost", 1));
        Assert.Equal("1x1 2x1", Describe(DropStaticData.DropItems(Request("Missing~D")).Items));
    }

    private static void Drops(string rows) => Table<DropStaticData>(Columns + rows);

    /// <summary>
    /// Passes an empty schedule, so anything tied to an activity is closed unless a test builds its
    /// own request.
    /// </summary>
    private static DropInfo Request(string dropIDs) => DropInfo.CreateDropInfo(dropIDs, new());

    /// <summary>
    /// Roles carry no Item and are written as one.
    /// </summary>
    private static string Describe(List<DropItem> entries) =>
        string.Join(' ', entries.Select(entry => $"{entry.ItemStaticDataID}x{entry.Item?.Count ?? 1}"));
}
