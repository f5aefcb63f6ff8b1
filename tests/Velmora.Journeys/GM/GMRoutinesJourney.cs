/*
 * Each test sets its inputs in the developer panel, starts a command and follows it to its end.
 * Delete passes are judged by counting requests, since each waits for the answer to the one
 * before. The battle tests go on through the battle preparation panel, and the two arena ones
 * first fill the second team preset, which serves as the opponent. OpenPanel also switches the
 * development environment on, so it must come before any command.
 */
namespace Velmora.Journeys.GM;

/// <summary>The panel's commands of several steps: delete passes one after another, and a test battle run in a room.</summary>
public sealed class GMRoutinesJourney : HeadlessGame
{
    private static readonly Route DeleteEquips = EquipmentRoutes.GMDeleteAllEquips;

    private void OpenPanel()
    {
        App.IsDevelopment = true;
        Click("Menu");
        Click("LobbyFunctionTab/GMEntry");
        See("GMPanel");
    }

    [Fact]
    public void DeletePassesGoOneAfterAnotherAndClosingThePanelStopsThem()
    {
        StartInLobby(EAccountState.MidGame);
        OpenPanel();
        Type("GMPanel/ValueInput", "3");
        Click("GMPanel/'輪巡刪除多裝備'");
        WaitUntil(() => Server.Requests(DeleteEquips).Count == 3);
        // A further second gives an unwanted fourth pass time to show itself.
        Pass(1);
        Assert.Equal(3, Server.Requests(DeleteEquips).Count);
        Assert.Empty(Server.Account.EquipmentContainer.GetNoEquipEquipments);

        // Answers are held back, so the first of the five new passes stays open: three earlier
        // requests and this one make four.
        using (Hold(DeleteEquips))
        {
            Type("GMPanel/ValueInput", "5");
            Click("GMPanel/'輪巡刪除多裝備'");
            WaitUntil(() => Server.Requests(DeleteEquips).Count >= 4);
            Pass(1);
            // The next pass waits for this one's answer.
            Assert.Equal(4, Server.Requests(DeleteEquips).Count);
            Click("GMPanel/Close");
        }
        // The hold has ended and the answer can arrive, but the panel is closed. The count stays
        // at four, where a full run would have reached eight.
        Pass(2);
        Assert.Equal(4, Server.Requests(DeleteEquips).Count);
    }

    [Theory]
    [InlineData("", "'第二格數量為空'")]
    [InlineData("many", null)]
    public void ACountThatIsNotThereOrNotANumberStartsNothing(string count, string? told)
    {
        StartInLobby(EAccountState.MidGame);
        OpenPanel();
        Type("GMPanel/ValueInput", count);
        // Only the empty field brings a message to check; for a word that is not a number the test
        // looks just for the absence of requests.
        Click("GMPanel/'輪巡刪除多腳色'");
        if (told is not null)
            See(told);
        Pass(1);
        Assert.Empty(Server.Requests(RoleRoutes.GMDeleteAllRoles));
    }

    [Fact]
    public void TheCopyCommandKeepsNoPasswordInTheSavedInputs()
    {
        StartInLobby(EAccountState.MidGame);
        OpenPanel();
        Type("GMPanel/IDInput", "tester-copy");
        Type("GMPanel/ValueInput", "moth-wing");
        Click("GMPanel/'創立複製新帳號'");
        See("'創立複製新帳號[]'");
        Assert.Equal("", Find<GMPanel>().ValueInput.Text);
        Click("MessageBox/OK");
        Click("GMPanel/Close");
        // The account name is kept for the next opening while the password is blank, both in the
        // field after the command and in the saved value after closing.
        Assert.Equal(("tester-copy", ""), (GMPanel.SaveID, GMPanel.SaveValue));
        Assert.Single(Server.Requests(GMRoutes.GMCloneAccount));
    }

    [Fact]
    public void AnArenaTestBattleFightsTheSecondPresetInARoomAndPaysNothing()
    {
        StartInLobby(EAccountState.MidGame, FillSecondPreset);
        var before = Server.Account.PVPData.Info.Score;
        OpenPanel();
        Click("GMPanel/'測試網路PVP'");
        Click("StartBattlePanel/Fight");
        Click("StartBattlePanel/Fight");
        WaitForBattle();
        Assert.Equal(1, Server.RoomCount);
        FightOnAuto();
        WaitUntil(() => !BattleStageControl.IsInBattleStage);
        // The score is compared only after the room has gone, so that a late result from it would
        // be noticed.
        Server.WaitForRooms(0);
        Assert.Equal(before, Server.Account.PVPData.Info.Score);
        Assert.Empty(Server.Account.PVPData.PVPLogList);
    }

    /// <summary>It is started as a story battle, and so ends as one: its win is reported, and the server refuses it.</summary>
    [Fact]
    public void ALocalArenaTestBattleEndsAsAStoryBattleWhoseReportIsRefused()
    {
        StartInLobby(EAccountState.MidGame, FillSecondPreset);
        var score = Server.Account.PVPData.Info.Score;
        OpenPanel();
        Click("GMPanel/EnterPVPTest");
        Click("StartBattlePanel/Fight");
        Click("StartBattlePanel/Fight");
        WaitForBattle();
        Assert.Equal(SceneStaticData.PVPSceneID, BattleStageControl.Instance!.NowSceneData.StaticID);
        // The four are those that FillSecondPreset placed, which shows that the preset is the
        // opposing camp.
        Assert.Equal(4, BattleStageControl.Instance.StartBattleInfo.CampData2.RoleCount);
        ExpectError("UnknownScene");
        FightOnAuto();
        Click("MessageBox/OK");
        WaitUntil(() => !BattleStageControl.IsInBattleStage);
        // The report is sent once and not repeated after the refusal, and the arena score stays as
        // it was.
        Assert.Single(Server.Requests(SceneRoutes.FinishScene));
        Assert.Equal(score, Server.Account.PVPData.Info.Score);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("2", 1)]
    public void AStageIsFoughtFromTheWaveAsked(string wave, int index)
    {
        StartInLobby(EAccountState.MidGame);
        // The stage needs two waves with monsters, or asking for the second would leave nobody to
        // fight.
        var scene = SceneStaticData
            .MainLineScenes.First(row => row._WaveContainer.Waves.Count(wave => wave.HasMonster) >= 2)
            .ID;
        OpenPanel();
        Type("GMPanel/IDInput", scene);
        Type("GMPanel/ValueInput", wave);
        Click("GMPanel/EnterScene");
        Click("StartBattlePanel/Fight");
        WaitForBattle();
        // Waves are typed from one but held from zero: 2 becomes 1, and an empty field becomes 0,
        // the first wave.
        Assert.Equal(index, BattleStageControl.Instance!.StartBattleInfo.GM_Wave);
    }

    /// <summary>The opponent of the arena test: the last four Wardens of the roster, one of each character.</summary>
    private static void FillSecondPreset(Ledger ledger)
    {
        // Repeats are dropped before the last four are taken. A roster of A, B, A, C, D, E becomes
        // A, B, C, D, E and yields B, C, D, E.
        var roles = ledger.Account.RoleDataContainer.Roles.DistinctBy(role => role.StaticID).TakeLast(4);
        // Maps each Warden's own id to a board position: the first of the four gets
        // IntPositions[0], the last IntPositions[3].
        ledger.Account.Teams.Settings[1].TeamSetting.RolePosMap = roles
            .Select((role, place) => (role._id, place))
            .ToDictionary(pair => pair._id, pair => TeamSetting.IntPositions[pair.place]);
    }
}
