/*
 * Builds typed server calls for login, profile, bulletin and status, and says what each answer
 * changes in the session. Call pairs a route with its request, and the returned ServerCall takes
 * the caller's callback together with the step that adopts the result. OpenSession must have run
 * before steps that touch Account, which throws until AccountData is set.
 */
namespace Velmora.Client.Session;

public sealed partial class AccountManager
{
    /// <summary>
    /// Thins the list in place, dropping settings for which this client has no static data.
    /// </summary>
    public static void RemoveNoStaticData(AccountData inAccount) =>
        inAccount.ActivityDBSettingContainer.SettingList.RemoveAll(setting => setting.ActivityStaticData is null);

    public void QueryBulletinInfo(Reply<BulletinInfoResult>? inCallback) =>
        Call(GameServerDBSettingRoutes.QueryBulletinInfoResult).Then(inCallback, AdoptBulletin);

    /// <summary>
    /// The lambda passes the LoginResult on as the AccountData that the callback expects;
    /// OpenSession gets the full result.
    /// </summary>
    public void Login(LoginInfo inLoginInfo, Reply<AccountData>? inCallback) =>
        Call(AccountRoutes.Login, inLoginInfo)
            .Then((error, account) => inCallback?.Invoke(error, account), account => OpenSession(inLoginInfo, account));

    /// <summary>
    /// Without an item, an empty ItemData is sent rather than null.
    /// </summary>
    public void ChangeName(string inName, Reply<ChangeAccountNameResult>? inCallback, ItemData? inItem = null) =>
        Call(
                AccountRoutes.ChangeName,
                new ChangeAccountNameRequest { Name = inName, ChangeNameItemData = inItem ?? new() }
            )
            .Merge(inCallback, before: result => Account.Info = result.AccountInfo!);

    public void ChangeDialog(string inDialog, Reply<AccountInfo>? inCallback) =>
        Call(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = inDialog })
            .Select<AccountInfo>(inCallback, result => PublishInfo(result.AccountInfo!));

    /// <summary>
    /// No step here stores the info, which is left to the merge. On an answer without a result, the
    /// callback gets null.
    /// </summary>
    public void ChangeFrame(string inFrame, Reply<AccountInfo>? inCallback) =>
        Call(AccountRoutes.ChangeFrame, new ChangePlayerInfoRequest { Frame = inFrame })
            .Merge((error, result) => inCallback?.Invoke(error, result?.AccountInfo));

    public void QueryPlayerCardData(int inCUID, Reply<PlayerCardData>? inCallback) =>
        Call(AccountRoutes.QueryPlayerCardData, new PlayerCardRequest { CUID = inCUID }).Then(inCallback);

    /// <summary>
    /// Stores the info without calling FireDataUpdateEvent, unlike PublishInfo, so the caller must
    /// refresh from its callback.
    /// </summary>
    public void QueryAccountInfo(Reply<AccountInfo>? inCallback) =>
        Call(AccountRoutes.QueryAccountInfo).Then(inCallback, info => Account.Info = info);

    public void QueryAccountStatus(Reply<ServerBaseResult>? inCallback) =>
        Call(ServerStatusRoutes.Query)
            .Merge(
                inCallback,
                before: result =>
                {
                    // The merge keeps no old stacks for a drop, and the status screen shows them.
                    ItemManager.ProcessDropResult(result.Drop, result);
                    AdoptStatuses(result);
                }
            );

    /// <summary>A request on the route with its request record, or with the empty data when there is none.</summary>
    public ServerCall<TResult> Call<TRequest, TResult>(Route<TRequest, TResult> inRoute, TRequest? inRequest = null)
        where TRequest : class
        where TResult : class => new(this, inRoute, inRequest);

    /// <summary>A request on the route with a JSON object that the caller built, which the server reads as its request.</summary>
    public ServerCall<TResult> Call<TRequest, TResult>(Route<TRequest, TResult> inRoute, JObject inData)
        where TRequest : class
        where TResult : class => new(this, inRoute, inData);

    private void AdoptBulletin(BulletinInfoResult result)
    {
        BulletinInfoResult = result;
        TimeHelper.TimeZoneUtcOffset = result.Info.TimeOffset;
    }

    /// <summary>
    /// The order matters. AccountData is set first because Account throws without it, and the
    /// managers' OnLogin runs only once the data is integrated, the quests are rebuilt and the
    /// requests carry the session.
    /// </summary>
    private void OpenSession(LoginInfo login, LoginResult account)
    {
        LoginInfo = login;
        AccountData = account;
        account.IntegrateData();
        // Quests are rebuilt from the full list of activity settings; RemoveNoStaticData shortens
        // that list only at the end.
        account.QuestContainer.RebuildQuestContainer(account.ActivityDBSettingContainer);
        // Must read the session before it is blanked below, or requests would go out with an empty
        // one.
        HttpManager.SetAccountID(account.ID, account.SessionID);
        // The session travels with the requests, never with the account that screens and saves read.
        account.SessionID = "";
        TeamSettingManager.OnLogin();
        TriggerEventManager.OnLogin();
        RemoveNoStaticData(account);
    }

    /// <summary>
    /// Returns its argument so that it can serve as the selector of a call, as in EditInfo. The
    /// info is stored before the event, so listeners find it in Account.
    /// </summary>
    private AccountInfo PublishInfo(AccountInfo info)
    {
        Account.Info = info;
        FireDataUpdateEvent(info);
        return info;
    }

    private void AdoptStatuses(ServerBaseResult result) => Account.StatusContainer.OnUpdate(result.AccountStatusList);
}
