namespace Velmora.Game.Collection;

/// <summary>What an entry of the collection book stands for.</summary>
public enum ECollectType
{
    Role,
    Artifact,
    Scene,
}
