namespace Velmora.Client.Editions;

/// <summary>Sends the Wendrix edition's account, payment and event requests.</summary>
public sealed class WendrixManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public const string PasswordErrorString = "PasswordError";

    public void WendrixLogin(WendrixLoginInfo inLogin, Reply<WendrixInfo>? inCallback) =>
        Call("WendrixHandler.QueryAccount", inLogin).Then(inCallback);

    public void WendrixBind(WendrixLoginInfo inLogin, Reply<WendrixInfo>? inCallback) =>
        Call("WendrixHandler.Bind", inLogin).Then(inCallback);

    public void StartPay(string inCommodityID, Reply<WendrixPayInfo>? inCallback)
    {
        var name = CommodityStaticData.GetStaticData(inCommodityID)?.CommodityName ?? "";
        Call("WendrixHandler.StartPay", new WendrixPayInfo { CommodityID = inCommodityID, ItemName = name })
            .Then(inCallback);
    }

    public void CheckPay(WendrixPayInfo inPayment, Reply<WendrixPayInfo>? inCallback) =>
        Call("WendrixHandler.CheckPay", inPayment).Then(inCallback);

    public void SendLog(WendrixLogInfo inLog) =>
        Call("WendrixHandler.SendLog", inLog)
            .Then<JObject>(error => DLogger.Log(error?.ToString() ?? "Wendrix Log OK"));

    public void GetIP(Reply<string>? inCallback) =>
        Call("AccountSaveDataHandler.GetIP").Select<WendrixLogInfo, string>(inCallback, answer => answer._id);
}
