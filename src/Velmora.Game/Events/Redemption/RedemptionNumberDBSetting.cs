namespace Velmora.Game.Events.Redemption;

/// <summary>One redemption code as the server keeps it.</summary>
public sealed class RedemptionNumberDBSetting
{
    public string _id = "";
    public int GroupNumber;
    public DateTime RedemptionTime;

    [MongoID]
    public string RedemptionAID = "";
    public bool IsRewarded;
    public ERedemptionNumberType NumberType;
    public DateTime StartTime;
    public DateTime EndTime;
    public string CostInfo = "";
    public string MailID = "";

    public string Number
    {
        get => _id;
        set => _id = value;
    }

    public CostInfo? CostInfoObject => Items.CostInfo.CreateCostInfoFromJson(CostInfo);
    public bool IsInTime => StartTime <= TimeHelper.NowTime && TimeHelper.NowTime <= EndTime;
}
