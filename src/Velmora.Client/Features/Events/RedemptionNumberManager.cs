/*
 * Sends a redemption code to the server under a loading display and hands the answer to the
 * caller.
 */
namespace Velmora.Client.Features.Events;

/// <summary>Redeems a code, whose reward comes by mail.</summary>
public sealed class RedemptionNumberManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>
    /// These four repeat the request's own constants, so client code and request share one value
    /// for each reason.
    /// </summary>
    public const string NoSerialNumberError = RedemptionNumberRequest.NoSerialNumberError;
    public const string NumberAlreadyUsedError = RedemptionNumberRequest.NumberAlreadyUsedError;
    public const string SameGroupAlreadyUsedError = RedemptionNumberRequest.SameGroupAlreadyUsedError;
    public const string NumberExpiredError = RedemptionNumberRequest.NumberExpiredError;

    /// <summary>
    /// Stores nothing in the account data; only the callback learns the result.
    /// </summary>
    public void SendRedemptionNumber(string inNumber, Reply<RedemptionNumberResult>? inCallback) =>
        Call(RedemptionNumberRoutes.CovertRedemptionNumber, new RedemptionNumberRequest { Number = inNumber })
            .WithLoading()
            .Then(inCallback);
}
