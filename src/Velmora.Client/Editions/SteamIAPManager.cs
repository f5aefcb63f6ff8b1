namespace Velmora.Client.Editions;

/// <summary>Sends the Steam edition's payment request.</summary>
public sealed class SteamIAPManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void CreatePayment(SteamIAPInfo inInfo, Reply<SteamPaymentRequest>? inCallback) =>
        Call(SteamRoutes.CreatePayment, inInfo).Then(inCallback, payment => DLogger.Log(payment.ToJson().ToWireText()));
}
