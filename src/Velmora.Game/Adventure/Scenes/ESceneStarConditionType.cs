namespace Velmora.Game.Adventure.Scenes;

/// <summary>What a battle must achieve to earn a star.</summary>
public enum ESceneStarConditionType
{
    None,
    PassScene,
    Job,
    Element,
    Story,
    Survival,
    TurnRole,
}
