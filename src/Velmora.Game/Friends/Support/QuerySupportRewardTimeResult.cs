namespace Velmora.Game.Friends.Support;

/// <summary>When the next support reward can be collected.</summary>
public sealed class QuerySupportRewardTimeResult
{
    public DateTime NextRewardTime;

    public bool IsNeedGetReward => TimeHelper.NowTime >= NextRewardTime;
}
