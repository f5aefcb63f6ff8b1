namespace Velmora.LocalServer.Account;

public sealed partial class ServerStatusHandler
{
    /// <summary>The guild's timed buffs are statuses of its members' accounts; a member asks how they stand.</summary>
    public ServerBaseResult QueryGuildStatus()
    {
        this.RequireOwnGuild();
        return Answer(new ServerBaseResult { AccountStatusList = Account.StatusContainer.List });
    }
}
