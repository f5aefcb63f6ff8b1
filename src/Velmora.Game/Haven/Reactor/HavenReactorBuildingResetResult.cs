namespace Velmora.Game.Haven.Reactor;

/// <summary>The answer to resetting a building of the reactor.</summary>
public sealed class HavenReactorBuildingResetResult : HavenReactorResult;
