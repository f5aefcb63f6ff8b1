/*
 * Builds the lobby's feature tiles, both for the home screen's column and for the menu that Build
 * lays out in rows. Each Part lambda receives its component, ties the tile's click to that
 * component's method and, where the tile has a badge or a count, fills the component's fields
 * through As(out ...), so that the component can show later what starts hidden here. Offers that
 * run for a time go through TimedTile, which passes the same kind of fields back as out
 * parameters. Entries builds its tiles anew on each call, so a feature added to the list turns up
 * in both places, with a component for each.
 */
using Velmora.Client.Features.Events.SignIns;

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
                    .Guide("LobbyQuestButton.Quests")
                    .OnClick(quests.OnOpenQuest)
                    .Over(CountBadge().As(out quests.Tip).As(out quests.TipText).Hidden())
            ),
            Part<LinePanelLobbyButton>(messenger =>
                MenuButton(EIcon.Chat, "UI_Lobby_Messenger")
                    .Named("Messenger")
                    .Guide("LinePanelLobbyButton.Messenger")
                    .OnClick(messenger.OnOpenLinePanel)
                    .Over(Badge().As(out messenger.HasDramaTip).Hidden(), Box().As(out messenger.NonDramaTip).Hidden())
            ),
            Part<AppreciateLobbyButton>(admire =>
                MenuButton(EIcon.Eye, "UI_Lobby_Admire").Named("AdmireHero").OnClick(admire.OnClick)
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
                MenuButton(EIcon.Hammer, "UI_CustomizedEquip_Entry")
                    .Named("Artisan")
                    .Guarded()
                    .OnClick(artisan.OnOpenPanel)
            ),
            Part<SummonLobbyButton>(summon =>
                MenuButton(EIcon.Summon, "UI_Lobby_Summon")
                    .Named("Summon")
                    .Guide("SummonLobbyButton.Summon")
                    .OnClick(summon.OnOpenSummonPanel)
                    .Over(Badge().As(out summon.Tips).Hidden())
                    .GatedTile(SummonGate)
            ),
            Part<SummonTimeLobbyButton>(timed =>
                MenuButton(EIcon.Clock, "UI_Lobby_SummonTime", TimeLeftTag().As(out timed.ActivityTimeUI))
                    .Named("TimedSummon")
                    .OnClick(timed.OnOpenSummonPanel)
                    .GatedTile(SummonGate)
            ),
            RTALobbyButton.Entry(),
            Part<LobbyHavenButton>(haven =>
                Column(
                        MenuButton(EIcon.Home, "UI_Lobby_Haven")
                            .Named("Haven")
                            .Guide("LobbyHavenButton.Haven")
                            .OnClick(haven.OnOpenHavenPanel)
                            .Over(Badge().As(out haven.Tip).Hidden())
                            .As(out haven.Button)
                            .Grow()
                    )
                    .Named("HavenEntry")
            ),
            // The face of the Warden whose connection quest is next stands where the other buttons have an icon.
            Part<ConnectionQuestButton>(connection =>
                    Box(height: 114)
                        .AtLeast(114)
                        .On(Surface.Control)
                        .Named("Connection")
                        .OnClick(connection.OnOpenConnectionQuest)
                        .Pad(Space.XS)
                        .Gap(Space.XS)
                        .Column(Picture(52).As(out connection.Icon), Label("UI_Lobby_Connection", Style.Small))
                        .Center()
                        .Over(
                            Box().On(Tone.Primary.Glow).As(out connection.EffectTip).Fill().Hidden(),
                            Badge().As(out connection.Tip).Hidden()
                        )
                )
                .Set<ConnectionQuestButton>(button =>
                    button.IconTemplate.AddRange(["H011", "H012", "H013", "H014", "H076"])
                ),
            Part<SpecialGiftLobbyButton>(gifts =>
                TimedTile(
                    "SpecialGift",
                    EIcon.Gift,
                    "UI_SpecialGift_Lobby",
                    gifts.OnOpenPanel,
                    out gifts.TimeUpdateUI,
                    out gifts.RedPoint,
                    out gifts.Root
                )
            ),
            Part<BattlePassLobbyButton>(pass =>
                MenuButton(EIcon.Almanac, "UI_Lobby_BattlePass")
                    .Named("BattlePass")
                    .OnClick(pass.OpenBattlePassPanel)
                    .Over(Badge().As(out pass.Tip).Hidden())
            ),
            Part<CarnivalLobbyButton>(carnival =>
                TimedTile(
                    "Carnival",
                    EIcon.Star,
                    "UI_Lobby_Carnival",
                    carnival.OnOpenCarnivalPanel,
                    out carnival.TimeUpdateUI,
                    out carnival.RedPoint,
                    out carnival.Root
                )
            ),
            Part<LobbyGuildButton>(guild =>
                MenuButton(EIcon.Guild, "UI_Lobby_Guild")
                    .Named("Guild")
                    .Guide("LobbyGuildButton.Guild")
                    .Guarded()
                    .OnClick(guild.OnOpen)
                    .Over(Badge().As(out guild.Tip).Hidden())
                    .GatedTile(GamePassStageControlUI.SceneGate(GamePassStageControlUI.GuildSceneID))
            ),
            Part<LobbyGuildChatButton>(chat =>
                MenuButton(EIcon.GuildChat, "UI_Lobby_GuildChat")
                    .Named("GuildChat")
                    .Guarded()
                    .OnClick(chat.OnOpenGuildChatPanel)
                    .Over(Badge().As(out chat.Tip).Hidden())
            ),
            Part<SignInRewardLobbyButton>(calendar =>
                MenuButton(EIcon.Calendar, "UI_Lobby_SignIn").Named("SignIn").OnClick(calendar.OnOpenTempSignInPanel)
            ),
            Part<RTARoomListButton>(rooms =>
                MenuButton(EIcon.Sword, "UI_RTA_RoomList_Entry")
                    .Named("RTARooms")
                    .OnClick(rooms.OnOpenRoomList)
                    .Guarded()
                    .As(out rooms.Button)
            ),
            Part<PlayerSettingEnterButton>(settings =>
                MenuButton(EIcon.Gear, "UI_Setting_Title").Named("Settings").OnClick(settings.OnClick)
            ),
            // Last, so that it stands in the bottom row, where its gift tip has room beside it below every Warden's head.
            Part<MainStoreLobbyButton>(store =>
                MenuButton(EIcon.Store, "UI_Lobby_Store")
                    .Named("Store")
                    .Guide("MainStoreLobbyButton.Store")
                    .OnClick(store.OnOpenMainStore)
                    .Over(
                        withTips
                            ?
                            [
                                Badge().As(out store.RedPoint).Hidden(),
                                MainStoreLobbyTipUI.Bubble().At(EAnchor.BottomLeft, 130, 0),
                            ]
                            : [Badge().As(out store.RedPoint).Hidden()]
                    )
            ),
        ];

    /// <summary>
    /// The tile of an offer that runs for a time, with its time left and a red dot, on a holder that stays to hear of
    /// changes while the tile is hidden. It opens with the summon's stage.
    /// </summary>
    private static Node TimedTile(
        string inName,
        EIcon inIcon,
        string inTitleKey,
        Action inOpen,
        out ActivityTimeUI outTimeLeft,
        out SceneObject outRedPoint,
        out SceneObject outTile
    ) =>
        Box()
            .Named(inName + "Holder")
            .Over(
                MenuButton(inIcon, inTitleKey, TimeLeftTag().As(out outTimeLeft, "TimeUpdateUI"))
                    .Named(inName)
                    .OnClick(inOpen)
                    .Over(Badge().As(out outRedPoint, "RedPoint").Hidden())
                    .GatedTile(SummonGate)
                    .As(out outTile)
                    .Fill()
            );

    /// <summary>The time left of what a tile opens, as the line under its name.</summary>
    private static Node TimeLeftTag() =>
        Part<ActivityTimeUI>(time =>
                Box().Row(Label(Style.Small.Gold).As(out time.TimeUpdateUI).As(out time.ShowRoot)).Center()
            )
            .Set<ActivityTimeUI>(time => time.IsShort = true);

    /// <summary>The summons and the offers that lead to them open with the summon's stage.</summary>
    private static GamePassStageCondition SummonGate =>
        GamePassStageControlUI.SceneGate(GamePassStageControlUI.SummonSceneID);

    /// <summary>In the menu alone, where it shows itself in the development environment, and not on the home screen.</summary>
    private static Node DeveloperEntry() =>
        Part<LobbyGMButton>(gm => MenuButton(EIcon.Warning, "UI_GM_Entry").Named("GMEntry").OnClick(gm.OnOpenGMPanel));

    /// <summary>
    /// Build gives this one size to each entry, the developer's included, so that tiles laid out
    /// differently, such as the connection tile with its height of 114 or the holder around a timed
    /// tile, are asked to take the same room as a plain button. Together with MenuColumns it sets
    /// how wide the panel grows: a full row needs 8 × 140 = 1120, plus seven gaps of Space.M and
    /// the panel's own margins. Check that sum against the narrowest screen before raising either
    /// number, because the layout here neither wraps nor scrolls a row.
    /// </summary>
    private const float MenuSide = 140;
    /// <summary>
    /// Chunk cuts the list while the tree is being built, so it counts entries and not visible
    /// tiles: one that its component hides later still counts towards the eight of its row. The 24
    /// entries and the developer's make 25, which gives rows of 8, 8, 8 and 1. The store, as the
    /// 24th, closes the third row, and the developer's button has the fourth to itself. One more
    /// feature ahead of the store makes 26, or 8, 8, 8 and 2, and pushes the store down into the
    /// fourth row.
    /// </summary>
    private const int MenuColumns = 8;

    /// <summary>
    /// Registered under the same Name that ShowPanel opens, so the two have to change together.
    /// OnClose is wired in two places: on the scrim, for a click beside the menu, and on each
    /// entry, which already has its own click by then, so that choosing a feature also puts the
    /// menu away. OnClose only deactivates the menu and destroys nothing. The tips are left out
    /// through withTips, which changes the store's tile alone. The panel is set down from the top
    /// by Space.Header, the height of the toolbar's row, so that it begins beneath the strip.
    /// </summary>
    [Template(Name)]
    private static Node Build(LobbyFunctionTab ui) =>
        Box()
            .Fill()
            .Over(
                Scrim().Arrive(y: 0).With<Button>().With<DoubleClickGuard>().OnClick(ui.OnClose),
                Panel()
                    .On(Surface.Dialog)
                    .Blocking()
                    // Rows of eight, so that the menu stays on the screen as features open.
                    .Column(
                        Entries(withTips: false)
                            .Append(DeveloperEntry())
                            .Select(entry => entry.Size(MenuSide).OnClick(ui.OnClose))
                            .Chunk(MenuColumns)
                            .Select(row => Row(row).Gap(Space.M))
                    )
                    .At(EAnchor.TopRight, Space.L, Space.Header)
                    .Arrive(y: Space.M)
            );
}
