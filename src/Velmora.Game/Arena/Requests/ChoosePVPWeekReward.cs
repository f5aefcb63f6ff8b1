namespace Velmora.Game.Arena.Requests;

/// <summary>Takes one of the two items that a closed week offers.</summary>
public sealed class ChoosePVPWeekRewardRequest
{
    public string ItemStaticID = "";
}

/// <summary>The closed week's record once its choice is taken.</summary>
public sealed class ChoosePVPWeekRewardResult : ServerBaseResult
{
    public PVPWeekInfo? LastWeekInfo;
}
