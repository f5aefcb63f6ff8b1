using System.Security.Cryptography;

namespace Velmora.LocalServer.Account;

/// <summary>
/// Salted password hashes. A hash takes a good part of a second, so a login works its hashes out before its transaction
/// (<see cref="Prepare"/>), and the transaction finds them ready; only so many are worked out at once.
/// </summary>
public static class Passwords
{
    private const int Rounds = 210_000;

    private static readonly SemaphoreSlim Hashing = new(Math.Max(1, Environment.ProcessorCount / 2));

    [ThreadStatic]
    private static Dictionary<(string Password, string Salt), string>? known;

    [ThreadStatic]
    private static Dictionary<string, (string Salt, string Hash)>? fresh;

    /// <summary>The hash of a password under a salt; "" for no password.</summary>
    public static string Hash(string inPassword, string inSalt)
    {
        if (inPassword == "")
            return "";
        if (known?.GetValueOrDefault((inPassword, inSalt)) is { } ready)
            return ready;
        Hashing.Wait();
        try
        {
            return Convert.ToHexString(
                Rfc2898DeriveBytes.Pbkdf2(
                    inPassword,
                    Convert.FromHexString(inSalt),
                    Rounds,
                    HashAlgorithmName.SHA512,
                    32
                )
            );
        }
        finally
        {
            Hashing.Release();
        }
    }

    public static bool Match(string inPassword, string inSalt, string inHash) =>
        inHash != ""
        && inPassword != ""
        && CryptographicOperations.FixedTimeEquals(
            Convert.FromHexString(Hash(inPassword, inSalt)),
            Convert.FromHexString(inHash)
        );

    /// <summary>A new salt and the password's hash under it.</summary>
    public static (string Salt, string Hash) Salted(string inPassword)
    {
        if (fresh?.GetValueOrDefault(inPassword) is { Salt: not null } ready)
            return ready;
        var salt = RandomNumberGenerator.GetHexString(32);
        return (salt, Hash(inPassword, salt));
    }

    /// <summary>Works out, on this thread and before its transaction, the hashes that it may need.</summary>
    public static void Prepare(string inPassword, string? inSalt)
    {
        if (inPassword == "")
            return;
        if (inSalt is not null)
            (known ??= [])[(inPassword, inSalt)] = Hash(inPassword, inSalt);
        else
            (fresh ??= [])[inPassword] = Salted(inPassword);
    }

    /// <summary>The hashes that this thread has ready, taken from it for the thread that goes on with its request.</summary>
    internal static Ready Detach()
    {
        var ready = new Ready(known, fresh);
        (known, fresh) = (null, null);
        return ready;
    }

    internal static void Attach(Ready inReady) => (known, fresh) = (inReady.Known, inReady.Fresh);

    /// <summary>The thread's next request starts with none.</summary>
    public static void Forget()
    {
        known?.Clear();
        fresh?.Clear();
    }

    internal readonly record struct Ready(
        Dictionary<(string Password, string Salt), string>? Known,
        Dictionary<string, (string Salt, string Hash)>? Fresh
    );
}
