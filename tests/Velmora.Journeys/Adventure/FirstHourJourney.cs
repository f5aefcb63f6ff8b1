namespace Velmora.Journeys.Adventure;

/// <summary>A new player's first hour, by clicks alone: the title, the prologue and its naming, and the first chapter.</summary>
public sealed class FirstHourJourney : HeadlessGame
{
    private const string Name = "Sorrel";
    private const string Boss = "1_1_10";

    private static Dictionary<string, int> Levels =>
        GameControl.Account.RoleDataContainer.Roles.ToDictionary(role => role._id, role => role.LV);

    [Fact]
    public void FromAnEmptyProfileToTheFirstBossAndStillThereAfterARestart()
    {
        Start();
        See("GameLogoTitle");
        TouchTitle();
        See("DialogPanel");
        FightByHand(ReadTheStory);
        See("LobbyMainUIControl");
        Assert.Equal((Name, true), (Server.Account.Info.Name, Server.Account.HasReachedLobby));

        Click("Adventure");
        for (var stage = 1; stage <= 10; stage++)
        {
            if (stage is 5 or 10)
                RaiseTheTeam();
            Fight($"1_1_{stage}");
        }
        var levels = Levels;
        Assert.True(GameControl.Account.SceneDataContainer.IsPass(Boss));
        Assert.Contains(GameControl.Account.RoleDataContainer.Roles, role => role.StaticID == "H014");

        Restart();
        TouchTitle();
        Assert.False(BattleStageControl.IsInBattleStage || IsShown("DialogPanel"));
        Assert.Equal(Name, GameControl.Account.Info.Name);
        Assert.Equal(levels, Levels);
        Assert.True(GameControl.Account.SceneDataContainer.IsPass(Boss));
        Click("Adventure");
        See("SceneListMapPanel/'Mirelight Marsh'");
    }

    // The stage lends its ally to a full team of four, so the team screen says when the ally comes in.
    [Fact]
    public void AStagesAllyStepsInOnlyWhereAPlaceIsFreeAndTheTeamScreenSaysSo()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_3"));
        Click("Adventure");
        Click("1_1_4");
        var ally = Find<StartBattleFriendPanel>().NowSelectRoleData;
        Assert.True(ally is { IsNPC: true });
        Click("ToTeam");
        See("ChooseSupport/'Steps in when a place is free'");
        KeepPicture("team-with-ally");

        Click("Fight");
        // What stands when the battle opens, and where the ally comes in later, if anywhere.
        List<string>? opening = null;
        int? allyPlace = null;
        FightOnAuto(() =>
        {
            if (!BattleStageControl.IsInBattleStage)
                return;
            var own = Stage.BattleData.RoleContainer.AllRoleMap.Values.Where(role =>
                role.Camp == BattleData.PVEPlayerCamp
            );
            opening ??= [.. own.Select(role => role.RoleData.StaticID)];
            allyPlace ??= own.FirstOrDefault(role => role.IsSupport)?.CampPosition;
        });
        Assert.Equal(4, opening!.Count);
        Assert.DoesNotContain(ally!.RoleData!.StaticID, opening);
        Assert.InRange(allyPlace ?? -1, 0, 3);
    }

    [Fact]
    public void ClosingTheGameInABattleOrADramaLosesNothingEarnedBefore()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_3"));
        Win("1_1_4");
        var earned = Holdings();
        Assert.Contains("H014", earned);

        PrepareBattle("1_1_5");
        Click("Fight");
        WaitForTurn();
        Restart();
        TouchTitle();
        Assert.Equal(earned, Holdings());

        Win("1_1_5");
        earned = Holdings();
        PrepareBattle("1_1_6");
        Click("Fight");
        See("DialogPanel/Next");
        Restart();
        TouchTitle();
        Assert.Equal(earned, Holdings());
        Assert.False(GameControl.Account.SceneDataContainer.IsPass("1_1_6"));
    }

    // What the server holds of the account: its stacks, its Wardens' levels and the stars of its scenes.
    private string Holdings()
    {
        var account = Server.Account;
        return string.Join(
            ' ',
            [
                .. account.ItemContainer.Items.Select(item => $"{item.StaticID}={item.Count}").Order(),
                .. account.RoleDataContainer.Roles.Select(role => $"{role.StaticID}:{role.LV}/{role.Exp}").Order(),
                .. account.SceneDataContainer.Scenes.Select(scene => $"{scene.StaticID}*{scene.StarCount}").Order(),
            ]
        );
    }

    private void Win(string sceneID)
    {
        PrepareBattle(sceneID);
        Click("Fight");
        FightToResult();
        LeaveVictory();
    }

    // The first Warden of the roster pours in all the lamp oil that it needs.
    private void RaiseTheTeam()
    {
        var before = Levels;
        Click("Home");
        Click("Heroes");
        Click("LevelUp");
        Click("SelectAuto");
        Click("AddExp");
        WaitUntil(() => Levels.Any(level => level.Value > before.GetValueOrDefault(level.Key, int.MaxValue)));
        Click("Home");
        Click("Adventure");
    }

    private void Fight(string sceneID)
    {
        Click(sceneID);
        if (IsShown("StartBattleFriendPanel"))
            Click("ToTeam");
        Click("Fight");
        WaitForBattle();
        // Automatic play is locked until the first stage is won; until then the player taps.
        if (IsShown("BattleHUD/Auto") && !Stage.IsAutoFight)
        {
            Click("BattleHUD/Auto");
            Click("BattleHUD/Speed");
        }
        while (WaitForTurn(ReadTheStory))
            PlayTurn();
        Settle();
        LeaveVictory();
    }

    private void ReadTheStory()
    {
        if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
            SkipDramas(Name);
    }
}
