/*
 * Checks dispatch quests: the list on offer, the building levels a quest demands and the reward
 * bonus for a favoured job. The constructor loads two quests, Near and Far, and the tests use the
 * unknown "Gone" to show that a quest without a row is refused.
 */
namespace Velmora.Game.Tests.Haven;

public sealed class DispatchTests : GameTest
{
    public DispatchTests() =>
        Table<DispatchQuestStaticData>(
            """
            ID@CostMins@TransitstationsLV@AdministationLV@BarracksLV@BonusJob@Drops
            Near@0.5@1@0@0@Medic@Few~Many
            Far@600@1@2@0@Warrior@Few
            """
        );

    [Fact]
    public void AQuestUnderWayTakesItsRowsPlaceInTheOffer()
    {
        var command = new HavenHighCommandData();
        Assert.True(command.DispatchQuest([new() { _id = "r2" }, new() { _id = "r1" }], new() { StaticID = "Near" }));
        Assert.False(command.DispatchQuest([new() { _id = "r3" }], new() { StaticID = "Gone" }));

        // Near costs half a minute, hence the 30 seconds. It keeps its row's position while under
        // way, and Far, not yet started, shows the current time as its finish.
        Assert.Equal(
            [("Near", true, Noon.AddSeconds(30)), ("Far", false, Noon)],
            command.GetAllDispatchQuestDataList().Select(quest => (quest.StaticID, quest.OnQuest, quest.FinishTime))
        );
        Assert.True(command.CanDispatch);

        command.DispatchQuest([new() { _id = "r3" }], new() { StaticID = "Far" });
        // Roles are listed in the order they were sent, and r3 appears once because the refused
        // "Gone" quest did not record it.
        Assert.Equal(["r2", "r1", "r3"], command.DispatchedRoleIDList);
        Assert.False(command.CanDispatch);
    }

    /// <summary>
    /// The levels follow the table's column order: Transitstations, Administation, Barracks. A
    /// surplus in one does not offset a lack in another: Far needs 1, 2, 0, so 2, 1, 3 fails.
    /// </summary>
    [Theory]
    [InlineData("Near", new[] { 1, 0, 0 }, true)]
    [InlineData("Far", new[] { 2, 1, 3 }, false)]
    [InlineData("Far", new[] { 1, 2, 0 }, true)]
    [InlineData("Gone", new[] { 3, 3, 3 }, false)]
    public void EveryBuildingMustBeHighEnough(string quest, int[] levels, bool allowed) =>
        Assert.Equal(allowed, DispatchQuestData.CreateEmptyDispatchQuestData(quest).IsAllowQuest(levels));

    /// <summary>
    /// Near favours Medic, so the Nurse team with stars 2 to 5 gains a bonus and the Brute team
    /// none. A rise of 19 % with the fraction dropped fits both items: 11.9 gives 11 and 1249.5
    /// gives 1249.
    /// </summary>
    [Theory]
    [InlineData("Nurse", "Ax11 Bx1249")]
    [InlineData("Brute", "Ax10 Bx1050")]
    public void TheFavouredJobRaisesTheRewardByItsStars(string role, string expected)
    {
        SureDrops.Load(("Few", "A", 10), ("Many", "B", 1050));
        Table<RoleStaticData>("ID@Job\nNurse@Medic\nBrute@Warrior");
        var team = Enumerable.Range(2, 4).Select(star => new RoleData { StaticID = role, Star = star });

        Assert.Equal(
            expected,
            DispatchQuestData.CreateEmptyDispatchQuestData("Near").BonusPropRewardQuestDrop(team, new()).Summary()
        );
    }
}
