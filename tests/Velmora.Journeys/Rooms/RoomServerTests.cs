/*
 * Meets single-player scene rooms as a peer that breaks the rules: wrong logins, illegal actions,
 * junk data, early endings and idling. The constructor logs in a player and stores it in the
 * client and account fields; calling LogIn again replaces both, which is how a test gets a second
 * player. StartBattle enters a running battle as the current player, while Connect and CreateRoom
 * leave the login to the test. Outcomes are checked through the room's answers, PassCount and the
 * server's number of rooms.
 */
using System.Text;

namespace Velmora.Journeys.Rooms;

/// <summary>The rooms of a real server, as a peer that keeps to no rules meets them.</summary>
public sealed class RoomServerTests : ServerPeers
{
    /// <summary>
    /// Must be a scene that the account built in LogIn may enter; a later one such as 1_10_10 is
    /// answered with NeedPassPreScene.
    /// </summary>
    private const string SceneID = "1_2_15";
    private static readonly Route Create = RoomRoutes.CreateRoomByScene;

    private WireClient client = null!;
    private AccountData account = null!;

    /// <summary>
    /// The test framework makes a new instance for each test, so each one begins with its own
    /// login.
    /// </summary>
    public RoomServerTests() => LogIn();

    /// <summary>
    /// Read from the server's account data and not from a room's answer, so it shows what was
    /// really recorded.
    /// </summary>
    private int PassCount => Server.Account.SceneDataContainer.GetSceneDataByStaticID(SceneID)!.PassCount;

    [Fact]
    public async Task AWinIsPaidOnceAndFreesThePlayer()
    {
        var room = await StartBattle();
        // A player in a running battle cannot open another room; the error goes away only when the
        // battle is over.
        Assert.Equal("UI_LastRoomExist", Assert.Throws<PlayException>(CreateRoom).Message);
        await room.PlayToEnd();
        // Playing to the last step records nothing yet. The pass is counted when Finish reports
        // the end.
        Assert.Equal(0, PassCount);

        Assert.Equal(3, (await room.Finish()).SceneRewardData!.GotStars);
        // A second report of the same end must not pay again, so PassCount is still expected to be
        // 1 below.
        room.Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        room.Send(new() { [RoomKeys.CloseKey] = 1 });
        Assert.Null(await room.Next());
        Assert.Equal((1, 0), (PassCount, Server.RoomCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ABattleThatIsCalledOverEarlyOrSurrenderedLateIsLost(bool isLate)
    {
        var room = await StartBattle();
        if (isLate)
        {
            // Here the battle has already been decided when the surrender arrives, yet the
            // surrender must still turn it into a loss without reward.
            await room.PlayToEnd();
            room.Command(BattleAction.CreateSurrenderAction().ToJson());
        }
        var result = await room.Finish();
        Assert.Equal((EBattleResult.Lose, null, 0), (result.BattleEndData!.Result, result.SceneRewardData, PassCount));
    }

    [Fact]
    public async Task OnlyThePlayerOfARoomIsLetInAndOnlyOnce()
    {
        // The tuple is evaluated from left to right, so the second room replaces the first, which
        // can no longer be entered. The owner's ID is copied now because the LogIn below
        // overwrites the account field.
        var (forsaken, info, owner) = (CreateRoom(), CreateRoom(), account.ID);
        LogIn();
        // Each login differs from the right one in a single point: another account, a room ID cut
        // to 24 characters, the replaced room. Only then is the right pair let in, and the same
        // pair is refused when it comes again.
        await AssertTurnedAway(info._id, account.ID);
        await AssertTurnedAway(info._id[..24], owner);
        await AssertTurnedAway(forsaken._id, owner);
        await (await Connect(info)).LogIn(info._id, owner);
        await AssertTurnedAway(info._id, owner);

        async Task AssertTurnedAway(string roomID, string accountID)
        {
            // Each try needs its own socket, since a refused login also ends the connection.
            var stranger = await Connect(info);
            var refusal = await Assert.ThrowsAsync<PlayException>(() => stranger.LogIn(roomID, accountID));
            Assert.Contains(RoomKeys.CantReEnterKey, refusal.Message);
            Assert.Null(await stranger.Next());
        }
    }

    [Fact]
    public async Task WrongActionsAreDroppedWithoutAStep()
    {
        var room = await StartBattle();
        var roles = room.Battle.RoleContainer;
        BattleRoleData actor;
        // Plays on until the role on turn has a skill that is cooling down, because one of the
        // wrong actions below needs such a skill.
        while ((actor = roles.NowRoundRole!).SkillContainer.SkillCoolDownMap.All(skill => skill.Value == 0))
            await room.Act(room.AutoAction);
        var enemy = roles.GetAllCampRoles(BattleData.Camp2).First(role => !role.IsDead);
        var ally = roles.GetOtherSameCampRoles(actor)[0];
        var normal = actor.SkillContainer.GetNormalSkill(actor)!;
        var cooling = actor.RoleData.Skills.GetSkillData(
            actor.SkillContainer.SkillCoolDownMap.First(skill => skill.Value > 0).Key
        )!;

        // Each entry fails for its own reason: a role of the other camp, an ally out of turn, a
        // cooling skill, somebody else's skill, no skill, an ally as target, soul use, and a
        // counter and a draw that a player may not ask for.
        BattleAction[] wrong =
        [
            Action(enemy, enemy.SkillContainer.GetNormalSkill(enemy), actor),
            Action(ally, ally.SkillContainer.GetNormalSkill(ally), enemy),
            Action(actor, cooling, roles.GetAllCampCanTargetRoles(actor, cooling)[0]),
            Action(actor, ally.SkillContainer.GetNormalSkill(ally), enemy),
            Action(actor, null, enemy),
            Action(actor, normal, ally),
            Action(actor, normal, enemy, usesSoul: true),
            BattleAction.CreateCounterAction(actor.ID, enemy.ID, normal),
            BattleAction.CreateDrawAction(),
        ];
        // No answer is read in between. Had any of these been taken, its step would be the first
        // thing the Act below receives, and the comparison there would fail.
        Array.ForEach(wrong, action => room.Command(action.ToJson()));
        room.Command(
            new()
            {
                ["SourceID"] = new JArray(1),
                ["SkillData"] = 7,
                ["ActionInfo"] = "Win",
            }
        );
        room.Command(
            new() { [RoomKeys.NetComponentTypeKey] = "System.Diagnostics.Process", ["ActionInfo"] = "Surrender" }
        );
        room.Send(new() { [RoomKeys.SpawnKey] = "1", [RoomKeys.NetObjectIDKey] = "1_C1" });

        // The clone keeps the original at its real level, which is needed for the comparison. The
        // room accepts the action but must carry it out with its own skill data: level 99 goes in,
        // the step shows the normal skill.
        var boosted = normal.DeepClone();
        boosted.Level = 99;
        var taken = (await room.Act(Action(actor, boosted, enemy))).ActionResult!.SkillEventList[0].Action;
        Assert.Equal(Action(actor, normal, enemy).ToJson().ToWireText(), taken.ToJson().ToWireText());
        await room.PlayToEnd();
        Assert.NotNull((await room.Finish()).SceneRewardData);

        static BattleAction Action(
            BattleRoleData source,
            SkillData? skill,
            BattleRoleData target,
            bool usesSoul = false
        ) =>
            new()
            {
                SourceID = source.ID,
                SkillData = skill,
                TargetID = target.ID,
                IsUseSoul = usesSoul,
            };
    }

    [Fact]
    public async Task BeforeItsLoginAPeerMaySendOnlyWhatALoginNeeds()
    {
        var stranger = await Connect(CreateRoom());
        // About 5,000 characters before the login close the connection, while 50,000 after it,
        // further down, leave the battle running. The size allowed thus depends on whether the
        // peer has logged in.
        await stranger.SendRaw(Encoding.UTF8.GetBytes($$"""{"pad":"{{new string('x', 5_000)}}"}"""));
        Assert.Null(await stranger.Next());

        var room = await StartBattle();
        room.Send(new() { ["pad"] = new string('x', 50_000) });
        await room.PlayToEnd();
        Assert.NotNull((await room.Finish()).SceneRewardData);
    }

    [Fact]
    public async Task JunkEndsItsOwnRoomAndNoOther()
    {
        var bystander = await StartBattle();
        // The second login makes the rooms below belong to another player, so the bystander's
        // battle is the only one that must survive.
        LogIn();
        foreach (var junk in new[] { "{oops", new string('[', 100_000) })
        {
            var room = await StartBattle();
            await room.SendRaw(Encoding.UTF8.GetBytes(junk));
            Assert.Null(await room.Next());
            // The one room left is the bystander's. Waiting for it also makes sure that the player
            // is free to start the next battle.
            Server.WaitForRooms(1);
        }

        await bystander.PlayToEnd();
        Assert.NotNull((await bystander.Finish()).SceneRewardData);
    }

    /// <summary>
    /// The cases are, in order: start data of the wrong type, a scene other than the room's own, a
    /// team without roles, and a scene whose predecessor has not been passed. The login succeeds in
    /// each, and only the start request ends the room.
    /// </summary>
    [Theory]
    [InlineData("1_2_15", """{"StartBattleInfo":7}""", Refusal.BadRequest)]
    [InlineData("1_2_15", """{"StartBattleInfo":{"SceneData":{"StaticID":"1_1_1"}}}""", Refusal.BadRequest)]
    [InlineData("1_2_15", """{"StartBattleInfo":{"SceneData":{"StaticID":"1_2_15"}}}""", "UI_RoleCountCantBeZero")]
    [InlineData("1_10_10", """{"StartBattleInfo":{"SceneData":{"StaticID":"1_10_10"}}}""", "NeedPassPreScene")]
    public async Task ABattleThatMayNotBeFoughtEndsTheRoomWithAnError(string sceneID, string request, string errorID)
    {
        var info = client.Send(Create, new CreateRoomRequest { SceneID = sceneID }).ToRecord<RoomDBInfo>();
        var room = await Connect(info);
        await room.LogIn(info._id, account.ID);
        room.Command(JObject.Parse(request));
        Assert.Equal(errorID, $"{(await room.Receive(RoomKeys.ErrorIDKey))[RoomKeys.ErrorIDKey]}");
        Assert.Equal(0, Server.RoomCount);
    }

    /// <summary>A player who sits in a stage's battle and sends nothing gives its room back, and so pays nothing.</summary>
    [Fact]
    public async Task AnIdleSceneRoomClosesMidBattle()
    {
        var room = await StartBattle();
        // One action is played first, so that the room goes idle in the middle of a battle and not
        // before it.
        await room.Act(room.AutoAction);

        Server.ClockAhead += Room.MostIdle + TimeSpan.FromSeconds(5);

        Assert.Equal(Room.IdleError, $"{(await room.ReceiveSkipping(RoomKeys.ErrorIDKey))[RoomKeys.ErrorIDKey]}");
        Server.WaitForRooms(0);
        Assert.Equal(0, PassCount);
        // A room left behind would block the player with UI_LastRoomExist, so being able to create
        // one shows that the place was given back.
        Assert.NotEqual("", CreateRoom()._id);
    }

    [Fact]
    public async Task ARestartLeavesNoRoomBehind()
    {
        await StartBattle();
        Server.Stop();
        Server.Start();
        Assert.Equal(0, Server.RoomCount);
    }

    /// <summary>
    /// The name includes OpenedCount so that a repeated call yields a different account. Story
    /// progress and team level are set so that SceneID is open and its battle can be won.
    /// </summary>
    private void LogIn()
    {
        (client, account) = LogInPeer(
            $"peer-{OpenedCount}",
            EAccountState.MidGame,
            it =>
            {
                it.PassStoryTo("1_2_7");
                it.SetTeamLevel(25);
            }
        );
    }

    private RoomDBInfo CreateRoom() =>
        client.Send(Create, new CreateRoomRequest { SceneID = SceneID }).ToRecord<RoomDBInfo>();

    private async Task<WireRoom> Connect(RoomDBInfo info) => Keep(await WireRoom.Connect(info.Domain));

    private async Task<WireRoom> StartBattle() => Keep(await WireRoom.StartBattle(client, account, SceneID));
}
