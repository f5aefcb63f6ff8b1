namespace Velmora.Client.Session;

public sealed partial class AccountManager
{
    public void GMAddLoginTime(int inMinutes, Reply<AccountInfo>? inCallback) =>
        EditInfo("AccountHandler.GMAddLoginTime", "GMAddLoginTime", inMinutes, inCallback);

    public void GMAddLV(int inLevels, Reply<AccountInfo>? inCallback) =>
        EditInfo("AccountHandler.GMAddLV", "GMAddLV", inLevels, inCallback);

    public void GMResetLV(int inLevels, Reply<AccountInfo>? inCallback) =>
        EditInfo("AccountHandler.GMResetLV", "GMAddLV", inLevels, inCallback);

    public void GMAddExp(int inExp, Reply<AccountInfo>? inCallback) =>
        EditInfo("AccountHandler.GMAddExp", "GMAddExp", inExp, inCallback);

    public void GMAddAccountStatus(string inStaticID, Action<WWWError?>? inCallback) =>
        EditStatus("ServerStatusHandler.GMAddAccountStatus", inStaticID, null, inCallback);

    public void GMRemoveAccountStatus(string inStaticID, Action<WWWError?>? inCallback) =>
        EditStatus("ServerStatusHandler.GMRemoveAccountStatus", inStaticID, null, inCallback);

    public void GMAddAccountStatusEndTime(string inStaticID, int inMinutes, Action<WWWError?>? inCallback) =>
        EditStatus("ServerStatusHandler.GMAddAccountStatusEndTime", inStaticID, inMinutes, inCallback);

    public void GMAddAccountStatusTriggerTime(string inStaticID, int inMinutes, Action<WWWError?>? inCallback) =>
        EditStatus("ServerStatusHandler.GMAddAccountStatusLastTime", inStaticID, inMinutes, inCallback);

    public void GMCloneAccount(string inID, string inPassword, Action<WWWError?>? inCallback)
    {
        if (inID == "" || inPassword == "")
            inCallback?.Invoke(new("第一欄位輸入帳號第二欄位輸入密碼 謝謝"));
        else
            Call("GMHandler.GMCloneAccount", LoginInfo.CreateSimpleBuildinLoginInfo(inID, inPassword))
                .Then<ServerBaseResult>(inCallback);
    }

    private void EditInfo(string route, string key, int amount, Reply<AccountInfo>? callback) =>
        Call(route, new JObject { [key] = amount }).Select<AccountInfo, AccountInfo>(callback, PublishInfo);

    private void EditStatus(string route, string staticID, int? minutes, Action<WWWError?>? callback)
    {
        var data = new JObject { ["StaticID"] = staticID };
        if (minutes is not null)
            data["Time"] = minutes;
        Call(route, data).Then<ServerBaseResult>(callback, AdoptStatuses);
    }
}
