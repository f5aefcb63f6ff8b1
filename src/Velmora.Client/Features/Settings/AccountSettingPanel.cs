namespace Velmora.Client.Features.Settings;

/// <summary>The page with the account's number, the game's version, help, and the ways out.</summary>
public sealed partial class AccountSettingPanel : Component
{
    public const string Name = "GameSetting/AccountSettingPanel";

    public TextLabel CUIDInfo;
    public TextLabel VersionInfo;
    public TextLabel PatchVersionInfo;
    public TextLabel BindBtnText;
    public SceneObject UpdateVersionButton;
    public SceneObject LogOutButton;

    public static BulletinInfo? BulletinInfo => GameControl.Instance.AccountManager.BulletinInfo;

    private static GameSettingControl Setting => GameSettingControl.Instance;

    public void OnLogOut() => GameControl.Instance.Logout();

    public void OnExit() => App.Quit();

    public void OnBind()
    {
        // TODO(TavoriaControl): in its edition, Bind a guest account and then ShowBindCaption.
        // TODO(WendrixControl): in its edition, Bind an account without an Email and then ShowBindCaption.
    }

    public void OnDiscord() => Open(Setting.DCURL);

    public void OnTavoria() => Open(Setting.TavoriaSiteURL);

    // TODO(HelpshiftControl): the Saffrel edition calls OnShowConversation instead.
    public void OnCustomer() =>
        Open(
            Setting.LoginMode switch
            {
                ELoginType.Kestrin => Setting.CustomerUrl_Kestrin,
                ELoginType.Steam => Setting.CustomerUrl_Steam,
                _ => Setting.CustomerUrl_Tavoria,
            }
        );

    public void OnOpenRedemptionNumberPanel()
    {
        // TODO(RedemptionNumberPanel): ShowPanel under the top canvas, and show the button.
    }

    public void OnUpdateNewVersion() => Open(BulletinInfo?.NewVersionURL ?? "");

    public void ShowBindCaption(bool inIsUnbound) =>
        BindBtnText.Text = LocalizationText.GetText(
            inIsUnbound ? "UI_GoldFlow_AccountBinding" : "UI_GoldFlow_BindingAlready"
        );

    // On the title screen the login may end while the page is closed.
    protected override void OnEnable()
    {
        var account = GameControl.AccountData;
        CUIDInfo.Text = account is null ? LocalizationText.GetText("UI_Setting_NoAccount") : $"{account.Info.CUID}";
        LogOutButton.SetActive(account is not null);
        VersionInfo.Text = App.Version;
        PatchVersionInfo.Text = BulletinInfo?.NewCatalogName ?? "";
        UpdateVersionButton.SetActive(BulletinInfo?.CanUpdateVersion(App.Version) == true);
        // TODO(TavoriaControl): in its edition, show the bind button with ShowBindCaption(IsGuest), and one for OnTavoria.
        // TODO(WendrixControl): in its edition, show the bind button with ShowBindCaption(no account info or no Email).
    }

    private static void Open(string link) => GameControl.OpenURL(GameControl.ResolveLink(link));
}
