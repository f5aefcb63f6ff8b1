namespace Velmora.LocalServer.Haven;

/// <summary>Lets a developer end the lab's waits: the seed farm's charge, and its collections.</summary>
public sealed partial class HavenStarForceLabHandler
{
    [DeveloperOnly]
    public HavenStarForceLabData GMBoostChargeCDTime()
    {
        var lab = Lab;
        lab.NextCanChargeTime = TimeHelper.NowTime.AddSeconds(-1);
        return lab;
    }

    /// <summary>The potion, the star force and the seed farm's harvest are all ready now.</summary>
    [DeveloperOnly]
    public HavenStarForceLabData GMBoostFarmCDTime()
    {
        var lab = Lab;
        lab.NextCanReceivePotionTime = lab.NextCanReceiveStarForceTime = TimeHelper.NowTime;
        lab.NextCanReceiveTesseractTime = TimeHelper.NowTime.AddDays(lab.TesseractChargeCount);
        return lab;
    }
}
