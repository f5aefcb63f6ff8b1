namespace Velmora.Game.Events;

/// <summary>The day tests of the daily rewards; a day ends at midnight of the game clock.</summary>
internal static class EventDay
{
    /// <summary>Stands for a claim that has not been made yet.</summary>
    public static readonly DateTime Never = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static int DaysSince(DateTime time) => TimeHelper.GetDays(TimeHelper.NowTime) - TimeHelper.GetDays(time);

    public static bool IsToday(DateTime time) => DaysSince(time) == 0;
}
