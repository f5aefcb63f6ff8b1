/*
 * Carries the commodity, store and craft rows as one setting and hands each list to its own row
 * type.
 */
namespace Velmora.Game.Store;

/// <summary>The store tables, kept in a setting.</summary>
public sealed class StoreSetting : ITableSetting
{
    public const string Name = "Setting/StoreSetting";

    public List<CommodityStaticData> CommodityStaticDataList = [];
    public List<StoreStaticData> StoreStaticDataList = [];
    public List<CraftStaticData> CraftStaticDataList = [];

    /// <summary>
    /// The static lookups by ID depend on these lists, so this has to run before code that needs
    /// the rows.
    /// </summary>
    public void InitStaticDatas()
    {
        CommodityStaticData.InitStaticDatas(CommodityStaticDataList);
        StoreStaticData.InitStaticDatas(StoreStaticDataList);
        CraftStaticData.InitStaticDatas(CraftStaticDataList);
    }
}
