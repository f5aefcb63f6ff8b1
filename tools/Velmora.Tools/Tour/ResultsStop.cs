/*
 * Fights stage 1_1_10 twice, once to a defeat and once to a victory. Between the two the team is
 * raised to level 29 on the server, and the game is restarted and entered again before the second
 * battle.
 */
namespace Velmora.Tools.Tour;

/// <summary>A first victory with its stars and rewards, and a defeat.</summary>
public sealed class ResultsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_9"));
        PrepareBattle("1_1_10");
        Click("Fight");
        Click("MessageBox/OK");
        FightToResult();
        Look("Defeat");

        Server.EditAccount(it => it.SetTeamLevel(29));
        Restart();
        TouchTitle();
        PrepareBattle("1_1_10");
        Click("Fight");
        FightToResult();
        See("RankUpTitleMessageBox/Close");
        Look("Rank");
        CloseNotices();
        Look("Stars");
        Click("BattleEndStarPanel/Continue");
        Look("Victory");
        Screen.Resize(1440, 1080);
        Look("Tall");
    }
}
