/*
 * Moves the end of a festival to a day ahead or a day ago, fights one of its stages and checks
 * that the win is paid or refused to match.
 */
namespace Velmora.LocalServer.Tests.Adventure;

/// <summary>A festival story's stages are fought only while its festival runs.</summary>
public sealed class SideStoryRouteTests : SceneReportTest
{
    private const string Story = "MothNight";

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void AFestivalStageIsPaidOnlyWhileItsFestivalRuns(int daysLeft, bool isPaid)
    {
        LogIn(
            EAccountState.Rich,
            it =>
            {
                var schedule = ServerWorld.ScheduleOf(it.Database);
                // With repeating switched off, an end time of yesterday closes the festival for
                // good.
                var festival = schedule.GetSetting(Story)!;
                (festival.EndTime, festival.IsRepeat) = (TimeHelper.NowTime.AddDays(daysLeft), false);
                it.Database.Put("", schedule);
            }
        );
        var report = Fight("MothNight_1_1");
        // The battle must be won in both cases, so that the refusal can come from the date alone.
        Assert.True(report.BattleEndData.IsWin);
        if (isPaid)
            Assert.True(Call<SceneRewardData>(Finish, report).SceneData!.HasPass);
        else
            AssertRefused(nameof(EEnterSceneError.NotInTime), Finish, report);
    }
}
