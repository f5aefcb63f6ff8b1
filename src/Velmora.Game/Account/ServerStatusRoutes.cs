/*
 * Ties each call on the handler to the type it sends and the type it gets back, so that the
 * compiler checks callers against both. The queries send NoRequest and the GM changes share
 * GMStatusChange.
 */
namespace Velmora.Game.Account;

/// <summary>The routes that the server's ServerStatusHandler serves.</summary>
public static class ServerStatusRoutes
{
    /// <summary>
    /// The text is what names the server method, so renaming the field alone does not redirect the
    /// call.
    /// </summary>
    public static readonly Route<NoRequest, ServerBaseResult> Query = new("ServerStatusHandler.Query");

    public static readonly Route<GMStatusChange, ServerBaseResult> GMAddAccountStatus = new(
        "ServerStatusHandler.GMAddAccountStatus"
    );

    public static readonly Route<GMStatusChange, ServerBaseResult> GMRemoveAccountStatus = new(
        "ServerStatusHandler.GMRemoveAccountStatus"
    );

    public static readonly Route<GMStatusChange, ServerBaseResult> GMAddAccountStatusEndTime = new(
        "ServerStatusHandler.GMAddAccountStatusEndTime"
    );

    public static readonly Route<GMStatusChange, ServerBaseResult> GMAddAccountStatusLastTime = new(
        "ServerStatusHandler.GMAddAccountStatusLastTime"
    );

    public static readonly Route<NoRequest, ServerBaseResult> QueryGuildStatus = new(
        "ServerStatusHandler.QueryGuildStatus"
    );
}
