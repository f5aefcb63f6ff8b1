/*
 * Holds the running urgent missions and decides whether a new one is due, either by the battle
 * count or by a random draw. AddMission neither checks IsFull nor clears the count, so these are
 * separate steps for the caller.
 */
namespace Velmora.Game.Events.UrgentMissions;

/// <summary>The player's urgent missions, oldest first, and the battles counted towards the next one.</summary>
public sealed class UrgentMissionContainer
{
    public const int MaxUrgentMissionCount = 3;

    public int BattleCumulativeCount;
    public List<UrgentMissionData> Missions = [];

    public bool IsFull => Missions.Count >= MaxUrgentMissionCount;
    public bool EnsureGetUrgentMission =>
        BattleCumulativeCount >= (int)PublicVariableStaticData.UrgentMissionGuaranteeValue;

    /// <summary>
    /// A rate of 0.25 becomes 25 and wins against a draw of 25 or less; the cast drops any fraction
    /// of a percent.
    /// </summary>
    public static bool RandomCanGetUrgent() =>
        (int)(PublicVariableStaticData.UrgentMissionGuaranteeRate * 100) >= MathHelper.RandomInt(1, 100);

    public bool CheckCanGetUrgent() => EnsureGetUrgentMission || RandomCanGetUrgent();

    public void ClenBattleCumulativeCount() => BattleCumulativeCount = 0;

    public void AddMission(string inSceneID) => Missions.Add(UrgentMissionData.CreateMission(inSceneID));

    public bool RemoveMission(string inSceneID) => Missions.RemoveAll(mission => mission.SceneID == inSceneID) > 0;

    public bool RemoveOverMissions() => Missions.RemoveAll(mission => mission.IsOverTime) > 0;

    /// <summary>
    /// A mission that is over time counts as absent even while it is still in the list.
    /// </summary>
    public bool IsInclude(string inSceneID) =>
        Missions.Find(mission => mission.SceneID == inSceneID) is { IsOverTime: false };

    /// <summary>
    /// Returns the first mission that the previous container did not hold as still running. With no
    /// previous container, that is simply the first mission, or null for an empty list.
    /// </summary>
    public UrgentMissionData? GetNewUrgentMissionData(UrgentMissionContainer? inPrevious) =>
        Missions.Find(mission => inPrevious?.IsInclude(mission.SceneID) != true);
}
