namespace Velmora.Client.Session;

public sealed partial class AccountManager
{
    private const string LoginRoute = "AccountHandler.Login";

    public static void RemoveNoStaticData(AccountData inAccount) =>
        inAccount.ActivityDBSettingContainer.SettingList.RemoveAll(setting => setting.ActivityStaticData is null);

    public void QueryBulletinInfo(Reply<BulletinInfoResult>? inCallback) =>
        Call("GameServerDBSettingHandler.QueryBulletinInfoResult").Then(inCallback, AdoptBulletin);

    public void Login(LoginInfo inLoginInfo, Reply<AccountData>? inCallback) =>
        Call(LoginRoute, inLoginInfo)
            .Handle<JObject>(
                error => inCallback?.Invoke(error, null),
                answer =>
                {
                    var account = HttpManager.Read<AccountData>(LoginRoute, answer, out var error);
                    if (account is not null)
                        OpenSession(inLoginInfo, account, answer);
                    inCallback?.Invoke(error, account);
                }
            );

    public void ChangeName(string inName, Reply<ChangeAccountNameResult>? inCallback, ItemData? inItem = null) =>
        Call(
                "AccountHandler.ChangeName",
                new ChangeAccountNameRequest { Name = inName, ChangeNameItemData = inItem ?? new() }
            )
            .Merge(inCallback, before: result => Account.Info = result.AccountInfo ?? Account.Info);

    public void ChangeDialog(string inDialog, Reply<AccountInfo>? inCallback) =>
        Call("AccountHandler.ChangeDialog", new ChangePlayerInfoRequest { Dialog = inDialog })
            .Select<ChangePlayerInfoResult, AccountInfo>(
                inCallback,
                result => PublishInfo(result.AccountInfo ?? Account.Info)
            );

    public void ChangeFrame(string inFrame, Reply<AccountInfo>? inCallback) =>
        Call("AccountHandler.ChangeFrame", new ChangePlayerInfoRequest { Frame = inFrame })
            .Merge<ChangePlayerInfoResult>((error, result) => inCallback?.Invoke(error, result?.AccountInfo));

    public void QueryPlayerCardData(int inCUID, Reply<PlayerCardData>? inCallback) =>
        Call("AccountHandler.QueryPlayerCardData", new PlayerCardRequest { CUID = inCUID }).Then(inCallback);

    public void QueryAccountInfo(Reply<AccountInfo>? inCallback) =>
        Call("AccountHandler.QueryAccountInfo").Then(inCallback, info => Account.Info = info);

    public void QueryAccountStatus(Reply<ServerBaseResult>? inCallback) =>
        Call("ServerStatusHandler.Query")
            .Merge(
                inCallback,
                before: result =>
                {
                    // The merge keeps no old stacks for a drop, and the status screen shows them.
                    ItemManager.ProcessDropResult(result.Drop, result);
                    AdoptStatuses(result);
                }
            );

    private ServerCall Call(string route, object? data = null) => new(this, route, data);

    private void AdoptBulletin(BulletinInfoResult result)
    {
        BulletinInfoResult = result;
        TimeHelper.TimeZoneUtcOffset = result.Info.TimeOffset;
    }

    private void OpenSession(LoginInfo login, AccountData account, JObject answer)
    {
        LoginInfo = login;
        AccountData = account;
        account.IntegrateData();
        account.QuestContainer.RebuildQuestContainer(account.ActivityDBSettingContainer);
        HttpManager.SetAccountID(account.ID, answer);
        TeamSettingManager.OnLogin();
        TriggerEventManager.OnLogin();
        RemoveNoStaticData(account);
    }

    private AccountInfo PublishInfo(AccountInfo info)
    {
        Account.Info = info;
        FireDataUpdateEvent(info);
        return info;
    }

    private void AdoptStatuses(ServerBaseResult result) => Account.StatusContainer.OnUpdate(result.AccountStatusList);
}
