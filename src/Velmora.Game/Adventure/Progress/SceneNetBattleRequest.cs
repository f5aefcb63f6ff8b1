namespace Velmora.Game.Adventure.Progress;

/// <summary>The room command that starts a scene battle on the server.</summary>
public sealed class SceneNetBattleRequest
{
    public StartBattleInfo StartBattleInfo = new();

    public string SceneID => StartBattleInfo.SceneData.StaticID;
    public TeamData PlayerTeamData => StartBattleInfo.CampData1;
}

/// <summary>The room's answer at the end of a scene battle.</summary>
public sealed class SceneNetBattleResult
{
    public BattleEndData? BattleEndData;
    public SceneRewardData? SceneRewardData;
}
