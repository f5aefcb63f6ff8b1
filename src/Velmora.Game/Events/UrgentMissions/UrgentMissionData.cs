namespace Velmora.Game.Events.UrgentMissions;

/// <summary>A scene that can be fought for a few hours only.</summary>
public sealed class UrgentMissionData
{
    public const int TimePeriod = 180;
    public const int AdditionTime = 10;
    public const string NoMissionError = "UI_NoUrgentMission";
    public const string ConditionSceneID = "1_4_4";

    public DateTime EndTime;
    public string SceneID = "";

    public static SceneStaticData? ConditionSceneStaticData => SceneStaticData.GetStaticData(ConditionSceneID);

    public SceneStaticData? StaticData => SceneStaticData.GetStaticData(SceneID);

    /// <summary>A mission leaves the lists some minutes early, so that a battle begun in time can be finished.</summary>
    public bool IsOverTime => TimeHelper.NowTime.AddMinutes(AdditionTime) >= EndTime;
    public bool IsOverTimeForClient => TimeHelper.NowTime >= EndTime;

    public static UrgentMissionData CreateMission(string inSceneID) =>
        new() { SceneID = inSceneID, EndTime = TimeHelper.NowTime.AddMinutes(TimePeriod) };
}
