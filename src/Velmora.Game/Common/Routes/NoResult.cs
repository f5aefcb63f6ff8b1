namespace Velmora.Game.Common.Routes;

/// <summary>The answer of a route that tells only that it was served; a refusal comes as an error instead.</summary>
public sealed class NoResult;
