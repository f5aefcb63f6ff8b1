/*
 * Runs the account page: it shows the account's number, the version and the binding state, and
 * leads to support, the community sites and updates. OnEnable refreshes all of this whenever the
 * page is enabled, and reads global controls because there may be no account yet. Binding and
 * support depend on the login mode, and web links go through Open, which resolves them first.
 */
using Velmora.Client.Features.Events.Redemption;

namespace Velmora.Client.Features.Settings;

/// <summary>The page with the account's number, the game's version, help, and the ways out.</summary>
public sealed partial class AccountSettingPanel : Component
{
    public const string Name = "GameSetting/AccountSettingPanel";

    private TextLabel CUIDInfo;
    private TextLabel VersionInfo;
    private TextLabel PatchVersionInfo;
    private TextLabel BindBtnText;
    private SceneObject UpdateVersionButton;
    private SceneObject RedemptionButton;

    public static BulletinInfo? BulletinInfo => GameControl.Instance.AccountManager.BulletinInfo;

    private static GameSettingControl Setting => GameSettingControl.Instance;

    /// <summary>An account of the Wendrix edition is bound once it has an e-mail.</summary>
    private static bool IsWendrixUnbound => WendrixControl.Instance.WendrixInfo is not { Email: not "" };

    public void OnLogOut() => GameControl.Instance.Logout();

    public void OnExit() => App.Quit();

    /// <summary>
    /// Starts binding for a guest in one login mode, or for an account with an empty e-mail in the
    /// other; in any other case a click does nothing.
    /// </summary>
    public void OnBind()
    {
        // Both callbacks ignore their argument and read the state again, so the caption follows
        // what the account has become, whatever the outcome of the binding.
        if (Setting.LoginMode == ELoginType.Tavoria && TavoriaControl.Instance.IsGuest)
            TavoriaControl.Instance.Bind(_ => ShowBindCaption(TavoriaControl.Instance.IsGuest));
        else if (Setting.LoginMode == ELoginType.Wendrix && WendrixControl.Instance.WendrixInfo is { Email: "" })
            WendrixControl.Instance.Bind(_ => ShowBindCaption(IsWendrixUnbound));
    }

    public void OnDiscord() => Open(Setting.DCURL);

    public void OnTavoria() => Open(Setting.TavoriaSiteURL);

    public void OnCustomer()
    {
        // One login mode opens a support conversation; the rest open a web page, and a mode
        // without a case of its own falls to the last address.
        if (Setting.LoginMode == ELoginType.Saffrel)
            HelpshiftControl.Instance.OnShowConversation();
        else
            Open(
                Setting.LoginMode switch
                {
                    ELoginType.Kestrin => Setting.CustomerUrl_Kestrin,
                    ELoginType.Steam => Setting.CustomerUrl_Steam,
                    _ => Setting.CustomerUrl_Tavoria,
                }
            );
    }

    public void OnOpenRedemptionNumberPanel() => RedemptionNumberPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas);

    public void OnUpdateNewVersion() => Open(BulletinInfo?.NewVersionURL ?? "");

    /// <summary>
    /// The caller works out the state for its login mode; this only picks the text that offers
    /// binding or the one that says it is done.
    /// </summary>
    public void ShowBindCaption(bool inIsUnbound) =>
        BindBtnText.Text = LocalizationText.GetText(
            inIsUnbound ? "UI_GoldFlow_AccountBinding" : "UI_GoldFlow_BindingAlready"
        );

    // On the title screen the login may end while the page is closed.
    protected override void OnEnable()
    {
        var account = GameControl.AccountData;
        CUIDInfo.Text = account is null ? LocalizationText.GetText("UI_Setting_NoAccount") : $"{account.Info.CUID}";
        // A code is redeemed for an account, so only once one has logged in.
        RedemptionButton.SetActive(account is not null && LobbyStageControl.LobbyTopCanvas.IsAlive);
        VersionInfo.Text = App.Version;
        PatchVersionInfo.Text = BulletinInfo?.NewCatalogName ?? "";
        // Without a bulletin the left side is null, which does not equal true, so the button stays
        // hidden.
        UpdateVersionButton.SetActive(BulletinInfo?.CanUpdateVersion(App.Version) == true);
        // Null marks the login modes that have no binding state here. The caption then stays as it
        // was, which at first is the one that Build gave it.
        var isUnbound = Setting.LoginMode switch
        {
            ELoginType.Tavoria => TavoriaControl.Instance.IsGuest,
            ELoginType.Wendrix => IsWendrixUnbound,
            _ => (bool?)null,
        };
        if (isUnbound is { } unbound)
            ShowBindCaption(unbound);
    }

    private static void Open(string link) => GameControl.OpenURL(GameControl.ResolveLink(link));
}
