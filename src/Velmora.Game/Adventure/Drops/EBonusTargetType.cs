namespace Velmora.Game.Adventure.Drops;

/// <summary>What the IDs of a drop bonus name.</summary>
public enum EBonusTargetType
{
    ItemID,
    ItemTag,
    ItemType,
    EpisodeID,
    SceneType,
    DispatchQuest,
}
