namespace Velmora.Game.Adventure.Progress;

/// <summary>The report of a finished scene battle.</summary>
public sealed class SceneFinishInfo
{
    public BattleEndData BattleEndData = new();
    public bool IsQuickBattle;

    public StartBattleInfo StartBattleInfo => BattleEndData.StartBattleInfo;
    public string SceneID => StartBattleInfo.SceneData.StaticID;
    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);
    public bool IsFirstTimePassScene => !StartBattleInfo.SceneData.HasPass;
    public List<string> RoleIDs => StartBattleInfo.CampData1.RoleIDList;
    public List<string> RoleStaticIDs => StartBattleInfo.CampData1.RoleStaticIDList;

    public List<string> PlayerRoleIDsWithAllWave =>
        SceneStaticData is { IsWaveChangePlayerTeam: true }
            ? [.. StartBattleInfo.WaveCampDatas.SelectMany(team => team.RoleIDList)]
            : RoleIDs;
}
