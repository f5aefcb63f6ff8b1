namespace Velmora.Engine.Hosting;

/// <summary>Holds secrets until the game ends, for where the system has no safe place for them.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string? Read(string key) => _secrets.GetValueOrDefault(key);

    public void Write(string key, string secret) => _secrets[key] = secret;

    public void Delete(string key) => _secrets.Remove(key);
}
