namespace Velmora.Game.Events.Redemption;

/// <summary>Redeems a code.</summary>
public sealed class RedemptionNumberRequest
{
    /// <summary>The reasons a code is refused, as the refusal names them.</summary>
    public const string NoSerialNumberError = "NoSerialNumber";
    public const string NumberAlreadyUsedError = "SerialNumberAlreadyUsed";
    public const string SameGroupAlreadyUsedError = "SameGroup";
    public const string NumberExpiredError = "SerialNumberExpired";

    public string Number = "";
}

/// <summary>Confirms a code; its reward comes by mail.</summary>
public sealed class RedemptionNumberResult : ServerBaseResult
{
    public string Number = "";
}
