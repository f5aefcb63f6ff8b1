/*
 * Tours the backpack three times: with an ordinary stock, with nothing in it, and with the bags at
 * their limits. BackpackStop.Fill stocks the account for the ordinary and the full tour, and its
 * two counts make the difference between them. The empty tour clears the containers instead. In
 * all three the account is prepared in the callback given to StartInLobby, and only then is the
 * backpack opened by clicks.
 */
namespace Velmora.Tools.Tour;

/// <summary>The backpack's pages with an ordinary collection, with their filters, the sale and the bag boxes.</summary>
public sealed class BackpackStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => Fill(it, pieces: 40, artifacts: 12));
        Click("OpenBackpack");
        Look("Equipment");
        Click("EquipBackpackPanel/Ring");
        Look("Rings");
        // Back to all parts before the filter and the sale, which would otherwise be looked at
        // with only the rings chosen.
        Click("EquipBackpackPanel/All");
        Click("EquipBackpackPanel/Filter");
        Look("EquipmentFilter");
        Click("MainStat");
        Look("StatChoice");
        Click("EquipPropertySelectTipPanel/AttackRate");
        Click("EquipFilterTipPanel/Close");
        Click("EquipBackpackPanel/SortOut");
        Click("EquipBackpackPanel/AutoSelect");
        Look("EquipmentRule");
        Click("AutoEquipSelectPanel/Close");
        Click("SelectAll");
        Look("EquipmentSale");
        Click("EquipBackpackPanel/Sell");
        Look("EquipmentSaleAsk");
        // The sale is only asked about and then cancelled, and the tour moves on to the worn
        // pieces.
        Click("Cancel");
        Click("BackpackPanel/RoleEquip");
        Look("Worn");
        Click("BackpackPanel/Artifact");
        Look("Artifacts");
        Click("ArtifactBackpackPanel/Filter");
        Look("ArtifactFilter");
        Click("ArtifactFilterTipPanel/Close");
        Click("ArtifactBackpackPanel/SortOut");
        Click("ArtifactBackpackPanel/AutoSelect");
        Look("ArtifactRule");
        // These two choices alter the rule before its panel is closed, so the ArtifactSale look
        // comes after a changed rule, unlike the equipment sale, where the rule is closed
        // untouched.
        Click("AutoArtifactSelectPanel/Enhance/0");
        Click("AutoArtifactSelectPanel/Star/5");
        Click("AutoArtifactSelectPanel/Close");
        Look("ArtifactSale");
        Click("BackpackPanel/SwitchProp");
        Look("Stones");
        Click("SwitchPropBackpackPanel/High");
        Look("HighStones");
        Click("BackpackPanel/NormalItem");
        Look("Items");
        Click("MaterialItemBackpackPanel/Catalyst");
        Look("Catalysts");
        Click("MaterialItemBackpackPanel/Item[0]");
        Look("CatalystTip");
        Click("CatalystInfoTipPanel/Close");
        // Opened by a direct call, to show CA01 whatever its place in the list. The account must
        // own it, since the lookup's result is taken as not null; Fill gives three of each
        // catalyst.
        CatalystInfoTipPanel.ShowPanel(
            LobbyToolBarUIControl.Instance?.SceneObject.Parent,
            GameControl.Account.ItemContainer.GetItemDataByStaticID("CA01")!
        );
        See("CatalystInfoTipPanel/CatalystObtainWayItemUI");
        Look("CatalystSoldInAChapter");
        Click("CatalystInfoTipPanel/Close");
        Click("BackpackPanel/Artifact");
        Click("ArtifactBackpackPanel/Expand");
        Click("ExpandBagPackCountPopUp/More");
        Look("EnlargeArtifacts");
        Click("ExpandBagPackCountPopUp/Confirm");
        Look("Enlarged");
        Click("ExpandCountPopUp/OK");
    }

    /// <summary>Loose pieces of every part and artifacts of every kind, beyond what the state wears.</summary>
    internal static void Fill(Ledger ledger, int pieces, int artifacts)
    {
        var (rows, kinds) = (EquipmentStaticData.Rows.ToList(), ArtifactStaticData.Rows.ToList());
        // The remainder starts the rows again when there are more pieces than rows, and gives
        // levels 0 to 15 in turn: 40 pieces run through them twice and end at level 7.
        for (var at = 0; at < pieces; at++)
            ledger.Grant(rows[at % rows.Count].ID)[0].Equipment!.LV = at % 16;
        // Locks the first artifact and then one in five: of 12, those at 0, 5 and 10.
        for (var at = 0; at < artifacts; at++)
            ledger.Grant(kinds[at % kinds.Count].ID)[0].Artifact!.IsLock = at % 5 == 0;
        // Leaves ten places over, but stays between 100 and 600: 40 pieces give 50, raised to 100,
        // while 600 give 610, cut to 600, so the full bag has no room over.
        ledger.Account.AccountSaveData.SetNowBagMaxCount(
            EBagCountType.Equip,
            Math.Min(600, Math.Max(100, pieces + 10))
        );
        // No spare places are added here: 12 artifacts get a bag of 100, and 200 get exactly 200.
        ledger.Account.AccountSaveData.SetNowBagMaxCount(
            EBagCountType.Artifact,
            Math.Min(200, Math.Max(100, artifacts))
        );
        foreach (
            var stone in ItemStaticData.Rows.Where(row =>
                row.ItemType is EItemType.SwitchPropStone or EItemType.Catalyst
            )
        )
            ledger.SetCount(stone.ID, 3);
    }
}

/// <summary>The backpack of a Captain who owns no equipment, artifacts or stones.</summary>
public sealed class BackpackEmptyStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                // Only equipment and artifacts are cleared. The StonesEmpty look relies on the
                // PastPrologue state having no stones of its own.
                it.Account.EquipmentContainer.Datas.Clear();
                it.Account.Artifacts.Datas.Clear();
            }
        );
        Click("OpenBackpack");
        Look("EquipmentEmpty");
        Click("BackpackPanel/Artifact");
        Look("ArtifactsEmpty");
        Click("BackpackPanel/SwitchProp");
        Look("StonesEmpty");
    }
}

/// <summary>The backpack with its bags at their largest and full.</summary>
public sealed class BackpackFullStop : TourStop
{
    protected override void Visit()
    {
        // 600 and 200 are the upper limits that Fill sets for the two bags, so a larger count
        // would grant more than the bag's size.
        StartInLobby(EAccountState.Rich, it => BackpackStop.Fill(it, pieces: 600, artifacts: 200));
        Click("OpenBackpack");
        Look("EquipmentFull");
        Click("BackpackPanel/Artifact");
        Look("ArtifactsFull");
        Click("ArtifactBackpackPanel/Expand");
        Look("AtLargest");
        // Called directly, as nothing in this tour tries to add a piece to the full bag; its
        // Expand button then leads to the enlarging screen a second time.
        BackPackNotEnoughPopUp.ShowPanel(EBagCountType.Equip);
        See("BackPackNotEnoughPopUp");
        Look("BagFull");
        Click("BackPackNotEnoughPopUp/Expand");
        Look("AtLargestAgain");
    }
}
