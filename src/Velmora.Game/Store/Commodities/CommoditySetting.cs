/*
 * Hands its list of rows to CommodityStaticData when InitStaticDatas is called, so the list must
 * be filled before that.
 */
namespace Velmora.Game.Store.Commodities;

/// <summary>The commodity table, kept in a setting.</summary>
public sealed class CommoditySetting : ITableSetting
{
    public const string Name = "Setting/CommoditySetting";

    public List<CommodityStaticData> CommodityStaticDataList = [];

    public void InitStaticDatas() => CommodityStaticData.InitStaticDatas(CommodityStaticDataList);
}
