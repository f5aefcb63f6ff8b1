namespace Velmora.Client.Session.StartUp;

/// <summary>The address of the game server: the host's choice, or else the shipped one.</summary>
public static class NetworkSetting
{
    public const string FileName = "NetworkSetting.txt";

    /// <summary>Whether the host or the shipped file names a server.</summary>
    public static bool HasServer =>
        App.ServerUrl is not null || App.ServerStarting is not null || OverrideFile.Read(FileName) != "";

    public static IEnumerator CoInit()
    {
        string? started = null;
        if (App.ServerStarting is { } starting)
        {
            yield return starting;
            started = starting.Result;
        }
        yield return OverrideFile.CoRead(FileName, shipped => Use(App.ServerUrl ?? started ?? shipped));
    }

    public static void ResetServerURL(string inNewURL)
    {
        Log.Info($"NetworkSetting  ResetServerURL:[{inNewURL}]");
        Use(inNewURL);
    }

    private static void Use(string address) => GameControl.Instance.AccountManager.HttpManager.InitServerURL(address);
}
