/*
 * Holds the lab's building levels and the times at which its products are next ready. The three
 * levels set the amount per harvest, the potion drop table, and a rate that shortens waits and
 * lowers trade prices. Harvesting a potion or silver star force sets the next time and returns the
 * items. The tesseract runs on a fixed cycle of its own, which the rate does not touch.
 */
namespace Velmora.Game.Haven.StarForceLab;

/// <summary>The facility that yields growth potions, star force and tesseracts on timers, and trades for star powder.</summary>
public sealed partial class HavenStarForceLabData : HavenFacilityData
{
    private const int PotionHours = 12;

    [MongoID]
    public string? _id;
    public bool NeedShowTradingTips = true;
    public int IncubatorExtensionBuildingLV = 1;
    public int ProbabilityBlessingBuildingLV;
    public int TimeBlessingBuildingLV;
    /// <summary>
    /// Times in the past make every product of a new record ready at once.
    /// </summary>
    public DateTime NextCanReceivePotionTime = TimeHelper.NowTime.AddDays(-1);
    public DateTime NextCanReceiveStarForceTime = TimeHelper.NowTime.AddDays(-1);
    /// <summary>
    /// Being already due, the first tesseract cannot be charged; charging opens up only after a
    /// harvest has set a later date.
    /// </summary>
    public DateTime NextCanReceiveTesseractTime = TimeHelper.NowTime.AddDays(-CycleDays);
    public DateTime NextCanChargeTime = TimeHelper.NowTime.AddDays(-CycleDays);
    public int TesseractChargeCount;

    public override List<HavenBuildingData> BuildingList =>
        [
            HavenBuildingData.CreateData(IncubatorExtensionBuildingLV, EHavenBuilding.IncubatorExtension),
            HavenBuildingData.CreateData(ProbabilityBlessingBuildingLV, EHavenBuilding.ProbabilityBlessing),
            HavenBuildingData.CreateData(TimeBlessingBuildingLV, EHavenBuilding.TimeBlessing),
        ];

    public int ItemCount => ByLevel(IncubatorExtensionBuildingLV, 1, 2, 3, 0);
    public string PotionDropID =>
        ByLevel(
            ProbabilityBlessingBuildingLV,
            "GrowthPotionLV1",
            "GrowthPotionLV2",
            "GrowthPotionLV3",
            "GrowthPotionLV0"
        );
    /// <summary>
    /// Multiplies waits and prices alike, so a lower value is better for the player.
    /// </summary>
    public float ReducedRate => ByLevel(TimeBlessingBuildingLV, 0.95f, 0.9f, 0.85f, 1);

    public bool CanReceivePotion => TimeHelper.NowTime >= NextCanReceivePotionTime;
    public bool CanReceiveStarForce => TimeHelper.NowTime >= NextCanReceiveStarForceTime;
    public bool CanDoAnyEvent => CanChargeTesseract || CanReceiveTesseract || CanReceiveStarForce || CanReceivePotion;

    public static HavenStarForceLabData Create(AccountInfo inAccount) => new() { _id = inAccount._id };

    public static int GetIncubatorExtensionBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.IncubatorExtension, inAccountLV);

    public static int GetProbabilityBlessingBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.ProbabilityBlessing, inAccountLV);

    public static int GetTimeBlessingBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.TimeBlessing, inAccountLV);

    public DropResult DropPotion(ActivityDBSettingContainer inSchedule)
    {
        // Counts from the harvest, not from when the potion became ready, so time left waiting is
        // not credited. At a rate of 0.95 the wait is 11.4 hours.
        NextCanReceivePotionTime = TimeHelper.NowTime.AddHours(PotionHours * ReducedRate);
        return RollPotion(ItemCount, inSchedule);
    }

    public DropResult DropSilverStarForce()
    {
        // The rate serves directly as a number of days: 0.85 gives 20.4 hours.
        NextCanReceiveStarForceTime = TimeHelper.NowTime.AddDays(ReducedRate);
        return Stack(ItemStaticData.UpgradeItemID_S, ItemCount);
    }

    protected override void SetBuildingLVs(int inAccountLV)
    {
        IncubatorExtensionBuildingLV = GetIncubatorExtensionBuildingLV(inAccountLV);
        ProbabilityBlessingBuildingLV = GetProbabilityBlessingBuildingLV(inAccountLV);
        TimeBlessingBuildingLV = GetTimeBlessingBuildingLV(inAccountLV);
    }

    private static DropResult Stack(string itemID, int count) =>
        new() { Items = [DropItem.CreateTempDropItemByStaticItem(itemID, count)] };

    private DropResult RollPotion(int count, ActivityDBSettingContainer schedule)
    {
        var potions = DropStaticData.DropItems(PotionDropID, schedule);
        // The table picks the potion, but the amount comes from the caller: ItemCount for a
        // harvest, 1 for each traded unit. Only the first entry is changed, and an empty roll is
        // returned as it is.
        if (potions.Items is [var first, ..])
            first.Count = count;
        return potions;
    }
}
