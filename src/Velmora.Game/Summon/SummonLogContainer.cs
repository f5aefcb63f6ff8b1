namespace Velmora.Game.Summon;

/// <summary>The history that was fetched last.</summary>
public sealed class SummonLogContainer
{
    public List<SummonLog> LogList = [];

    public List<SummonLog> GetListOrderByTime() => [.. LogList.OrderByDescending(log => log.Time)];
}
