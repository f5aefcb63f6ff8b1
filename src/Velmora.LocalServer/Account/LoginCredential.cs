using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Account;

/// <summary>One way into an account. Neither its identifier nor its password is stored in the clear.</summary>
public sealed class LoginCredential
{
    private const int Rounds = 210_000;

    public string AccountID = "";
    public string Salt = "";
    public string PasswordHash = "";

    public static LoginCredential? Find(ServerDatabase inDatabase, LoginInfo inLogin) =>
        inDatabase.Find<LoginCredential>(KeyOf(inLogin));

    public static void Register(ServerDatabase inDatabase, LoginInfo inLogin, string inAccountID)
    {
        var credential = new LoginCredential { AccountID = inAccountID, Salt = RandomNumberGenerator.GetHexString(32) };
        credential.PasswordHash = credential.Hash(inLogin.Password);
        inDatabase.Put(KeyOf(inLogin), credential);
    }

    public bool Accepts(string inPassword) =>
        CryptographicOperations.FixedTimeEquals(
            Convert.FromHexString(Hash(inPassword)),
            Convert.FromHexString(PasswordHash)
        );

    internal static string DigestOf(string secret) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static string KeyOf(LoginInfo login) => DigestOf($"{login.LoginType}:{login.LoginID}");

    private string Hash(string password) =>
        password == ""
            ? ""
            : Convert.ToHexString(
                Rfc2898DeriveBytes.Pbkdf2(password, Convert.FromHexString(Salt), Rounds, HashAlgorithmName.SHA512, 32)
            );
}
