using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Publishers;

/// <summary>A text stored so that only the holder of a secret can read it back, as a user identifier under its token.</summary>
internal static class Sealed
{
    public static string Seal(string inText, string inSecret) =>
        Convert.ToHexString(Mix(Encoding.UTF8.GetBytes(inText), inSecret));

    public static string? Open(string inSealed, string inSecret)
    {
        try
        {
            return Encoding.UTF8.GetString(Mix(Convert.FromHexString(inSealed), inSecret));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static byte[] Mix(byte[] bytes, string secret)
    {
        var key = SHA256.HashData(Encoding.UTF8.GetBytes($"seal:{secret}"));
        for (var index = 0; index < bytes.Length; index++)
        {
            if (index > 0 && index % key.Length == 0)
                key = SHA256.HashData(key);
            bytes[index] ^= key[index % key.Length];
        }
        return bytes;
    }
}
