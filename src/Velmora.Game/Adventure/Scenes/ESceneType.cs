namespace Velmora.Game.Adventure.Scenes;

/// <summary>The kind of an episode and of all its scenes.</summary>
public enum ESceneType
{
    MainStory,
    Activity,
    Test,
    PVP,
    NPCPVP,
    GVG_NoUse,
    RTA_NoUse,
    SideStory,
    SkillTest,
}
