namespace Velmora.Client.Features.Lobby.Navigation;

public sealed partial class LobbyFunctionTab
{
    // TODO(LobbyQuestButton): quests, and likewise events, the messenger, friends, the store and the guild, join these.
    public static IEnumerable<Node> Entries() =>
        [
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
                    .Row(Entries().Select(entry => entry.Size(140).OnClick(ui.OnClose)))
                    .At(EAnchor.TopRight, Space.L, Space.Header)
                    .Arrive(y: Space.M)
            );
}
