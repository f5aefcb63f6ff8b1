namespace Velmora.Client.Editions;

/// <summary>The bridge to the web page that hosts the browser edition. A native window has none, so every value is empty.</summary>
public static class HttpCookie
{
    public static bool GetIsTW() => GetParentValue("IsTW") == "1";

    public static string GetParentValue(string inName) => "";

    public static string GetUserID() => "";

    public static string GetAccessToken() => "";

    public static string GetLanguage() => "";

    public static string GetLocationSearch() => "";

    public static void OpenWindow(string inAddress) { }

    public static void InitFocus() { }

    public static void SetAnnounceURL(string inAddress) { }
}
