/*
 * Plays the two-team realm from the team screen to its result and checks what the server, the
 * client and the saved preferences hold afterwards. The tests reach the realm through OpenRealm,
 * fill the two boards with Place and start the fight, which asks the server for a room. Some then
 * compare the server's record of stars, quests and requests with what is shown, while others check
 * the ways a fight can be lost, turned back by the client or refused by the server.
 */
namespace Velmora.Journeys.Adventure;

public sealed class FantasyJourney : HeadlessGame
{
    private const string Realm = "MysteriousRealm_1";

    /// <summary>
    /// The panel is looked up on each read, so the property still finds the current one after a
    /// restart or a return from battle.
    /// </summary>
    private FantasyTeamSettingPanel Teams => Find<FantasyTeamSettingPanel>();

    [Fact]
    public void TwoTeamsWinTheRealmsTwoWavesInItsRoomAndAreThereOnTheNextVisit()
    {
        // Only the first four roles are built up, and these are the ones the test places, by their
        // positions 0 to 3 in the list.
        StartInLobby(EAccountState.Rich, it => it.Account.RoleDataContainer.Roles.Take(4).ToList().ForEach(it.BuildUp));
        OpenRealm();
        Click("TeamSetting");
        Place(1, 0, 1);
        Place(2, 2, 3);
        // Taken before the fight, so that the teams shown after the restart have something to be
        // compared with.
        var chosen = TeamsShown();
        Click("Fight");
        FightToResult();
        LeaveVictory();

        var stage = Server.Account.SceneDataContainer.GetSceneDataByStaticID(Realm)!;
        Assert.Equal((1, true), (stage.PassCount, stage.HasPass));
        // The room fought and paid it: the game reported nothing of its own.
        Assert.Empty(Server.Requests(SceneRoutes.FinishScene));
        // The stars lit on the stage's item must agree in number with the stars that the server
        // recorded.
        Assert.Equal(stage.StarCount, Find<SceneUIItem>("Stage[0]").ConditionStarObjList.Count(star => star.IsActive));
        Assert.Equal(0, Server.RoomCount);

        Restart();
        TouchTitle();
        OpenRealm();
        Click("TeamSetting");
        Assert.Equal(chosen, TeamsShown());
    }

    [Fact]
    public void TheRealmsStarsAreCountedByTheServerAndTheirRewardsClaimedTogether()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                // With the first stage already cleared, the fight below is for the second one, and
                // its stars add to those of the first.
                it.PassScenes(Realm);
                it.Account.RoleDataContainer.Roles.Take(4).ToList().ForEach(it.BuildUp);
            }
        );
        OpenRealm();
        Click("TeamSetting");
        Place(1, 0, 1);
        Place(2, 2, 3);
        Click("Fight");
        FightToResult();
        LeaveVictory();

        // Three stars of the first stage and at least one of the second: the server counts them towards each star quest.
        var stars = Server.Account.SceneDataContainer.GetScenesStarCount(ChapterStaticData.MysteriousRealmID);
        // Each quest's count stops at its own goal. With 4 stars in all, the pair is (3, 4); with
        // 6 it is (3, 6).
        Assert.Equal(
            (3, Math.Min(stars, 6)),
            (
                Server.Account.QuestContainer.GetQuestByStaticID("MysteriousRealm_Star3")!.Count,
                Server.Account.QuestContainer.GetQuestByStaticID("MysteriousRealm_Star6")!.Count
            )
        );
        Assert.True(Find<FantasyStarQuestUIControl>().CanReceiveTip.IsActiveInHierarchy);
        // The balance is read before claiming, so the check below measures the reward alone.
        var starglass = Server.Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID);
        Click("StarRewards");
        Click("ClaimAll");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(starglass + 30, Server.Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID));
        Assert.True(Server.Account.QuestContainer.GetQuestByStaticID("MysteriousRealm_Star3")!.IsRewarded);
        Assert.False(Find<FantasyStarQuestUIControl>().CanReceiveTip.IsActiveInHierarchy);
    }

    [Fact]
    public void ChangingTheTeamsAfterALostReplayLeadsToThePlayersCurrentStage()
    {
        // The first stage is already cleared, so choosing Stage[0] below makes the fight a replay.
        StartInLobby(EAccountState.Rich, it => it.PassScenes(Realm));
        OpenRealm();
        Click("Stage[0]");
        Click("TeamSetting");
        // Wardens who have never fought.
        Place(1, 6);
        Place(2, 7);
        Click("Fight");
        FightToResult();
        Click("BattleFailPanel/ChangeTeam");
        // Leaving the battle moved the realm's choice back to the first stage not yet cleared.
        Assert.Equal("MysteriousRealm_2", Teams.NowSceneData?.StaticID);
        // Setting the stage as passed in the preparation adds nothing to its pass count, and
        // neither does the lost replay.
        Assert.Equal(0, Server.Account.SceneDataContainer.GetSceneDataByStaticID(Realm)!.PassCount);
    }

    [Fact]
    public void ACharacterSavedInBothTeamsIsTurnedBackBeforeTheServerIsAsked()
    {
        StartInLobby(EAccountState.Rich);
        var hero = Server.Account.RoleDataContainer.Roles[0]._id;
        // One role stands at position 0 in the first team and at position 1 in the second. The
        // setting is written straight to the preferences, before the team screen is opened.
        var twice = new TeamSettingContainer
        {
            Settings = [new() { RolePosMap = { [hero] = 0 } }, new() { RolePosMap = { [hero] = 1 } }],
        };
        Preferences.SetString(FantasyTeamSettingPanel.FantasyTeamKey, twice.ToJsonText());
        OpenRealm();
        Click("TeamSetting");
        Click("Fight");
        See("MessageBox/'only take one place'");
        // No request for a room was sent, so the message came from the client's own check.
        Assert.Empty(Server.Requests(RoomRoutes.CreateRoomByScene));
    }

    [Fact]
    public void ARefusedRoomLeavesNoCoverOverItsExplanation()
    {
        StartInLobby(EAccountState.Rich);
        OpenRealm();
        Click("TeamSetting");
        Place(1, 0);
        Place(2, 1);
        ExpectError("NoRoomServer");
        // The refusal holds only while the click is handled, and the using block lifts it
        // afterwards.
        using (Server.Refuse(RoomRoutes.CreateRoomByScene, "NoRoomServer"))
            Click("Fight");
        Click("MessageBox/OK");
        Assert.False(IsShown("LoadingUI"));
        See("FantasyPanel/TeamSetting");
    }

    private void OpenRealm()
    {
        Click("Roads");
        Click("Abyss");
        Click("Chapter/'Fantasy'");
    }

    /// <summary>Picks Wardens by their place in the role list, and stands them on a wave's board from the left.</summary>
    private void Place(int wave, params int[] heroes)
    {
        // Index pairs each hero with its place in the arguments: Place(2, 2, 3) puts role 2 in
        // slot 0 and role 3 in slot 1 of the second team.
        foreach (var (slot, hero) in heroes.Index())
        {
            AddFromList($"FantasyTeamSettingPanel/Card[{hero}]");
            Click($"Team{wave}/Slot{slot}/Add");
        }
    }

    /// <summary>
    /// One inner list per board, in board order, so comparing two results also notices a role that
    /// moved from one team to the other.
    /// </summary>
    private List<List<string>> TeamsShown() => [.. Teams.TeamUIList.Select(board => board.TeamData!.RoleIDList)];
}
