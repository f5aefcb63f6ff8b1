namespace Velmora.Client.Features.Account.Announcements;

/// <summary>The news page at full size, which comes up by itself once a day where there is a web view.</summary>
public sealed class AnnouncementPanel : Component
{
    public const string Name = "Announcement/AnnouncementPanel";

    private const string DayKey = "AnnouncementPanel";

    private const string PassSceneID = RoleDebutPanel.PassSceneID;

    private AppWebViewUI AppWebViewUI;
    private Action? Callback;

    /// <summary>The day of the last showing.</summary>
    public static string IsTodayShowAnnouncement
    {
        get => Preferences.GetString(DayKey);
        set => Preferences.SetString(DayKey, value);
    }

    public static bool IsTodayShow => GameControl.AccountData is { MonthSignInData.CanSignIn: true };

    private static string Today => TimeHelper.NowTime.ToShortDateString();

    /// <summary>Calls back when the page is closed, and at once if it is not due.</summary>
    public static void ShowPanel(Action? inCallback, bool inIsForceShow = false)
    {
        var isDue =
            !TutorialPanel.IsTutorialShow
            && AppWebViewUI.IsAvailable
            && (inIsForceShow || IsTodayShowAnnouncement != Today)
            && GamePassStageControlUI.SceneGate(PassSceneID).IsPass;
        if (isDue)
            Panels.Open<AnnouncementPanel>(
                LobbyStageControl.LobbyTopCanvas,
                Name,
                panel => panel.Init(inCallback),
                inCallback
            );
        else
            inCallback?.Invoke();
    }

    public void Init(Action? inCallback)
    {
        (Callback, IsTodayShowAnnouncement) = (inCallback, Today);
        AppWebViewUI.LoadWebView();
        AppWebViewUI.SetPageVisible(true);
    }

    public void OnClick()
    {
        SceneObject.SetActive(false);
        AppWebViewUI.SetPageVisible(false);
        Callback?.Invoke();
    }

    [Template(Name)]
    private static Node Build(AnnouncementPanel ui) =>
        Dialog("UI_Announcement_Title", ui.OnClick, width: 1600, height: 940)
            .Add(Use<AppWebViewUI>().As(out ui.AppWebViewUI).Grow());
}
