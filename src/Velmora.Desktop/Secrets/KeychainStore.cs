/*
 * Stores secrets through the macOS security tool, hex-encoded both in the item's account name and
 * in the password itself.
 */
using System.Text;

namespace Velmora.Desktop.Secrets;

/// <summary>The login keychain of macOS.</summary>
internal sealed class KeychainStore(string owner) : ICredentialStore
{
    private const string Tool = "/usr/bin/security";

    /// <summary>
    /// The tool ends its output with a line break, which FromHexString would reject, hence the
    /// Trim.
    /// </summary>
    public string? Read(string key) =>
        SystemSecrets.Ask(Tool, ["find-generic-password", .. Item(key), "-w"]) is { } word
            ? Encoding.UTF8.GetString(Convert.FromHexString(word.Trim()))
            : null;

    public void Write(string key, string secret)
    {
        if (secret == "")
            Delete(key);
        else
            SystemSecrets.Ask(
                Tool,
                ["-i"],
                $"add-generic-password -U {string.Join(' ', Item(key))} -w {SystemSecrets.ToWord(secret)}\n"
            );
    }

    public void Delete(string key) => SystemSecrets.Ask(Tool, ["delete-generic-password", .. Item(key)]);

    private string[] Item(string key) => ["-s", "Velmora", "-a", SystemSecrets.ToWord($"{owner}/{key}")];
}
