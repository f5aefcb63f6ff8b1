/*
 * Ties a login's type and identifier to an account, stored under a digest of the two. A login
 * calls Find first, tests a hit with Accepts, and calls Register only when nothing was found.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Account;

/// <summary>One way into an account. Neither its identifier nor its password is stored in the clear.</summary>
public sealed class LoginCredential
{
    public string AccountID = "";
    public string Salt = "";
    public string PasswordHash = "";

    public static LoginCredential? Find(ServerDatabase inDatabase, LoginInfo inLogin) =>
        inDatabase.Find<LoginCredential>(KeyOf(inLogin));

    public static void Register(ServerDatabase inDatabase, LoginInfo inLogin, string inAccountID)
    {
        // The empty hash is what marks a credential as having no password; Accepts then takes only
        // an empty one.
        var (salt, hash) =
            inLogin.Password == "" ? (RandomNumberGenerator.GetHexString(32), "") : Passwords.Salted(inLogin.Password);
        inDatabase.Put(
            KeyOf(inLogin),
            new LoginCredential
            {
                AccountID = inAccountID,
                Salt = salt,
                PasswordHash = hash,
            }
        );
    }

    /// <summary>A credential without a password, as a device's, takes none.</summary>
    public bool Accepts(string inPassword) =>
        PasswordHash == "" ? inPassword == "" : Passwords.Match(inPassword, Salt, PasswordHash);

    internal static string DigestOf(string secret) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// The type's name is part of the key, so DeviceID:abc and ID_Password:abc are separate
    /// credentials, and renaming an ELoginType member would leave its stored ones unfindable.
    /// </summary>
    internal static string KeyOf(LoginInfo login) => DigestOf($"{login.LoginType}:{login.LoginID}");
}
