/*
 * Tracks progress and claims in one battle pass. Points go in through ProcessToNextRank, which
 * spends them on ranks using the costs of the shared rank table, while AddRank raises the rank
 * directly. The reward checks compare Rank with the two sets of claimed ranks, and premium ones
 * also need IsBuyPremium.
 */
namespace Velmora.Game.Events.BattlePasses;

/// <summary>One battle pass of the player: its rank, its upgrades and the rewards already claimed.</summary>
public sealed class BattlePassData
{
    private const int MaxRanksAtOnce = 100;

    [MongoID]
    public string _id = "";
    public int Point;
    public int Rank = 1;
    public string ActivityID = "";
    public HashSet<int> FreeRewarded = [];
    public HashSet<int> PremiumRewarded = [];
    public bool SpecialRewarded;
    public bool IsBuyPremium;
    public bool IsBuySpecial;
    public DateTime CreateTime = TimeHelper.NowTime;

    public ActivityStaticData? ActivityStaticData => ActivityStaticData.GetStaticData(ActivityID);
    public string? PremiumExtraDropID => ActivityStaticData?.DropIDList.ElementAtOrDefault(0);
    public string? SpecialExtraDropID => ActivityStaticData?.DropIDList.ElementAtOrDefault(1);

    /// <summary>
    /// The lower of the pass's own last rank and the last rank that has a cost.
    /// </summary>
    public int MaxRank => Math.Min(BattlePassStaticData.MaxRank(ActivityID), BattlePassRankStaticData.MaxRankValue);
    public bool IsMaxRank => Rank >= MaxRank;
    public int PointCountToNextRank => NextRank?.ExpToNextRank ?? 0;
    public bool CanGetRewardNowRank => HasAnyFreeRewardRank(Rank) || HasAnyPremiumRewardRank(Rank);

    private BattlePassRankStaticData? NextRank => BattlePassRankStaticData.GetStaticData(Rank + 1);

    public static BattlePassData CreateData(string inID, ActivityDBSetting inSetting) =>
        new() { _id = inID, ActivityID = inSetting.ActivityID };

    public bool HasFreeRewardRank(int inRank) => !FreeRewarded.Contains(inRank);

    public bool HasPremiumRewardRank(int inRank) => IsBuyPremium && !PremiumRewarded.Contains(inRank);

    public bool HasAnyFreeRewardRank(int inRank) => ReachedRanksUpTo(inRank).Any(HasFreeRewardRank);

    public bool HasAnyPremiumRewardRank(int inRank) => ReachedRanksUpTo(inRank).Any(HasPremiumRewardRank);

    /// <summary>
    /// Without premium, claiming the free reward completes a rank; buying premium later opens its
    /// premium reward.
    /// </summary>
    public bool IsGetRewardRank(int inRank) => !HasFreeRewardRank(inRank) && !HasPremiumRewardRank(inRank);

    public bool CanGetSpecificRankReward(int inRank) => inRank <= Rank && !IsGetRewardRank(inRank);

    /// <summary>Adds points and climbs the ranks that they pay for; false at the highest rank, which takes none.</summary>
    public bool ProcessToNextRank(int inAddPoint)
    {
        if (IsMaxRank)
            return false;

        Point += inAddPoint;
        // Limits one call to 100 ranks; points left over stay in Point for the next call.
        int ceiling = Math.Min(MaxRank, Rank + MaxRanksAtOnce);
        while (Rank < ceiling && NextRank is { } next && Point >= next.ExpToNextRank)
        {
            // Each rank is paid for in turn: at rank 1 with 130 points and costs of 50 and 60, the
            // pass ends at rank 3 with 20 left.
            Point -= next.ExpToNextRank;
            Rank++;
        }
        return true;
    }

    /// <summary>
    /// Adds as long, so a huge count stops at MaxRank instead of overflowing; Point is untouched.
    /// </summary>
    public void AddRank(int inRank) => Rank = (int)Math.Min((long)Rank + inRank, MaxRank);

    public void Reset()
    {
        IsBuyPremium = IsBuySpecial = SpecialRewarded = false;
        Point = 0;
        Rank = 1;
        FreeRewarded.Clear();
        PremiumRewarded.Clear();
    }

    /// <summary>
    /// A rank below 1 or not yet reached yields nothing, so the HasAny checks return false for it.
    /// </summary>
    private IEnumerable<int> ReachedRanksUpTo(int rank) => rank >= 1 && rank <= Rank ? Enumerable.Range(1, rank) : [];
}
