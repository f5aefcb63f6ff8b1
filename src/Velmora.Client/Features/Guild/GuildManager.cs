namespace Velmora.Client.Features.Guild;

/// <summary>Sends the guild's requests and keeps the player's own guild up to date.</summary>
public sealed partial class GuildManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>Members who have supported the player's aid request and have not been shown yet.</summary>
    public List<PlayerInfo> AidSupporterForShowList { get; private set; } = [];

    /// <summary>Hears that the player is no longer in a guild.</summary>
    public Action<WWWError>? GuildErrorHandler { get; set; }

    public GuildData GuildData => AccountData.GuildData;
    public PlayerGuildData? PlayerSelfGuildData =>
        AccountData.Info.HasGuild ? GuildData.GetMember(AccountData.Info._id) : null;

    /// <summary>The player's entry of the member list, which is another object than the account's own record.</summary>
    public PlayerGuildInfo? PlayerSelfGuildInfo => PlayerSelfGuildData?.PlayerGuildInfo;

    public PlayerGuildData? PresidentGuildData =>
        GuildData.MemberList.Find(member => member.PlayerGuildInfo.IsPresident);

    public List<PlayerInfo> GuildMemberInfoList =>
        [
            .. GuildData
                .MemberList.Where(member => !member.PlayerGuildInfo.IsPresident)
                .Select(member => member.PlayerInfo),
        ];

    public List<PlayerInfo> GuildAllMemberInfoList =>
        GuildData.FilterMemberByAuth(false).ConvertAll(member => member.PlayerInfo);

    private bool TakesPartInWar =>
        AccountData.ActivityDBSettingContainer.IsActivityOpen(ServerGuildWarInfo.VersionGVG)
        && GuildData.Info.GuildLV >= GuildWarInfo.MiniGuildLV;

    /// <summary>
    /// Takes the error that the player has no guild, of a member's request or a purchase, whether or not a handler
    /// hears of it, so that the request's own callback does not run. It forgets nothing: the handler decides.
    /// </summary>
    public bool ProcessError(WWWError inError)
    {
        if (inError.ID != GuildError.NoGuildKey)
            return false;

        GuildErrorHandler?.Invoke(inError);
        return true;
    }

    public void CreateGuild(GuildInfo inInfo, Reply<CreateGuildResult>? inCallback) =>
        Call(GuildRoutes.CreateGuild, new CreateGuildRequest { GuildInfo = inInfo })
            .Merge(inCallback, before: OnFounded, after: AccountManager.FireDataUpdateEvent);

    public void ManageGuild(GuildInfo inInfo, Reply<CreateGuildResult>? inCallback) =>
        SendAndSync(
            Guarded(GuildRoutes.ManageGuild, new CreateGuildRequest { GuildInfo = inInfo }),
            inCallback,
            result =>
            {
                AccountData.Info.GuildSubInfo = result.GuildSubInfo;
                AccountManager.FireDataUpdateEvent(result);
            }
        );

    public void SearchGuild(SearchGuildRequest inRequest, Reply<SearchGuildResult>? inCallback) =>
        Call(GuildRoutes.SearchGuild, inRequest).Then(inCallback);

    public void QueryPartialGuildData(string inGuildID, Reply<QueryGuildDataResult>? inCallback) =>
        Call(GuildRoutes.QueryPartialGuildData, new QueryGuildDataRequest { GuildID = inGuildID }).Then(inCallback);

    public void QueryPartialGuildDataForGuildWar(string inGuildID, Reply<QueryGuildDataResult>? inCallback) =>
        Call(GuildRoutes.QueryPartialGuildDataForGuildWar, new QueryGuildDataRequest { GuildID = inGuildID })
            .Then(inCallback);

    public void QueryFullGuildData(Reply<QueryGuildDataResult>? inCallback) =>
        Call(GuildRoutes.QueryFullGuildData)
            .Then(
                inCallback,
                result =>
                {
                    AccountData.GuildData = result.GuildData;
                    MirrorOwnRank();
                    TakeAidItem(result);
                    AidSupporterForShowList = result.AidSupporterList;
                }
            );

    public void QueryGuildDataForSync(Reply<QueryGuildDataResult>? inCallback) =>
        Call(GuildRoutes.QueryGuildDataForSync)
            .Then(
                inCallback,
                result =>
                {
                    AccountData.GuildData = result.GuildData;
                    MirrorOwnRank();
                    TakeAidItem(result);
                }
            );

    /// <summary>Also loads the war when the guild takes part in it; a failure of that second query is not reported.</summary>
    public void QueryFullGuildDataWithGuildWar(Reply<QueryGuildDataResult>? inCallback) =>
        QueryFullGuildData(
            (error, result) =>
            {
                // The caller asked for the guild, which came: the war screen asks for the war again itself.
                if (error is null && TakesPartInWar)
                    AccountManager.GuildWarManager.QueryFullGuildWarData((_, _) => inCallback?.Invoke(null, result));
                else
                    inCallback?.Invoke(error, result);
            }
        );

    public void RewriteGuildMemo(string inMemo, Reply<GuildRecord>? inCallback) =>
        RewriteMemo(GuildRoutes.RewriteGuildMemo, inMemo, inCallback);

    public void RewriteGuildWarMemo(string inMemo, Reply<GuildRecord>? inCallback) =>
        RewriteMemo(GuildRoutes.RewriteGuildWarMemo, inMemo, inCallback);

    /// <summary>The guild's timed buffs are statuses of the account.</summary>
    public void QueryGuildStatus(Reply<ServerBaseResult>? inCallback) =>
        Guarded(ServerStatusRoutes.QueryGuildStatus)
            .Then(inCallback, result => AccountData.StatusContainer.OnUpdate(result.AccountStatusList));

    public void QueryGuildLogList(string inGuildID, Reply<QueryGuildLogResult>? inCallback) =>
        Guarded(GuildRoutes.QueryGuildLogList, new QueryGuildLogRequest { GuildID = inGuildID }).Then(inCallback);

    /// <summary>A request that only a member can make.</summary>
    private ServerCall<TResult> Guarded<TRequest, TResult>(Route<TRequest, TResult> inRoute, TRequest? inData = null)
        where TRequest : class
        where TResult : class => Call(inRoute, inData).Unless(ProcessError);

    /// <summary>Applies the answer, reloads the guild, and calls back with the first answer however the reload ends.</summary>
    private void SendAndSync<T>(ServerCall<T> inCall, Reply<T>? inCallback, Action<T> inApply)
        where T : class =>
        inCall.Handle(
            error => inCallback?.Invoke(error, null),
            result =>
            {
                inApply(result);
                // The change itself is done; a reload that fails leaves the guild as the answer left it.
                QueryGuildDataForSync(
                    (_, _) =>
                    {
                        AidSupporterForShowList = [];
                        inCallback?.Invoke(null, result);
                    }
                );
            }
        );

    private void RewriteMemo(
        Route<RewriteGuildMemoRequest, GuildRecord> inRoute,
        string inMemo,
        Reply<GuildRecord>? inCallback
    ) =>
        Guarded(inRoute, new RewriteGuildMemoRequest { NewMemo = inMemo })
            .Then(inCallback, record => GuildData.Record = record);

    private void OnFounded(CreateGuildResult inResult)
    {
        AccountData.Info.GuildSubInfo = inResult.GuildSubInfo;
        if (inResult.PlayerGuildQuestList.Quests.Count > 0)
            ReplaceGuildQuests(inResult.PlayerGuildQuestList);
        AccountManager.GuildChatManager.Clear();
    }

    private void ReplaceGuildQuests(QuestContainer inQuests)
    {
        AccountData.QuestContainer.ClearGuildQuests();
        AccountData.QuestContainer.RefreshQuests(inQuests.Quests);
    }
}
