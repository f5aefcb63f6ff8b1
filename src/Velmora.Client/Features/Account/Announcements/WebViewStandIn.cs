namespace Velmora.Client.Features.Account.Announcements;

/// <summary>Stands in for a device's web view: it offers to open the page in the browser.</summary>
public sealed class WebViewStandIn : Component, IWebView
{
    public string Address { get; private set; } = "";

    public void Load(string inAddress) => Address = inAddress;

    public void Show(float inSeconds) => SceneObject.SetActive(true);

    public void Hide(float inSeconds) => SceneObject.SetActive(false);

    public void OnBrowse() => GameControl.OpenURL(Address);

    [Template("Announcement/WebViewStandIn")]
    private static Node Build(WebViewStandIn ui) =>
        Well()
            .Column(Icon(EIcon.Book, 96).Tint(Theme.Line), SecondaryButton("UI_Announcement_Open").OnClick(ui.OnBrowse))
            .Gap(Space.L)
            .Center();
}
