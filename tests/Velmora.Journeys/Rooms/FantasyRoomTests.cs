/*
 * Plays Fantasy rooms over a real socket. The constructor logs a peer in with its first four
 * Wardens built up, Join creates a room and enters it, and Enter sends the two wave teams as the
 * start request. The winning test runs a local battle beside the server's and acts until it is
 * over, while the refusal tests wait for the error key. Progress is checked on the server's stored
 * account; the peer's own copy only supplies heroes and settings.
 */
namespace Velmora.Journeys.Rooms;

/// <summary>The Fantasy rooms of a real server: two teams against two waves, met by a peer that keeps to no rules.</summary>
public sealed class FantasyRoomTests : ServerPeers
{
    private const string SceneID = "MysteriousRealm_1";

    private readonly WireClient client;
    private readonly AccountData account;

    public FantasyRoomTests()
    {
        (client, account) = LogInPeer(
            "fantasy-peer",
            EAccountState.Rich,
            it => it.Account.RoleDataContainer.Roles.Take(4).ToList().ForEach(it.BuildUp)
        );
    }

    private SceneData Stored => Server.Account.SceneDataContainer.GetSceneDataByStaticID(SceneID)!;

    private List<RoleData> Heroes => account.RoleDataContainer.Roles;

    [Fact]
    public async Task BothWavesAreFoughtByTheirOwnTeamAndTheWinIsPaidOnce()
    {
        var (room, battle) = await Enter(Team(0, 1), Team(2, 3));
        room.Battle.ActivityDBSettingContainer = account.ActivityDBSettingContainer;
        room.Battle.StartBattle(battle);
        await room.Receive(RoomKeys.StartBattleKey);
        await room.PlayToTurn();
        HashSet<string> fighters = [];
        while (!room.Battle.IsGameOver)
        {
            // Noted before Act, since the action can pass the turn to another role.
            fighters.Add(room.Battle.RoleContainer.NowRoundRole!.RoleData._id);
            await room.Act(room.AutoAction);
        }
        var result = await room.Finish();

        Assert.True(result.BattleEndData!.IsWin);
        // The superset comes first, so all four heroes must have taken a turn; enemies in the set
        // do no harm.
        Assert.Subset(fighters, Team(0, 1).RoleIDList.Concat(Team(2, 3).RoleIDList).ToHashSet());
        Assert.Contains(Team(2, 3).RoleIDList[0], fighters);
        Assert.Equal((1, true), (Stored.PassCount, Stored.HasPass));
        Assert.True(result.SceneRewardData!.SceneData!.StarCount > 0);
        // A repeated game-over command and a close after the payment must leave PassCount at 1;
        // null from Next means that the room has ended.
        room.Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        room.Send(new() { [RoomKeys.CloseKey] = 1 });
        Assert.Null(await room.Next());
        Assert.Equal((1, 0), (Stored.PassCount, Server.RoomCount));
    }

    /// <summary>
    /// Teams {0, 1} and {1, 2} share hero 1, which is the duplicate; the second case leaves the
    /// second wave with nobody.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, new[] { 1, 2 }, TeamData.HasDuplicateRoleError)]
    [InlineData(new[] { 0, 1 }, new int[0], TeamData.RoleCountCantBeZeroBeError)]
    public async Task TwoTeamsThatMayNotFightEndTheRoomUnpaid(int[] first, int[] second, string errorID)
    {
        var (room, _) = await Enter(Team(first), Team(second));
        Assert.Equal(errorID, $"{(await room.Receive(RoomKeys.ErrorIDKey))[RoomKeys.ErrorIDKey]}");
        Assert.Equal((0, 0), (Stored.PassCount, Server.RoomCount));
    }

    [Fact]
    public async Task OneTeamForTwoWavesIsRefused()
    {
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = SceneID });
        // Built here because Enter sends two teams. The missing team is refused with the same
        // error as an empty one.
        info.WaveCampDatas = [Team(0, 1)];
        var room = await Join();
        room.Command(new SceneNetBattleRequest { StartBattleInfo = info }.ToJson());
        Assert.Equal(
            TeamData.RoleCountCantBeZeroBeError,
            $"{(await room.Receive(RoomKeys.ErrorIDKey))[RoomKeys.ErrorIDKey]}"
        );
    }

    /// <summary>
    /// Numbers index Heroes, and Zip stops at the shorter side: Team(2, 3) puts heroes 2 and 3 on
    /// the first two positions, and no numbers give an empty team.
    /// </summary>
    private TeamData Team(params int[] heroes)
    {
        var team = new TeamData();
        foreach (var (position, hero) in TeamSetting.Positions.Zip(heroes))
            team.AddRole(position, Heroes[hero]);
        return team;
    }

    /// <summary>
    /// Returns the very info that was sent, so that a test can start its local battle from the same
    /// teams.
    /// </summary>
    private async Task<(WireRoom Room, StartBattleInfo Battle)> Enter(TeamData first, TeamData second)
    {
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = SceneID });
        info.WaveCampDatas = [first, second];
        var room = await Join();
        room.Command(new SceneNetBattleRequest { StartBattleInfo = info }.ToJson());
        return (room, info);
    }

    private async Task<WireRoom> Join()
    {
        var info = client
            .Send(RoomRoutes.CreateRoomByScene, new CreateRoomRequest { SceneID = SceneID })
            .ToRecord<RoomDBInfo>();
        var room = Keep(await WireRoom.Connect(info.Domain));
        await room.LogIn(info._id, account.ID);
        return room;
    }
}
