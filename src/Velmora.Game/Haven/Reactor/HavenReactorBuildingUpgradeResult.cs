namespace Velmora.Game.Haven.Reactor;

/// <summary>The answer to upgrading a building of the reactor.</summary>
public sealed class HavenReactorBuildingUpgradeResult : HavenReactorResult;
