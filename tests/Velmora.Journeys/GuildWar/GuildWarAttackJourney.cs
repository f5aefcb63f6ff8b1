/*
 * Plays guild war attacks on one enemy tower and checks what the game shows against what the
 * server has stored. StartOnWarDay comes first, since it places the guild, hands out tickets and
 * saves the attack teams; OpenAttack then leads from the lobby to the attack screen. From there
 * the tests fight both rounds, give them up, try to start without teams, place Wardens, or have
 * the connection to the battle room cut. EnemyCastle reads the war data held by the game, while
 * OwnCastle and ServerCastle read the server's database, so the helper chosen decides which side a
 * check is about.
 */
using System.Globalization;
using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>An attack on an enemy tower on a war day: the ticket, two battles over the room, the banner and the damage.</summary>
public sealed class GuildWarAttackJourney : HeadlessGame
{
    /// <summary>
    /// The castle's ID in the war data. TowerButton names the same tower on the screen opened by
    /// EnemyMid1, so the two constants and that click belong together.
    /// </summary>
    private const string Tower = "1-9";

    /// <summary>
    /// Looked up at each use rather than kept, so checks read the manager that the game holds at
    /// that moment.
    /// </summary>
    private static GuildWarManager Wars => GameControl.Instance.AccountManager.GuildWarManager;

    /// <summary>The Thursday after the first day is a rest day; the guild is placed then, and the Friday is a war day.</summary>
    private void StartOnWarDay(int tickets = 3)
    {
        StartInLobby(EAccountState.Rich);
        NextDay();
        // Has to happen on the rest day, between the two NextDay calls, so that the guild is
        // already placed when the war day begins.
        Server.Edit(database => WarReadyGuild.Found(database, Server.Account.ID, 16));
        // The tickets are set before the game signs in again, so the account it loads already has
        // them.
        NextDay(() => Server.EditAccount(it => it.SetCount(ItemStaticData.GuildWarEnterItemID, tickets)));
        // The teams are built from the account in the game's memory, so this follows the last
        // sign-in.
        GuildWarBattlePanel.SaveAttackTeams(WarReadyGuild.StrongestTeams(GameControl.Account));
    }

    /// <summary>A day later, back in the lobby after the title's news.</summary>
    private void NextDay(Action? meanwhile = null)
    {
        // The clock moves first, then the caller's change is made on the server, and only then is
        // the message confirmed and the title passed. The game therefore loads the new day and the
        // change together.
        Skip(TimeSpan.FromDays(1));
        meanwhile?.Invoke();
        Click("MessageBox/OK");
        TouchTitle();
    }

    /// <summary>
    /// Works only once the game has loaded its war data and the enemy's camp; Single throws if the
    /// ID is not found exactly once.
    /// </summary>
    private static GuildWarCastleData EnemyCastle(string castleID) =>
        Wars.GuildWarData!.EnemyCampData!.GetAllCastleData().Single(castle => castle.CastleID == castleID);

    /// <summary>From the lobby: the guild, its war, the enemy's first mid castle, the tower and its attack.</summary>
    private void OpenAttack()
    {
        this.EnterWar();
        Click("GuildWarPanel/EnemyMid1");
        OpenTower();
        Click("GuildWarCastleDataUI/Attack");
        See("GuildWarBattlePanel");
    }

    /// <summary>The tower's detail on the castle screen, with its logs.</summary>
    private void OpenTower()
    {
        // Needs the castle screen to be open already, as it is after EnemyMid1 and again after a
        // battle has ended.
        Click($"GuildWarCastlePanel/{TowerButton}");
        See("GuildWarCastleDataUI/Attack");
    }

    /// <summary>The tower's button among its mid castle's: the mid castle first, then its towers in order.</summary>
    private const string TowerButton = "Castle9";

    [Fact]
    public void APlacedMemberSpendsATicketOnAnEnemyTowerAndFightsBothBattlesInTheRoom()
    {
        StartOnWarDay();
        OpenAttack();
        // Kept as a number before the fight, to be compared with the tower's points afterwards.
        var before = EnemyCastle(Tower).CastleInfo!.NowHP;
        Click("GuildWarBattlePanel/StratBattle");
        // The start button first raises a question about equipment, and the attack begins only
        // when it is confirmed.
        Assert.Contains("equipped", Text("MessageBox"));
        Click("MessageBox/OK");
        See("PVPOpeningPanel");
        FightOnAuto();
        // The second battle follows the first without a click, so this waits for round 2.
        WaitForBattle();
        Assert.Equal(2, Stage.StartBattleInfo.Round);
        See($"PVPCampHPInfoUI/'{EnemyCastle(Tower).PlayerInfo!.PlayerInfo.Name}'");
        FightOnAuto();

        See("GVGFinishResultPanel/ExitBattle");
        See("GVGFinishResultPanel/'VICTORY'");
        // The result covers the whole battle, whose controls can no longer be reached beneath it.
        Assert.Null(Reach.PointOn(Find("Speed")));
        var after = EnemyCastle(Tower).CastleInfo!;
        Assert.True(after.NowHP < before);
        // The score shown is the loss over both battles: the points before the first less those
        // left after the second.
        Assert.Equal($"{before - after.NowHP}", Text("GVGFinishResultPanel/DamageScore"));
        // Three tickets at the start and two now: the attack costs one ticket, not one for each
        // battle.
        Assert.Equal(2, Server.Account.ItemContainer.GetItemCount(ItemStaticData.GuildWarEnterItemID));
        // Logs are grouped by the defender, and Single shows that both battles went into one log.
        var log = Server.Read(database =>
            database.InGroup<GuildWarBattleLog>(GuildWarAttacks.LogsOfPlayer(after.DefenderCUID)).Single()
        );
        Assert.True(log is { IsFinish: true, EndDatas.Count: 2 });
        Assert.Equal(EBattleResult.Win, log.AttackerResult.Result);
        // The game itself sends no report, because the server takes the result from the battle
        // room.
        Assert.Empty(Server.Requests(GuildWarRoutes.FinishGuildWarBattle));

        Click("GVGFinishResultPanel/ExitBattle");
        Assert.False(IsShown("GuildWarBattlePanel"));
        Assert.False(BattleStageControl.IsInBattleStage);
        Assert.Equal(0, Server.RoomCount);

        // Back on the castle screen, the tower's detail shows the attack among its logs.
        OpenTower();
        See($"GuildWarCastleDataUI/GuildWarCastleInfoUI/'{after.NowHP}/{after.MaxHP}'");
        See($"GuildWarCastleDataUI/GuildWarBattleLogUI/'{GameControl.Account.Info.Name}'");
        Assert.Equal(1, Count("GuildWarCastleDataUI/GuildWarBattleLogUI"));
    }

    [Fact]
    public void BothBattlesGivenUpLoseTheAttackForItsTicketAndLeaveTheTowerWhole()
    {
        StartOnWarDay();
        OpenAttack();
        var before = EnemyCastle(Tower).CastleInfo!.NowHP;
        Click("GuildWarBattlePanel/StratBattle");
        Click("MessageBox/OK");
        // Giving up the first battle does not end the attack: the second still has to be played or
        // given up, and the loop does the same in both.
        foreach (var round in new[] { 1, 2 })
        {
            WaitForBattle();
            Assert.Equal(round, Stage.StartBattleInfo.Round);
            // The pause button is used only once the player's turn has come, so the battle is
            // truly under way when it is abandoned.
            Assert.True(WaitForTurn());
            Click("Pause");
            Click("ExitBattle");
            See("MessageBox/'count as a defeat for your guild'");
            Click("MessageBox/OK");
        }

        See("GVGFinishResultPanel/ExitBattle");
        // Two defeats cost the tower nothing, though the ticket is spent and the log is finished
        // just as after a victory.
        Assert.Equal(before, EnemyCastle(Tower).CastleInfo!.NowHP);
        Assert.Equal(2, Server.Account.ItemContainer.GetItemCount(ItemStaticData.GuildWarEnterItemID));
        var log = Server.Read(database =>
            database
                .InGroup<GuildWarBattleLog>(GuildWarAttacks.LogsOfPlayer(EnemyCastle(Tower).CastleInfo!.DefenderCUID))
                .Single()
        );
        Assert.True(log is { IsFinish: true, EndDatas.Count: 2 });
        Assert.Equal(EBattleResult.Lose, log.AttackerResult.Result);
        Click("GVGFinishResultPanel/ExitBattle");
        Assert.False(BattleStageControl.IsInBattleStage);
    }

    [Fact]
    public void WithoutBothTeamsTheStartIsRefusedBeforeAnyRequest()
    {
        StartOnWarDay();
        // Replaces the teams saved by StartOnWarDay with empty ones before the attack screen opens
        // and reads them.
        GuildWarBattlePanel.SaveAttackTeams(new());
        OpenAttack();
        Click("GuildWarBattlePanel/StratBattle");
        See("'both attack teams'");
        // The refusal comes from the game alone: neither the ticket check nor the castle query has
        // reached the server.
        Assert.Empty(Server.Requests(GuildWarRoutes.CheckTicket));
        Assert.Empty(Server.Requests(GuildWarRoutes.QueryGuildWarCastleInfoListForSync));
    }

    [Fact]
    public void TheAttackScreenPlacesWardensOnItsOwnBoardsAndShowsTheDefendersOnTheirs()
    {
        StartOnWarDay();
        GuildWarBattlePanel.SaveAttackTeams(new());
        OpenAttack();
        var defence = EnemyCastle(Tower).PlayerInfo!.DefenceTeamData;
        var panel = Find<GuildWarBattlePanel>();
        foreach (
            var (board, team) in new[]
            {
                (panel.EnemyTeam1UI, defence.FirstTeam),
                (panel.EnemyTeam2UI, defence.SecondTeam),
            }
        )
        {
            // Empty places yield null and are dropped by OfType, so only the filled places are
            // compared, in board order.
            Assert.Equal(team.RoleIDList, board.SelectRoleUIs.Select(slot => slot.RoleData?._id).OfType<string>());
            // The board writes the value with thousands separators and no decimals, so 12345 would
            // read 12,345.
            Assert.Equal(
                team.GetTeamFightValue().ToString("N0", CultureInfo.InvariantCulture),
                board.AllFightValueText.Text
            );
        }
        See($"EnemyTeam1/'{defence.FirstTeam.CreateRoleDataList()[0].StaticData!.CharacterName}'");
        // The defenders' places are only shown: an empty one asks the player to fill nothing.
        var open = panel.EnemyTeam1UI.SelectRoleUIs.First(slot =>
            slot.RoleData is null && slot.SceneObject.IsActiveInHierarchy
        );
        Click($"EnemyTeam1/Slot{open.Position}");
        Assert.False(IsShown("ButtomPopupMessage"));

        // The boards are drawn smaller than their own size; a tap still lands on the place under it.
        var list = Find<RoleListUIControl>();
        // Both Wardens are noted before either is placed, so the checks do not depend on how the
        // list looks later.
        var (first, second) = (list.FilterRoleDatas[0], list.FilterRoleDatas[1]);
        // The cards are placed crosswise, the first in team 2 at place 2 and the second in team 1
        // at place 1, so a mix-up of boards or places would show.
        AddFromList($"PlayerTeamPanel/RoleListUIControl/Card[0]");
        Click("PlayerTeamPanel/Team2/Slot2/Add");
        AddFromList($"PlayerTeamPanel/RoleListUIControl/Card[1]");
        Click("PlayerTeamPanel/Team1/Slot1/Add");
        var saved = Find<GuildWarBattlePanel>().GuildWarPlayerSaveAttackTeamGroup;
        Assert.Equal(first._id, saved.SecondTeam.GetRoleDataByPosition(2)?._id);
        Assert.Equal(second._id, saved.FirstTeam.GetRoleDataByPosition(1)?._id);
        // The index counts from 0, so [1] asks for a second "1/3": each of the two teams has one
        // of its three places filled.
        Assert.Equal("1/3", Text("PlayerTeamPanel/'1/3'[1]"));
    }

    [Fact]
    public void ARoundFoughtOnTheGamesOwnStageFacesTheDefenderAndItsRefusedReportLeavesTheGamePlayable()
    {
        StartOnWarDay();
        OpenAttack();
        var panel = Find<GuildWarBattlePanel>();
        var teams = panel.GuildWarPlayerSaveAttackTeamGroup;
        var defender = EnemyCastle(Tower).PlayerInfo!;
        var ends = new List<BattleEndData>();
        // Starts round 2 directly, without the start button and its ticket check. The result goes
        // to the list instead of to the panel, and the defender's team is passed as a clone.
        panel.StartBattleRound(teams.SecondTeam, defender.DefenceTeamData.SecondTeam.Clone(), 2, ends.Add);
        See("PVPOpeningPanel");
        WaitForBattle();
        var info = Stage.StartBattleInfo;
        Assert.Equal(
            (SceneStaticData.GVGSceneID, 2, GameControl.Account.Info.PlayerName, defender.PlayerInfo.PlayerName),
            (info.SceneData.StaticID, info.Round, info.CampData1.Name, info.CampData2.Name)
        );
        Assert.Equal(teams.SecondTeam.RoleIDList, info.CampData1.RoleIDList);
        See($"PVPCampHPInfoUI/'{defender.PlayerInfo.PlayerName}'");
        FightOnAuto();
        // The callback has to deliver the round's end data first, since the report below is built
        // from it.
        WaitUntil(() => ends.Count == 1);
        Assert.Empty(Server.Requests(GuildWarRoutes.CheckTicket));

        // The server scores attacks only from their rooms, so a report from the game is refused, and said to be.
        var hp = ServerCastle(Tower).NowHP;
        // Announced before the report is sent, because the server's refusal would otherwise count
        // as an unexpected error.
        ExpectError(GuildWarAttacks.UnknownError);
        panel.ProcessGuildWarResult(new GuildWarBattleEndRequest { EndDatas = [ends[0]] });
        See("'That attack is not yours to report.'");
        Assert.Single(Server.Requests(GuildWarRoutes.FinishGuildWarBattle));
        WaitUntil(() => !BattleStageControl.IsInBattleStage);
        Assert.False(IsShown("GuildWarBattlePanel"));
        Assert.Equal(hp, ServerCastle(Tower).NowHP);
        // All three tickets remain: neither the round on the game's own stage nor the refused
        // report costs one.
        Assert.Equal(3, Server.Account.ItemContainer.GetItemCount(ItemStaticData.GuildWarEnterItemID));
        OpenTower();
    }

    [Fact]
    public void ARoomLostBehindTheClosedDoorsOpensThemAndSaysSo()
    {
        StartOnWarDay();
        var lines = new List<string>();
        var log = DLogger.LogImplement;
        // Collects each log line for the check below and still hands it on to the logger that was
        // set before, if there was one.
        DLogger.LogImplement = line =>
        {
            lines.Add(line);
            log?.Invoke(line);
        };
        OpenAttack();
        Click("GuildWarBattlePanel/StratBattle");
        Click("MessageBox/OK");
        // The connection must break while the opening panel still covers the stage; cutting it
        // later would test a loss in mid-fight instead.
        WaitUntil(() => PVPOpeningPanel.IsShown);
        Server.CutRooms(inWaiting: 1);
        See("'connection to the battle was lost'");
        WaitUntil(() => !BattleStageControl.IsInBattleStage);
        WaitUntil(() => !PVPOpeningPanel.IsShown);
        Assert.Contains(
            lines,
            line =>
                line.StartsWith(
                    "GuildWarBattleNetControl 斷線OnDisconnectAction 處理 IsOpenNull :",
                    StringComparison.Ordinal
                )
        );
        Assert.False(IsShown("GuildWarBattlePanel"));
        // The click proves that the doors are gone and the screen beneath can be used again.
        Click("Home");
    }

    [Fact]
    public void AnAttackCutOffByALostConnectionIsTakenUpAgainFromTheLobbyAndScoredOnce()
    {
        var before = CutOffAnAttack();
        // Nothing is clicked here: the lobby finds the unfinished battle and leads the player back
        // into it.
        WaitForBattle();
        FightOnAuto();
        WaitForBattle();
        Assert.Equal(2, Stage.StartBattleInfo.Round);
        FightOnAuto();
        See("GVGFinishResultPanel/ExitBattle");
        Click("GVGFinishResultPanel/ExitBattle");
        // The castle is read only after the room has closed, so that the server has finished with
        // the attack.
        Server.WaitForRooms(0);

        var castle = OwnCastle();
        Assert.Equal(1, castle.AttackCount);
        Assert.Null(castle.BattleState);
        Assert.True(EnemyCastle(Tower).CastleInfo!.NowHP < before);
        // Two full periods give the lobby time to ask again; it must neither reopen the battle nor
        // count the attack twice.
        Pass(2 * RTAInviteNotifyUI.Period);
        Assert.False(BattleStageControl.IsInBattleStage);
        Assert.Equal(1, OwnCastle().AttackCount);
    }

    [Fact]
    public void AnAttackerWhoDoesNotComeBackLosesTheAttackOnce()
    {
        int before;
        // An invitation poll that the game sends while it is held outlasts its patience once the clock is moved on.
        AllowError($"[{RTARoutes.QueryRTAInvitation.Name}]  WWW Error: No answer");
        // While this query is held the lobby gets no answer that could lead the player back, so
        // the attacker stays away. The hold starts before the connection is cut, leaving no gap
        // for a poll to slip through.
        using (Hold(RTARoutes.QueryRTAInvitation))
        {
            before = CutOffAnAttack();
            // The room waits two minutes from when the server hears that the connection broke.
            WaitForServer(TimeSpan.FromMinutes(3), () => OwnCastle().AttackCount == 1);
        }
        Server.WaitForRooms(0);
        var castle = OwnCastle();
        // The attack is booked as one defeat, and the cleared battle state shows that nothing is
        // left to resume.
        Assert.Equal((1, null), (castle.AttackLoseCount, castle.BattleState));
        Assert.Equal(before, ServerCastle(Tower).NowHP);
        // The query is answered again by now, so these polls would bring the player back if the
        // server still offered the battle.
        Pass(2 * RTAInviteNotifyUI.Period);
        Assert.False(BattleStageControl.IsInBattleStage);
    }

    /// <summary>The first battle loses its room mid-fight; the attack screen has gone, and the player goes home.</summary>
    private int CutOffAnAttack()
    {
        StartOnWarDay();
        OpenAttack();
        var before = EnemyCastle(Tower).CastleInfo!.NowHP;
        Click("GuildWarBattlePanel/StratBattle");
        Click("MessageBox/OK");
        WaitForBattle();
        // The cut has to fall in the fight itself, after the opening, so the player's turn is
        // awaited first.
        WaitForTurn();
        Server.CutRooms(inWaiting: 1);
        WaitUntil(() => !BattleStageControl.IsInBattleStage);
        Assert.False(IsShown("GuildWarBattlePanel"));
        // The castle screen is left for the lobby, which asks after the battle.
        Click("Home");
        return before;
    }

    /// <summary>
    /// Attack counts, losses and the battle state are kept on the castle that the attacker defends,
    /// not on the tower attacked. The player must therefore be placed in exactly one camp, or
    /// Single throws.
    /// </summary>
    private GuildWarCastleInfo OwnCastle()
    {
        var cuid = GameControl.Account.Info.CUID;
        return Server.Read(database =>
            database.All<WarCamp>().Single(camp => camp.CastleDefendedBy(cuid) is not null).CastleDefendedBy(cuid)!
        );
    }

    /// <summary>
    /// Finds the player's own camp first, then the enemy's through the campaign's EnemyGuildID, and
    /// takes the castle from that one. Reading the database shows the stored points even when the
    /// game's copy is out of date.
    /// </summary>
    private GuildWarCastleInfo ServerCastle(string castleID)
    {
        var cuid = GameControl.Account.Info.CUID;
        return Server.Read(database =>
        {
            var own = database.All<WarCamp>().Single(camp => camp.CastleDefendedBy(cuid) is not null);
            return database.All<WarCamp>().Single(camp => camp.GID == own.Campaign.EnemyGuildID).CastleOf(castleID)!;
        });
    }
}
