namespace Velmora.Game.Tests.Adventure;

/// <summary>Builds schedules for tests.</summary>
public static class Schedules
{
    /// <summary>A schedule in which the given activities run all of today.</summary>
    public static ActivityDBSettingContainer Running(params string[] activityIDs) =>
        new() { SettingList = [.. activityIDs.Select(id => ActivityDBSetting.Create("", id))] };
}
