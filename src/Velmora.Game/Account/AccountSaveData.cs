/*
 * Holds an account's loose values and works out how far its bags can grow and at what price. The
 * cost tables give both the price of a step and, by their highest key, the largest size.
 * GetExpandCost checks and prices a request, and ExpandBagCount then applies it; both reach the
 * size through SizeOf.
 */
namespace Velmora.Game.Account;

/// <summary>The loose values that the server keeps for an account, and the rules of its bag sizes.</summary>
public class AccountSaveData
{
    public const int ExpandOnceCount = 5;
    public const string ExpandCostItemID = "2";

    // What one expansion step costs, up to each size.
    public static readonly IReadOnlyDictionary<int, int> RoleBagCountCostMap = new SortedList<int, int>
    {
        [100] = 20,
        [150] = 30,
        [200] = 40,
        [250] = 50,
        [300] = 60,
    };
    public static readonly IReadOnlyDictionary<int, int> EquipBagCountCostMap = new SortedList<int, int>
    {
        [150] = 15,
        [200] = 20,
        [250] = 25,
        [300] = 30,
        [350] = 35,
        [400] = 40,
        [450] = 45,
        [500] = 50,
        [550] = 60,
        [600] = 70,
    };
    public static readonly IReadOnlyDictionary<int, int> ArtifactBagCountCostMap = new SortedList<int, int>
    {
        [200] = 60,
    };

    public int HatchExp;
    public int EquipPackMaxCount = 100;
    public int ArtifactPackMaxCount = 100;
    public int RolePackMaxCount = 50;
    public DateTime NextCanJoinGuildTime = TimeHelper.NowTime;
    public List<string> RewardedGuildQuestList = [];
    public DateTime LastPassScene = TimeHelper.GetGameWeekStartTime(TimeHelper.NowGameWeek);
    public int LobbyStoreLV = 1;
    public int RandomStoreDayRefreshCount = 5;

    public RandomStoreLevelStaticData? NowRandomStoreLevelStaticData =>
        RandomStoreLevelStaticData.GetLevelStaticDataByLV(LobbyStoreLV);

    /// <summary>
    /// A type other than Role and Equip gets the artifact table. SizeOf falls back the same way, so
    /// a new kind of bag needs a case in both.
    /// </summary>
    public static IReadOnlyDictionary<int, int> GetBagCountCostMap(EBagCountType inType) =>
        inType switch
        {
            EBagCountType.Role => RoleBagCountCostMap,
            EBagCountType.Equip => EquipBagCountCostMap,
            _ => ArtifactBagCountCostMap,
        };

    public static int GetBagMaxCount(EBagCountType inType) => GetBagCountCostMap(inType).Keys.Max();

    public int GetNowBagMaxCount(EBagCountType inType) => SizeOf(inType);

    public void SetNowBagMaxCount(EBagCountType inType, int inCount) => SizeOf(inType) = inCount;

    public void AddNowBagMaxCount(EBagCountType inType, int inCount) => SizeOf(inType) += inCount;

    /// <summary>
    /// Counts whole steps only: a Warden bag of 50 can take (300 - 50) / 5 = 50 steps, one of 298
    /// none. A bag already above the limit gives 0 instead of a negative count.
    /// </summary>
    public int GetCanExpandCount(EBagCountType inType) =>
        Math.Max((GetBagMaxCount(inType) - SizeOf(inType)) / ExpandOnceCount, 0);

    public bool CanExpand(EBagCountType inType, int inSteps) => GetCanExpandCount(inType) >= inSteps;

    public (bool IsPossible, int Cost) GetExpandCost(EBagCountType inType, int inSteps)
    {
        if (inSteps < 1 || !CanExpand(inType, inSteps))
            return (false, 0);

        // Each step is priced by the size it leads to, so one request can cross tiers: a Warden
        // bag of 95 grown by 2 steps reaches 100 for 20 and 105 for 30, 50 in all. First needs the
        // tiers in ascending order, which SortedList keeps, and finds one because CanExpand has
        // held the sizes within the highest key.
        var sizes = Enumerable.Range(1, inSteps).Select(step => SizeOf(inType) + step * ExpandOnceCount);
        return (true, sizes.Sum(size => GetBagCountCostMap(inType).First(tier => tier.Key >= size).Value));
    }

    /// <summary>
    /// Looks at neither limit nor cost, so GetExpandCost has to accept the same steps beforehand.
    /// </summary>
    public void ExpandBagCount(EBagCountType inType, int inSteps) =>
        AddNowBagMaxCount(inType, inSteps * ExpandOnceCount);

    /// <summary>Gathers the experience that Wardens at their cap cannot take, and returns the items that it hatches into.</summary>
    public DropItem? AddHatchExp(int inExp)
    {
        HatchExp += inExp;
        // Too little experience stays in HatchExp for the next call. The test for 0 also keeps the
        // division below from throwing.
        var perItem = PublicVariableStaticData.HatchRoleExpMaterialExp;
        if (perItem <= 0 || HatchExp < perItem)
            return null;

        (var count, HatchExp) = Math.DivRem(HatchExp, perItem);
        // With 100 per item, a total of 220 gives 2 items and leaves 20 in HatchExp.
        return DropItem.CreateTempDropItemByStaticItem(PublicVariableStaticData.HatchItemID, count);
    }

    /// <summary>
    /// Returns the field itself by reference, so that the same choice serves reading, setting and
    /// adding.
    /// </summary>
    private ref int SizeOf(EBagCountType type) =>
        ref type == EBagCountType.Role
            ? ref RolePackMaxCount
            : ref type == EBagCountType.Equip ? ref EquipPackMaxCount : ref ArtifactPackMaxCount;
}
