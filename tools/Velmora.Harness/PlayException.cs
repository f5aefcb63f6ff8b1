namespace Velmora.Harness;

/// <summary>The game did not let a player do what was asked of it, or logged an error meanwhile.</summary>
public sealed class PlayException(string message) : Exception(message);
