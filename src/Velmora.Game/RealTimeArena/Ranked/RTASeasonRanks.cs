namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The ranking of one season.</summary>
public sealed class RTASeasonRanks
{
    public ActivityDBSetting? SeasonSetting;
    public RTARankDataContainer Ranks = new();
}
