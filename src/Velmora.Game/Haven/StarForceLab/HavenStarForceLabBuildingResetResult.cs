namespace Velmora.Game.Haven.StarForceLab;

/// <summary>The answer to resetting a building of the star-force lab.</summary>
public sealed class HavenStarForceLabBuildingResetResult : HavenStarForceLabResult;
