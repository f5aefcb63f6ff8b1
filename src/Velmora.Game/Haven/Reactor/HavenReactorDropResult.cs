namespace Velmora.Game.Haven.Reactor;

/// <summary>What a collection at the reactor brought.</summary>
public sealed class HavenReactorDropResult : HavenReactorResult;
