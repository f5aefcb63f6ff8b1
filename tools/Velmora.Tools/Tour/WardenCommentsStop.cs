/*
 * Visits a Warden's comments and census, writes a comment as long as the panel allows, and opens
 * the team analysis. CountBattles first records arena battles on the server for the player's
 * leader alone, the same one-Warden team that the analysis is later asked about.
 */
namespace Velmora.Tools.Tour;

/// <summary>A Warden's comments and census, the writing of a comment, and the team analysis.</summary>
public sealed class WardenCommentsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => it.BuildUp(it.Account.RoleDataContainer.Leader!));
        Server.EditAccount(CountBattles);
        Click("Heroes");
        Click("Comments");
        Look("Board");
        Click("RoleCommentUI[0]/Build");
        Look("Build");
        Click("Close");
        Click("Census");
        Look("Sets");
        Click("ShowArtifact");
        Look("Artifacts");
        Click("ShowProperty");
        Look("Properties");
        Click("Close");
        Click("Write");
        // One phrase is clicked for each place up to MaxTextCount, so "Longest" shows a full
        // comment.
        for (var phrase = 0; phrase < RoleCommentPanel.MaxTextCount; phrase++)
            Click($"Phrase[{phrase}]");
        Look("Writing");
        Click("Send");
        Scroll("CommentScroll", 20);
        Look("Longest");
        // The panel is opened directly, with the scene and the Warden IDs that match the recorded
        // battles.
        RoleTeamAnalysisPanel.ShowPanel(Arena, OneWarden(GameControl.Account).RoleStaticIDList);
        See("'Wins'");
        Look("Analysis");
    }

    private static SceneStaticData Arena => SceneStaticData.GetStaticData(SceneStaticData.PVPSceneID)!;

    /// <summary>
    /// Gives each neighbour's team a different tally: 4 battles for the first, 7 for the second, 10
    /// for the third. Every third battle from 0 on is a loss, so the first has 2 wins of 4 and the
    /// second 4 of 7.
    /// </summary>
    private static void CountBattles(Ledger ledger)
    {
        foreach (var (index, neighbour) in ServerWorld.NeighbourCUIDs.Select(ledger.Database.FindAccount).Index())
        {
            var team = neighbour!.RoleDataContainer.CreateTeamData(neighbour.Teams.Settings[0].TeamSetting);
            for (var battle = 0; battle < 4 + 3 * index; battle++)
                RoleAnalysisHandler.Record(ledger, Arena, team, inIsWin: battle % 3 > 0, OneWarden(ledger.Account));
        }
    }

    /// <summary>
    /// Relies on the account having a leader, who takes position "0".
    /// </summary>
    private static TeamData OneWarden(AccountData account) =>
        new() { PositionRoleMap = { ["0"] = account.RoleDataContainer.Leader! } };
}
