namespace Velmora.Game.Arena.Requests;

/// <summary>What both ends of an attack tell the server about the opponent.</summary>
public abstract class PVPAttackRequest
{
    public string NPCSceneID = "";
    public bool IsRevenge;

    public bool IsNPCPVP => !string.IsNullOrEmpty(NPCSceneID);
    public SceneStaticData? NPCSceneStaticData => SceneStaticData.GetStaticData(NPCSceneID);
    public string NPCID => NPCPVPInfo.GetNPCID(NPCSceneStaticData);
}
