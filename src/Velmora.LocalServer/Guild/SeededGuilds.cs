namespace Velmora.LocalServer.Guild;

/// <summary>Marks a server whose neighbours have founded their guilds, so that they are founded once.</summary>
public sealed class SeededGuilds;
