using Velmora.Game.Tests.Battle;
using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.Tests.Rooms;

public sealed class RoomBattleTests : BattleTest
{
    /// <summary>
    /// A hidden foe at 1 HP dies of poison before it can act, so the next round begins straight after a before-round
    /// step. A client that follows the room must not take that for its own turn before its role's round has begun.
    /// </summary>
    [Fact]
    public void AClientFollowingTheRoomIsAskedToActOnlyOnceItsRolesRoundHasBegun()
    {
        Start([Hero(), Hero()], [Hero(), Hero()]);
        Give(OtherFoe, "Veil", "Poison");
        this[OtherFoe].NowHP = 1;
        var client = new BattleData(new Random(5));
        client.StartBattle(Battle.StartBattleInfo.DeepClone());
        client.SyncBattleData(Battle.CreateSyncBattleData().DeepClone());
        List<(EBattleProcessStep Step, bool IsAsked)> seen = [];
        var room = new RoomBattle(
            Battle,
            sent =>
            {
                var step = sent.ToRecord<BattleProcessResult>();
                client.ApplyProcessResult(step);
                seen.Add((step.Step, client.IsNeedCampInputActionForClient(BattleData.Camp1)));
            }
        )
        {
            IsComputerCamp = _ => true,
        };

        room.Advance(() => seen.Count < 24);

        Assert.Contains((EBattleProcessStep.NowRoleBeforeRound, true), seen);
        Assert.All(
            seen.Where(entry => entry.IsAsked),
            entry => Assert.Equal(EBattleProcessStep.NowRoleBeforeRound, entry.Step)
        );
    }
}
