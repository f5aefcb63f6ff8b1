using System.Security.Cryptography;

namespace Velmora.LocalServer.Account;

/// <summary>The one session that an account has. It is stored, so that it outlives a restart of the server.</summary>
public sealed class PlayerSession
{
    public const string Key = RouteEnvelope.SessionIDKey;

    public string Digest = "";

    /// <summary>Replaces any earlier session of the account, and returns the new one's secret.</summary>
    public static string Begin(ServerDatabase inDatabase, string inAccountID)
    {
        var secret = RandomNumberGenerator.GetHexString(32, lowercase: true);
        inDatabase.Put(inAccountID, new PlayerSession { Digest = LoginCredential.DigestOf(secret) });
        return secret;
    }

    /// <summary>The player whose account and session a request names.</summary>
    public static StoredPlayer Resume(ServerDatabase inDatabase, JObject inData)
    {
        if (
            inData[AccountInfo.AID] is not JValue { Value: string accountID }
            || inData[Key] is not JValue { Value: string secret }
            || inDatabase.Find<PlayerSession>(accountID) is not { } session
        )
            throw new Refusal("SessionError", "Please log in again.");
        if (session.Digest != LoginCredential.DigestOf(secret))
            throw new Refusal("Duplicate Login", "This account has logged in somewhere else.");
        return Admit(inDatabase, accountID);
    }

    /// <summary>Whether a session is the account's own now, read outside any request's transaction.</summary>
    public static bool IsCurrent(ServerDatabase inDatabase, string inAccountID, string inSecret) =>
        inDatabase.Transact(() => inDatabase.Find<PlayerSession>(inAccountID))?.Digest
        == LoginCredential.DigestOf(inSecret);

    internal static StoredPlayer Admit(ServerDatabase database, string accountID) =>
        database.OpenPlayer(accountID) switch
        {
            null => throw new Refusal("NoAccount", "There is no such account."),
            { IsLocked: true } => throw new Refusal("Account Locked", "This account is locked."),
            var player => player,
        };
}
