/*
 * Works out what a purchase gives: the item, its name and whether it stacks. A commodity may sell
 * a fixed item, roll from drop tables, or follow the player's picks in a connected summon.
 * GetItemID settles the last case by fetching the summon's record and passing it to
 * GetItemIDByConnectSummonCommodityRecord.
 */
namespace Velmora.Game.Store.Commodities;

public sealed partial class CommodityStaticData
{
    public ItemStaticData? DropItemStaticData => ItemStaticData.GetStaticData(ItemID);
    public CostInfo? ExtraDropInfo => CostInfo.CreateCostInfoFromJson(ExtraDrop);
    public string CommodityName =>
        Name.Length > 0 ? LocalizationText.GetText(Name) : DropItemStaticData?.ItemName ?? "";
    public string BannerTemplate => StaticDataHelper.GetNowLanguageTemplate(LocalizationBanner);

    public string MaterialString =>
        LocalizationText.GetFormat(
            "UI_Haven_CraftingMaterial",
            Store == StoreStaticData.CharmCraftStoreID
                ? LocalizationText.GetText("UI_Haven_Equipment")
                : StoreStaticData?.StoreName ?? ""
        );

    /// <summary>The item sold, which for a commodity tied to a summon follows the player's picks there.</summary>
    public string GetItemID(StoreRecordContainer? inRecords) =>
        GetItemIDByConnectSummonCommodityRecord(
            HasConnectSummon ? inRecords?.GetNewCommodityRecordByStaticID(ConnectSummonID) : null
        );

    /// <summary>
    /// Falls back to ItemID when there is no connected summon or its setting yields no item.
    /// </summary>
    public string GetItemIDByConnectSummonCommodityRecord(CommodityRecord? inRecord) =>
        ConnectSummonSetting?.GetItemID(inRecord) ?? ItemID;

    /// <summary>
    /// With a connected summon the commodity's own name is ignored, and an item that is not in the
    /// table gives an empty name.
    /// </summary>
    public string GetCommodityName(StoreRecordContainer? inRecords) =>
        ConnectSummonSetting is null
            ? CommodityName
            : ItemStaticData.GetStaticData(GetItemID(inRecords))?.ItemName ?? "";

    /// <summary>Whether all that a purchase can give stacks, so that several may be bought at once.</summary>
    public bool CanDropItemStack(ActivityDBSettingContainer? inSchedule)
    {
        // A fixed item decides alone; Drops is read only when ItemID finds no item.
        if (DropItemStaticData is { } item)
            return item.CanStack;

        var request = DropInfo.CreateDropInfo(Drops, inSchedule);
        // One item that does not stack, in any tag of any row, makes the result false. Drops that
        // lead to no rows give true, as All does on an empty sequence.
        return request
            .DropIDs.SelectMany(dropID => DropStaticData.GetStaticDatas(dropID, request))
            .All(row =>
                row.DropTagInfoList.All(pick =>
                    ItemStaticData.GetTagItemStaticDatas(pick.TagSetting, row, request).All(listed => listed.CanStack)
                )
            );
    }
}
