/*
 * Holds the level table of the lobby's random store and answers whether an account may raise its
 * store. Each row gives the account level needed to be at that level and the price of leaving it,
 * so an upgrade check reads the next row for the level and the current row for the cost.
 */
namespace Velmora.Game.Store;

/// <summary>One level of the lobby's random store; the levels are fixed, so they have no table file.</summary>
public sealed class RandomStoreLevelStaticData
{
    public const string LobbyRandomStoreBase = "SecretShop";

    /// <summary>
    /// The step from level 1 to 2 costs 5,000. The last row's -1 marks the end, which HaveNextLV
    /// relies on.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, RandomStoreLevelStaticData> StaticDataMap =
        new RandomStoreLevelStaticData[]
        {
            new(1, 25, 5_000),
            new(2, 25, 15_000),
            new(3, 25, 30_000),
            new(4, 25, 60_000),
            new(5, 30, 90_000),
            new(6, 35, 120_000),
            new(7, 40, 150_000),
            new(8, 45, 180_000),
            new(9, 50, 210_000),
            new(10, 55, 240_000),
            new(11, 60, 270_000),
            new(12, 65, 300_000),
            new(13, 65, -1),
        }.ToDictionary(level => level.LV);

    private RandomStoreLevelStaticData(int lv, int accountLV, int levelUpCost) =>
        (LV, AccountLV, LevelUpCost) = (lv, accountLV, levelUpCost);

    public static StoreStaticData? LobbyRandomStore => StoreStaticData.GetStaticData(LobbyRandomStoreBase);

    public int LV { get; }

    /// <summary>The account level needed to reach this level.</summary>
    public int AccountLV { get; }

    /// <summary>The money that the step to the next level costs.</summary>
    public int LevelUpCost { get; }
    public string LevelUPTipsCHT => $"UI_Shop_Lv{LV}";
    public string LevelUPTips => LocalizationText.GetText(LevelUPTipsCHT);
    /// <summary>
    /// Null at level 1, since the table has no level 0.
    /// </summary>
    public RandomStoreLevelStaticData? LowerLVStaticData => GetLevelStaticDataByLV(LV - 1);
    public bool HaveNextLV => LevelUpCost > 0;

    public static RandomStoreLevelStaticData? GetLevelStaticDataByLV(int inLV) => StaticDataMap.GetValueOrDefault(inLV);

    /// <summary>
    /// Checks the account level only, not the money. A store at level 4 needs account level 30,
    /// from row 5. At level 13 there is no next row, and the comparison with null gives false. The
    /// ContainsKey test keeps a store at level 0 from passing on row 1.
    /// </summary>
    public static bool CanAccountUpgrade(AccountSaveData inSaveData, AccountInfo inInfo) =>
        StaticDataMap.ContainsKey(inSaveData.LobbyStoreLV)
        && inInfo.LV >= GetLevelStaticDataByLV(inSaveData.LobbyStoreLV + 1)?.AccountLV;
}
