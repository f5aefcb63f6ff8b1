/*
 * Lays out the toolbar's row and fills the fields that the rest of the class switches on and off.
 * The back, home and guide buttons start hidden, and SetAccountInfoUIVisible decides about them
 * from the stack and the current guide. It uses these fields without a null check, so a control
 * taken out of the row needs its use there removed too.
 */
namespace Velmora.Client.Features.Lobby.Navigation;

public sealed partial class LobbyToolBarUIControl
{
    [Template("Lobby/LobbyToolBar")]
    private static Node Build(LobbyToolBarUIControl ui) =>
        Row(
                IconButton(EIcon.Back, EControlSound.Back).OnClick(ui.OnBack).As(out ui.BackButton).Hidden(),
                Use<AccountInfoUI>().As(out ui.PlayerInfoUI),
                Spacer(),
                Use<BackgroundBattleLobbyButton>(),
                Use<CurrencyUIList>().As(out ui.CurrencyUIList),
                Functions(ui),
                Part<LobbyBackHomeButtom>(home => IconButton(EIcon.Home, EControlSound.Back).OnClick(home.OnHome))
                    .As(out ui.HomeButton)
                    .Hidden()
            )
            .Height(Space.Header)
            .Pad(Space.L, 0)
            .Along(EAnchor.Top)
            // Over every screen of the lobby, so that an invitation finds the player wherever the player is.
            .With<RTAInviteNotifyUI>();

    /// <summary>
    /// Groups the buttons that the cover blocks together: guide, backpack, mail and menu. Back and
    /// home stand outside the group, so the player can still leave a screen while the cover is up,
    /// and OnBack then takes it down. The AlphaGroup sits on the same row because SetFunctionCover
    /// switches it along with the cover.
    /// </summary>
    private static Node Functions(LobbyToolBarUIControl ui) =>
        Row(
                Part<GuideDocumentButton>(guide =>
                        IconButton(EIcon.Help).Named("Guide").OnClick(guide.OnOpenGuideDecument)
                    )
                    .As(out ui.GuideButton)
                    .Hidden(),
                Part<LobbyBackpackButton>(bag => IconButton(EIcon.Bag).OnClick(bag.OnOpenBackpack))
                    .As(out ui.BackpackBtn)
                    .Over(Ribbon("UI_Lobby_FreeTakeOff").At(EAnchor.Bottom, y: -Space.L).As(out ui.FreeTip).Hidden()),
                Part<LobbyMailButton>(mail =>
                        IconButton(EIcon.Mail)
                            .Named("Mail")
                            .OnClick(mail.OnOpenMail)
                            .Over(CountBadge().As(out mail.Tip).As(out mail.Count).At(EAnchor.TopRight).Hidden())
                    )
                    .As(out ui.MailBtn),
                Part<SettingButtonControl>(menu =>
                    IconButton(EIcon.Menu).Named("Menu").OnClick(menu.OnOpenLobbyFunctionTab)
                )
            )
            .With<AlphaGroup>()
            .As(out ui.FunctionButtons)
            .Over(Box().Blocking().Fill().As(out ui.FunctionCover).Hidden());
}
