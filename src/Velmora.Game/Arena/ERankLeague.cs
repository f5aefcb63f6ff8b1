namespace Velmora.Game.Arena;

/// <summary>The arena's leagues, lowest first.</summary>
public enum ERankLeague
{
    Bronze,
    Silver,
    Gold,
    Master,
    Challenger,
    Champion,
    Legend,
}
