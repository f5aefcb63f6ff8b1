/*
 * Sends the GM requests that change the logged-in account or its statuses, and one that copies an
 * account. The level, experience and login time edits go through EditInfo, which publishes the
 * returned AccountInfo; the status edits go through EditStatus, which refreshes the status
 * container. GMCloneAccount changes nothing in this session and only reports the outcome.
 */
namespace Velmora.Client.Session;

public sealed partial class AccountManager
{
    public void GMAddLoginTime(int inMinutes, Reply<AccountInfo>? inCallback) =>
        EditInfo(AccountRoutes.GMAddLoginTime, "GMAddLoginTime", inMinutes, inCallback);

    public void GMAddLV(int inLevels, Reply<AccountInfo>? inCallback) =>
        EditInfo(AccountRoutes.GMAddLV, "GMAddLV", inLevels, inCallback);

    public void GMResetLV(int inLevels, Reply<AccountInfo>? inCallback) =>
        EditInfo(AccountRoutes.GMResetLV, "GMAddLV", inLevels, inCallback);

    public void GMAddExp(int inExp, Reply<AccountInfo>? inCallback) =>
        EditInfo(AccountRoutes.GMAddExp, "GMAddExp", inExp, inCallback);

    public void GMAddAccountStatus(string inStaticID, Action<WWWError?>? inCallback) =>
        EditStatus(ServerStatusRoutes.GMAddAccountStatus, inStaticID, null, inCallback);

    public void GMRemoveAccountStatus(string inStaticID, Action<WWWError?>? inCallback) =>
        EditStatus(ServerStatusRoutes.GMRemoveAccountStatus, inStaticID, null, inCallback);

    public void GMAddAccountStatusEndTime(string inStaticID, int inMinutes, Action<WWWError?>? inCallback) =>
        EditStatus(ServerStatusRoutes.GMAddAccountStatusEndTime, inStaticID, inMinutes, inCallback);

    public void GMAddAccountStatusTriggerTime(string inStaticID, int inMinutes, Action<WWWError?>? inCallback) =>
        EditStatus(ServerStatusRoutes.GMAddAccountStatusLastTime, inStaticID, inMinutes, inCallback);

    public void GMCloneAccount(string inID, string inPassword, Action<WWWError?>? inCallback)
    {
        // An empty field is refused here through the callback, and no request is sent.
        if (inID == "" || inPassword == "")
            inCallback?.Invoke(new("第一欄位輸入帳號第二欄位輸入密碼 謝謝"));
        else
            Call(GMRoutes.GMCloneAccount, LoginInfo.CreateSimpleBuildinLoginInfo(inID, inPassword)).Then(inCallback);
    }

    /// <summary>
    /// Sends an object with a single key: GMAddLV(5, ...) posts {"GMAddLV": 5}. PublishInfo stores
    /// the returned info, tells the listeners and returns the same info, which the callback is
    /// given.
    /// </summary>
    private void EditInfo(
        Route<GMAccountChange, AccountInfo> route,
        string key,
        int amount,
        Reply<AccountInfo>? callback
    ) => Call(route, new JObject { [key] = amount }).Select<AccountInfo>(callback, PublishInfo);

    private void EditStatus(
        Route<GMStatusChange, ServerBaseResult> route,
        string staticID,
        int? minutes,
        Action<WWWError?>? callback
    )
    {
        // Built by hand so that "Time" can be left out altogether. Only null omits it: a call with
        // 0 minutes still sends "Time": 0.
        var data = new JObject { ["StaticID"] = staticID };
        if (minutes is not null)
            data["Time"] = minutes;
        // AdoptStatuses takes only the status list from the answer, so other fields of the result
        // are not merged here.
        Call(route, data).Then(callback, AdoptStatuses);
    }
}
