/*
 * Turns materials a player owns into goods whose quality depends on the materials' combined score.
 * Single and multiple crafts follow one path: the commodity and recipe are checked, the named
 * materials are matched to the account, and a shared routine prices, charges and grants. Checks on
 * the request, stock and score come before anything is spent, and the purchase record is updated
 * last, after the product is granted.
 */
using Velmora.LocalServer.Equipment;

namespace Velmora.LocalServer.Store;

/// <summary>Crafting: owned materials reach a grade by their score, and the grade's drop is made for a lowered price.</summary>
public sealed partial class StoreHandler
{
    private const string NotACraftMaterial = "NotACraftMaterial";
    private const string CraftScoreTooLow = "CraftScoreTooLow";
    private const string CraftLocked = "CraftLocked";
    private const int MostCraftsAtOnce = 100;

    public CraftCommodityResult Craft(CraftCommodityRequest inRequest)
    {
        var (row, craft) = CraftOf(inRequest.CommodityStaticData, inRequest.CraftStaticData);
        var materials = OwnMaterials(inRequest.CostMaterials, craft);
        Require(materials.Count <= craft.MaterialCount, NotACraftMaterial);
        return Answer(MakeCrafts(new CraftCommodityResult(), row, craft, materials, 1), EServerEvent.BuyCommodity);
    }

    /// <summary>Several crafts at once, in the materials store only; each craft must reach a grade on its share of the score.</summary>
    public MultiCraftCommodityResult MultiCraft(MultiCraftCommodityRequest inRequest)
    {
        var (row, craft) = CraftOf(inRequest.CommodityStaticData, inRequest.CraftStaticData);
        Require(row.Store == StoreStaticData.CraftMaterialsStoreID, NotOnSale);
        Require(inRequest.MultiCraftCount is >= 1 and <= MostCraftsAtOnce);
        var materials = OwnMaterials(inRequest.CostMaterials, craft);
        return Answer(
            MakeCrafts(new MultiCraftCommodityResult(), row, craft, materials, inRequest.MultiCraftCount),
            EServerEvent.BuyCommodity
        );
    }

    /// <summary>
    /// Refreshing the park's building levels from the account level has to precede CanCraft, so
    /// that the lock check sees current levels.
    /// </summary>
    private (CommodityStaticData Row, CraftStaticData Craft) CraftOf(CommodityStaticData? row, CraftStaticData? craft)
    {
        var store = row?.StoreStaticData;
        Require(row is not null && store is { IsCraft: true } && craft is not null, NotOnSale);
        Require(
            store.CheckIsActivitOpenOrRemain(Schedule) && Schedule.IsActivityOpenOrRemain(row.ActivityID),
            NotOnSale
        );
        Account.HavenScienceParkData.RefreshBuildingLV(Account.Info.LV);
        Require(HavenScienceParkData.CanCraft(store, Account), CraftLocked);
        Require(Account.Info.LV >= row.AccountLv, CraftLocked);
        return (row, craft);
    }

    /// <summary>The materials as the account holds them: only identifiers and counts are read from the request.</summary>
    private List<DropItem> OwnMaterials(List<DropItem>? named, CraftStaticData craft)
    {
        // The pattern refuses both a null and an empty list.
        Require(named is [_, ..]);
        List<DropItem> owned = [];
        foreach (var entry in named)
        {
            if (entry.Equipment is { } sent)
            {
                var piece = Account.EquipmentContainer.Datas.Find(each => each._id == sent._id);
                Require(piece is not null, "EquipmentNotFound");
                Require(!piece.IsLock && !piece.IsEquiped, "EquipmentInUse");
                // Compares references: an identifier sent twice finds the same object in the
                // container, so one piece cannot score twice.
                Require(owned.TrueForAll(other => other.Equipment != piece), "EquipmentNamedTwice");
                owned.Add(new() { Equipment = piece });
            }
            else
            {
                var id = entry.ItemStaticDataID;
                // A count below one is refused, and an item may appear in one entry only, so its
                // whole amount must be given there.
                Require(entry.Count >= 1 && id is not null && owned.TrueForAll(other => other.ItemStaticDataID != id));
                owned.Add(new() { Item = ItemData.CreateTempItemData(id, entry.Count) });
            }
        }
        // Each material needs a positive base score and a tag the recipe accepts; missing static
        // data yields null, which fails the comparison with true.
        Require(
            owned.TrueForAll(material =>
                material.BaseCraftScore > 0 && material.ItemStaticData?.CheckTag(craft.MaterialTagSet) == true
            ),
            NotACraftMaterial
        );
        return owned;
    }

    /// <summary>
    /// Generic so that both callers get their own result type back, filled in. Callers pass a count
    /// of at least one, which the division by it relies on.
    /// </summary>
    private T MakeCrafts<T>(
        T result,
        CommodityStaticData row,
        CraftStaticData craft,
        List<DropItem> materials,
        int times
    )
        where T : ServerBaseResult
    {
        var record = OwnRecord(row);
        RequireOffered(row, record);
        // All or nothing: if 5 are asked for and only 3 can be bought, the request is refused
        // rather than cut down.
        Require(record.GetNowCanBuyCount(Account.VIPInfo, times) == times, "No Count");

        var park = Account.HavenScienceParkData;
        // Summed as long to avoid overflow, then divided with the remainder dropped: a score of
        // 1000 over 3 crafts gives 333 each. The next line caps the share at the int maximum
        // instead of wrapping.
        var share = materials.Sum(material => (long)material.MultiCraftScore) / times;
        var grade = park.GetScoreLVIndex(craft, int.CreateSaturating(share));
        // Grades count from one, so grade 1 takes DropList[0], and a grade of zero means the share
        // reached none.
        Require(grade >= 1 && craft.DropList.Count >= grade, CraftScoreTooLow);

        // The reduction is given fresh temporary items, built from the record's cost entries,
        // together with the number of crafts.
        var price = park.ReducedMoneyCostProcess(
            [
                .. record
                    .GetCostInfo("")
                    .Items.Select(item => new DropItem
                    {
                        Item = ItemData.CreateTempItemData(item.StaticID, item.Count),
                    }),
            ],
            times
        );
        foreach (var cost in price)
            Spend(cost.ItemStaticDataID ?? "", cost.Count);
        this.UseUpMaterials(materials, result);
        // The drop is rolled once for the whole request and its counts are multiplied below: a
        // roll of 2 with 5 crafts grants 10.
        var product = DropStaticData.DropItems(craft.DropList[grade - 1], Schedule);
        // An entry without an Item needs space in the bag, which must be checked before the grant.
        if (product.Items.Exists(entry => entry.Item is null))
            RequireBagRoom();
        foreach (var entry in product.Items)
            entry.Count *= times;
        Grant(product);

        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + times, TimeHelper.NowTime);
        Count(EQuestCondition.BuyCommodity, times, row.ID);
        result.CommodityRecord = record;
        return result;
    }
}
