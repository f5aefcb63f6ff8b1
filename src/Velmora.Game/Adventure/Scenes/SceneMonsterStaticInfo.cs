namespace Velmora.Game.Adventure.Scenes;

/// <summary>One monster of a wave, or one role that a scene lends to the player.</summary>
public sealed class SceneMonsterStaticInfo
{
    public string M = "";
    public int LV = 1;
    public int Pos = 1;
    public bool Boss;
    public string AIs = "";
    public string ArtifactID = "";
    public int ArtifactLV;

    public string MonsterID => M;
    public IReadOnlyList<AIActionStaticData> AIActions => AIActionStaticData.GetAIs(AIs);

    public override string ToString() => $"{RoleStaticData.GetStaticData(M)?.CharacterName}[M] Pos:{Pos}";
}
