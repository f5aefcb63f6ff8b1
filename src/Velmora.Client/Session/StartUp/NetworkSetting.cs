namespace Velmora.Client.Session.StartUp;

/// <summary>The address of the game server: the host's choice, or else the shipped one.</summary>
public static class NetworkSetting
{
    public const string FileName = "NetworkSetting.txt";

    public static IEnumerator CoInit() => OverrideFile.CoRead(FileName, shipped => Use(App.ServerUrl ?? shipped));

    public static void ResetServerURL(string inNewURL)
    {
        Log.Info($"NetworkSetting  ResetServerURL:[{inNewURL}]");
        Use(inNewURL);
    }

    private static void Use(string address) => GameControl.Instance.AccountManager.HttpManager.InitServerURL(address);
}
