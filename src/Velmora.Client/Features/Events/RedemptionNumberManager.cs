namespace Velmora.Client.Features.Events;

/// <summary>Redeems a code, whose reward comes by mail.</summary>
public sealed class RedemptionNumberManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public const string NoSerialNumberError = "NoSerialNumber";
    public const string NumberAlreadyUsedError = "SerialNumberAlreadyUsed";
    public const string SameGroupAlreadyUsedError = "SameGroup";
    public const string NumberExpiredError = "SerialNumberExpired";

    public void SendRedemptionNumber(string inNumber, Reply<RedemptionNumberResult>? inCallback) =>
        Call("RedemptionNumberHandler.CovertRedemptionNumber", new RedemptionNumberRequest { Number = inNumber })
            .WithLoading()
            .Then(inCallback);
}
