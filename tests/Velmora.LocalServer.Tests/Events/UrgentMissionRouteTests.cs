/*
 * Plays scenes to their end and checks when an urgent mission appears, ends or is held back. Each
 * test logs in a Rich account with the story passed to a given scene, sets the stored battle count
 * by Edit, and reads the mission container from the reply to Finish. A null container in that
 * reply goes with a fight that brought no mission.
 */
using Velmora.LocalServer.Tests.Adventure;

namespace Velmora.LocalServer.Tests.Events;

public sealed class UrgentMissionRouteTests : SceneReportTest
{
    [Fact]
    public void TheGuaranteeBringsAMissionThatCanBeFoughtOnce()
    {
        LogIn(EAccountState.Rich, it => it.PassStoryTo("1_4_6"));
        // From 23, a single finished fight must bring a mission and put the count back to 0.
        Edit(it => it.Account.UrgentMissionContainer.BattleCumulativeCount = 23);
        var missions = Call<SceneRewardData>(Finish, Fight("1_4_6")).UrgentMissionContainer!;
        var mission = Assert.Single(missions.Missions);
        Assert.StartsWith("1_4_U", mission.SceneID);
        Assert.Equal(0, missions.BattleCumulativeCount);
        // The clock runs on between the reply and this check, hence the five seconds of tolerance.
        Assert.Equal(
            TimeHelper.NowTime.AddMinutes(UrgentMissionData.TimePeriod),
            mission.EndTime,
            TimeSpan.FromSeconds(5)
        );

        var after = Call<SceneRewardData>(Finish, Fight(mission.SceneID)).UrgentMissionContainer!;
        Assert.Empty(after.Missions);
        // Winning the mission removed it, so its scene cannot be finished again.
        AssertRefused(UrgentMissionData.NoMissionError, Finish, Fight(mission.SceneID));
    }

    [Fact]
    public void NothingIsCountedBeforeTheOpeningSceneAndAnExpiredMissionGoesFirst()
    {
        LogIn(EAccountState.Rich, it => it.PassStoryTo("1_4_3"));
        Edit(it =>
        {
            // Without a record of the condition scene, even a count of 30 brings nothing.
            it.Account.SceneDataContainer.Scenes.RemoveAll(scene =>
                scene.StaticID == UrgentMissionData.ConditionSceneID
            );
            it.Account.UrgentMissionContainer.BattleCumulativeCount = 30;
        });
        Assert.Null(Call<SceneRewardData>(Finish, Fight("1_4_3")).UrgentMissionContainer);
        Assert.Empty(Account.UrgentMissionContainer.Missions);

        Edit(it =>
        {
            it.PassScenes("1_4_4");
            it.Account.UrgentMissionContainer.AddMission("1_4_U1");
        });
        Advance(TimeSpan.FromMinutes(UrgentMissionData.TimePeriod - UrgentMissionData.AdditionTime));
        var missions = Call<SceneRewardData>(Finish, Fight("1_4_4")).UrgentMissionContainer!;
        // The old mission is gone, and the guarantee brings one whose end is new.
        Assert.All(missions.Missions, mission => Assert.False(mission.IsOverTime));
        Assert.Single(missions.Missions);
    }

    [Fact]
    public void AnAccountHoldsAtMostThree()
    {
        LogIn(EAccountState.Rich, it => it.PassStoryTo("1_4_6"));
        Edit(it =>
        {
            // Three missions fill the account, so a count well above the 23 used earlier adds no
            // fourth.
            foreach (var scene in new[] { "1_4_U1", "1_4_U2", "1_5_U1" })
                it.Account.UrgentMissionContainer.AddMission(scene);
            it.Account.UrgentMissionContainer.BattleCumulativeCount = 30;
        });
        Assert.Null(Call<SceneRewardData>(Finish, Fight("1_4_6")).UrgentMissionContainer);
        Assert.Equal(3, Account.UrgentMissionContainer.Missions.Count);
    }
}
