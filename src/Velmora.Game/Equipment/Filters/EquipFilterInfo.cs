/*
 * Holds the choices of an equipment list and turns a collection of pieces into the filtered,
 * ordered list to show. FilterList keeps the pieces that pass Check, then sorts them by one chain
 * of keys: the chosen sort type, the first chosen sub-property's value, whether the row is tagged,
 * and the remaining base sorters. The chain is built in ascending order and the finished list is
 * reversed unless IsAscension is set, so the direction applies to the tie-breaks as well.
 */
namespace Velmora.Game.Equipment.Filters;

/// <summary>The filter and order of an equipment list.</summary>
public sealed class EquipFilterInfo
{
    /// <summary>
    /// The order matters: after the chosen type is taken out, the rest serve as tie-breaks in this
    /// sequence.
    /// </summary>
    public static readonly IReadOnlyList<ESortType> BaseSorters =
    [
        ESortType.EnhanceLV,
        ESortType.EquipLV,
        ESortType.ClassLV,
        ESortType.Set,
        ESortType.Time,
        ESortType.EquipSubPScore,
    ];

    // A tag list is split from its cell on every read, which a sort of thousands of pieces would feel.
    private static readonly Derived<HashSet<string>> TaggedRows = new(() =>
        [.. EquipmentStaticData.Rows.Where(row => row.TagList.Count > 0).Select(row => row.ID)]
    );

    public EEquipmentPart Part = EEquipmentPart.All;
    public bool IsHideEquipped;
    public HashSet<string> EquipSets = [];
    public EProperty MainProperty;
    public EProperty Sub1Property;
    public EProperty Sub2Property;
    public bool IsAscension;
    public ESortType SortType = ESortType.EquipLV;

    /// <summary>
    /// Part is left out here and in IsSelected, so choosing a slot alone does not count as a
    /// filter.
    /// </summary>
    public bool IsFilterSelected =>
        EquipSets.Count > 0 || MainProperty != EProperty.None || FirstSubProperty != EProperty.None;
    public bool IsSelected => IsHideEquipped || IsFilterSelected;
    public string NowSortText => GetSortDisplayText(SortType);

    /// <summary>
    /// Falls back to the second choice, so it is None only when neither sub-property is chosen.
    /// </summary>
    private EProperty FirstSubProperty => Sub1Property != EProperty.None ? Sub1Property : Sub2Property;

    /// <summary>
    /// A type outside BaseSorters removes nothing: EquipLV leaves five tie-breaks, FightValue
    /// leaves all six.
    /// </summary>
    public static List<ESortType> GetExtraSorters(ESortType inSortType) =>
        [.. BaseSorters.Where(sorter => sorter != inSortType)];

    /// <summary>
    /// Set gets its label from the default arm, so a new sort type without its own case would show
    /// that label too.
    /// </summary>
    public static string GetSortDisplayText(ESortType inSortType) =>
        LocalizationText.GetText(
            inSortType switch
            {
                ESortType.EnhanceLV or ESortType.ArtifactLV => "UI_Equip_MaxEnhance",
                ESortType.Time => "UI_Equip_Recent",
                ESortType.ClassLV => "UI_Equip_Grade",
                ESortType.FightValue => "UI_Hero_CP",
                ESortType.EquipLV or ESortType.RoleLV => "UI_Hero_Level",
                ESortType.Star => "UI_Hero_Grade",
                ESortType.Job => "UI_Hero_Class",
                ESortType.Name => "UI_Hero_Name",
                ESortType.Element => "UI_Hero_Element",
                ESortType.EquipSubPScore => "UI_Equip_SecondaryScore",
                ESortType.IntimacyLV => "UI_Hero_Friendship",
                _ => "UI_Equip_Set",
            }
        );

    /// <summary>Adds the value of a sub-property as the next tie-break.</summary>
    public static IOrderedEnumerable<EquipmentData> SortByProperty(
        IOrderedEnumerable<EquipmentData> inOrdered,
        EProperty inProperty
    ) => inOrdered.ThenBy(piece => piece.SubProps?.GetDouble(inProperty) ?? 0);

    /// <summary>
    /// Conditions are joined by "and", so two chosen sub-properties must both be present. A piece
    /// whose MainProp or SubProps is null fails once a kind is chosen for it.
    /// </summary>
    public bool Check(EquipmentData inEquipment) =>
        (Part == EEquipmentPart.All || inEquipment.Part == Part)
        && !(IsHideEquipped && inEquipment.IsEquiped)
        && (EquipSets.Count == 0 || EquipSets.Contains(inEquipment.Set))
        && (MainProperty == EProperty.None || inEquipment.MainProp?.EPropertyType == MainProperty)
        && HasSubProperty(inEquipment, Sub1Property)
        && HasSubProperty(inEquipment, Sub2Property);

    public List<EquipmentData> FilterList(IEnumerable<EquipmentData> inEquipments)
    {
        // Both are read once here because the sort keys below capture them and run for many
        // pieces.
        var (sub, tagged) = (FirstSubProperty, TaggedRows.Value);
        var order = SortByType(new KeyedOrder<EquipmentData>(), SortType)
            .ThenBy(piece => piece.SubProps?.GetDouble(sub) ?? 0)
            .ThenBy(piece => tagged.Contains(piece.StaticID) ? 1 : 0);
        // With SortType ClassLV and IsAscension false, two grade 4 pieces that tie on sub-property
        // value and tag are split by LV, so level 12 comes before level 9.
        return
        [
            .. GetExtraSorters(SortType)
                .Aggregate(order, SortByType)
                .Sort(inEquipments.Where(Check))
                .ReversedIf(!IsAscension),
        ];
    }

    /// <summary>Drops the choice of sets and properties; the part, the hiding of worn pieces and the order stay.</summary>
    public void ClearFilter()
    {
        EquipSets.Clear();
        MainProperty = Sub1Property = Sub2Property = EProperty.None;
    }

    private static bool HasSubProperty(EquipmentData piece, EProperty kind) =>
        kind == EProperty.None || piece.SubProps?.Contain(kind) == true;

    /// <summary>
    /// Appends a key to the chain instead of sorting at once, which lets FilterList use it for the
    /// main key and the tie-breaks alike. Time has no case of its own and goes by _id, as does a
    /// type that equipment has no key for, such as Star. Ordinal comparison keeps the text order
    /// independent of the player's culture.
    /// </summary>
    private static KeyedOrder<EquipmentData> SortByType(KeyedOrder<EquipmentData> order, ESortType sortType) =>
        sortType switch
        {
            ESortType.EnhanceLV => order.ThenBy(piece => piece.LV),
            ESortType.EquipLV => order.ThenBy(piece => piece.EquipLV),
            ESortType.ClassLV => order.ThenBy(piece => piece.ClassLV),
            ESortType.Set => order.ThenBy(piece => piece.Set, StringComparer.Ordinal),
            ESortType.EquipSubPScore => order.ThenBy(piece => piece.GetSubPScore()),
            _ => order.ThenBy(piece => piece._id, StringComparer.Ordinal),
        };
}
