/*
 * Works out how much money and how many diamonds have built up from the time since each was last
 * collected; no running amount is stored. The reactor level sets the hourly rates, the storage
 * level the limits and the fusion level the chance of a critical. Drop turns whole units into
 * items, moves the two collection times forward and starts the cool-down that CanReceive reads.
 */
namespace Velmora.Game.Haven.Reactor;

/// <summary>The facility that produces money and diamonds by the hour, up to what it can store.</summary>
public sealed class HavenReactorData : HavenFacilityData
{
    public const int CoolDownSceond = 600;

    private const int SecondsPerHour = 3600;
    private const int CriticalFactor = 3;

    [MongoID]
    public string? _id;
    public int ReactorBuildingLV = 1;
    public int EnergyStorageBuildingLV;
    public int FusionBuildingLV;
    public DateTime LastMoneyReceivedTime = TimeHelper.NowTime;
    public DateTime LastDiamondReceivedTime = TimeHelper.NowTime;
    /// <summary>
    /// A new record starts with empty stores and inside its cool-down, so the first collection
    /// opens after 600 seconds.
    /// </summary>
    public DateTime NextCanReceiveTime = TimeHelper.NowTime.AddSeconds(CoolDownSceond);

    public override List<HavenBuildingData> BuildingList =>
        [
            HavenBuildingData.CreateData(ReactorBuildingLV, EHavenBuilding.Reactor),
            HavenBuildingData.CreateData(EnergyStorageBuildingLV, EHavenBuilding.EnergyStorage),
            HavenBuildingData.CreateData(FusionBuildingLV, EHavenBuilding.Fusion),
        ];

    /// <summary>
    /// Each money figure is 4,000 times the diamond figure in the same position, for rates and
    /// limits alike. IsFull relies on this when it divides the money figures only, so change both
    /// currencies together.
    /// </summary>
    public float MoneyPerHour => ByLevel(ReactorBuildingLV, 1000, 2000, 3000, 0);
    public float DiamondPerHour => ByLevel(ReactorBuildingLV, 0.25f, 0.5f, 0.75f, 0);
    public float MoneyMax => ByLevel(EnergyStorageBuildingLV, 12000, 24000, 36000, 4000);
    public float DiamondMax => ByLevel(EnergyStorageBuildingLV, 3, 6, 9, 1);
    public float CritcalRate => ByLevel(FusionBuildingLV, 0.2f, 0.35f, 0.5f, 0.05f);

    public float MoneyPerSecond => MoneyPerHour / SecondsPerHour;
    public float DiamondPerSecond => DiamondPerHour / SecondsPerHour;
    public float Money => Stored(LastMoneyReceivedTime, MoneyPerHour, MoneyMax);
    public float Diamond => Stored(LastDiamondReceivedTime, DiamondPerHour, DiamondMax);
    public float MoneyRate => Money / MoneyMax;
    public float DiamondRate => Diamond / DiamondMax;

    public bool CanReceive => TimeHelper.NowTime >= NextCanReceiveTime;
    public string RemainingTimeString =>
        CanReceive ? "" : TimeHelper.GetSimpleTimeString(NextCanReceiveTime - TimeHelper.NowTime);

    /// <summary>Both stores take equally long to fill at every level.</summary>
    public bool IsFull =>
        Math.Min(HoursSince(LastMoneyReceivedTime), HoursSince(LastDiamondReceivedTime)) > MoneyMax / MoneyPerHour;

    public static HavenReactorData Create(AccountInfo inAccount) => new() { _id = inAccount._id };

    public static int GetReactorBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.Reactor, inAccountLV);

    public static int GetEnergyStorageBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.EnergyStorage, inAccountLV);

    public static int GetFusionBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.Fusion, inAccountLV);

    /// <summary>Collects both currencies; one draw decides whether they are tripled.</summary>
    public DropResult Drop()
    {
        // Collect changes the time passed by reference, so each currency keeps its own leftover
        // fraction.
        int money = Collect(ref LastMoneyReceivedTime, MoneyPerHour, MoneyMax);
        int diamonds = Collect(ref LastDiamondReceivedTime, DiamondPerHour, DiamondMax);
        // Starts the wait even when neither store held a whole unit.
        NextCanReceiveTime = TimeHelper.NowTime.AddSeconds(CoolDownSceond);

        var drop = new DropResult { IsReactorCritical = MathHelper.RandomFloat(0, 1) < CritcalRate };
        // The factor applies after the times have moved, so a critical triples the items without
        // using up more stored time.
        int factor = drop.IsReactorCritical ? CriticalFactor : 1;
        if (money > 0)
            drop.Items.Add(DropItem.CreateTempMoneyItem(money * factor));
        if (diamonds > 0)
            drop.Items.Add(DropItem.CreateTempGoledItem(diamonds * factor));
        return drop;
    }

    protected override void SetBuildingLVs(int inAccountLV)
    {
        ReactorBuildingLV = GetReactorBuildingLV(inAccountLV);
        EnergyStorageBuildingLV = GetEnergyStorageBuildingLV(inAccountLV);
        FusionBuildingLV = GetFusionBuildingLV(inAccountLV);
    }

    private static double HoursSince(DateTime time) => (TimeHelper.NowTime - time).TotalHours;

    /// <summary>
    /// Today's rate and limit apply to the whole span since the last collection, so a level change
    /// also revalues what has already built up.
    /// </summary>
    private static float Stored(DateTime since, float perHour, float max) =>
        (float)Math.Min(HoursSince(since) * perHour, max);

    /// <summary>Takes the whole units. The fraction stays in store, and what a full store could not hold is lost.</summary>
    private static int Collect(ref DateTime since, float perHour, float max)
    {
        int units = (int)Stored(since, perHour, max);
        // Leaves the time alone, so a part unit goes on growing. It also keeps a rate of 0 from
        // reaching the division below.
        if (units <= 0)
            return 0;

        // A partial store moves the time on by just what the units took. At 0.25 diamonds an hour,
        // 10 hours hold 2.5: 2 are paid, the time moves 8 hours and 2 hours remain. A full store
        // restarts from now.
        since = units >= max ? TimeHelper.NowTime : since.AddSeconds((double)units * SecondsPerHour / perHour);
        return units;
    }
}
