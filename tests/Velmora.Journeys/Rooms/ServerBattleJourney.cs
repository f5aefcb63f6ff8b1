/*
 * Plays the battle of one scene that a server room runs, and checks it from three sides: the
 * panels the game shows, the messages the rooms received, and the account the server holds. Some
 * tests go through the screens with Begin and a click on Fight; the others call StartBattle
 * themselves, so that they can change the battle's info first. Server.RoomMessages keeps growing
 * during a test, so a test notes the count of SentActions at the player's turn and skips that many
 * to judge only what came later.
 */
namespace Velmora.Journeys.Rooms;

/// <summary>A scene whose battle the server runs, played by the game over real sockets.</summary>
public sealed class ServerBattleJourney : HeadlessGame
{
    private const string SceneID = "1_2_15";

    /// <summary>
    /// Looked up anew at each use, so an assertion sees the account as it stands at that moment.
    /// </summary>
    private SceneData Passed => Server.Account.SceneDataContainer.GetSceneDataByStaticID(SceneID)!;

    /// <summary>The battle's actions that the game has sent to its rooms.</summary>
    private List<BattleAction> SentActions =>
        [
            .. Server
                .RoomMessages.Where(message => message.ContainsKey(nameof(BattleAction.SourceID)))
                .Select(message => message.ToRecord<BattleAction>()),
        ];

    [Fact]
    public void AVictoryIsPaidByTheRoomAndShownOnce()
    {
        Begin();
        Click("Fight");
        FightToResult();

        PassTheStars();
        // The invitation is not certain to appear, so it is cancelled only when it is up.
        if (IsShown("SupportInviteMessageCheckBox"))
            Click("SupportInviteMessageCheckBox/Cancel");
        Click("BattleFinishResultPanel/Continue");
        See("SceneListMapPanel");

        Assert.Equal((1, 3), (Passed.PassCount, Passed.Stars.Sum()));
        // The game asked nothing of the scene routes, so the pass counted above can only have come
        // from the room.
        Assert.Empty(Server.Requests(Route.DeclaredIn(typeof(SceneRoutes))));
        Assert.Equal(0, Server.RoomCount);
        Assert.Null(NetObjectNetworkControl.Instance);
    }

    [Fact]
    public void ASurrenderInThePlayersTurnSendsNoActionAfterIt()
    {
        Begin();
        Click("Fight");
        WaitForTurn();
        var actions = SentActions.Count;

        Click("Pause");
        See("'Surrender'");
        Click("ExitBattle");
        See("BattleFailPanel");

        Assert.Equal([EActionInfo.Surrender], SentActions.Skip(actions).Select(action => action.ActionInfo));
        Assert.Equal((0, 0), (Passed.PassCount, Server.RoomCount));
        Click("BattleFailPanel/Back");
        See("SceneListMapPanel");
    }

    [Theory]
    [InlineData(EActionInfo.Surrender)]
    [InlineData(EActionInfo.Draw)]
    public void AnEndThatComesInThePlayersTurnSendsOnlyTheEndMessages(EActionInfo end)
    {
        StartInLobby(EAccountState.MidGame, Prepare);
        var info = BattleIn(SceneID);
        // Pass(1) below stays inside this countdown of 2, so the turn does not run out and add an
        // action of the AI to those compared.
        info.BattleCountDown = 2;
        MainStoryEnterButton.StartBattle(info);
        WaitForBattle();
        WaitForTurn();
        var (actions, battle) = (SentActions.Count, Stage.BattleData);

        if (end == EActionInfo.Surrender)
            battle.SurrenderCamp = BattleData.Camp1;
        else
            battle.IsDraw = true;
        Pass(1);
        // The messages cross a real socket, so the test waits for the last of them before it reads
        // the list's end: the ending action, then the game-over command.
        WaitForServer(() => Server.RoomMessages.Exists(message => message.ContainsKey(nameof(NetBattleGameOverCmd))));
        var last = Server.RoomMessages.TakeLast(2).ToList();
        Assert.Equal($"{end}", $"{last[0][nameof(BattleAction.ActionInfo)]}");
        Assert.True(last[1].ContainsKey(nameof(NetBattleGameOverCmd)));
        See("BattleFailPanel");
        Assert.Equal([end], SentActions.Skip(actions).Select(action => action.ActionInfo));
        Assert.Equal(0, Server.RoomCount);
    }

    /// <summary>The game's room socket says whose it is, so strangers of its address holding every place of theirs keep it out of none.</summary>
    [Fact]
    public void TheGameEntersItsRoomWhileStrangersOfItsAddressHoldTheirWholeShare()
    {
        const int MostOfAnAddress = 32;
        StartInLobby(EAccountState.MidGame, Prepare);
        // Opened before the battle starts, so the strangers' places are already taken when the
        // game's own socket arrives.
        var idle = IdleSockets(MostOfAnAddress);
        try
        {
            var info = BattleIn(SceneID);
            MainStoryEnterButton.StartBattle(info);
            WaitForBattle();
            WaitForTurn();
            Assert.Equal(1, Server.RoomCount);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public void ATurnThatRunsOutIsPlayedByTheAIEvenWhilePaused()
    {
        StartInLobby(EAccountState.MidGame, Prepare);
        var info = BattleIn(SceneID);
        // Pass(3) ends short of this countdown of 4 and must send nothing; Pass(2) brings the
        // total to 5, past it, and must send one action.
        info.BattleCountDown = 4;
        MainStoryEnterButton.StartBattle(info);
        WaitForBattle();
        WaitForTurn();
        // The actor is noted now because the role whose round it is changes once the action is
        // played.
        var (actor, actions) = (Stage.BattleData.RoleContainer.NowRoundRole!, SentActions.Count);

        Tap(Find("Pause"));
        Pass(3);
        Assert.Equal(actions, SentActions.Count);
        Pass(2);
        Assert.Equal(actor.ID, SentActions.Skip(actions).Single().SourceID);
        // The scale is still 0, so the countdown ran out without the pause being lifted.
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// An observer counts as the first camp: it is asked for that camp's actions, and its clock lets the AI answer. It
    /// has no skill buttons, and a real-time arena's room takes actions from its fighters only.
    /// </summary>
    [Fact]
    public void AnObserverIsAskedForTheFirstCampsActionsAndItsClockLetsTheAIAnswer()
    {
        StartInLobby(EAccountState.MidGame, Prepare);
        var info = BattleIn(SceneID);
        info.BattleCountDown = 1;
        // Neither CUID is the player's own, which makes the game an observer of this battle.
        info.RTAInfo = new() { PlayerInfos = [new() { CUID = -1 }, new() { CUID = -2 }] };
        MainStoryEnterButton.StartBattle(info);
        WaitForBattle();
        WaitForTurn();
        Assert.DoesNotContain(Stage.SkillContainerUIControl.SkillUIButtonList, button => button.IsActiveAndEnabled);

        Pass(3);
        Assert.NotEmpty(SentActions);
    }

    [Fact]
    public void ABattleThatTheRoomRefusesIsExplainedAndLeft()
    {
        StartInLobby(EAccountState.MidGame, Prepare);
        var info = BattleIn(SceneID);
        // Empties the first camp's team, which gives the room its reason to refuse.
        info.CampData1.PositionRoleMap.Clear();
        MainStoryEnterButton.StartBattle(info);

        See("MessageBox/'Every team needs at least one Warden.'");
        Click("MessageBox/OK");
        Assert.False(BattleStageControl.IsInBattleStage);
        Assert.Equal((0, 0), (Passed.PassCount, Server.RoomCount));
        Assert.Null(NetObjectNetworkControl.Instance);
    }

    [Fact]
    public void ACutInMidBattleLosesItUnpaidAndTheSceneCanBeFoughtAgain()
    {
        Begin();
        Click("Fight");
        WaitForTurn();
        PlayTurn();
        Server.CutRooms();

        See("MessageBox/'The connection to the battle was lost.'");
        Click("MessageBox/OK");
        Assert.False(BattleStageControl.IsInBattleStage);
        Assert.Equal(0, Passed.PassCount);

        // The account is still in the lobby, so the scene is prepared again without Begin; the
        // count of 1 at the end is this second fight's alone.
        PrepareBattle(SceneID);
        Click("Fight");
        FightToResult();
        See("BattleEndStarPanel");
        Assert.Equal((1, 0), (Passed.PassCount, Server.RoomCount));
    }

    [Fact]
    public void ACutWhileTheRoomPaysOutPaysOnceWhicheverEndTheGameHears()
    {
        Begin();
        Click("Fight");
        IDisposable? deafness = null;
        FightOnAuto(() =>
        {
            // The callback may run many times, so ??= takes the hold once, when the battle is
            // over. Socket answers then wait, and the game does not yet hear how the room ended
            // it.
            if (BattleStageControl.IsInBattleStage && Stage.BattleData.IsGameOver)
                deafness ??= HoldWork(WebSocketConnection.AnswerName);
        });
        // The pay must be stored before the cut; only then is the hold released, leaving the game
        // to meet either the result or the lost connection.
        WaitForServer(() => Passed.PassCount == 1);
        Server.CutRooms();
        deafness!.Dispose();

        WaitUntil(() => IsShown("BattleEndStarPanel") || IsShown("MessageBox"));
        // Leaves time for a second payment to show before the count is read.
        Pass(5);
        Assert.Equal(1, Passed.PassCount);
        Assert.Empty(Server.Requests(Route.DeclaredIn(typeof(SceneRoutes))));
    }

    /// <summary>Room sockets that open straight to the server, from the address that the game's own come from, and say nothing.</summary>
    private List<System.Net.WebSockets.ClientWebSocket> IdleSockets(int count)
    {
        var address = new Uri($"ws{Server.DirectUrl["http".Length..]}{WebSocketPipe.RoomPath}");
        var sockets = Enumerable
            .Range(0, count)
            .Select(_ => new System.Net.WebSockets.ClientWebSocket { Options = { Proxy = null } })
            .ToList();
        // Throws if any connection fails, so a returned list holds only sockets that did open. The
        // caller disposes of them.
        Task.WaitAll([.. sockets.Select(socket => socket.ConnectAsync(address, default))]);
        return sockets;
    }

    /// <summary>
    /// Leaves the tested scene itself unpassed, so its PassCount starts at 0 in each test.
    /// </summary>
    private static void Prepare(Ledger it)
    {
        it.PassStoryTo("1_2_7");
        it.SetTeamLevel(25);
    }

    private void Begin()
    {
        StartInLobby(EAccountState.MidGame, Prepare);
        PrepareBattle(SceneID);
    }
}
