/*
 * Plays one arena match between two headless games that share a server, then checks it from the
 * defender's side. The defender saves a team first and returns home; this game then saves its own,
 * finds the defender's card by CUID and fights on auto. Each save is waited for on the account
 * before the next step, so neither game runs ahead of the server. The outcome is not fixed, so the
 * expected score is chosen from the recorded result.
 */
namespace Velmora.Journeys.Arena;

/// <summary>Two real games, each in a process of its own, meet in the arena of one server.</summary>
public sealed class ArenaTwoGamesJourney : HeadlessGame
{
    /// <summary>
    /// Added to the defender's score at setup and then read back from its screen as the whole
    /// total, so the account has to start at zero.
    /// </summary>
    private const int DefendersScore = 500;

    [Fact]
    public void EachSetsADefenceOneAttacksAndTheDefenderFindsItInItsLogWithItsScoreChanged()
    {
        StartInLobby(EAccountState.Rich);
        var defender = StartOtherGame(
            "second-device",
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = "Dara";
                it.Account.PVPData.Info.AddScore(DefendersScore);
            }
        );
        defender.Click("Roads");
        defender.Click("Arena");
        defender.See($"PVPInfoUI/'{DefendersScore} pts'");
        defender.Click("Defence");
        defender.Click("RoleListUIControl/RoleIconUI[0]");
        defender.Click("RoleListUIControl/RoleIconUI[0]/Add");
        defender.Click("Slot0/Add");
        defender.Click("PVPDefenceTeamPanel/Save");
        // The attack needs a stored defence, so this polls until the saved team holds at least one
        // role.
        WaitForServer(() => defender.Account.PVPData.Info.DefenceTeam.RoleIDList.Count > 0);
        defender.Click("Back");
        defender.Click("Home");

        Click("Roads");
        Click("Arena");
        SetDefence();
        var defenderCUID = defender.Account.Info.CUID;
        Scroll("PVPEnemyDataUI[0]", 20);
        // Other opponents may be listed, so the card is matched by CUID; Single fails if the
        // defender is absent or listed twice.
        var card = Find("PVPPanel")
            .GetAllInChildren<PVPEnemyDataUI>()
            .Single(each => each.PVPEnemyData?.PlayerInfo.CUID == defenderCUID);
        Click(card.BattleButton);
        Click("PVPTeamPanel/Battle");
        FightOnAuto();
        Click("PVPFinishResultPanel/ExitBattle");
        See("PVPPanel");

        var record = defender.Account.PVPData.Info;
        var row = PVPLVStaticData.GetStaticData(1)!;
        Assert.Equal(1, record.DefenceCount);
        // Either side may win: a successful defence gives 500 plus the row's WinScore, a lost one
        // 500 minus its LoseScore.
        Assert.Equal(
            record.DefenceWinCount == 1 ? DefendersScore + row.WinScore : DefendersScore - row.LoseScore,
            record.Score
        );
        defender.Click("Roads");
        defender.Click("Arena");
        // The panel is closed only when it appears, because the score and the log lie behind it.
        if (defender.IsShown("PVPUncheckedRecordPanel"))
            defender.Click("PVPUncheckedRecordPanel/Continue");
        defender.See($"PVPInfoUI/'{record.Score} pts'");
        defender.Click("Log");
        defender.See($"PVPLogDataUI/'{GameControl.Account.Info.Name}'");
    }

    private void SetDefence()
    {
        Click("Defence");
        // Cards without RoleData are passed over, as the wait below needs a role's ID to look for
        // in the stored team.
        var hero = Find("RoleListUIControl").GetAllInChildren<RoleIconUI>().First(card => card.RoleData is not null);
        AddFromList(hero.SceneObject);
        Click("Slot0/Add");
        Click("PVPDefenceTeamPanel/Save");
        WaitForServer(() => Server.Account.PVPData.Info.DefenceTeam.RoleIDList.Contains(hero.RoleData!._id));
        Click("Back");
    }
}
