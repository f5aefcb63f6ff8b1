namespace Velmora.Game.Haven.HighCommand;

/// <summary>The answer to resetting a building of the high command.</summary>
public sealed class HavenHighCommandBuildingResetResult : HavenHighCommandResult;
