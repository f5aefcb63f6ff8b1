/*
 * Checks when urgent missions leave their list, which new one is announced and when one is
 * granted. The container stamps missions by the shared clock, so the first test only advances time
 * and asks for removal.
 */
namespace Velmora.Game.Tests.Events;

public sealed class UrgentMissionTests : GameTest
{
    [Fact]
    public void AMissionLeavesTheListTenMinutesBeforeItsEnd()
    {
        var missions = new UrgentMissionContainer();
        missions.AddMission("U1");
        var mission = missions.Missions[0];

        // 169 minutes keep the mission and 170 remove it, while the mission itself runs out at
        // 180. It is held in a variable because the list has dropped it by then.
        Advance(TimeSpan.FromMinutes(169));
        Assert.False(missions.RemoveOverMissions());
        Advance(TimeSpan.FromMinutes(1));
        Assert.True(missions.RemoveOverMissions());
        Assert.False(mission.IsOverTimeForClient);
        Advance(TimeSpan.FromMinutes(10));
        Assert.True(mission.IsOverTimeForClient);
    }

    [Fact]
    public void OnlyTheFirstNewMissionIsAnnounced()
    {
        var missions = new UrgentMissionContainer();
        missions.AddMission("U1");
        // The copy freezes the list with U1 alone, so that U2 and U3 count as new against it.
        // Three missions fill the container.
        var before = missions.DeepClone();
        Assert.Null(missions.GetNewUrgentMissionData(before));

        missions.AddMission("U2");
        missions.AddMission("U3");
        Assert.Equal(("U2", true), (missions.GetNewUrgentMissionData(before)?.SceneID, missions.IsFull));
    }

    /// <summary>
    /// A rate of 0 leaves only the guarantee, which 23 battles do not reach and 24 do.
    /// </summary>
    [Theory]
    [InlineData("0", 23, false)]
    [InlineData("0", 24, true)]
    [InlineData("0.99", 0, true)]
    public void AMissionComesByChanceOrByTheGuarantee(string rate, int battles, bool granted)
    {
        Table<PublicVariableStaticData>($"ID@VALUE\nUrgentMissionGuaranteeRate@{rate}");
        Assert.Equal(granted, new UrgentMissionContainer { BattleCumulativeCount = battles }.CheckCanGetUrgent());
    }
}
