/*
 * Checks that the stored schedule marks as ignoring time exactly those activities whose static
 * data has no time limit, both after a first login and after a login that finds the marks cleared
 * in the database.
 */
namespace Velmora.LocalServer.Tests.Adventure;

/// <summary>The schedule that the server keeps for activities that nobody tends.</summary>
public sealed class ScheduleWorldTests : RouteTest
{
    [Fact]
    public void AnAlwaysOpenActivityIgnoresTheTimeOfItsSettingAlsoOnceStoredWithoutIt()
    {
        LogIn();
        AssertOnlyAlwaysOpenIgnoreTime();

        Database.Transact(() =>
        {
            var schedule = ServerWorld.ScheduleOf(Database);
            schedule.SettingList.ForEach(setting => setting.IsIgnoreTime = false);
            Database.Put("", schedule);
        });
        LogIn();
        AssertOnlyAlwaysOpenIgnoreTime();
    }

    private void AssertOnlyAlwaysOpenIgnoreTime()
    {
        var settings = Database.Transact(() => ServerWorld.ScheduleOf(Database)).SettingList;
        // Both kinds must occur, or the comparison below could pass on an empty or one-sided list.
        Assert.Contains(settings, setting => setting.IsIgnoreTime);
        Assert.Contains(settings, setting => !setting.IsIgnoreTime);
        Assert.All(
            settings,
            setting =>
                Assert.Equal(
                    (setting.ActivityID, setting.ActivityStaticData!.IsUnlimitTime),
                    (setting.ActivityID, setting.IsIgnoreTime)
                )
        );
    }
}
