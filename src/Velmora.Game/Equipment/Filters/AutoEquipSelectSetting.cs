namespace Velmora.Game.Equipment.Filters;

/// <summary>Which pieces the backpack picks for a sale by itself; without any range it picks none.</summary>
public sealed class AutoEquipSelectSetting
{
    public EquipFilterInfo EquipFilterInfo = new();
    public List<ValueRange> EnhanceRangeList = [];
    public List<ValueRange> EquipLVRangeList = [];
    public List<ValueRange> ClassLVRangeList = [];

    public bool Check(EquipmentData inEquipment) =>
        EnhanceRangeList.Count + EquipLVRangeList.Count + ClassLVRangeList.Count > 0
        && EquipFilterInfo.Check(inEquipment)
        && ValueRange.Admit(EnhanceRangeList, inEquipment.LV)
        && ValueRange.Admit(EquipLVRangeList, inEquipment.EquipLV)
        && ValueRange.Admit(ClassLVRangeList, inEquipment.ClassLV);
}
