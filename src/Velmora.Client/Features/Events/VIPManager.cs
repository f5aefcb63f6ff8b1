/*
 * Requests the VIP record and writes what comes back to AccountData, where VIPInfoUI reads it; a
 * record that rides along in another server result takes the same path through Store.
 */
namespace Velmora.Client.Features.Events;

/// <summary>Keeps the player's VIP record as the server last gave it.</summary>
public sealed class VIPManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void GetVIPInfo(Reply<VIPInfo>? inCallback) => Call(VIPRoutes.GetVIPInfo).Then(inCallback, Store);

    public void GMSetVIPLv(int inLv, Reply<VIPInfo>? inCallback) =>
        Call(VIPRoutes.GMSetVIPLv, new JObject { ["GMSetVIPLv"] = inLv }).Then(inCallback, Store);

    public void GMSetVIPScore(int inScore, Reply<VIPInfo>? inCallback) =>
        Call(VIPRoutes.GMSetVIPScore, new JObject { ["GMSetVIPScore"] = inScore }).Then(inCallback, Store);

    public void OnServerBaseResult(ServerBaseResult inResult)
    {
        // Results without a VIP record leave the stored one as it is.
        if (inResult.VIPInfo is { } info)
            Store(info);
    }

    private void Store(VIPInfo info) => AccountData.VIPInfo = info;
}
