using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Velmora.Desktop.Secrets;

/// <summary>Chooses the system's own credential store. Where that does not answer, a secret is simply not remembered.</summary>
internal static class SystemSecrets
{
    // Long enough for the player to unlock a keyring.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="owner">Keeps one profile's secrets apart from another's.</param>
    public static ICredentialStore StoreFor(string profileFolder, string owner) =>
        OperatingSystem.IsWindows() ? new DpapiStore(Path.Combine(profileFolder, "secrets"))
        : OperatingSystem.IsMacOS() ? new KeychainStore(owner)
        : new SecretServiceStore(owner);

    /// <summary>Any key as a word that is safe in a file name and in a command.</summary>
    public static string ToWord(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));

    /// <summary>Returns what the program printed, or null if it failed. A secret goes by input, as all users can see arguments.</summary>
    public static string? Ask(string program, string[] arguments, string input = "")
    {
        try
        {
            using var tool = Process.Start(
                new ProcessStartInfo(program, arguments)
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    StandardOutputEncoding = Encoding.UTF8,
                }
            )!;
            using (var pipe = tool.StandardInput.BaseStream)
                pipe.Write(Encoding.UTF8.GetBytes(input));
            if (tool.WaitForExit(Patience))
                return tool.ExitCode == 0 ? tool.StandardOutput.ReadToEnd() : null;
            tool.Kill();
        }
        catch (Exception problem) when (problem is Win32Exception or IOException)
        {
            Log.Info($"The credential store cannot be reached through {program}.");
        }
        return null;
    }
}
