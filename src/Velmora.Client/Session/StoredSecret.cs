namespace Velmora.Client.Session;

/// <summary>A secret that the game remembers for the player, such as a password: kept in the system's store of secrets, never in the plain preferences. One that an older version left in the preferences is moved there when it is first read.</summary>
public sealed class StoredSecret(string inKey)
{
    public string Value
    {
        get
        {
            if (Preferences.HasKey(inKey))
                Value = Preferences.GetString(inKey);
            return App.Credentials.Read(inKey) ?? "";
        }
        set
        {
            App.Credentials.Write(inKey, value);
            Preferences.DeleteKey(inKey);
        }
    }

    public void Forget() => App.Credentials.Delete(inKey);
}
