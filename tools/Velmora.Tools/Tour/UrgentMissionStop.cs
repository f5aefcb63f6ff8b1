/*
 * Shows urgent missions in two rounds. The first starts with an empty list and wins stage 1_5_4 to
 * bring up the announcement; the second adds missions on the server and follows their marks from
 * the lobby to a stage.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Tools.Tour;

/// <summary>The announcement after a won stage, the marks on the way into the story and on the map, and the map's list empty and full.</summary>
public sealed class UrgentMissionStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.PassStoryTo("1_5_3");
                // The count is set ahead of the fight, whose win is to lead to the announcement.
                it.Account.UrgentMissionContainer.BattleCumulativeCount = 23;
            }
        );
        Click("Adventure");
        Look("NoMissions");
        Click("UrgentMissions");
        Look("EmptyList");
        Click("Close");

        Click("Home");
        PrepareBattle("1_5_4");
        Click("Fight");
        FightToResult();
        PassTheStars();
        // The invitation may or may not appear after the battle, so it is cancelled only when
        // shown.
        if (IsShown("SupportInviteMessageCheckBox"))
            Click("SupportInviteMessageCheckBox/Cancel");
        See("UrgentMissionMessageBox");
        Look("Announced");
        Click("UrgentMissionMessageBox/Later");

        Server.EditAccount(it =>
        {
            foreach (var scene in new[] { "1_4_U1", "1_4_U2" })
                it.Account.UrgentMissionContainer.AddMission(scene);
        });
        // The edit is made on the server's side, so the game is started again and signs in with
        // both missions present.
        Restart();
        TouchTitle();
        Look("LobbyMark");
        Click("Adventure");
        Look("MapMark");
        Click("UrgentMissions");
        Look("FullList");
        Click("UrgentMissionUI[0]/GoTo");
        Look("ToTheStage");
    }
}
