/*
 * Checks an arena room: who holds the two fighting seats, whose confirmations stand, when a battle
 * may start, and how a list of rooms is sorted. Every test gets a fresh room with players 1 to 4
 * and player 1 as master. The room tests set the seats and confirmations directly, call the room's
 * methods and mostly read both lists back through State, which sorts the confirmations so that
 * their order doesn't matter.
 */
namespace Velmora.Game.Tests.RealTimeArena;

public sealed class RoomTests : GameTest
{
    private const int Master = 1;

    private readonly RTARoomSyncData room = new()
    {
        RoomMasterCUID = Master,
        Players = [.. Enumerable.Range(1, 4).Select(cuid => new PlayerInfo { CUID = cuid })],
    };

    /// <summary>
    /// Seating someone who already fights swaps the two seats, and a watching master's confirmation
    /// is dropped. If a seat is empty afterwards, no confirmation survives, not even that of the
    /// fighter who moved. Slots -1 and 2 lie outside the two seats and change nothing.
    /// </summary>
    [Theory]
    [InlineData("2 3", 1, 2, "3 2", "2 3")]
    [InlineData("2 3", 0, 4, "4 3", "3")]
    [InlineData("2 -1", 1, 2, "-1 2", "")]
    [InlineData("2 3", -1, 4, "2 3", "1 2 3")]
    [InlineData("2 3", 2, 4, "2 3", "1 2 3")]
    [InlineData("2 3", 2, 2, "2 3", "1 2 3")]
    public void SeatingAMemberKeepsOnlyTheFightersConfirmations(
        string before,
        int slot,
        int cuid,
        string after,
        string confirmed
    )
    {
        room.BattleCUIDs = [.. before.Split(' ').Select(int.Parse)];
        room.ConfirmCUIDs = [Master, 2, 3];

        room.SetBattlePlayer(new() { Index = slot, CUID = cuid });

        Assert.Equal((after, confirmed), State());
    }

    /// <summary>
    /// Emptying seat 1 also drops the confirmation of fighter 2, who stays seated.
    /// </summary>
    [Theory]
    [InlineData(1, "2 -1", "")]
    [InlineData(2, "2 3", "2")]
    [InlineData(-1, "2 3", "2")]
    public void OnlyARealSlotCanBeCleared(int slot, string after, string confirmed)
    {
        (room.BattleCUIDs, room.ConfirmCUIDs) = ([2, 3], [2]);
        room.ClearBattlePlayer(new() { Index = slot });
        Assert.Equal((after, confirmed), State());
    }

    [Fact]
    public void AMasterWhoOnlyWatchesConfirmsLast()
    {
        room.BattleCUIDs = [2, RTARoomSyncData.EmptyCUID];
        Assert.False(Confirm(2));

        room.BattleCUIDs = [2, 3];
        // The calls run from left to right: the master is refused because the fighters haven't
        // confirmed yet, and 4 because 4 doesn't fight.
        Assert.Equal([false, false, true, true], [Confirm(Master), Confirm(4), Confirm(2), Confirm(3)]);
        Assert.False(room.CanBattle);
        Assert.True(Confirm(Master) && room.CanBattle);
    }

    [Fact]
    public void AFighterWhoTakesBackAConfirmationHoldsTheBattleUp()
    {
        // A master who fights may confirm first, unlike one who watches.
        room.BattleCUIDs = [Master, 2];
        Assert.True(Confirm(Master) && Confirm(2) && room.CanBattle);

        room.CancelConfirmBattle(new() { CUID = 2 });
        Assert.False(room.CanBattle);
    }

    [Fact]
    public void AMasterWhoJoinsAgainGivesUpTheSeatAndTheRoom()
    {
        (room.BattleCUIDs, room.ConfirmCUIDs) = ([Master, 3], [Master, 3]);

        // The old entry is taken out first, so the seat becomes -1 and the room passes to 2, now
        // the first player, before 1 returns at the end. Unlike ClearBattlePlayer, this keeps the
        // confirmation of 3.
        room.AddPlayer(new() { CUID = Master });

        var joined = room.DeepClone();
        Assert.Equal([2, 3, 4, Master], joined.Players.Select(player => player.CUID));
        Assert.Equal(2, joined.RoomMasterCUID);
        Assert.Equal(("-1 3", "3"), State());
    }

    /// <summary>
    /// IDs compare as text, so "10" comes before "9". The two rooms of size 2 stay in the order
    /// given both ways, so a descending list isn't the ascending one reversed.
    /// </summary>
    [Theory]
    [InlineData(ERoomSortType.Time, true, "10 9 b")]
    [InlineData(ERoomSortType.Time, false, "b 9 10")]
    [InlineData(ERoomSortType.Count, true, "9 10 b")]
    [InlineData(ERoomSortType.Count, false, "b 9 10")]
    public void RoomsSortByTheirIDOrSizeAndTiesKeepTheirOrder(ERoomSortType by, bool ascending, string expected)
    {
        RoomDBInfo[] rooms =
        [
            new() { _id = "9", Count = 2 },
            new() { _id = "b", Count = 5 },
            new() { _id = "10", Count = 2 },
        ];
        var sorted = new RoomSortSetting { SortType = by, IsAscension = ascending }.SortRooms(rooms);
        Assert.Equal(expected, string.Join(' ', sorted.Select(entry => entry._id)));
    }

    private bool Confirm(int cuid) => room.ConfirmBattle(new() { CUID = cuid });

    private (string Fighters, string Confirmed) State() =>
        (string.Join(' ', room.BattleCUIDs), string.Join(' ', room.ConfirmCUIDs.Order()));
}
