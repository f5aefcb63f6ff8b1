/*
 * Checks the automatic star upgrade of heroes from the panel down to the server's account. Open
 * prepares one ready target with free and locked copies and opens the panel, whose proposed rows
 * the tests then confirm, clear, fill by hand or have refused. Two tests grant heroes of their own
 * instead, for a long list and for a case with nothing to propose. Results are read from both
 * sides: the rows from the panel, the stars, locks and coins from the server.
 */
namespace Velmora.Journeys.Roles;

public sealed class AutoUpgradeJourney : HeadlessGame
{
    /// <summary>
    /// Read from the server's account at each use, so it shows what was stored and not what the
    /// panel believes.
    /// </summary>
    private List<RoleData> Stored => Server.Account.RoleDataContainer.GetRolesByStaticID("H801");

    [Fact]
    public void ARowIsPromotedWithTheFreeCopiesThatItProposed()
    {
        Open();
        Assert.Equal("1 chosen", Text("SelectUpgradeCount"));
        var proposed = Find<RoleAutoUpgradePanel>().FinalUpgradeList.Single();
        Assert.DoesNotContain(proposed.MaterialList, role => role.IsLock);
        // Both figures are taken before the upgrade, since the coins left are checked against them
        // afterwards.
        var (price, coins) = (
            Find<RoleAutoUpgradePanel>().CostMoney,
            Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID)
        );

        Click("UpgradeAll");
        Click("MessageBox/OK");
        See("SuccessAutoUpgrdeMessageBox");

        // Of the four granted, the target rose from two stars to three, its two free copies were
        // used up and the locked copy stayed.
        Assert.Equal([(3, false), (2, true)], Stored.Select(role => (role.Star, role.IsLock)));
        Assert.Equal(coins - price, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
    }

    [Fact]
    public void AClearedRowIsFilledByHandAndTheSettingsBuildTheRowsAfresh()
    {
        Open();
        Click("ClearAll");
        Assert.Equal("0 chosen", Text("SelectUpgradeCount"));
        Click("RoleAutoUpgradeUI");
        // Card[0] twice, because a picked card leaves the list and the next one moves up. No card
        // is left afterwards, so the locked copy is not offered either.
        AddFromList("RoleAutoUpgradePanel/Card[0]");
        AddFromList("RoleAutoUpgradePanel/Card[0]");
        Assert.Equal(("1 chosen", 0), (Text("SelectUpgradeCount"), Count("RoleAutoUpgradePanel/Card")));

        // The row is emptied first, so finding it ready after Done shows that the rows were built
        // again.
        Click("ClearAll");
        Click("Setting");
        Click("TwoStar");
        Click("Done");
        // Lesser Wardens of no class stay, whatever their stars.
        Assert.True(Assert.Single(Find<RoleAutoUpgradePanel>().SelectRoleInfoList).CanUpgrade);
        Assert.False(Find<RoleAutoUpgradePanel>().FilterInfo.TwoStar);
    }

    [Fact]
    public void ARowFarDownTheListTakesTheMaterialsPickedForIt()
    {
        // Six targets and twelve copies give each row exactly two, so the copies freed by clearing
        // the last row are the ones it takes back.
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                foreach (var target in it.Grant("H801", 6))
                    target.RoleData!.LV = target.RoleData.MaxLV;
                it.Grant("H801", 12);
            }
        );
        Click("Heroes");
        Click("AutoUpgrade");
        var rows = Find<RoleAutoUpgradePanel>().SelectRoleInfoList;
        var target = rows[5].TargetRole;

        Click("RoleAutoUpgradeUI[5]/ClearAll");
        Click("RoleAutoUpgradeUI[5]");
        AddFromList("RoleAutoUpgradePanel/Card[0]");
        AddFromList("RoleAutoUpgradePanel/Card[0]");

        Assert.Equal(target, rows[5].TargetRole);
        Assert.All(rows, row => Assert.True(row.CanUpgrade));
        Assert.Equal("6 chosen", Text("SelectUpgradeCount"));
    }

    [Fact]
    public void ARefusedUpgradeIsLeftToTheRequestLayerAndKeepsTheRows()
    {
        Open();
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.UpgradeRoles))
        {
            Click("UpgradeAll");
            Click("MessageBox/OK");
            // The refusal stays in force until the request has arrived and its answer has had time
            // to be handled.
            WaitUntil(() => Server.Requests(RoleRoutes.UpgradeRoles).Count > 0);
            Pass(1);
        }
        Assert.False(IsShown("MessageBox") || IsShown("SuccessAutoUpgrdeMessageBox"));
        Assert.Equal("1 chosen", Text("SelectUpgradeCount"));
        Assert.Equal([2, 2, 2, 2], Stored.Select(role => role.Star));
    }

    [Fact]
    public void LockedHeroesAreNeverProposedAsMaterial()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                var target = it.Grant("H801")[0].RoleData!;
                target.LV = target.MaxLV;
                foreach (var copy in it.Grant("H801", 2))
                    copy.RoleData!.IsLock = true;
            }
        );
        Click("Heroes");
        Click("AutoUpgrade");
        // Time passes first, so that a panel or message that comes late would still be caught.
        Pass(0.5);
        Assert.False(IsShown("RoleAutoUpgradePanel") || IsShown("ButtomPopupMessage"));
    }

    /// <summary>
    /// Grants four H801: a target at its top level, two free copies and a locked one, with coins
    /// enough for the price.
    /// </summary>
    private void Open()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                var target = it.Grant("H801")[0].RoleData!;
                target.LV = target.MaxLV;
                it.Grant("H801", 2);
                it.Grant("H801")[0].RoleData!.IsLock = true;
                it.SetCount(ItemStaticData.MoneyItemID, 100_000);
            }
        );
        Click("Heroes");
        Click("AutoUpgrade");
        See("RoleAutoUpgradePanel");
    }
}
