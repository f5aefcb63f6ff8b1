namespace Velmora.Game.Account.Statuses;

/// <summary>An answer that lists an account's statuses.</summary>
public class AccountStatusResult : ServerBaseResult
{
    public List<AccountStatusData> List = [];
}
