/*
 * Checks the rules that account objects apply themselves: levelling, bag prices, hatching, status
 * expiry and sums, patch domains, comparers, change logs and what a login prints. Tests whose
 * rules rest on static rows load them first, through Table or LoadStatuses, because the objects
 * look their rows up by level or StaticID. End times are set relative to Noon, so expiry does not
 * depend on the real date.
 */
namespace Velmora.Game.Tests.Account;

public sealed class AccountRulesTests : GameTest
{
    [Theory]
    [InlineData(1, 99, 1, 99)]
    [InlineData(1, 350, 3, 50)]
    [InlineData(59, 900, 60, 400)]
    [InlineData(60, 900, 60, 0)]
    [InlineData(7, 900, 7, 0)]
    public void ExperienceCarriesOverLevelsUpToTheLastRow(int level, int gain, int newLevel, int rest)
    {
        // A gain pays for one row after another: 350 at level 1 spends 100 and 200, leaving 50 at
        // level 3. The last row's cost of 1 isn't charged, so the 400 left over from level 59
        // stays at 60. A gain made at 60 itself is dropped, as is one at level 7, which has no
        // row.
        Table<AccountLevelStaticData>("Level@ExpToNextLevel\n1@100\n2@200\n3@300\n59@500\n60@1");
        var info = new AccountInfo { LV = level };

        info.AddExp(gain);

        Assert.Equal((newLevel, rest), (info.LV, info.Exp));
    }

    /// <summary>
    /// The price follows the size reached: two equipment steps cost 30 from 100 but 35 from 145.
    /// Fifty role steps from 50 are allowed and the fifty-first is not. A refusal, which zero steps
    /// also get, reports a cost of 0.
    /// </summary>
    [Theory]
    [InlineData(EBagCountType.Equip, 100, 2, true, 30)]
    [InlineData(EBagCountType.Equip, 145, 2, true, 35)]
    [InlineData(EBagCountType.Role, 50, 50, true, 1_000 + 200 + 400 + 400)]
    [InlineData(EBagCountType.Role, 50, 51, false, 0)]
    [InlineData(EBagCountType.Artifact, 200, 1, false, 0)]
    [InlineData(EBagCountType.Artifact, 100, 0, false, 0)]
    public void EachBagStepCostsWhatItsNewSizeAsks(EBagCountType bag, int size, int steps, bool isPossible, int cost)
    {
        var saved = new AccountSaveData();
        saved.SetNowBagMaxCount(bag, size);
        Assert.Equal((isPossible, cost), saved.GetExpandCost(bag, steps));
    }

    [Fact]
    public void HatchExperienceTurnsIntoWholeItemsAndKeepsTheRest()
    {
        // An item takes 45 points, so 44 gives nothing but is kept. The next 50 make 94, which is
        // two items and 4 left over.
        var saved = new AccountSaveData();
        Assert.Null(saved.AddHatchExp(44));

        var hatched = saved.AddHatchExp(50)!.Item!;

        Assert.Equal(("25", 2L, 4), (hatched.StaticID, hatched.Count, saved.HatchExp));
    }

    /// <summary>
    /// A Day status lasts out its day: 11 hours before noon is still today, 13 hours before is
    /// yesterday. The VIP perk outlives its end time, and an ID without a row counts as expired
    /// however late it ends.
    /// </summary>
    [Theory]
    [InlineData("Hourly", -1, true)]
    [InlineData("Daily", -11, false)]
    [InlineData("Daily", -13, true)]
    [InlineData("Perk", -999, false)]
    [InlineData("Unknown", 999, true)]
    public void AStatusExpiresByItsRow(string id, int endsInHours, bool isExpired)
    {
        LoadStatuses();
        Assert.Equal(isExpired, AccountStatusData.Create("s", id, Noon.AddHours(endsInHours)).IsExpired);
    }

    [Fact]
    public void SumsAndTheFreeTakeOffCountExpiredStatusesButNeverOneWithoutARow()
    {
        LoadStatuses();
        var statuses = new AccountStatusDataContainer();
        statuses.OnUpdate(new AccountStatusData { StaticID = "Unknown" });
        Assert.False(statuses.IsNeedQuery);

        // The second Hourly replaces the first by StaticID, so with Unknown the list holds three.
        // The display leaves out Unknown, and the sum is 0.25 + 0.5 although Hourly has ended.
        statuses.OnUpdate([
            new() { StaticID = "Hourly" },
            new() { StaticID = "Daily" },
            new() { StaticID = "Hourly", EndTime = Noon.AddDays(-1) },
        ]);

        Assert.True(statuses.IsNeedQuery);
        Assert.Equal(
            (3, 2, 0.75f),
            (statuses.List.Count, statuses.GetDisplayStatus().Count, statuses.SumRate(EStatusDisplayType.Gold))
        );
        // Unlike the sum, this lookup leaves out the ended Hourly, though its type and condition
        // match.
        Assert.Equal(
            "Daily",
            Assert.Single(statuses.GetListByStatuTypeAndCondition(EServerStatus.DropBonus, "x")).StaticID
        );
        Assert.Equal("25%", statuses.GetStatus("Hourly")!.StaticData!.RateString);

        Assert.False(statuses.IsFreeDressUp);
        statuses.OnUpdate(new AccountStatusData { StaticID = "Event", EndTime = Noon.AddDays(-3) });
        Assert.True(statuses.IsFreeDressUp);
    }

    [Fact]
    public void TheBulletinRotatesItsDomainsAndOffersNoRedirectedVersion()
    {
        var bulletin = new BulletinInfo
        {
            PathDomain = "a",
            PathDomains = "b~~c",
            AvailableVersions = ["1", "2"],
            RedirectVersion = "2",
        };
        // The chain runs a, b, c and then ends. The empty entry between the two tildes is skipped,
        // and a domain outside the chain has no successor.
        Assert.Equal(["b", "c", null, null], new[] { "a", "b", "c", "x" }.Select(bulletin.GetNextPatchDomain));
        Assert.Equal((false, true), (bulletin.CanUpdateVersion("1"), bulletin.CanUpdateVersion("2")));
    }

    [Theory]
    [InlineData(EComparer.Lt, "3 4 5")]
    [InlineData(EComparer.Ltn, "3 4")]
    [InlineData(EComparer.Gt, "5 6")]
    [InlineData(EComparer.Gtn, "6")]
    [InlineData(EComparer.Ne, "3 4 6")]
    [InlineData(EComparer.Between, "4 5")]
    public void AConditionAcceptsTheValuesOfItsComparer(EComparer comparer, string accepted)
    {
        // Values 3 to 6 are tried. Lt and Gt include 5 itself, while Ltn and Gtn are the strict
        // forms. Between includes both ends and takes them in either order, as 5 and 4 show.
        var condition = new ValueCondition
        {
            Comparer = comparer,
            Value1 = 5,
            Value2 = 4,
        };
        Assert.Equal(accepted, string.Join(' ', Enumerable.Range(3, 4).Where(condition.CheckCondition)));
    }

    [Fact]
    public void TheChangeLogKeepsWhatWasRemoved()
    {
        var (hero, coins) = (new ServerLog(), new ServerLog());
        var role = new RoleData
        {
            _id = "r1",
            StaticID = "H1",
            LV = 9,
            Exp = 5,
        };

        ServerLog.SetLogData(hero, new DropItem { RoleData = role }, inIsAdd: false);
        ServerLog.SetLogData(
            coins,
            new DropItem
            {
                Item = new() { StaticID = "1", Count = 30 },
                NowItem = new() { Count = 70 },
            },
            inIsAdd: false
        );

        // A removed role is logged as -1 with the role itself kept. A removed stack negates its
        // count and takes Now from NowItem, not from a subtraction.
        Assert.Equal(
            (ELogDataType.Role, "r1", -1, 0, role),
            (hero.DataType, hero.DataID, hero.Diff, hero.Now, hero.DelRoleData)
        );
        Assert.Equal((ELogDataType.Item, "1", -30, 70), (coins.DataType, coins.StaticID, coins.Diff, coins.Now));
    }

    [Fact]
    public void ALoginNeverWritesOutItsCredential()
    {
        // For a device login the ID is itself the credential, so the text must leave out LoginID
        // as well as a password.
        Assert.DoesNotContain(
            "secret",
            new LoginInfo { LoginType = ELoginType.DeviceID, LoginID = "secret" }.ToString()
        );
        Assert.DoesNotContain("secret", LoginInfo.CreateSimpleBuildinLoginInfo("rook", "secret").ToString());
    }

    /// <summary>
    /// Perk and Event stop before Rate and ConditionValue, so those cells are absent. They share a
    /// type and differ in source, which lets one test show a perk that doesn't expire and another
    /// an ended event that still counts.
    /// </summary>
    private static void LoadStatuses() =>
        Table<ServerStatusStaticData>(
            """
            ID@Type@DisplayType@StatusSource@LifeTimeType@Rate@ConditionValue
            Hourly@DropBonus@Gold@Account@Hour@0.25@x
            Daily@DropBonus@Gold@Account@Day@0.5@x
            Perk@FreeDressUp@None@VIP@Hour
            Event@FreeDressUp@None@Activity@Day
            """
        );
}
