namespace Velmora.Client.Features.Account.Announcements;

/// <summary>Holds the view of the news page. Whatever goes wrong in it, its screen goes on without the page.</summary>
public sealed class AppWebViewUI : Component
{
    private const float Seconds = 0.4f;

    private IWebView? AppWebView;

    /// <summary>The desktop and the browser have no embedded view, and open pages in the system's browser.</summary>
    public static bool IsAvailable => App.Platform is not (EAppPlatform.Desktop or EAppPlatform.Browser);

    public static string NowAnnouncementUrl => GameSettingControl.Instance.AnnouncementURL;

    public void LoadWebView() => Attempt(view => view.Load(NowAnnouncementUrl));

    public void ShowWebView() => Attempt(view => view.Show(Seconds));

    public void HideWebView() => Attempt(view => view.Hide(Seconds));

    /// <summary>Shows or hides the holder together with its view.</summary>
    public void SetPageVisible(bool inIsVisible)
    {
        SceneObject.SetActive(inIsVisible);
        if (inIsVisible)
            ShowWebView();
        else
            HideWebView();
    }

    [Template("Announcement/AppWebViewUI")]
    private static Node Build(AppWebViewUI ui) => Box().Over(Use<WebViewStandIn>().Fill().As(out ui.AppWebView));

    private void Attempt(Action<IWebView> call)
    {
        try
        {
            if (AppWebView is not null)
                call(AppWebView);
        }
        catch (Exception)
        {
            // The page is the operator's and an extra: the player can do nothing about it.
        }
    }
}
