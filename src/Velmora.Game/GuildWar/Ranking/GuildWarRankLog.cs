namespace Velmora.Game.GuildWar.Ranking;

/// <summary>An entry of the ranking's history, which carries no fields.</summary>
public sealed class GuildWarRankLog;
