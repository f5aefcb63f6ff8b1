/*
 * Tests the ledger, through which an account's items, heroes, quests and levels change, and the
 * answer that it builds for the client. The constructor swaps in small tables and logs in, and
 * xUnit makes a new instance for each test, so every test starts from the same account. Edits then
 * run against a clock that the tests move by hand, and the results are worked out from the rows of
 * those tables.
 */
namespace Velmora.LocalServer.Tests.Ledgers;

public sealed class LedgerTests : RouteTest
{
    public LedgerTests()
    {
        UseSmallWorld();
        // Energy is item 3 and gains one every 600 seconds; its cap comes from the level table
        // below, 60 at level 1.
        Table<ItemStaticData>(
            """
            ID@ItemType@MaxCount@ItemCollectSecond@ItemCollectMax@ItemDayResetCount
            1@Currency@1000@@@
            3@Currency@@600@10@
            39@Currency@@@@3
            70@DayAP@@@@
            71@WeekAP@@@@
            91@QuestExp@@@@
            H076@Role@@@@
            Charm@Artifact@@@@
            """
        );
        Table<AccountLevelStaticData>("Level@ExpToNextLevel@MaxEnergy@AddEnergy\n1@100@60@0\n2@100@62@20\n3@100@64@30");
        Table<QuestGroupStaticData>("ID@Type\nG@Diary");
        Table<QuestStaticData>(
            """
            ID@Group@Condition@ConditionID@ConditionValue@ConditionCount@ResetType
            Coins@G@UseItemCount@1@@50@Day
            Week@G@UseItemCount@1@@500@Week
            Level3@G@AccountLV@@3@1@
            Days@G@LoginDay@@@7@
            """
        );
        LogIn(adjust: it => it.SetCount("1", 100));
    }

    [Fact]
    public void ARefusalUndoesWhatCameBeforeIt()
    {
        var before = StoredAccounts();

        // Of 100 coins the first 60 can be paid and the second 60 cannot, as 40 are left. The hero
        // and the first payment must then vanish as well.
        Assert.Throws<Refusal>(() =>
            Edit(it =>
            {
                it.Grant("H076");
                it.Spend("1", 60);
                it.Spend("1", 60);
            })
        );
        // A negative price would add coins instead of taking them, so it is refused.
        Assert.Throws<Refusal>(() => Edit(it => it.Spend("1", -5)));
        Assert.Throws<Refusal>(() => Edit(it => it.Spend(it.Account.RoleDataContainer.Leader!)));

        // A later change must not carry the abandoned one in from memory.
        Edit(_ => { });
        Assert.Equal(before, StoredAccounts());
    }

    [Fact]
    public void EnergyRegeneratesBeforeItIsSpentAndNotWhileItIsFull()
    {
        // Five hours would be worth 30 energy, yet spending 60 leaves nothing, so the stack had
        // not grown past its cap of 60.
        Advance(TimeSpan.FromHours(5));
        Assert.Equal(0, Edit(it => it.Spend("3", 60)).CostItems.Single().NowItem!.Count);

        Advance(TimeSpan.FromMinutes(35));
        var left = Edit(it => it.Spend("3", 2)).CostItems.Single().NowItem!;

        // Thirty-five minutes bring three energy, of which two are spent. The next is due 40
        // minutes after the stack was emptied, so the five minutes already waited are kept.
        Assert.Equal(
            (1, 60, Noon.AddHours(5).AddMinutes(40)),
            (left.Count, left.TimeCollect!.MaxCount, left.NextGetTime)
        );
    }

    [Fact]
    public void EveryEntryOfAStackCarriesItsLastCount()
    {
        var result = Edit(it =>
        {
            it.Grant("1", 5000);
            it.Spend("1", 30);
        });

        // The grant takes 100 coins to the cap of 1000, and the payment then leaves 970. The drop
        // was recorded before the payment but must show 970 too.
        Assert.Equal([970, 970], result.CostItems.Concat(result.Drop.Items).Select(entry => entry.NowItem!.Count));
    }

    [Fact]
    public void AStackBecomesHeroesAndArtifactsThatSortByAgeAndMayOverfillABag()
    {
        var result = Edit(it =>
        {
            it.Grant("H076", 60);
            it.Grant("Charm", 2);
        });

        var ids = result.Drop.Items.ConvertAll(entry => entry._id);
        // Equal to its own distinct, ordinally sorted copy, the list of ids has no duplicates and
        // already runs in the order of creation.
        Assert.Equal(ids.Distinct().Order(StringComparer.Ordinal), ids);
        Assert.Equal((64, 2), (Account.RoleDataContainer.Roles.Count, Account.Artifacts.Datas.Count));
        Assert.Equal("Charm", result.CollectDatas.Single().StaticID);
        Assert.StartsWith("RoleFull_", Assert.Throws<Refusal>(() => Edit(it => it.RequireBagRoom())).WireText);
    }

    [Fact]
    public void LevelsBringEnergyAHigherCapAndTheirQuests()
    {
        Assert.Empty(Edit(it => it.Grant("91", 90)).Quests);

        var result = Edit(it => it.Grant("91", 120));

        var energy = result.CostItems.Single().NowItem!;
        // The two grants make 210 experience; levels 1 and 2 take 100 each, which leaves 10 at
        // level 3. Energy rises by 20 and 30 from 60 to 110, above the new cap of 64.
        Assert.Equal((3, 10), (result.AccountInfo!.LV, result.AccountInfo.Exp));
        Assert.Equal((110, 64), (energy.Count, energy.TimeCollect!.MaxCount));
        Assert.True(result.Quests.Single() is { StaticID: "Level3", IsFinish: true });
        Assert.Null(Account.ItemContainer.GetItemDataByStaticID("91"));
    }

    [Fact]
    public void ANewDayAndANewWeekResetWhatIsTheirs()
    {
        Edit(it =>
        {
            it.Spend("1", 70);
            it.Spend("39", 2);
            it.Grant("70", 20);
            it.Grant("71", 50);
        });

        // Each call moves the clock on from the last, so the rows show days 0, 1 and 5. The 70
        // coins spent fill the daily quest only to its 50. The last quest counts the days on which
        // the account was seen, so it reaches 3 and not 6.
        Assert.Equal(
            [(50, 70, 1, 1, 20, 50), (0, 70, 2, 3, 0, 50), (0, 0, 3, 3, 0, 0)],
            new[] { 0, 1, 4 }.Select(AfterDays)
        );

        (int, int, int, long, long, long) AfterDays(int days)
        {
            Advance(TimeSpan.FromDays(days));
            Edit(it => it.CatchUp());
            var items = Account.ItemContainer;
            return (
                CountOf("Coins"),
                CountOf("Week"),
                CountOf("Days"),
                items.GetItemCount("39"),
                items.GetItemCount("70"),
                items.GetItemCount("71")
            );
        }

        int CountOf(string quest) => Account.QuestContainer.GetQuestByStaticID(quest)!.Count;
    }
}
