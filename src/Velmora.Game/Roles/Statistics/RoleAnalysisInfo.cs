/*
 * Counts the use of one role in one scene, and supplies the keys under which such counts are kept.
 * GetSceneID gives the scene part of the key and SetInfo joins it to the role through GenID, while
 * IsSceneHasAnalysis tells which scenes take part.
 */
namespace Velmora.Game.Roles.Statistics;

/// <summary>How often players have taken a character into a scene.</summary>
public sealed class RoleAnalysisInfo
{
    public const string ActivityKey = "RoleAnaly";
    public const char IDSplitChar = '_';
    public const int MaxQueryCount = 40;
    public const int MaxRecordCount = 1_000_000;
    public const string PVPHotTeamActivityID = "PVPHotTeam";
    public const string GVGHotTeamActivityID = "GVGHotTeam";

    private const int MinAnalysedStoryFightValue = 120_000;

    public string _id = "";
    public string SceneID = "";
    public string RoleID = "";
    public int Count;

    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);
    public RoleStaticData? RoleStaticData => RoleStaticData.GetStaticData(RoleID);

    /// <summary>The key of a scene's statistics; a scene whose enemies follow the activities has one for each.</summary>
    public static string GetSceneID(SceneStaticData inScene, ActivityDBSettingContainer inActivityContainer) =>
        inScene.GetFantasyStaticData(inActivityContainer) is { } fantasy
            ? GenID(inScene.ID, fantasy.ActivityIDs)
            : inScene.ID;

    /// <summary>
    /// The order of the arms matters: a ranked RTA scene qualifies before its scene type is looked
    /// at. Story scenes qualify from a battle condition of 120,000 upwards, that value included.
    /// </summary>
    public static bool IsSceneHasAnalysis(SceneStaticData inScene) =>
        inScene switch
        {
            { IsRankRTA: true } => true,
            { SceneType: ESceneType.NPCPVP } => false,
            { SceneType: ESceneType.MainStory or ESceneType.SideStory } => inScene.SceneBattleConditions
                >= MinAnalysedStoryFightValue,
            _ => true,
        };

    /// <summary>
    /// Scene "S1" with activities "A7" gives "S1_A7", and role "R2" on top of that "S1_A7_R2", so a
    /// key can have more than two parts.
    /// </summary>
    public static string GenID(string inSceneID, string inRoleID) => $"{inSceneID}{IDSplitChar}{inRoleID}";

    public static string GetTimeDayString(DateTime inTime) => TimeHelper.GetDayString(inTime);

    /// <summary>
    /// Sets all three together because _id is derived from the other two; assigning RoleID or
    /// SceneID alone would leave the old key.
    /// </summary>
    public void SetInfo(string inRoleID, string inSceneID)
    {
        RoleID = inRoleID;
        SceneID = inSceneID;
        _id = GenID(inSceneID, inRoleID);
    }
}
