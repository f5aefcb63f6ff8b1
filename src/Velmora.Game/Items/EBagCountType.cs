namespace Velmora.Game.Items;

/// <summary>One of the bags whose size the player can enlarge.</summary>
public enum EBagCountType
{
    Equip,
    Artifact,
    Role,
}
