namespace Velmora.Game.GuildWar.Attacks;

/// <summary>A list of attack logs.</summary>
public sealed class GuildWarBattleLogList
{
    public List<GuildWarBattleLog> theDataList = [];
}
