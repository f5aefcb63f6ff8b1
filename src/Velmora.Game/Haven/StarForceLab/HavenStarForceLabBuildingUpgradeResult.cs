namespace Velmora.Game.Haven.StarForceLab;

/// <summary>The answer to upgrading a building of the star-force lab.</summary>
public sealed class HavenStarForceLabBuildingUpgradeResult : HavenStarForceLabResult;
