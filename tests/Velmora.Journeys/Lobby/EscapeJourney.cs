namespace Velmora.Journeys.Lobby;

/// <summary>Escape closes the box in front wherever the player is, as its close button would.</summary>
public sealed class EscapeJourney : HeadlessGame
{
    [Fact]
    public void EscapeClosesTheBattlesPauseBoxAndTheBattleGoesOn()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        WaitForTurn();
        Click("BattleHUD/Pause");
        See("BattlePausePanel");

        Press(EKey.Escape);

        Assert.False(IsShown("BattlePausePanel"));
        Assert.True(BattleStageControl.IsInBattleStage);
        See("BattleHUD/Pause");
    }

    [Fact]
    public void EscapeClosesTheStoryLogAndLeavesTheStoryOpen()
    {
        StartInLobby();
        DialogPanel.ShowDialog("PipsVersion", isOnlyHighLight: false, null);
        Click("DialogPanel/Next");
        Click("Log");
        See("DialogLogPanel");

        Press(EKey.Escape);

        Assert.False(IsShown("DialogLogPanel"));
        See("DialogPanel/Next");
    }

    [Fact]
    public void EscapeClosesTheLobbyMenuAndTheNextTapReachesTheHomeScreen()
    {
        StartInLobby(EAccountState.PastPrologue);
        var settings = Find("Settings").ScreenRect.Center;
        Click("Menu");

        Press(EKey.Escape);
        Assert.False(IsShown("LobbyFunctionTab"));
        Pass(1.5);
        ClickAt(settings);

        See("PlayerSettingPanel");
    }
}
