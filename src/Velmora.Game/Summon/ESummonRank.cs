namespace Velmora.Game.Summon;

/// <summary>How good a drawn role or artifact is; a lower number is better.</summary>
public enum ESummonRank
{
    Monlight,
    Gold,
    Rare,
    Normal,
}
