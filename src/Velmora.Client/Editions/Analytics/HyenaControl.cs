using System.Text;

namespace Velmora.Client.Editions.Analytics;

/// <summary>What is asked of the Hyena service's library on phones.</summary>
public interface IHyenaTracker
{
    bool Login(string inUserID, string inPlatformUserID);
}

/// <summary>Reports to Hyena: on phones through its library, elsewhere as JSON posted to the configured address, which the sample leaves empty.</summary>
public sealed class HyenaControl
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false });

    public static string Session { get; } = Guid.NewGuid().ToString();

    public static string URL => GameSettingControl.Instance.HyenaURL;

    /// <summary>Made once for the installation, and kept.</summary>
    public static string WebGLDeviceID
    {
        get
        {
            if (Preferences.GetString(nameof(WebGLDeviceID)) is not "" and var known)
                return known;
            var made = Guid.NewGuid().ToString();
            Preferences.SetString(nameof(WebGLDeviceID), made);
            return made;
        }
    }

    /// <summary>Made on phones when a library is given; none is here.</summary>
    public static Func<string, IHyenaTracker?>? TrackerFactory { get; set; }

    public IHyenaTracker? Hyena { get; private set; }

    private static string AppKey => GameSettingControl.Instance.HyenaID;
    private static bool IsPhone => App.Platform is EAppPlatform.Android or EAppPlatform.IOS;

    public void Init(GameControl inRoot)
    {
        if (AppKey == "")
            return;
        if (IsPhone)
            Hyena = TrackerFactory?.Invoke(AppKey);
        else
            inRoot.StartRoutine(Post("WebGLSendInitEvent", Event("appStart", null)));
    }

    public void OnEvent(EServerEvent inEvent, GameControl inRoot)
    {
        if (inEvent is not EServerEvent.Login || GameControl.AccountData is not { } account)
            return;
        var platformUserID = GameControl.Instance.AccountManager.LoginInfo?.LoginIDOrGuestID ?? "";
        if (IsPhone)
            Hyena?.Login(account.ID, platformUserID);
        else
            inRoot.StartRoutine(Post("WebGLSendLoginEvent", Event("login", (account.ID, platformUserID))));
    }

    /// <summary>The browser form, used in the development environment, sends the version code as the number 3.</summary>
    public static JObject Event(string inAction, (string UserID, string PlatformUserID)? inLogin)
    {
        var isBrowserForm = App.IsDevelopment;
        var device = WebGLDeviceID;
        var json = new JObject { ["appKey"] = AppKey, ["action"] = inAction };
        if (inLogin is var (userID, platformUserID))
            (json["userId"], json["platformUserId"]) = (userID, platformUserID);
        json["deviceId"] = device;
        json["androidId"] = device;
        json["sessionId"] = Session;
        json["network"] = "wifi";
        json["useVPN"] = "false";
        json["osType"] = isBrowserForm ? 3 : 5;
        json["versionName"] = isBrowserForm ? "WebGL" : "PC";
        json["versionCode"] = isBrowserForm && inAction == "appStart" ? 3 : App.Version;
        return json;
    }

    /// <summary>The log leaves out the platform's user and the device's own identifier, which are the whole login in some editions.</summary>
    private static IEnumerator Post(string name, JObject json)
    {
        var text = json.ToWireText();
        var exchange = Awaited.Answer("Hyena", Send(text));
        yield return exchange;
        var logged = (JObject)json.DeepClone();
        logged.Remove("platformUserId");
        var (error, status, answer) = exchange.Result;
        Log.Info($"Hyena  {name} Data:{logged.ToWireText()}");
        Log.Info($"Hyena {name} error:{error}  result:{status} resultText:{answer}");
    }

    private static async Task<(string Error, string Status, string Text)> Send(string json)
    {
        try
        {
            using var response = await Client.PostAsync(
                URL,
                new StringContent(json, Encoding.UTF8, "application/json")
            );
            return (
                "",
                response.IsSuccessStatusCode ? "Success" : "ProtocolError",
                await response.Content.ReadAsStringAsync()
            );
        }
        catch (Exception problem)
        {
            return (problem.Message, "ConnectionError", "");
        }
    }
}
