namespace Velmora.LocalServer.GM;

/// <summary>What a developer does with whole accounts.</summary>
public sealed partial class GMHandler : RouteHandler
{
    /// <summary>
    /// A new account under a login of the developer's choosing, holding a copy of the developer's own, so that a state
    /// can be tried out and thrown away. Its guild membership stays behind: a guild lists its members itself.
    /// </summary>
    [DeveloperOnly]
    public ServerBaseResult GMCloneAccount(LoginInfo inRequest)
    {
        Require(inRequest.LoginID.Trim() != "" && inRequest.Password != "", "GMCloneNeedsLogin");
        Require(LoginCredential.Find(Database, inRequest) is null, "GMCloneLoginTaken");
        var copy = Account.ToJson().ToRecord<AccountData>();
        var (id, cuid) = (Database.NewID(), NewAccount.FirstCUID - 1 + (int)Database.Next("cuid"));
        (copy.Info._id, copy.Info.CUID, copy.Info.CreateTime) = (id, cuid, TimeHelper.NowTime);
        (copy.Info.GuildSubInfo, copy.GuildData, copy.PlayerGuildInfo) = (null, new(), new());
        (copy.PVPData.Info._id, copy.VIPInfo._id) = (id, id);
        Database.Put($"{cuid}", new AccountNumber { AccountID = id });
        Database.OpenPlayer(new StoredPlayer { Account = copy, LoginType = inRequest.LoginType });
        LoginCredential.Register(Database, inRequest, id);
        return new ServerBaseResult();
    }
}
