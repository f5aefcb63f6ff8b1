namespace Velmora.Engine.Animation.Graphs;

/// <summary>A state as it is playing. Its normalised time is 1 after one play, and goes on counting.</summary>
public readonly record struct StateInfo(string Name, string Tag, float NormalizedTime, float Length);
