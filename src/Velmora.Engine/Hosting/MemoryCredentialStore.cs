namespace Velmora.Engine.Hosting;

/// <summary>Holds secrets until the game ends, for where the system has no safe place for them.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> secrets = [];

    public string? Read(string key) => secrets.GetValueOrDefault(key);

    public void Write(string key, string secret) => secrets[key] = secret;

    public void Delete(string key) => secrets.Remove(key);
}
