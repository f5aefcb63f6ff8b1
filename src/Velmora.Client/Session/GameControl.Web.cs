namespace Velmora.Client.Session;

public sealed partial class GameControl
{
    private bool hasPageFocus = true;

    /// <summary>Whether the page has the focus; outside a browser, always.</summary>
    public static bool HasWebGLFocus => m_Instance?.hasPageFocus ?? true;

    /// <summary>Addresses come from servers, so nothing but a web page is ever handed to the system.</summary>
    public static void OpenURL(string inAddress)
    {
        if (!Web.IsUrl(inAddress))
            Log.Error($"\"{inAddress}\" is not a web address and was not opened.");
        else if (App.Platform == EAppPlatform.Browser)
            OpenInPage(inAddress);
        else if (!App.OpenUrl(inAddress))
            Log.Info($"The system's browser did not open {inAddress}");
    }

    /// <summary>A link of the configuration. One that starts with "/" lies on the server in use.</summary>
    public static string ResolveLink(string inLink) =>
        inLink.StartsWith('/') ? WWWManager.Instance?.ServerURL + inLink : inLink;

    public void OnWebGLFocus()
    {
        SetPageFocus(true);
        Log.Info("GameControl OnWebGLFocus()");
    }

    public void OnWebGLLostFocus()
    {
        SetPageFocus(false);
        App.RunsInBackground = true;
        Log.Info($"GameControl OnWebGLLostFocus()  RunInBackground:{App.RunsInBackground}");
    }

    private void SetPageFocus(bool hasFocus)
    {
        hasPageFocus = hasFocus;
        SoundSettingPanel.ProcessGlobalVolume();
    }

    /// <summary>The hosting page opens it; a page that cannot is only logged.</summary>
    private static void OpenInPage(string address)
    {
        Log.Info("準備 open url:" + address);
        try
        {
            HttpCookie.OpenWindow(address);
        }
        catch (Exception problem)
        {
            Log.Error("Webgl OpenURL Error :" + address + " Ex:" + problem.Message + problem.StackTrace);
        }
    }
}
