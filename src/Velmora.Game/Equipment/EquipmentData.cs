namespace Velmora.Game.Equipment;

/// <summary>One piece of equipment; a display piece has no ID and lacks the properties that would be rolled.</summary>
public sealed partial class EquipmentData
{
    [MongoID]
    public string _id = "";

    [MongoID]
    public string? EquipRole;
    public int Exp;
    public int LV;
    public int ClassLV;
    public string StaticID = "";
    public bool IsLock;
    public bool IsNew = true;
    public string Set = "";
    public SwitchPropRecord? SwitchPropRecord;
    public EquipResetRecord? EquipResetRecord;
    public PropertySetting? SubProps = new();
    public PropertyValue? MainProp = new();

    public EquipmentStaticData? EquipmentStaticData => EquipmentStaticData.GetStaticData(StaticID);
    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(StaticID);
    public EquipmentSetStaticData? EquipmentSetStaticData => EquipmentSetStaticData.GetStaticData(Set);

    public bool IsEquiped => !string.IsNullOrEmpty(EquipRole);

    /// <summary>The row's slot; a piece without a row fits none.</summary>
    public EEquipmentPart Part => EquipmentStaticData?.Part ?? EEquipmentPart.All;

    /// <summary>The row's tier.</summary>
    public int EquipLV => EquipmentStaticData?.EquipLV ?? 0;

    public List<EProperty> SubPropertyKinds => SubProps is null ? [] : [.. SubProps.PropertyValueCloneMap.Keys];

    public PropertySetting EquipmentProperty
    {
        get
        {
            var bag = SubProps?.Clone() ?? new();
            if (MainProp is not null)
                bag.AddValue(MainProp);
            return bag;
        }
    }

    public string GroupName
    {
        get
        {
            var grade = EquipmentStaticData is { IsReincarnation: true }
                ? EquipmentStaticData.ReincarnationClassLV
                : ClassLV;
            return LocalizationText.GetText("UI_ItemGroup_" + EquipmentStaticData.GetGroupName(Part, grade));
        }
    }

    /// <summary>A copy with its own properties; the switch and reset records stay shared.</summary>
    public EquipmentData Clone()
    {
        var copy = (EquipmentData)MemberwiseClone();
        copy.MainProp = MainProp?.Clone();
        copy.SubProps = SubProps?.Clone();
        return copy;
    }
}
