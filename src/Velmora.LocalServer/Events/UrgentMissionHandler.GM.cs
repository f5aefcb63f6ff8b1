namespace Velmora.LocalServer.Events;

/// <summary>Lets a developer call up an urgent mission without waiting for one to turn up after a battle.</summary>
public sealed partial class UrgentMissionHandler : RouteHandler
{
    [DeveloperOnly]
    public UrgentMissionContainer GMNewUrgentMission() =>
        AddMissionFrom(SceneStaticData.Rows.Where(row => row.IsUrgentScene && row.CheckIsActivitOpen(Schedule)));

    /// <summary>The chapter comes under the bag-size key, which is what the client sends.</summary>
    [DeveloperOnly]
    public UrgentMissionContainer GMNewChapterUrgentMission(GMChapterRequest inRequest)
    {
        Require(ChapterStaticData.GetStaticData(inRequest.SetBackPackCount) is not null, "ChapterNotFound");
        return AddMissionFrom(ChapterStaticData.GetChpaterUrgentScenes(inRequest.SetBackPackCount, Schedule));
    }

    private UrgentMissionContainer AddMissionFrom(IEnumerable<SceneStaticData> scenes)
    {
        var missions = Account.UrgentMissionContainer;
        missions.RemoveOverMissions();
        Require(!missions.IsFull, "UrgentMissionFull");
        var offer = scenes.Where(row => !missions.Missions.Exists(mission => mission.SceneID == row.ID)).ToList();
        Require(offer.Count > 0, "NoUrgentMissionLeft");
        missions.AddMission(offer[MathHelper.RandomInt(0, offer.Count)].ID);
        return missions;
    }
}
