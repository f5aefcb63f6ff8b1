namespace Velmora.Game.Store;

/// <summary>One batch of gold that was bought with real money.</summary>
public sealed class RealGoldData
{
    private const int LifeDays = 181;

    [MongoID]
    public string _id = "";
    public int Count;
    public DateTime EndTime = TimeHelper.NowTime0000.AddDays(LifeDays);

    public bool IsExpired => TimeHelper.NowTime > EndTime;
}
