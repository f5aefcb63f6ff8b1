/*
 * Checks when activities count as open, remaining or deletable, how repeating ones find their
 * current cycle, and how a schedule is queried by type and banner. The constructor loads the
 * activity rows, while the schedules hold the start and end times, and both are needed to judge an
 * activity. Results depend on the test clock, so a test sets or advances it before asking.
 */
namespace Velmora.Game.Tests.Adventure;

public sealed class ScheduleTests : GameTest
{
    private static readonly DateTime MondayAtTen = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);

    public ScheduleTests() =>
        Table<ActivityStaticData>(
            """
            ID@Type@IsUnlimitTime@RemainDay@DeleteDay@LocalizationBanner
            Fair@Gift@@2@3@FairBanner
            Race@Gift@@0@@RaceBanner
            Hunt2@Episode@@0@@HuntBanner
            Always@Function@1@0@@
            """
        );

    /// <summary>
    /// Abyss has neither row nor record and counts as open. Race has a row but no record, and
    /// Unknown a record but no row, so both are closed.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Abyss", true)]
    [InlineData("Always", true)]
    [InlineData("Fair", true)]
    [InlineData("Race", false)]
    [InlineData("Unknown", false)]
    public void AnActivityIsOpenByDefaultByItsRowOrByARunningRecord(string id, bool isOpen) =>
        Assert.Equal(isOpen, Schedules.Running("Fair", "Unknown").IsActivityOpen(id));

    [Fact]
    public void AOneOffActivityEndsThenRemainsThenMayBeDeleted()
    {
        var end = new DateTime(2026, 12, 31, 23, 59, 59, DateTimeKind.Utc);
        var fair = new ActivityDBSetting
        {
            ActivityID = "Fair",
            StartTime = Noon,
            EndTime = end,
        };
        var schedule = new ActivityDBSettingContainer { SettingList = [fair] };
        var record = ActivityRecordData.CreateData("r", fair);

        // Both ends of the run are included. Fair then remains for RemainDay 2 and may be deleted
        // once DeleteDay 3 more have passed, so exactly 5 days after the end is still too early.
        // Before its start it is deletable as well.
        Assert.Equal((false, false, true), At(Noon.AddTicks(-1)));
        Assert.Equal((true, true, false), At(end));
        Assert.Equal((false, true, false), At(end.AddTicks(1)));
        Assert.Equal((false, true, false), At(end.AddDays(2)));
        Assert.Equal((false, false, false), At(end.AddDays(5)));
        Assert.False(record.CanDelete);
        Assert.Equal((false, false, true), At(end.AddDays(5).AddSeconds(1)));
        Assert.True(record.CanDelete);

        (bool Open, bool Remains, bool Deletable) At(DateTime time)
        {
            SetNow(time);
            return (
                schedule.IsActivityOpen("Fair"),
                schedule.IsActivityOpenOrRemain("Fair"),
                fair.CheckCanDeletewithTime(time)
            );
        }
    }

    /// <summary>
    /// A cycle is the open time in whole hours plus the off days: 12 + 24 = 36, so hour 44 is 8
    /// hours into the cycle that starts at 36. An opening of 23.9997 hours is cut to 23 and is over
    /// at 23.5. Half an hour with no off days makes a cycle of 0 hours, which must leave the start
    /// alone rather than divide by zero.
    /// </summary>
    [Theory]
    [InlineData(12, 1, -30, 0, false)]
    [InlineData(12, 1, 12, 0, true)]
    [InlineData(12, 1, 13, 0, false)]
    [InlineData(12, 1, 44, 36, true)]
    [InlineData(12, 0, 25, 24, true)]
    [InlineData(23.9997, 1, 23.5, 0, false)]
    [InlineData(0.5, 0, 5, 0, false)]
    public void ARepeatingActivityRunsInCyclesOfWholeHours(
        double hoursOpen,
        int offDays,
        double hoursLater,
        int startsAfter,
        bool isOpen
    )
    {
        var race = new ActivityDBSetting
        {
            ActivityID = "Race",
            IsRepeat = true,
            OffDays = offDays,
            StartTime = MondayAtTen,
            EndTime = MondayAtTen.AddHours(hoursOpen),
        };
        SetNow(MondayAtTen.AddHours(hoursLater));

        Assert.Equal(MondayAtTen.AddHours(startsAfter), race.ActivityStartTime);
        Assert.Equal(isOpen, !race.IsExpired);
    }

    [Fact]
    public void QueriesByKindAndBannersRespectTimeAndOrder()
    {
        var schedule = Schedules.Running("Fair", "Hunt2", "Race");
        schedule.SettingList[0].Order = 1;
        // Lower Order comes first, and equal ones keep their place in the schedule.
        Assert.Equal(
            ["Hunt2", "Race", "Fair"],
            schedule.GetBannerActivityDBSettingList().Select(setting => setting.ActivityID)
        );
        Assert.True(schedule.IsTypeActivityOpen("Hunt2", EActivityType.Episode));
        Assert.False(schedule.IsTypeActivityOpen("Fair", EActivityType.Episode));

        // A day later Fair and Hunt2 have ended and Race has not begun. Fair is still the last
        // opened gift, because that query accepts ended activities but not future ones.
        schedule.SettingList[2].StartTime = Noon.AddDays(2);
        Advance(TimeSpan.FromDays(1));
        Assert.Empty(schedule.GetBannerActivityDBSettingList());
        Assert.False(schedule.IsTypeActivityOpen(EActivityType.Gift));
        Assert.Equal("Fair", schedule.GetLastOpenedActivitySettingByType(EActivityType.Gift)?.ActivityID);
    }

    /// <summary>
    /// Enhance 3 meets both conditions and the later one, High, wins. Without a match the result is
    /// a status with a blank ID, not null.
    /// </summary>
    [Theory]
    [InlineData("A1", 0, "")]
    [InlineData("A1", 1, "Low")]
    [InlineData("A1", 3, "High")]
    [InlineData("A2", 3, "")]
    public void AnArtifactGrantsTheLastStatusThatItReaches(string artifact, int enhance, string status)
    {
        var info = StaticDataHelper.LoadJsonData<SceneServerStatusInfo>(
            "{ID:'A1',Conditions:[{ID:'Low',Comparer:'Gt',Value1:1},{ID:'High',Comparer:'Gt',Value1:3}]}"
        )!;
        Assert.Equal(status, info.AddNewAccountStatus(new() { StaticID = artifact, Enhance = enhance }).StaticID);
    }
}
