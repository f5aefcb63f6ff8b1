namespace Velmora.Client.Features.Lobby.Navigation;

public sealed partial class LobbyFunctionTab
{
    // Events, the messenger, friends, the store and the guild join these.
    public static IEnumerable<Node> Entries() =>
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
            Part<PlayerInfoPanelLobbyButton>(card =>
                MenuButton(EIcon.Person, "UI_Lobby_Profile").Named("Profile").OnClick(card.OnOpenPlayerInfoPanel)
            ),
            Part<LobbyAnnouncementButton>(news =>
                MenuButton(EIcon.Book, "UI_Lobby_News").Named("News").OnClick(news.OnClick)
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
