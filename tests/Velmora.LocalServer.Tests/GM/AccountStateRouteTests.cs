/*
 * Exercises the developer routes that rewrite account state: level, statuses, stages, Wardens and
 * the cloning of an account. The constructor turns developer mode on before each test logs in.
 * Tests call a route, then compare its reply with the stored Account, often against values noted
 * before the call.
 */
using Velmora.LocalServer.Account;

namespace Velmora.LocalServer.Tests.GM;

/// <summary>The developer's changes to the Captain, statuses, stages, Wardens and whole accounts.</summary>
public sealed class AccountStateRouteTests : RouteTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the flag is set before any login.
    /// </summary>
    public AccountStateRouteTests() => IsDeveloper = true;

    [Fact]
    public void LevelsAddedBringEachLevelsEnergyAndAResetLevelMayBeLower()
    {
        LogIn(adjust: it => it.SetLevel(5));
        var energy = Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID);
        // Going from 5 to 8 reaches levels 6, 7 and 8, and the energy of each must be added.
        var gifts = Enumerable.Range(6, 3).Sum(level => AccountLevelStaticData.GetStaticData(level)!.AddEnergy);

        Assert.Equal(8, Call(AccountRoutes.GMAddLV, new GMAccountChange { GMAddLV = 3 }).LV);
        Assert.Equal(energy + gifts, Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID));

        // For a reset, the same field is the level to set and not a number to add. It may lie
        // below the current level, and 999 is cut to the highest.
        var reset = Call(AccountRoutes.GMResetLV, new GMAccountChange { GMAddLV = 2 });
        Assert.Equal((2, 0), (reset.LV, reset.Exp));
        var top = AccountLevelStaticData.MaxLV;
        Assert.Equal(top, Call(AccountRoutes.GMResetLV, new GMAccountChange { GMAddLV = 999 }).LV);
    }

    [Fact]
    public void AStatusIsPutOnStretchedAndTakenOffAsEnded()
    {
        LogIn();
        // A status with a lifetime, since the test moves its end.
        var row = ServerStatusStaticData.Rows.First(row => row.LifeTime > 0);
        var change = new GMStatusChange { StaticID = row.ID, Time = 90 };
        AssertRefused("StatusNotHeld", ServerStatusRoutes.GMAddAccountStatusEndTime, change);

        Call(ServerStatusRoutes.GMAddAccountStatus, change);
        // Read after the status is put on, so the next check measures only the 90 minutes that the
        // second call adds.
        var end = Account.StatusContainer.GetStatus(row.ID)!.EndTime;
        Call(ServerStatusRoutes.GMAddAccountStatusEndTime, change);
        Assert.Equal(end.AddMinutes(90), Account.StatusContainer.GetStatus(row.ID)!.EndTime);

        var removed = Call(ServerStatusRoutes.GMRemoveAccountStatus, change);
        // The reply still lists the removed status, marked as expired, although the account no
        // longer holds it.
        Assert.True(removed.AccountStatusList.Single().IsExpired);
        Assert.Null(Account.StatusContainer.GetStatus(row.ID));
        AssertRefused("StatusNotFound", ServerStatusRoutes.GMAddAccountStatus, new GMStatusChange { StaticID = "?" });
    }

    [Fact]
    public void StagesArePassedWithAllTheirStarsAndResetToNothing()
    {
        // A new account, so that the passed scenes come from the route.
        LogIn(EAccountState.New);
        var passed = Call(SceneRoutes.GMPassAllSceneData);
        Assert.Equal(SceneStaticData.Rows.Count, passed.Scenes.Count(scene => scene.HasPass));

        var story = SceneStaticData.MainLineScenes.ElementAt(3).ID;
        var one = Call(SceneRoutes.GMResetSceneData, new SceneData { StaticID = story });
        Assert.Equal((0, 0), (one.StarCount, one.PassCount));
        Assert.False(Account.SceneDataContainer.IsPass(story));
        AssertRefused("SceneNotFound", SceneRoutes.GMResetSceneData, new SceneData { StaticID = "nowhere" });

        Assert.DoesNotContain(Call(SceneRoutes.GMResetAllSceneData).Scenes, scene => scene.StarCount > 0);
    }

    [Fact]
    public void DeletingAllWardensSparesThoseInUseAndBorrowedOnesChangeNoRoster()
    {
        // The first account only lends its Wardens. The second login is the one the routes below
        // act for.
        var own = LogIn(EAccountState.MidGame);
        LogIn(EAccountState.MidGame);
        // CanCost is false for a Warden in use. The IDs are noted before the deletion, which must
        // leave exactly these.
        var inUse = Account.RoleDataContainer.Roles.Where(role => !role.CanCost).Select(role => role._id).ToHashSet();
        Assert.NotEmpty(inUse);

        var result = Call(RoleRoutes.GMDeleteAllRoles);
        Assert.Equal(inUse, Account.RoleDataContainer.Roles.Select(role => role._id).ToHashSet());
        // The deleted Wardens give items back.
        Assert.NotEmpty(result.CostItems);

        var wanted = own.RoleDataContainer.Roles.Take(2).Select(role => role._id).ToList();
        // The wanted IDs travel in one string joined by '~', and LV carries the owner's CUID here,
        // not a level.
        var borrowed = Call(
            RoleRoutes.GMQueryFightRoles,
            new GMRoleRequest { RoleID = string.Join('~', wanted), LV = own.Info.CUID }
        );
        Assert.Equal(wanted, borrowed.Roles.Select(role => role._id));
        // The borrowed Wardens appear in the reply only and are not added to the caller's roster.
        Assert.Equal(inUse.Count, Account.RoleDataContainer.Roles.Count);
    }

    [Fact]
    public void ACloneHasItsOwnLoginAndNumberAndTheOriginalStaysAsItWas()
    {
        var original = LogIn(EAccountState.MidGame, it => it.SetCount("1", 1234));
        // Noted before cloning, so the count at the end shows that just one account was added and
        // the two refused clones stored nothing.
        var before = StoredAccounts();
        var login = Login(ELoginType.ID_Password, "copy-of-robin", "moth");

        Call(GMRoutes.GMCloneAccount, login);
        AssertRefused("GMCloneLoginTaken", GMRoutes.GMCloneAccount, login);
        AssertRefused("GMCloneNeedsLogin", GMRoutes.GMCloneAccount, Login(ELoginType.ID_Password, "x", ""));

        // Logs in as the copy, so Account means the copy from here on.
        var copy = LogIn(login);
        Assert.NotEqual(original.Info.CUID, copy.Info.CUID);
        Assert.NotEqual(original.ID, copy.ID);
        Assert.Equal(1234, Account.ItemContainer.GetItemCount("1"));
        Assert.Equal(original.RoleDataContainer.Roles.Count, Account.RoleDataContainer.Roles.Count);
        Assert.Equal(before.Count + 1, StoredAccounts().Count);
        // The copy keeps the password it was cloned with, and another one is refused.
        AssertRefused(
            LoginInfo.PasswordError,
            AccountRoutes.Login,
            Login(ELoginType.ID_Password, "copy-of-robin", "candle")
        );
    }
}
