namespace Velmora.Engine.Inputs;

/// <summary>What one finger did in a frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, ETouchPhase Phase);
