/*
 * Lays out the lobby's notice board as a dialog with the news page, a fallback and a row of
 * shortcuts. The fallback is a picture with a button that opens the page in the browser; Init
 * shows either it or the embedded page, depending on the platform. The page starts hidden, and
 * each As(out ...) fills a field that Init or ShowPage later switches.
 */
namespace Velmora.Client.Features.Account.Announcements;

public sealed partial class LobbyAnnouncementPanel
{
    /// <summary>
    /// The month and SanityFlag buttons are not captured in a field, so they stay visible whatever
    /// the calendars say; the other two come and go with Init.
    /// </summary>
    [Template(Name)]
    private static Node Build(LobbyAnnouncementPanel ui) =>
        Dialog("UI_Announcement_Title", ui.OnClose, width: 1000)
            .Add(
                Use<AppWebViewUI>()
                    .Height(560)
                    .Over(
                        IconButton(EIcon.Eye).OnClick(ui.OnOpenFullWebViewPage).At(EAnchor.TopRight, Space.S, Space.S)
                    )
                    .As(out ui.PageAppWebViewUI)
                    .Hidden(),
                Column(
                        Box(height: 300)
                            .On(Tone.Dark.Tile)
                            .Clip()
                            .Over(Picture("UI/Image/BG/Bg_Lobby.png").Cover().Fill()),
                        Actions(PrimaryButton("UI_Announcement_Open").OnClick(ui.OnOpenWebPage))
                    )
                    .Gap(Space.L)
                    .As(out ui.OpenWebPageButton),
                Actions(
                    SmallButton("UI_Announcement_Month").OnClick(ui.OnOpenMonthSignInRewardPanel),
                    SmallButton("UI_Announcement_Newbie")
                        .OnClick(ui.OnOpenNewbieInRewardPanel)
                        .As(out ui.NewbieSignInRewardBtn),
                    SmallButton("UI_Announcement_Activity")
                        .OnClick(ui.OnOpenActivityInRewardPanel)
                        .As(out ui.ActivitySignInRewardBtn),
                    SmallButton("UI_SanityFlag_Title").Named("SanityFlag").OnClick(ui.OnOpenSanityFlagPanel)
                )
            );
}
