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

    /// <summary>The longest code there is.</summary>
    public const int LongestNumber = 64;

    /// <summary>The fewest letters and digits between two dashes, or at either end, of a code.</summary>
    public const int ShortestGroup = 3;

    /// <summary>
    /// Codes are two or more groups of at least three letters and digits joined by dashes, such as "ABCD-1234-WXYZ",
    /// in either case.
    /// </summary>
    public static bool IsWellFormed(string inNumber) =>
        inNumber.Length <= LongestNumber
        && inNumber.Split('-') is { Length: >= 2 } groups
        && Array.TrueForAll(groups, group => group.Length >= ShortestGroup && group.All(char.IsAsciiLetterOrDigit));

    public CostInfo? CostInfoObject => Items.CostInfo.CreateCostInfoFromJson(CostInfo);
    public bool IsInTime => StartTime <= TimeHelper.NowTime && TimeHelper.NowTime <= EndTime;
}
