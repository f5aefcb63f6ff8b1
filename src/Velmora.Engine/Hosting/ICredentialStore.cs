namespace Velmora.Engine.Hosting;

/// <summary>Keeps passwords and tokens, which never belong in <see cref="Preferences"/>.</summary>
public interface ICredentialStore
{
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}
