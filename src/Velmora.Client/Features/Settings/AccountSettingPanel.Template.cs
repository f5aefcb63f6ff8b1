/*
 * Lays out the account page: rows of facts, a spacer, and the buttons for binding, redeeming and
 * leaving. Build hands the changing labels and buttons to the panel's fields, and OnEnable fills
 * them. The update and redemption buttons start hidden and stay so until OnEnable finds that they
 * apply.
 */
namespace Velmora.Client.Features.Settings;

public sealed partial class AccountSettingPanel
{
    [Template(Name)]
    private static Node Build(AccountSettingPanel ui) =>
        Column(
            Fact("UI_Setting_AccountNumber", Label(Style.Heading.Gold).As(out ui.CUIDInfo)),
            Fact(
                "UI_Setting_Version",
                SmallButton("UI_Setting_Update").OnClick(ui.OnUpdateNewVersion).As(out ui.UpdateVersionButton).Hidden(),
                Label().As(out ui.VersionInfo)
            ),
            Fact("UI_Setting_Catalog", Label().Plain().As(out ui.PatchVersionInfo)),
            Fact(
                "UI_Setting_Help",
                SmallButton("UI_Setting_Support").OnClick(ui.OnCustomer),
                SmallButton("UI_Setting_Community").OnClick(ui.OnDiscord),
                SmallButton("UI_Setting_Tavoria").OnClick(ui.OnTavoria)
            ),
            Spacer(),
            Actions(
                SecondaryButton("UI_GoldFlow_AccountBinding").Named("Bind").OnClick(ui.OnBind).As(out ui.BindBtnText),
                SecondaryButton("UI_Setting_Redeem")
                    .OnClick(ui.OnOpenRedemptionNumberPanel)
                    .As(out ui.RedemptionButton)
                    .Hidden(),
                DangerButton("UI_Setting_LogOut").Named("Logout").OnClick(ui.OnLogOut),
                SecondaryButton("UI_Setting_Exit").OnClick(ui.OnExit)
            )
        );

    /// <summary>
    /// The label grows into the spare width and so pushes the values to the far end of the row. A
    /// row can hold several values, as the three help buttons do.
    /// </summary>
    private static Node Fact(string key, params IEnumerable<Node> values) =>
        SettingPieces.SettingRow([Label(key, Style.Strong).Grow(), .. values]);
}
