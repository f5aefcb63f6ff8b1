namespace Velmora.Game.Haven.SciencePark;

/// <summary>The answer to upgrading a building of the science park.</summary>
public sealed class HavenScienceParkBuildingUpgradeResult : HavenScienceParkResult;
