/*
 * Carries one string to UrgentMissionRoutes.GMNewChapterUrgentMission.
 */
namespace Velmora.Game.Events.UrgentMissions;

public sealed class GMChapterRequest
{
    public string SetBackPackCount = "";
}
