/*
 * Sends each request on its own route through Call. The account and payment replies go to the
 * caller unchanged, with an error or an answer, so the panels decide what a failure means. SendLog
 * takes no callback, and its outcome only reaches the log.
 */
namespace Velmora.Client.Editions;

/// <summary>Sends the Wendrix edition's account, payment and event requests.</summary>
public sealed class WendrixManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public const string PasswordErrorString = "PasswordError";

    public void WendrixLogin(WendrixLoginInfo inLogin, Reply<WendrixInfo>? inCallback) =>
        Call(WendrixRoutes.QueryAccount, inLogin).Then(inCallback);

    public void WendrixBind(WendrixLoginInfo inLogin, Reply<WendrixInfo>? inCallback) =>
        Call(WendrixRoutes.Bind, inLogin).Then(inCallback);

    public void StartPay(string inCommodityID, Reply<WendrixPayInfo>? inCallback)
    {
        // A commodity without static data gets an empty name, and the request is still sent with
        // its ID.
        var name = CommodityStaticData.GetStaticData(inCommodityID)?.CommodityName ?? "";
        Call(WendrixRoutes.StartPay, new WendrixPayInfo { CommodityID = inCommodityID, ItemName = name })
            .Then(inCallback);
    }

    public void CheckPay(WendrixPayInfo inPayment, Reply<WendrixPayInfo>? inCallback) =>
        Call(WendrixRoutes.CheckPay, inPayment).Then(inCallback);

    // A line for the publisher's records: the player waits for none of them.
    public void SendLog(WendrixLogInfo inLog) =>
        Call(WendrixRoutes.SendLog, inLog).Then(error => DLogger.Log(error?.ToString() ?? "Wendrix Log OK"));

    /// <summary>
    /// The text handed on is taken from the answer's _id field.
    /// </summary>
    public void GetIP(Reply<string>? inCallback) =>
        Call(AccountSaveDataRoutes.GetIP).Select<string>(inCallback, answer => answer._id);
}
