/*
 * Keeps each secret in a file of its own, encrypted through the Windows data protection calls in
 * crypt32. Read and Write both go through Transform, which copies the system's answer into a
 * managed array, or returns null when the call fails.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Desktop.Secrets;

/// <summary>Files that Windows encrypts for the signed-in user alone.</summary>
internal sealed unsafe partial class DpapiStore(string folder) : ICredentialStore
{
    private const int NeverPrompt = 1;

    /// <summary>
    /// Null both for a missing file and for one that cannot be decrypted, so callers see either as
    /// no secret.
    /// </summary>
    public string? Read(string key) =>
        File.Exists(FileOf(key)) && Transform(File.ReadAllBytes(FileOf(key)), isProtecting: false) is { } plain
            ? Encoding.UTF8.GetString(plain)
            : null;

    public void Write(string key, string secret)
    {
        // If encryption fails, the older file goes too, so that Read cannot return a secret that
        // has since been replaced.
        if (Transform(Encoding.UTF8.GetBytes(secret), isProtecting: true) is { } encrypted)
            AtomicFile.Write(FileOf(key), encrypted);
        else
            Delete(key);
    }

    public void Delete(string key)
    {
        if (File.Exists(FileOf(key)))
            File.Delete(FileOf(key));
    }

    private string FileOf(string key) => Path.Combine(folder, SystemSecrets.ToWord(key));

    private static byte[]? Transform(byte[] bytes, bool isProtecting)
    {
        fixed (byte* start = bytes)
        {
            // Holds a raw address into the array, valid only while the fixed block pins it.
            Blob input = new(bytes.Length, (nint)start),
                output;
            var succeeded = isProtecting
                ? CryptProtectData(&input, 0, 0, 0, 0, NeverPrompt, &output)
                : CryptUnprotectData(&input, 0, 0, 0, 0, NeverPrompt, &output);
            if (succeeded == 0)
                return null;
            var result = new ReadOnlySpan<byte>((void*)output.Bytes, output.Length).ToArray();
            // Windows allocates the output and leaves it to the caller to free, so it is copied
            // first and released here.
            Marshal.FreeHGlobal(output.Bytes);
            return result;
        }
    }

    [LibraryImport("crypt32")]
    private static partial int CryptProtectData(
        Blob* input,
        nint description,
        nint entropy,
        nint reserved,
        nint prompt,
        int flags,
        Blob* output
    );

    [LibraryImport("crypt32")]
    private static partial int CryptUnprotectData(
        Blob* input,
        nint description,
        nint entropy,
        nint reserved,
        nint prompt,
        int flags,
        Blob* output
    );

    /// <summary>
    /// Passed to crypt32 by pointer, so the order and types of the fields must match its native
    /// structure.
    /// </summary>
    private readonly record struct Blob(int Length, nint Bytes);
}
