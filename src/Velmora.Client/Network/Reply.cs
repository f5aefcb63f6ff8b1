namespace Velmora.Client.Network;

/// <summary>How a request ends: with exactly one of an error and a result.</summary>
public delegate void Reply<in T>(WWWError? inError, T? inResult);
