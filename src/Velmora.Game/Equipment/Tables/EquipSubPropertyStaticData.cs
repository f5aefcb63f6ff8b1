namespace Velmora.Game.Equipment.Tables;

/// <summary>The sub-properties that a part can have, with the range of one roll; a roll with nothing to pick gives null.</summary>
public sealed class EquipSubPropertyStaticData : StaticRow<EquipSubPropertyStaticData>
{
    public int MaxEquipLV = 1;
    public int MinEquipLV = 1;
    public int MaxClassLV = 99;
    public int MinClassLV = 1;
    public string Group = "";
    public EEquipmentPart Part;
    public PropertySetting MaxProp = new();
    public PropertySetting MinProp = new();

    public static IReadOnlyList<EquipSubPropertyStaticData> StaticDataList => Rows;

    /// <summary>The row of the piece's fixed group, or else the ungrouped row that rolls are made from.</summary>
    public static EquipSubPropertyStaticData? GetStaticData(EquipmentData inEquipment, bool inIsMatchGroup)
    {
        var (part, equipLV, classLV) = (inEquipment.Part, inEquipment.EquipLV, inEquipment.ClassLV);
        var group = inIsMatchGroup ? inEquipment.EquipmentStaticData?.SubPropertyGroup : "";
        var found = Rows.FirstOrDefault(row =>
            row.Part == part
            && row.Group == group
            && row.MinEquipLV <= equipLV
            && equipLV <= row.MaxEquipLV
            && row.MinClassLV <= classLV
            && classLV <= row.MaxClassLV
        );
        if (found is null)
            DLogger.Log($"EquipSubStatic找不到 Part:{part}  EquipLV:{equipLV}  ClassLV:{classLV}");
        return found;
    }

    /// <summary>The next fixed sub-property, in column order and at its maximum.</summary>
    public static PropertyValue? NewMaxSubProperty(EquipmentData inEquipment) =>
        GetStaticData(inEquipment, inIsMatchGroup: true) is { } row && row.GetCandidates(inEquipment) is [var next, ..]
            ? GetMaxPropertyValue(row, next)
            : null;

    public static PropertyValue? RandomNewSubProperty(EquipmentData inEquipment) =>
        GetStaticData(inEquipment, inIsMatchGroup: false) is { } row
            ? row.RollOneOf(row.GetCandidates(inEquipment))
            : null;

    /// <summary>An increase for one of the sub-properties that the piece already has.</summary>
    public static PropertyValue? RandomSubProperty(EquipmentData inEquipment) =>
        GetStaticData(inEquipment, inIsMatchGroup: false)?.RollOneOf(inEquipment.SubPropertyKinds);

    public static PropertyValue RandomPropertyValue(EquipSubPropertyStaticData inRow, EProperty inProperty)
    {
        var rolled = MathHelper.RandomDouble(inRow.MinProp.GetDouble(inProperty), inRow.MaxProp.GetDouble(inProperty));
        return CreateValue(inProperty, MathHelper.FloorDouble(rolled, 10_000));
    }

    public static PropertyValue GetMaxPropertyValue(EquipSubPropertyStaticData inRow, EProperty inProperty) =>
        CreateValue(inProperty, inRow.MaxProp.GetDouble(inProperty));

    /// <summary>Stores a value cut to whole percent for a rate, and to a whole number otherwise.</summary>
    public static void SetValueToProperty(PropertyValue inProperty, double inValue) =>
        inProperty.Value = inProperty.IsRate ? Math.Floor(inValue * 100) * 0.01 : Math.Truncate(inValue);

    private static PropertyValue CreateValue(EProperty kind, double value)
    {
        var property = new PropertyValue(kind);
        SetValueToProperty(property, value);
        return property;
    }

    private List<EProperty> GetCandidates(EquipmentData piece) =>
        [
            .. MaxProp
                .PropertyValueCloneMap.Keys.Where(kind => kind != piece.MainProp?.EPropertyType)
                .Except(piece.SubPropertyKinds),
        ];

    private PropertyValue? RollOneOf(List<EProperty> kinds) =>
        kinds.Count == 0 ? null : RandomPropertyValue(this, kinds.PickOrDefault());
}
