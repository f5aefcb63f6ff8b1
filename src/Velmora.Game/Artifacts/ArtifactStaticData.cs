/*
 * Holds the table row of an artifact kind and the rules for selling, enhancing and taking off.
 * Name and activity IDs come from the item row with the same ID, and fall back to empty when there
 * is none. The sale yield is computed per artifact by GetArtifactSellItemList, which
 * GetArtifactListSellDropResult then merges for a whole list.
 */
namespace Velmora.Game.Artifacts;

/// <summary>A kind of artifact: its rarity, its function and its properties at the first and the last level.</summary>
public sealed class ArtifactStaticData : KeyedRow<ArtifactStaticData>, IActivityGated
{
    public const int MaxEnhance = 5;
    public const int MaxLevel = 30;

    /// <summary>
    /// The fee by star; GetTakeOffMoney charges 0 for a star that is not listed.
    /// </summary>
    private static readonly Dictionary<int, int> TakeOffMoneyMap = new()
    {
        [1] = 250,
        [2] = 500,
        [3] = 2500,
        [4] = 5000,
        [5] = 25_000,
    };

    public bool IsActivity;
    public RoleJob Job;
    public int Star = 1;
    public int Exp = 1;
    public bool CanSell = true;
    public string Description = "";
    public string Image = "";
    public string LongIcon = "";
    public string FunDescription = "";
    public string CutInTemplate = "";
    public string CutInSound = "";

    /// <summary>The function works for only one wearer in a camp.</summary>
    public bool IsFunSingle;
    public PropertySetting Base = new();
    public PropertySetting Max = new();

    /// <summary>The bonus of every third level.</summary>
    public PropertySetting LVProp = new();

    public static IReadOnlyDictionary<string, ArtifactStaticData> StaticDataMap => Map;

    /// <summary>
    /// The ID is the link to the item row, so a row without one is not usable.
    /// </summary>
    protected override bool IsUsable => ID != "";

    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(ID);
    public string Name => ItemStaticData?.ItemName ?? "";
    public string ArtifactDrscription => LocalizationText.GetText(Description);
    public string ArtifactFunDrscription => LocalizationText.GetText(FunDescription);
    public List<string> ActivityIDList => ItemStaticData?.ActivityIDList ?? [];

    /// <summary>
    /// Activity artifacts give no dust whatever their star, and neither do stars outside 3 to 5.
    /// </summary>
    private int DustPerCopy =>
        IsActivity
            ? 0
            : Star switch
            {
                3 => 1,
                4 => 8,
                5 => 30,
                _ => 0,
            };

    /// <summary>Always money, then dust, for every copy that has gone into the artifact.</summary>
    public static List<ItemData> GetArtifactSellItemList(ArtifactData inArtifact)
    {
        // The artifact itself is one copy and each enhancement adds another: a non-activity
        // five-star at Enhance 4 counts 5 copies and yields 5 * 30 = 150 dust. The 1L makes the
        // products below long, so that a high price does not overflow int.
        var copies = inArtifact.Enhance + 1L;
        return
        [
            ItemData.CreateTempMoneyItemData(copies * (inArtifact.ItemStaticData?.Gold ?? 0)),
            ItemData.CreateTempItemData(
                ItemStaticData.ArtifactDustItemID,
                copies * (inArtifact.StaticData?.DustPerCopy ?? 0)
            ),
        ];
    }

    /// <summary>
    /// Each artifact gets its own result first, and the merge then combines them into one.
    /// </summary>
    public static DropResult GetArtifactListSellDropResult(IEnumerable<ArtifactData> inArtifacts) =>
        DropResult.CreateMergeDropResult([
            .. inArtifacts.Select(artifact => new DropResult
            {
                Items = DropItem.CreateDropItemList(GetArtifactSellItemList(artifact)),
            }),
        ]);

    public bool CanEnhance(ArtifactStaticData inOther) => inOther.ID == ID;

    /// <summary>
    /// The material must be the same kind as this row; null and empty are refused before the
    /// comparison.
    /// </summary>
    public bool CanUpgrade(string? inMaterialID) => !string.IsNullOrEmpty(inMaterialID) && inMaterialID == ID;

    public int GetTakeOffMoney(bool inIsFreeDressUp) => inIsFreeDressUp ? 0 : TakeOffMoneyMap.GetValueOrDefault(Star);
}
