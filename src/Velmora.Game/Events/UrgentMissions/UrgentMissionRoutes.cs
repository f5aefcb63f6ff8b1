/*
 * Ties two GM calls to their handler names. Both answer with the whole mission container, and only
 * the chapter call sends a value.
 */
namespace Velmora.Game.Events.UrgentMissions;

/// <summary>The routes that the server's UrgentMissionHandler serves.</summary>
public static class UrgentMissionRoutes
{
    public static readonly Route<NoRequest, UrgentMissionContainer> GMNewUrgentMission = new(
        "UrgentMissionHandler.GMNewUrgentMission"
    );

    public static readonly Route<GMChapterRequest, UrgentMissionContainer> GMNewChapterUrgentMission = new(
        "UrgentMissionHandler.GMNewChapterUrgentMission"
    );
}
