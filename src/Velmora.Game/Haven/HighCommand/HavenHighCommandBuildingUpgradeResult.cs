namespace Velmora.Game.Haven.HighCommand;

/// <summary>The answer to upgrading a building of the high command.</summary>
public sealed class HavenHighCommandBuildingUpgradeResult : HavenHighCommandResult;
