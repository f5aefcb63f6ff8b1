/*
 * Tests the route that enlarges an account's bags for starglass. Each test logs in with an account
 * adjusted to the case, calls the route, and compares the answer or the refusal with what the
 * account then holds.
 */
namespace Velmora.LocalServer.Tests.Items;

public sealed class BagRouteTests : RouteTest
{
    private static readonly Route Expand = ItemRoutes.ExpandBagCount;

    [Fact]
    public void ABagGrowsByItsStepsAndEachStepIsPricedByTheSizeThatItReaches()
    {
        // Two steps of five take the bag from 95 to 100 and then 105; they cost 20 and 30, so 50
        // starglass in all.
        LogIn(adjust: it => it.Account.AccountSaveData.RolePackMaxCount = 95);
        var before = StarglassHeld();

        var result = Call<ExpandBagCountResult>(
            Expand,
            new ExpandBagCountRequest { Type = EBagCountType.Role, ExpandCount = 2 }
        );

        Assert.Equal((105, 105), (result.AccountSaveData!.RolePackMaxCount, Account.AccountSaveData.RolePackMaxCount));
        Assert.Equal(before - (20 + 30), StarglassHeld());
    }

    /// <summary>
    /// The largest int guards the arithmetic: five times as many places do not fit in an int, and a
    /// wrapped size could pass for a small one. The cast 7 names no bag, so it fails as a bad
    /// request and not for its size.
    /// </summary>
    [Theory]
    [InlineData(EBagCountType.Equip, -1, "BagAtMaxSize")]
    [InlineData(EBagCountType.Equip, 0, "BagAtMaxSize")]
    [InlineData(EBagCountType.Equip, int.MaxValue, "BagAtMaxSize")]
    [InlineData(EBagCountType.Artifact, 21, "BagAtMaxSize")]
    [InlineData((EBagCountType)7, 1, Refusal.BadRequest)]
    public void AStepCountThatCannotBeTakenIsRefusedAndCostsNothing(EBagCountType type, int steps, string errorID)
    {
        LogIn();
        AssertRefused(errorID, Expand, new ExpandBagCountRequest { Type = type, ExpandCount = steps });
    }

    [Fact]
    public void ABagAtItsLargestSizeCannotGrow()
    {
        LogIn(adjust: it => it.Account.AccountSaveData.ArtifactPackMaxCount = 200);
        AssertRefused("BagAtMaxSize", Expand, new ExpandBagCountRequest { Type = EBagCountType.Artifact });
    }

    [Fact]
    public void EnlargingWithoutTheStarglassIsRefused()
    {
        LogIn(adjust: it => it.SetCount(AccountSaveData.ExpandCostItemID, 14));
        AssertRefused("NotEnoughItem", Expand, new ExpandBagCountRequest { Type = EBagCountType.Equip });
        Assert.Equal(100, Account.AccountSaveData.EquipPackMaxCount);
    }

    private long StarglassHeld() => Account.ItemContainer.GetItemCount(AccountSaveData.ExpandCostItemID);
}
