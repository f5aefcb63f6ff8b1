/*
 * Carries the rows of the item and equipment tables and hands each list to the class of its rows.
 * InitStaticDatas has to run after the lists are filled and before other code looks rows up
 * through those classes.
 */
namespace Velmora.Game.Items;

/// <summary>The item and equipment tables, kept in a setting.</summary>
public sealed class ItemSetting : ITableSetting
{
    public const string Name = "Setting/ItemSetting";

    public List<ItemStaticData> ItemStaticDataList = [];
    public List<EquipmentStaticData> EquipmentStaticDataList = [];
    public List<EquipmentSetStaticData> EquipmentSetStaticDataList = [];
    public List<EquipStrengthenCostStaticData> EquipStrengthenCostStaticDataList = [];
    public List<EquipMainPropertyStaticData> EquipMainPropertyStaticDataList = [];
    public List<EquipSubPropertyStaticData> EquipSubPropertyStaticDataList = [];

    /// <summary>
    /// Registers list by list, so a table added as a field above also needs its call here, or its
    /// rows never reach their class.
    /// </summary>
    public void InitStaticDatas()
    {
        ItemStaticData.InitStaticDatas(ItemStaticDataList);
        EquipmentStaticData.InitStaticDatas(EquipmentStaticDataList);
        EquipmentSetStaticData.InitStaticDatas(EquipmentSetStaticDataList);
        EquipStrengthenCostStaticData.InitStaticDatas(EquipStrengthenCostStaticDataList);
        EquipMainPropertyStaticData.InitStaticDatas(EquipMainPropertyStaticDataList);
        EquipSubPropertyStaticData.InitStaticDatas(EquipSubPropertyStaticDataList);
    }
}
