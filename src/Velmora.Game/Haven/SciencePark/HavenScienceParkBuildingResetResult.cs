namespace Velmora.Game.Haven.SciencePark;

/// <summary>The answer to resetting a building of the science park.</summary>
public sealed class HavenScienceParkBuildingResetResult : HavenScienceParkResult;
