/*
 * Holds the redemption codes in one list and answers each question by scanning it. The filters
 * return a new list, empty when nothing matches, but its entries are the same objects as in
 * SettingList, so a change to one shows in both.
 */
namespace Velmora.Game.Events.Redemption;

/// <summary>The server's redemption codes.</summary>
public sealed class RedemptionNumberContainer
{
    public List<RedemptionNumberDBSetting> SettingList = [];
    public List<string> NewSettingList = [];
    public List<string> RepeatSettingList = [];

    public List<RedemptionNumberDBSetting> GetSettingsByType(ERedemptionNumberType inType) =>
        SettingList.FindAll(code => code.NumberType == inType);

    public List<RedemptionNumberDBSetting> GetSettingsByGroup(int inGroupNumber) =>
        SettingList.FindAll(code => code.GroupNumber == inGroupNumber);

    public List<RedemptionNumberDBSetting> GetSettingsIsinTime(bool inIsInTime) =>
        SettingList.FindAll(code => code.IsInTime == inIsInTime);

    /// <summary>
    /// Keeps a code only when its whole period lies inside the given one, bounds included: for days
    /// 1 to 10, a code valid from 3 to 10 matches and one valid from 3 to 11 does not.
    /// </summary>
    public List<RedemptionNumberDBSetting> GetSettingsByTime(DateTime inStart, DateTime inEnd) =>
        SettingList.FindAll(code => code.StartTime >= inStart && code.EndTime <= inEnd);

    public List<RedemptionNumberDBSetting> GetSettingsIsReward(bool inIsRewarded) =>
        SettingList.FindAll(code => code.IsRewarded == inIsRewarded);

    public List<RedemptionNumberDBSetting> GetSettingsByMailID(string inMailID) =>
        SettingList.FindAll(code => code.MailID == inMailID);

    public RedemptionNumberDBSetting? GetSettingByNumber(string inNumber) => GetSettingByID(inNumber);

    /// <summary>
    /// Returns null when no code has the ID. The comparison is exact, so upper and lower case
    /// differ.
    /// </summary>
    public RedemptionNumberDBSetting? GetSettingByID(string inID) => SettingList.Find(code => code._id == inID);
}
