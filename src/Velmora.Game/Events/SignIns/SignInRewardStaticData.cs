/*
 * Describes what a sign-in day gives and the account level it asks for, and finds such rows by key
 * or by calendar. A key joins calendar type, day and activity; OnLoaded and the three-part lookup
 * both build it with CreateID, so a change to its form reaches both.
 */
namespace Velmora.Game.Events.SignIns;

/// <summary>The reward of one day of a sign-in calendar.</summary>
public sealed class SignInRewardStaticData : KeyedRow<SignInRewardStaticData>
{
    public const string RewardMailID = "SignInReward";
    public const string NewBeiActivityID = "Newbie";
    public const string ReturningActivityID = "Returning";
    public const int MaxWeekSignInDay = 7;

    public ESignInRewardType Type;
    public int Day = 1;
    public int Level = 1;
    public string ActivityID = "";
    public string ItemID = "";
    public int ItemCount;
    public string Description = "";

    public static IReadOnlyDictionary<string, SignInRewardStaticData> StaticDataMap => Map;

    public string ItemDescription => LocalizationText.GetText(Description);

    /// <summary>
    /// For example, type Week, day 3 and activity Newbie give "Week-3-Newbie".
    /// </summary>
    public static string CreateID(string inType, int inDay, string inActivityID) => $"{inType}-{inDay}-{inActivityID}";

    public static SignInRewardStaticData? GetStaticData(string inType, int inDay, string inActivityID) =>
        GetStaticData(CreateID(inType, inDay, inActivityID));

    /// <summary>
    /// Compares with the enum member's name, so the text must match its case; an unknown type gives
    /// an empty list.
    /// </summary>
    public static List<SignInRewardStaticData> GetStaticDataList(string inType) =>
        ByDay(row => row.Type.ToString() == inType);

    public static List<SignInRewardStaticData> GetStaticDataListByActivityID(string inActivityID) =>
        ByDay(row => row.ActivityID == inActivityID);

    protected override void OnLoaded() => ID = CreateID(Type.ToString(), Day, ActivityID);

    /// <summary>
    /// Sorts by day because the map's own order is not a promise to callers.
    /// </summary>
    private static List<SignInRewardStaticData> ByDay(Func<SignInRewardStaticData, bool> filter) =>
        [.. Map.Values.Where(filter).OrderBy(row => row.Day)];
}
