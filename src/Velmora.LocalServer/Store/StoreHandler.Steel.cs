/*
 * Sells forged equipment for items. BuySteel checks the request, pays and raises the record's
 * counts, then hands over to Forge, which grants the pieces. Both work on the account's steel
 * data, which is refreshed for the account's level before it is used.
 */
using Velmora.LocalServer.Haven;

namespace Velmora.LocalServer.Store;

/// <summary>Forging in the Haven's steel store: the buildings lower the price and better the class of each piece.</summary>
public sealed partial class StoreHandler
{
    private const string NoSuchSet = "LegendSetNotOffered";

    private BuyCommodityResult BuySteel(BuyCommodityRequest inRequest, CommodityStaticData inRow)
    {
        HavenGates.RequireOpen(Account, HavenGates.SteelStoreScene);
        var steel = Account.HavenSteelStoreData;
        steel._id ??= Account.Info._id;
        steel.RefreshBuildingLV(Account.Info.LV);

        int count = inRequest.Count;
        Require(IsOnSale(inRow), NotOnSale);
        Require(count is >= 1 and <= CommodityStaticData.Maximum_BuyCommondity);
        string? set = null;
        if (inRow.IsLegendSteel)
        {
            // The request can name only one set, so a legend purchase is one piece. For other
            // steel the set stays null and Forge adds none.
            Require(count == 1);
            set = inRequest.ExtraInfo?.LegendEquipSet;
            Require(set is not null && LegendSetsOf(inRow).Contains(set), NoSuchSet);
        }
        var record = OwnRecord(inRow);
        RequireOffered(inRow, record);
        Require(record.GetNowCanBuyCount(Account.VIPInfo, count) == count, "No Count");
        RequireBagRoom();
        Pay(record, count, inRequest.SelcetCostItemID);
        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + count, TimeHelper.NowTime);
        Forge(inRow, count, steel, set);
        Count(EQuestCondition.BuyCommodity, count, inRow.ID);
        return Answer(new BuyCommodityResult { CommodityRecord = record }, EServerEvent.BuyCommodity);
    }

    /// <summary>Each piece is made on its own, with the furnace's class weights and, for a legend piece, the chosen set.</summary>
    private void Forge(CommodityStaticData row, int count, HavenSteelStoreData steel, string? set)
    {
        // Parsed into a local object, so the set added below does not reach the stored
        // EquipClassRates.
        var function = JObject.Parse(steel.EquipClassRates);
        if (set is not null)
            function[nameof(DropFunctionInfo.EquipSet)] = set;
        for (int piece = 0; piece < count; piece++)
        {
            // With a drop, each pass builds its own result; without one, each pass grants
            // ItemCount of the item, so 3 bought at ItemCount 2 give 6.
            var forged =
                row.Drops != ""
                    ? steel.ReplaceClassRate(DropInfo.CreateDropInfo(row.Drops, Schedule))
                    : new DropResult { Items = [DropItem.CreateTempDropItemByStaticItem(row.ItemID, row.ItemCount)] };
            foreach (var entry in forged.Items)
            {
                // Set before Grant, which needs the weights and set on the entry it is given.
                entry.ReplaceDropFun = function.ToWireText();
                Grant(entry);
            }
        }
    }

    /// <summary>
    /// The item's own sets count only if there is at least one; an unknown item or an empty list
    /// falls back to GetSetIDList.
    /// </summary>
    private static List<string> LegendSetsOf(CommodityStaticData row) =>
        EquipmentStaticData.GetStaticData(row.ItemID)?.SetList is [_, ..] sets
            ? sets
            : EquipmentSetStaticData.GetSetIDList();
}
