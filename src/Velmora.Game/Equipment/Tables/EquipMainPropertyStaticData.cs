namespace Velmora.Game.Equipment.Tables;

/// <summary>The main properties that a part can have, with their values at one strengthen level.</summary>
public sealed class EquipMainPropertyStaticData : StaticRow<EquipMainPropertyStaticData>
{
    public int MaxEquipLV = 1;
    public int MinEquipLV = 1;
    public int StrengthenLV;
    public string Group = "";
    public EEquipmentPart Part;
    public PropertySetting PropertySetting = new();

    public static IReadOnlyList<EquipMainPropertyStaticData> StaticDataList => Rows;

    /// <summary>The row of the equipment's own group, or else the ungrouped row that all equipment grows by.</summary>
    public static EquipMainPropertyStaticData? GetFirstStaticData(
        EquipmentStaticData inEquipment,
        int inStrengthenLV,
        bool inIsMatchGroup
    ) =>
        Rows.FirstOrDefault(row =>
            row.Part == inEquipment.Part
            && row.MinEquipLV <= inEquipment.EquipLV
            && inEquipment.EquipLV <= row.MaxEquipLV
            && row.StrengthenLV == inStrengthenLV
            && row.Group == (inIsMatchGroup ? inEquipment.MainPropertyGroup : "")
        );

    /// <summary>The piece's main property with the value of its present level.</summary>
    public static PropertyValue? GetNowMainProperty(EquipmentData inEquipment) =>
        inEquipment is { EquipmentStaticData: { } row, MainProp: { } main }
            ? GetFirstStaticData(row, inEquipment.LV, inIsMatchGroup: false)
                ?.PropertySetting.GetProperty(main.EPropertyType)
                ?.Clone()
            : null;

    public static PropertyValue? RandomNewMainProperty(EquipmentStaticData inEquipment) =>
        GetNewMainProperties(inEquipment).PickOrDefault()?.Clone();

    public static PropertyValue? ChooseNewMainProperty(EquipmentStaticData inEquipment, EProperty inProperty) =>
        GetNewMainProperties(inEquipment).Find(offered => offered.EPropertyType == inProperty)?.Clone();

    public static bool IsNewMainPropertyRandom(EquipmentStaticData inEquipment) =>
        GetNewMainProperties(inEquipment).Count > 1;

    /// <summary>The main properties that a new piece of the row can have.</summary>
    public static List<PropertyValue> GetNewMainProperties(EquipmentStaticData equipment) =>
        GetFirstStaticData(equipment, 0, inIsMatchGroup: true) is { } row
            ? [.. row.PropertySetting.PropertyValueCloneMap.Values]
            : [];
}
