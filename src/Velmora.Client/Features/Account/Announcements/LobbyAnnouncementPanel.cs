/*
 * Runs the lobby's notice board, which shows the news page and leads on to the sign-in calendars.
 * ShowPanel opens it and Init sets what is visible; a data update simply runs Init again. Buttons
 * that open another panel go through StepAside, which hides the page and hands over ShowPage as
 * the callback that brings it back.
 */
using Velmora.Client.Features.Events.SignIns;

namespace Velmora.Client.Features.Account.Announcements;

/// <summary>The lobby's board of news and sign-in calendars.</summary>
public sealed partial class LobbyAnnouncementPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Announcement/LobbyAnnouncementPanel";

    private SceneObject ActivitySignInRewardBtn;
    private SceneObject NewbieSignInRewardBtn;
    private AppWebViewUI PageAppWebViewUI;
    private SceneObject OpenWebPageButton;

    public static void ShowPanel() =>
        Panels.Open<LobbyAnnouncementPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init());

    public void Init()
    {
        if (AppWebViewUI.IsAvailable)
            PageAppWebViewUI.LoadWebView();
        ShowPage();
        OpenWebPageButton.SetActive(!AppWebViewUI.IsAvailable);

        var calendars = Session.Account.WeekSignInDataContainer;
        // One unfinished calendar is enough to show the button; with an empty list Exists is false
        // and the button is hidden.
        ActivitySignInRewardBtn.SetActive(
            calendars.GetSignInDataListIsNotNewbie().Exists(calendar => !calendar.IsFinish)
        );
        // The pattern also fails on null, so an account without a newbie calendar loses the button
        // just as one that has finished it does.
        NewbieSignInRewardBtn.SetActive(
            calendars.GetSignInDataByActivityID(SignInRewardStaticData.NewBeiActivityID) is { IsFinish: false }
        );
    }

    public void OnDataUpdateEvent(object? inData) => Init();

    public void OnOpenWebPage() => GameControl.OpenURL(AppWebViewUI.NowAnnouncementUrl);

    /// <summary>
    /// The force flag skips the once-a-day check. If the full page still may not open, ShowPanel
    /// calls back at once and the small page returns.
    /// </summary>
    public void OnOpenFullWebViewPage() => StepAside(done => AnnouncementPanel.ShowPanel(done, inIsForceShow: true));

    public void OnOpenMonthSignInRewardPanel() => StepAside(MonthSignInPanel.ShowPanel);

    public void OnOpenNewbieInRewardPanel() => StepAside(WeekSignInPanel.ShowNewbieSignInPanel);

    public void OnOpenActivityInRewardPanel() => StepAside(WeekSignInPanel.ShowActivitySignInPanel);

    public void OnOpenSanityFlagPanel() => StepAside(SanityFlagPanel.ShowPanel);

    public void OnClose()
    {
        VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), null);
        SceneObject.SetActive(false);
    }

    protected override void OnDisable() => PageAppWebViewUI.SetPageVisible(false);

    private void ShowPage() => PageAppWebViewUI.SetPageVisible(AppWebViewUI.IsAvailable);

    /// <summary>A web view lies in front of everything, so it has to go while another panel is open.</summary>
    private void StepAside(Action<Action> open)
    {
        PageAppWebViewUI.SetPageVisible(false);
        // The opened panel has to call back, or the page stays hidden until Init runs again.
        open(ShowPage);
    }
}
