/*
 * Checks that the debug routes work on a developer's server and are refused as unknown elsewhere.
 * A test sets IsDeveloper before it logs in, or leaves it off to play an ordinary server. Refusals
 * are checked by comparing StoredAccounts before and after, and accepted calls by reading the
 * account or the database again.
 */
using Velmora.LocalServer.Items;

namespace Velmora.LocalServer.Tests.GM;

/// <summary>What a developer's server does for the panel, and that no other server does it.</summary>
public sealed class DeveloperRouteTests : RouteTest
{
    /// <summary>Debug routes whose names do not say GM, so that only their mark keeps them from players.</summary>
    public static TheoryData<Route> UnprefixedDebugRoutes =>
        [
            GuildRoutes.AllowReceiveGuildCheckInReward,
            GuildRoutes.ClearGuildCheckInDonatedAidCount,
            GuildRoutes.ClearJoinGuildCoolDown,
            GuildRoutes.ClearPlayerGuildData,
            GuildRoutes.RefreshGuildQuests,
            GuildItemRoutes.AddGuildItem,
            GuildItemRoutes.AddGuildMoney,
            GuildItemRoutes.AddGuildCourage,
        ];

    [Theory]
    [MemberData(nameof(UnprefixedDebugRoutes))]
    public void ADebugRouteSentByHandIsUnknownWithoutDeveloper(Route route)
    {
        LogIn();
        // Taken after the login, which itself stores an account, so any difference later comes
        // from the refused routes.
        var before = StoredAccounts();
        AssertRefused("UnknownRoute", route);
        // A route that does say GM gets the same answer, so the reply does not show that it
        // exists.
        AssertRefused("UnknownRoute", ItemRoutes.GMAddItem, ItemData.CreateTempItemData("1", 5));
        Assert.Equal(before, StoredAccounts());
    }

    [Fact]
    public void AnArenaTestRoomIsHandedOutOnlyByADevelopersServer()
    {
        var arena = new CreateRoomRequest { SceneID = SceneStaticData.PVPSceneID };
        LogIn();
        AssertRefused("UnknownScene", RoomRoutes.CreateRoomByScene, arena);

        // The same request is sent again after a login in developer mode, so only the server's
        // mode differs.
        IsDeveloper = true;
        LogIn();
        var room = Call(RoomRoutes.CreateRoomByScene, arena);
        // The mark is read from the stored room, not from the reply.
        Assert.True(
            Database.Transact(() => Database.Find<Velmora.LocalServer.Rooms.StoredRoom>(room._id))!.IsDeveloperTest
        );
    }

    [Fact]
    public void AnAddedItemIsStoredAndComesBackAsTheRewardShown()
    {
        IsDeveloper = true;
        LogIn(adjust: it => it.SetCount("1", 100));

        var result = Call(ItemRoutes.GMAddItem, ItemData.CreateTempItemData("1", 250));

        // The reply shows the 250 added, while the account holds 100 + 250 = 350.
        Assert.Equal(("1", 250L), (result.Drop.Items.Single().ItemStaticDataID, result.Drop.Items.Single().Count));
        Assert.Equal(350, Account.ItemContainer.GetItemCount("1"));
    }

    /// <summary>
    /// A count must be positive. H012 becomes one record for each unit, so its count has a limit,
    /// and the last case exceeds it by one.
    /// </summary>
    [Theory]
    [InlineData("no such item", 1, "ItemNotFound")]
    [InlineData("1", 0, "GMCountNotPositive")]
    [InlineData("1", -4, "GMCountNotPositive")]
    [InlineData("H012", ItemHandler.MostGMRecords + 1, "GMCountTooLarge")]
    public void AnItemThatCannotBeAddedIsRefusedAndNothingChanges(string itemID, long count, string errorID)
    {
        IsDeveloper = true;
        LogIn();
        var before = StoredAccounts();
        AssertRefused(errorID, ItemRoutes.GMAddItem, ItemData.CreateTempItemData(itemID, count));
        Assert.Equal(before, StoredAccounts());
    }

    [Fact]
    public void AddedWardensAreRecordsOfTheirOwn()
    {
        IsDeveloper = true;
        var heroes = LogIn().RoleDataContainer.Roles.Count;
        Call(ItemRoutes.GMAddItem, ItemData.CreateTempItemData("H012", 3));
        // Counts distinct IDs, so three Wardens that shared one ID would fail here.
        Assert.Equal(heroes + 3, Account.RoleDataContainer.Roles.Select(role => role._id).Distinct().Count());
    }

    /// <summary>
    /// A null errorID means the size is accepted. Zero is a valid size, while -1 is refused with
    /// the same error as a size that is too large.
    /// </summary>
    [Theory]
    [InlineData(EBagCountType.Role, 0, null)]
    [InlineData(EBagCountType.Equip, 37, null)]
    [InlineData(EBagCountType.Artifact, -1, "BagAtMaxSize")]
    public void ABagSizeIsSetFromNothingToItsLargest(EBagCountType type, int size, string? errorID)
    {
        IsDeveloper = true;
        LogIn();
        var request = new GMBagSizeRequest { EBagCountType = type, SetBackPackCount = size };
        if (errorID is not null)
            AssertRefused(errorID, ItemRoutes.GMSetBackPack, request);
        else
            Assert.Equal(size, Call(ItemRoutes.GMSetBackPack, request).AccountSaveData!.GetNowBagMaxCount(type));

        // The largest size is accepted and one more is refused, leaving the stored size at the
        // largest.
        var largest = AccountSaveData.GetBagMaxCount(type);
        request.SetBackPackCount = largest;
        Call(ItemRoutes.GMSetBackPack, request);
        request.SetBackPackCount = largest + 1;
        AssertRefused("BagAtMaxSize", ItemRoutes.GMSetBackPack, request);
        Assert.Equal(largest, Account.AccountSaveData.GetNowBagMaxCount(type));
    }
}
