namespace Velmora.Engine.Inputs;

/// <summary>Where a finger is in its life.</summary>
public enum ETouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}
