/*
 * Checks two countdown readouts that are worked out against TimeHelper.NowTime: a lab's time left,
 * which stays at zero once its end has passed, and an errand's progress bar.
 */
namespace Velmora.Client.Tests.Haven;

public sealed class HavenTimerTests : GameTest
{
    public static TheoryData<int, string> LabTimers =>
        new()
        {
            { 90, TimeHelper.GetLeftHourMinSecTimeString(TimeSpan.FromSeconds(90)) },
            { 0, TimeHelper.GetLeftHourMinSecTimeString(TimeSpan.Zero) },
            { -3 * 3600, TimeHelper.GetLeftHourMinSecTimeString(TimeSpan.Zero) },
        };

    [Theory]
    [MemberData(nameof(LabTimers))]
    public void ALabTimerThatHasRunOutReadsZero(int secondsLeft, string shown) =>
        Assert.Equal(shown, LabDetailPanel.TimeLeft(TimeHelper.NowTime.AddSeconds(secondsLeft)));

    /// <summary>
    /// The share is (costMins - minutesLeft) / costMins, capped at 1: 30 of 60 minutes left gives
    /// 0.5, and five minutes overdue still gives 1.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 0)]
    [InlineData(30, 60, 0.5f)]
    [InlineData(0, 60, 1)]
    [InlineData(-5, 60, 1)]
    public void AnErrandsBarShowsTheShareOfItsMinutesThatHasPassed(int minutesLeft, float costMins, float shown) =>
        Assert.Equal(shown, DispatchQuestItemUI.Progress(TimeHelper.NowTime.AddMinutes(minutesLeft), costMins), 3);
}
