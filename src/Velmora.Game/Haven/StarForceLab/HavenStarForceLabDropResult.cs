namespace Velmora.Game.Haven.StarForceLab;

/// <summary>What a collection at the lab brought.</summary>
public sealed class HavenStarForceLabDropResult : HavenStarForceLabResult;
