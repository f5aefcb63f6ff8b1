namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The player's standing and saved choices; its drop is the reward of a finished season.</summary>
public sealed class QueryMyRTARankDataResult : ServerBaseResult
{
    public RTAAccountSaveData AccountSaveData = new();
    public RTARankData? RTARankData;
}
