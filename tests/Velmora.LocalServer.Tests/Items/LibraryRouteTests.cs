/*
 * Tests taking heroes and other kinds out of the library and selling them from it. Each test
 * stores copies while logging in, sends a request that lists kinds with their counts, and then
 * looks at the library, the bags and the money. An entry whose copies are all gone stays in the
 * library with a count of zero.
 */
namespace Velmora.LocalServer.Tests.Items;

public sealed class LibraryRouteTests : RouteTest
{
    [Fact]
    public void ATakeOutGivesOneDropEachAndKeepsTheEmptiedEntry()
    {
        // The count is taken as a number at login, before the call adds the three heroes.
        var before = LogIn(EAccountState.MidGame, it => it.Store("H012", 3)).RoleDataContainer.Roles.Count;

        var result = Call(LibraryRoutes.TakeOutLibrary, Request(("H012", 3)));

        Assert.Equal(3, result.Drop.Items.Count(entry => entry.RoleData?.StaticID == "H012"));
        Assert.Equal(
            (0L, before + 3),
            (Account.LibraryContainer.GetData("H012")!.ItemData.Count, Account.RoleDataContainer.Roles.Count)
        );
        Assert.Equal(Account.LibraryContainer.GetData("H012")!._id, Assert.Single(result.LibraryDatas)._id);
    }

    [Fact]
    public void ASaleBringsWhatUntouchedCopiesFetch()
    {
        LogIn(EAccountState.MidGame, it => it.Store("A001", 2));
        var money = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);

        Call(LibraryRoutes.SellLibrarys, Request(("A001", 2)));

        // The expected price comes from fresh library data for the same two copies, so the test
        // follows the price tables; only the money among the proceeds is compared.
        var price = LibraryContainer.GetDatasSellDropResult([LibraryData.CreateLibraryTempData("A001", 2)]);
        Assert.Equal(
            money
                + price
                    .Items.Where(entry => entry.ItemStaticDataID == ItemStaticData.MoneyItemID)
                    .Sum(entry => entry.Count),
            Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID)
        );
        Assert.Equal(0, Account.LibraryContainer.GetData("A001")!.ItemData.Count);
    }

    /// <summary>
    /// These rows depend on the stock that the test below sets up. With 30 copies of A001 held,
    /// taking out 21 fails for the size of the request and not for a shortage. Zero, a negative
    /// count and the largest long must all be turned down as counts, and A002 is never stored, so
    /// it has no entry at all.
    /// </summary>
    public static TheoryData<Route, string, long, string> WhatTheLibraryForbidsChangesNothingCases =>
        new()
        {
            { LibraryRoutes.TakeOutLibrary, "A001", 21, "LibraryTakeOutTooMany" },
            { LibraryRoutes.TakeOutLibrary, "H012", 3, "RoleFull" },
            { LibraryRoutes.SellLibrarys, "A009", 1, "LibraryProtected" },
            { LibraryRoutes.SellLibrarys, "A001", 0, "NotEnoughItem" },
            { LibraryRoutes.SellLibrarys, "A001", -1, "NotEnoughItem" },
            { LibraryRoutes.SellLibrarys, "A001", long.MaxValue, "NotEnoughItem" },
            { LibraryRoutes.SellLibrarys, "A002", 1, "LibraryNotFound" },
        };

    [Theory]
    [MemberData(nameof(WhatTheLibraryForbidsChangesNothingCases))]
    public void WhatTheLibraryForbidsChangesNothing(Route route, string id, long count, string error)
    {
        LogIn(
            EAccountState.MidGame,
            it =>
            {
                it.Store("A001", 30);
                it.Store("A009", 1);
                it.Store("H012", 3);
                // Room is left for exactly two more heroes, so that taking out three is one too
                // many although three are stored.
                it.Account.AccountSaveData.RolePackMaxCount = it.Account.RoleDataContainer.Roles.Count + 2;
            }
        );

        AssertRefused(error, route, Request((id, count)));
    }

    [Fact]
    public void AKindNamedTwiceIsRefused()
    {
        LogIn(EAccountState.MidGame, it => it.Store("A001", 4));

        // Four copies are held and the two entries ask for two in all, so the stock would suffice;
        // the repeated kind alone causes the refusal.
        AssertRefused(Refusal.BadRequest, LibraryRoutes.SellLibrarys, Request(("A001", 1), ("A001", 1)));
    }

    private static LibraryRequest Request(params (string ID, long Count)[] entries) =>
        new() { LibraryDatas = [.. entries.Select(entry => LibraryData.CreateLibraryTempData(entry.ID, entry.Count))] };
}
