/*
 * Ties the name of each server method to the type that is sent and the type that comes back, so
 * that a caller cannot mix them up. The names are plain text that has to match the server's, and
 * the compiler does not check them.
 */
namespace Velmora.Game.Account;

/// <summary>The routes that the server's AccountHandler serves.</summary>
public static class AccountRoutes
{
    public static readonly Route<NoRequest, AccountInfo> QueryAccountInfo = new("AccountHandler.QueryAccountInfo");

    public static readonly Route<ChangeAccountNameRequest, ChangeAccountNameResult> ChangeName = new(
        "AccountHandler.ChangeName"
    );

    /// <summary>
    /// Has the same request and result types as ChangeFrame, so only the route name tells the two
    /// changes apart.
    /// </summary>
    public static readonly Route<ChangePlayerInfoRequest, ChangePlayerInfoResult> ChangeDialog = new(
        "AccountHandler.ChangeDialog"
    );

    public static readonly Route<ChangePlayerInfoRequest, ChangePlayerInfoResult> ChangeFrame = new(
        "AccountHandler.ChangeFrame"
    );

    public static readonly Route<PlayerCardRequest, PlayerCardData> QueryPlayerCardData = new(
        "AccountHandler.QueryPlayerCardData"
    );

    public static readonly Route<GMAccountChange, AccountInfo> GMAddExp = new("AccountHandler.GMAddExp");

    public static readonly Route<GMAccountChange, AccountInfo> GMAddLV = new("AccountHandler.GMAddLV");

    public static readonly Route<GMAccountChange, AccountInfo> GMResetLV = new("AccountHandler.GMResetLV");

    public static readonly Route<GMAccountChange, AccountInfo> GMAddLoginTime = new("AccountHandler.GMAddLoginTime");

    /// <summary>
    /// LoginResult derives from AccountData, so this one answer brings the whole account.
    /// </summary>
    public static readonly Route<LoginInfo, LoginResult> Login = new("AccountHandler.Login");
}
