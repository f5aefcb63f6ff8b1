namespace Velmora.Client.Editions;

/// <summary>The purchase requests that belong to no one edition.</summary>
public sealed class IAPManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void CreateObjectID(Action<string> inCallback) =>
        Call("IAPHandler.QueryCoins").Handle<JObject>(_ => inCallback(""), answer => inCallback(answer.ToString()));
}
