namespace Velmora.Game.Events.Redemption;

/// <summary>Redeems a code.</summary>
public sealed class RedemptionNumberRequest
{
    public string Number = "";
}

/// <summary>Confirms a code; its reward comes by mail.</summary>
public sealed class RedemptionNumberResult : ServerBaseResult
{
    public string Number = "";
}
