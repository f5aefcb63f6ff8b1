/*
 * Stores secrets by running secret-tool, which files each one under a set of attributes.
 */
namespace Velmora.Desktop.Secrets;

/// <summary>The keyring of a Linux desktop.</summary>
internal sealed class SecretServiceStore(string owner) : ICredentialStore
{
    public string? Read(string key) => Ask(["lookup"], key);

    public void Write(string key, string secret)
    {
        // Null covers a missing tool, a refusal and a timeout alike; the game carries on.
        if (Ask(["store", "--label=Velmora"], key, secret) is null)
            Log.Info("There is no keyring, so the password is not remembered.");
    }

    public void Delete(string key) => Ask(["clear"], key);

    /// <summary>
    /// All three verbs must name the same attributes, or lookup and clear would miss what store
    /// saved.
    /// </summary>
    private string? Ask(string[] verb, string key, string input = "") =>
        SystemSecrets.Ask(
            "secret-tool",
            [.. verb, "--", "application", "velmora", "profile", owner, "key", key],
            input
        );
}
