namespace Velmora.Game.Haven.StarForceLab;

/// <summary>Buys units of one of the lab's goods.</summary>
public sealed class HavenStarForceLabTradeRequest
{
    public int Times;
    public bool NeedShowTradingTips = true;

    public static HavenStarForceLabTradeRequest Create(int inTimes) => new() { Times = inTimes };
}

/// <summary>The goods of a trade and the star powder that they cost.</summary>
public sealed class HavenStarForceLabTradeResult : HavenStarForceLabResult;
