namespace Velmora.Game.Summon;

/// <summary>Which golden burst the hatch plays: for a five-star role, or for a five-star artifact only.</summary>
public enum ESummonShowType
{
    None,
    Artifact,
    Role,
}
