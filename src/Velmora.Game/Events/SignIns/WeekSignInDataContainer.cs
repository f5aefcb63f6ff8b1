/*
 * Keeps the player's week calendars, told apart by ActivityID. The single lookup returns the first
 * match or null, and the list lookups return new lists that may be empty.
 */
namespace Velmora.Game.Events.SignIns;

/// <summary>The player's week calendars.</summary>
public sealed class WeekSignInDataContainer
{
    public List<WeekSignInData> WeekSignInDataList = [];

    public WeekSignInData? GetSignInDataByActivityID(string inActivityID) =>
        WeekSignInDataList.Find(calendar => calendar.ActivityID == inActivityID);

    public List<WeekSignInData> GetSignInDataListByActivityID(string inActivityID) =>
        WeekSignInDataList.FindAll(calendar => calendar.ActivityID == inActivityID);

    public List<WeekSignInData> GetSignInDataListIsNotNewbie() =>
        WeekSignInDataList.FindAll(calendar => !calendar.IsNewbie);

    /// <summary>
    /// ActivityID is the key given to Upsert, so it must be filled in on the calendar before this
    /// call.
    /// </summary>
    public void Refresh(WeekSignInData inCalendar) =>
        WeekSignInDataList.Upsert(inCalendar, calendar => calendar.ActivityID);
}
