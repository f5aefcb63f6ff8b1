/*
 * Describes a kind of equipment by one keyed row and derives from its text columns the lists and
 * flags that other code asks for. Names, icons and activities come from the item row with the same
 * ID, so they are null or empty when that item is absent. The group columns link to the main and
 * sub-property tables, which choose their rows by them. The static maps turn parts and grades into
 * text and sell rates.
 */
namespace Velmora.Game.Equipment.Tables;

/// <summary>A kind of equipment: its slot, its tier, and the grades and sets that it drops in.</summary>
public sealed class EquipmentStaticData : KeyedRow<EquipmentStaticData>, IActivityGated
{
    public const int MaxStrengthLV = 15;
    public const string ResetTag = "Reincarnation";

    /// <summary>The grade that resettable pieces are shown with, whatever their own.</summary>
    public const int ReincarnationClassLV = 5;

    public static readonly IReadOnlyDictionary<EEquipmentPart, string> PartTextMap = new Dictionary<
        EEquipmentPart,
        string
    >
    {
        [EEquipmentPart.Weapon] = "Weapon",
        [EEquipmentPart.Body] = "Armor",
        [EEquipmentPart.Head] = "Helmet",
        [EEquipmentPart.Necklace] = "Necklace",
        [EEquipmentPart.Ring] = "Ring",
        [EEquipmentPart.Shoes] = "Boots",
    };

    public static readonly IReadOnlyDictionary<int, string> ClassLVTextMap = new Dictionary<int, string>
    {
        [0] = "Normal",
        [1] = "Good",
        [2] = "Rare",
        [3] = "Heroic",
        [4] = "Epic",
        [ReincarnationClassLV] = "Reincarnation",
    };

    /// <summary>
    /// Covers grades 0 to 4 only; the display grade ReincarnationClassLV has no rate.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, float> ClassLVSellMoneyRateMap = new Dictionary<int, float>
    {
        [0] = 1,
        [1] = 1.5f,
        [2] = 2,
        [3] = 3,
        [4] = 5,
    };

    public int EquipLV = 1;
    public EEquipmentPart Part;
    public int MaxClassLV;
    public int MinClassLV;
    public string Sets = "";
    public string Tags = "";
    public string MainPropertyGroup = "";

    /// <summary>Empty for rolled sub-properties; otherwise they are the fixed maximums of this group.</summary>
    public string SubPropertyGroup = "";

    public static IReadOnlyDictionary<string, EquipmentStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID != "";

    public bool IsAccessories => Part is EEquipmentPart.Necklace or EEquipmentPart.Ring;
    public List<string> SetList => StaticDataHelper.GetListStrings(Sets);
    public bool IsSetRandom => SetList.Count > 1;
    /// <summary>
    /// Ids without a row in the set table are dropped, so this can be shorter than SetList.
    /// </summary>
    public List<EquipmentSetStaticData> SetEnumList =>
        [.. SetList.Select(EquipmentSetStaticData.GetStaticData).OfType<EquipmentSetStaticData>()];
    public List<string> TagList => StaticDataHelper.GetListStrings(Tags);
    public bool IsReincarnation => TagList.Contains(ResetTag);
    public bool IsSubPropertyNewRandom => string.IsNullOrEmpty(SubPropertyGroup);

    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(ID);
    public string? EquipmentName => ItemStaticData?.ItemName;
    public string Icon => ItemStaticData?.Icon ?? "";
    public List<string> ActivityIDList => ItemStaticData?.ActivityIDList ?? [];

    /// <summary>
    /// Walks the table rather than the ids, so the result is in table order, without repeats, and
    /// unknown ids are skipped.
    /// </summary>
    public static List<EquipmentStaticData> GetEquipmentStaticDataListByIDs(IEnumerable<string> inIDs) =>
        [.. Map.Values.IntersectBy(inIDs, row => row.ID)];

    /// <summary>
    /// Joins the two texts, so Body at grade 2 gives "ArmorRare"; an unknown part or grade adds
    /// nothing.
    /// </summary>
    public static string GetGroupName(EEquipmentPart inPart, int inClassLV) =>
        PartTextMap.GetValueOrDefault(inPart) + ClassLVTextMap.GetValueOrDefault(inClassLV);

    /// <summary>
    /// A grade outside the map gives 0, not 1.
    /// </summary>
    public static float GetSellRate(int inClassLV) => ClassLVSellMoneyRateMap.GetValueOrDefault(inClassLV);

    /// <summary>The item that a reset costs, which is the same for every piece.</summary>
    public static string NeededResetItemID(EquipmentData inEquipment) => "HERC";

    /// <summary>
    /// The fee is that of the highest threshold not above EquipLV. With thresholds 10 and 20, tier
    /// 15 pays the fee for 10, and tier 5 pays 0 because the default entry is returned.
    /// </summary>
    public int EquipTakeOffMoney(bool inIsFreeDressUp) =>
        inIsFreeDressUp
            ? 0
            : PublicVariableStaticData
                .EquipLVTakeOffMoneyMap.OrderBy(fee => fee.Key)
                .LastOrDefault(fee => fee.Key <= EquipLV)
                .Value;
}
