/*
 * Describes an opponent in one shape, whether a player or a computer team. CreatePVPEnemyData
 * fills in a player's id and score, while CreateNPCEnemyData leaves both at their defaults and
 * sets NPCSceneID instead. That scene id alone makes IsNPC true.
 */
namespace Velmora.Game.Arena;

/// <summary>One opponent that the player can attack: another player's defence team or a computer opponent.</summary>
public class PVPEnemyData
{
    [MongoID]
    public string _id = "";
    public int Score;
    public PlayerInfo PlayerInfo = new();
    public TeamData TeamData = new();
    public bool IsWin;
    public int BattleCount;
    public string NPCSceneID = "";

    public bool IsNPC => !string.IsNullOrEmpty(NPCSceneID);
    public SceneStaticData? NPCSceneStaticData => SceneStaticData.GetStaticData(NPCSceneID);

    public static PVPEnemyData CreatePVPEnemyData(string inID, int inScore, PlayerInfo inPlayer, TeamData inTeam) =>
        new()
        {
            _id = inID,
            Score = inScore,
            PlayerInfo = inPlayer,
            TeamData = inTeam,
        };

    public static PVPEnemyData CreateNPCEnemyData(TeamData inTeam, SceneStaticData inScene) =>
        new()
        {
            TeamData = inTeam,
            PlayerInfo = new() { Name = inScene.SceneName },
            NPCSceneID = inScene.ID,
        };

    /// <summary>
    /// Pairs teams and scenes by position and stops at the shorter sequence: 5 teams and 3 scenes
    /// give 3 opponents.
    /// </summary>
    public static List<PVPEnemyData> CreateNPCEnemyDatas(
        IEnumerable<TeamData> inTeams,
        IEnumerable<SceneStaticData> inScenes
    ) => [.. inTeams.Zip(inScenes, CreateNPCEnemyData)];
}
