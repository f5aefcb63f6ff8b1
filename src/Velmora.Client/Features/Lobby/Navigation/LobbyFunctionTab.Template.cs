namespace Velmora.Client.Features.Lobby.Navigation;

public sealed partial class LobbyFunctionTab
{
    // Events, the messenger, friends and the guild join these.
    /// <param name="withTips">The home screen's column shows the store's gift tip beside it; the menu has no room.</param>
    public static IEnumerable<Node> Entries(bool withTips = true) =>
        [
            Part<LobbyQuestButton>(quests =>
                MenuButton(EIcon.Quests, "UI_Lobby_Quests")
                    .Named("Quests")
                    .OnClick(quests.OnOpenQuest)
                    .Over(CountBadge().As(out quests.Tip).As(out quests.TipText).Hidden())
            ),
            Part<LobbyAdventurePathButton>(path =>
                MenuButton(EIcon.Flag, "UI_Lobby_Path")
                    .Named("Path")
                    .OnClick(path.OnOpenQuest)
                    .Over(Badge().As(out path.Tip).Hidden())
            ),
            Part<LobbyFriendButton>(friends =>
                MenuButton(EIcon.Friends, "UI_Lobby_Friends")
                    .Named("Friends")
                    .OnClick(friends.OnOpenPanel)
                    .Over(
                        CountBadge().As(out friends.ReceiveRequestTip).As(out friends.ReceiveRequestTipCount).Hidden()
                    )
            ),
            Part<InvitationCodeLobbyButton>(code =>
                MenuButton(EIcon.Send, "UI_Lobby_InvitationCode")
                    .Named("InvitationCode")
                    .OnClick(code.OnOpenPanel)
                    .Over(Badge().As(out code.RedPoint).Hidden())
            ),
            Part<PlayerInfoPanelLobbyButton>(card =>
                MenuButton(EIcon.Person, "UI_Lobby_Profile").Named("Profile").OnClick(card.OnOpenPlayerInfoPanel)
            ),
            Part<LobbyAnnouncementButton>(news =>
                MenuButton(EIcon.Book, "UI_Lobby_News").Named("News").OnClick(news.OnClick)
            ),
            Part<LibraryButton>(storage =>
                MenuButton(EIcon.Box, "UI_Storage_Title")
                    .Named("Storage")
                    .OnClick(storage.OnOnpenLibraryPanel)
                    .Over(CountBadge().As(out storage.Tip).As(out storage.Count).Hidden())
            ),
            Part<CustomizedEquipButton>(artisan =>
                MenuButton(EIcon.Hammer, "UI_CustomizedEquip_Entry").Named("Artisan").OnClick(artisan.OnOpenPanel)
            ),
            Part<SummonLobbyButton>(summon =>
                MenuButton(EIcon.Summon, "UI_Lobby_Summon")
                    .Named("Summon")
                    .OnClick(summon.OnOpenSummonPanel)
                    .Over(Badge().As(out summon.Tips).Hidden())
            ),
            Part<MainStoreLobbyButton>(store =>
                MenuButton(EIcon.Store, "UI_Lobby_Store")
                    .Named("Store")
                    .OnClick(store.OnOpenMainStore)
                    .Over(
                        withTips
                            ?
                            [
                                Badge().As(out store.RedPoint).Hidden(),
                                MainStoreLobbyTipUI.Bubble().At(EAnchor.Left, 130, 0),
                            ]
                            : [Badge().As(out store.RedPoint).Hidden()]
                    )
            ),
            Part<PlayerSettingEnterButton>(settings =>
                MenuButton(EIcon.Gear, "UI_Setting_Title").Named("Settings").OnClick(settings.OnClick)
            ),
        ];

    [Template(Name)]
    private static Node Build(LobbyFunctionTab ui) =>
        Box()
            .Fill()
            .Over(
                Scrim().Arrive(y: 0).With<Button>().With<DoubleClickGuard>().OnClick(ui.OnClose),
                Panel()
                    .On(Surface.Dialog)
                    .Blocking()
                    .Row(Entries(withTips: false).Select(entry => entry.Size(140).OnClick(ui.OnClose)))
                    .At(EAnchor.TopRight, Space.L, Space.Header)
                    .Arrive(y: Space.M)
            );
}
