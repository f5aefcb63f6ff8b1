/*
 * Builds the home screen in two layers: the decorated figure at the back, and over it a split with
 * the feature entries on one side and the banner, team tiles and adventure button on the other.
 * Build also hands the standby control its figure and the group to fade. Only the front layer
 * belongs to that group, so the character and background stay visible in standby. The small
 * methods below make the single buttons.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Client.Features.Lobby;

public sealed partial class LobbyMainUIControl
{
    /// <summary>
    /// Taken from the banner, so that the buttons below it are exactly as wide.
    /// </summary>
    private const float MenuWidth = BannerUIControl.PageWidth;
    private const float EntrySide = 114;
    /// <summary>
    /// The grid's width follows from this: four entries of 114 make 456, plus three gaps of
    /// Space.M. A fifth column would need one more of each, which the formula in Build adds by
    /// itself.
    /// </summary>
    private const int EntryColumns = 4;

    /// <summary>
    /// Both arguments are components of the same screen. The standby control uses its two fields as
    /// soon as it starts or ends standby, so both must be assigned here.
    /// </summary>
    [Template("Lobby/LobbyMainUIControl")]
    private static Node Build(LobbyMainUIControl ui, LobbyStandbyControl standby) =>
        Box()
            .Fill()
            .Over(
                Use<LobbyDecorateControl>().As(out standby.LobbyDecorateControl),
                Split(
                        // Four columns, so that the features that open one by one still fit beside the figure.
                        Grid(EntrySide, EntrySide, LobbyFunctionTab.Entries())
                            .Gap(Space.M)
                            .Width(EntryColumns * EntrySide + (EntryColumns - 1) * Space.M)
                            .Self(EAlign.Start),
                        Spacer(),
                        Column(
                                Use<BannerUIControl>(),
                                Spacer(),
                                Row(Heroes(), Teams()).Gap(Space.M),
                                Row(
                                        AdventureEnterButton.Tile(),
                                        Part<MainStoryEnterButton>(story =>
                                                Adventure()
                                                    .OnClick(story.OnOpenMainStorey)
                                                    .Over(UrgentMissionTipUI.Mark().As(out story.UrgentMissionTipUI))
                                            )
                                            .Grow()
                                    )
                                    .Align(EAlign.Stretch)
                                    .Gap(Space.M)
                            )
                            .Width(MenuWidth)
                            .Gap(Space.M)
                    )
                    .Fill(new(Space.XL, Space.Header + Space.L, Space.XL, Space.XL))
                    .Faded(1)
                    .As(out standby.FadingGroup)
            )
            .ShowsCurrencies()
            .With<BGMSourceControl>(music => music.BGMName = "Sound/Music/Lobby");

    /// <summary>
    /// The badge starts hidden and is handed to the RoleButton as its Tip, so the template itself
    /// does not decide when it shows.
    /// </summary>
    private static Node Heroes() =>
        Part<RoleButton>(button =>
            Tile("Heroes", EIcon.Heroes, Tone.Ice, Label("UI_Lobby_Heroes_Tip", Style.Caption))
                .Guide("RoleButton.Heroes")
                .OnClick(button.OnOpenRolePanel)
                .Over(Badge().As(out button.Tip).Hidden())
        );

    private static Node Teams() =>
        Part<TeamSettingLobbyButton>(button =>
            Tile("Teams", EIcon.Friends, Tone.Earth, Label("UI_Lobby_Teams_Tip", Style.Caption))
                .OnClick(button.OnOpenTeamSettingPanel)
        );

    /// <summary>
    /// Gives only the look and the click sound. The click action and the urgent mission mark are
    /// added in Build, where the MainStoryEnterButton they belong to is at hand.
    /// </summary>
    private static Node Adventure() =>
        Box(height: 200)
            .On(Surface.Primary with { Corner = 28, Shadow = 10 })
            .Named("Adventure")
            .Guide("MainStoryEnterButton.Adventure")
            .Clickable(EControlSound.Confirm)
            .Over(Icon(EIcon.Sword, 76).Tint(Theme.OnGold.WithAlpha(0.75f)).At(EAnchor.TopRight, Space.M, Space.S))
            .Pad(Space.L)
            .Gap(4)
            .Column(Label("UI_Lobby_Adventure", Style.Display.OnGold))
            .Justify(EAlign.End);

    /// <summary>
    /// The name serves twice, as the node's name and as the end of its text key: "Teams" gives the
    /// heading "UI_Lobby_Teams". Renaming a tile therefore needs a text under the new key. Since
    /// each tile grows, the two in a row share the menu's width, less the gap.
    /// </summary>
    private static Node Tile(string name, EIcon icon, Tone tone, Node caption) =>
        Card(height: 190)
            .Named(name)
            .Clickable()
            .Grow()
            .Pad(Space.M)
            .Over(Box(170, 170).On(tone.Glow).At(EAnchor.TopRight, -14, -20).Over(Icon(icon, 84).Tint(tone.Bright)))
            .Gap(0)
            .Column(Label("UI_Lobby_" + name, Style.Heading with { Size = 36 }), caption)
            .Justify(EAlign.End);
}
