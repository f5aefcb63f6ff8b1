/*
 * Lays out the full player card: the leader's model on the left, and on the right identity,
 * greeting, lent Wardens and a social row. One layout serves both one's own card and another's, so
 * it builds the controls for both, and SetData later switches them by IsSelf. Labels that
 * PlayerInfoUI writes go into its fields, the rest into the panel's own. The friend counts and the
 * arena record wait for the server's card data.
 */
namespace Velmora.Client.Features.Account.Cards;

public sealed partial class PlayerInfoPanel
{
    [Template(Name)]
    private static Node Build(PlayerInfoPanel ui, PlayerInfoUI player)
    {
        // SetData starts by calling this component, so it has to be in place before the panel gets
        // its first player.
        ui.PlayerInfoUI = player;
        return Dialog("UI_Player_Title", ui.OnClose, width: 1650, height: 1040)
            .Add(
                Split(
                    Leader(ui),
                    // The Wardens lent keep their height, and the room left over lies above the friends and the arena.
                    Column(Identity(ui, player), Greeting(ui, player), Lent(ui), Spacer(), Social(ui))
                        .Gap(Space.M)
                        .Grow()
                )
            );
    }

    /// <summary>
    /// The layers lie in the order given, with the model over the city picture and the button on
    /// top. The button starts hidden, and SetData shows it only on one's own card, since
    /// OnOpenRolePanel opens the leader for the player to manage.
    /// </summary>
    private static Node Leader(PlayerInfoPanel ui) =>
        Box(520)
            .On(Tone.Dark.Tile)
            .Clip()
            .Over(
                Picture("UI/Image/BG/Bg_City.png").Cover().Fill(),
                RoleModelRenderToPictureUI.Stand(0.72f).Fill(new(0, 0, 0, 70)).As(out ui.RoleModelRenderToPictureUI),
                IconButton(EIcon.Search)
                    .On(Surface.Control)
                    .OnClick(ui.OnOpenRolePanel)
                    .As(out ui.OpenRoleButton)
                    .At(EAnchor.BottomRight, Space.M, Space.M)
                    .Hidden()
            );

    /// <summary>
    /// Portrait fills the icon and frame fields of the PlayerInfoUI as it builds, so it must be
    /// called on the same instance that receives the name and rank. The guild part starts hidden
    /// until that component finds guild info to show.
    /// </summary>
    private static Node Identity(PlayerInfoPanel ui, PlayerInfoUI player) =>
        Row(
                player.Portrait(TileSide),
                Column(
                        Label(Style.Title).Plain().As(out player.Name),
                        Row(Label(Style.Heading.Gold).As(out player.RankLV), Label(Style.Body.Muted).As(out ui.CUID))
                            .Gap(Space.M),
                        Use<GuildSubInfoUI>().As(out player.GuildSubInfoUI).Hidden()
                    )
                    .Gap(4)
                    .Grow(),
                SmallButton("UI_Frame_Change")
                    .Named("ChangeFrame")
                    .Height(Space.Button)
                    .OnClick(ui.OnOpenChangeFramePanel)
                    .As(out ui.ChangeFrameButton)
            )
            .Gap(Space.L);

    /// <summary>
    /// The greeting itself stays for every player. SelfSetPlayerInfoPanel holds just the edit
    /// button, which SetData hides on another's card.
    /// </summary>
    private static Node Greeting(PlayerInfoPanel ui, PlayerInfoUI player) =>
        Well(height: 120)
            .Gap(Space.M)
            .Row(
                Icon(EIcon.Chat).Tint(Theme.Accent),
                Label(Style.Body with { Size = 28 }).Wrap().Plain().As(out player.Dialog).Grow().Self(EAlign.Stretch),
                IconButton(EIcon.Edit)
                    .On(Surface.Secondary)
                    .Named("EditGreeting")
                    .OnClick(ui.OnOpenChageDialogPanel)
                    .Guarded()
                    .As(out ui.SelfSetPlayerInfoPanel)
            );

    // The edit button heads the row, beside its label, where a full row of seven Wardens leaves it room.
    private static Node Lent(PlayerInfoPanel ui) =>
        Well()
            .Named("Lent")
            .Column(
                Row(
                    Label("UI_Player_Support", Style.Strong.Muted).Grow(),
                    IconButton(EIcon.Edit)
                        .On(Surface.Secondary)
                        .Named("EditSupport")
                        .OnClick(ui.OnOpenSupportFriendPanel)
                        .As(out ui.EditSupportButton)
                ),
                ScrollRow(Use(RoleIconUI.Small).As(out ui.BattleSupportUITemplate).Hidden()).Height(TileSide)
            )
            .Justify(EAlign.Center)
            .Over(Label("UI_Player_NoSupport", Style.Body.Muted).As(out ui.NoSupportTip).Hidden());

    /// <summary>
    /// SelfInfoPanel and OthersInfoPanel are two versions of the friend count, and SetData leaves
    /// one of them active. The arena column starts hidden until ShowArena has a record to show. Its
    /// switch is worded as hiding the rank, so it is on when IsShowRank is false.
    /// </summary>
    private static Node Social(PlayerInfoPanel ui) =>
        Row(
            Row(Icon(EIcon.Friends), Label().As(out ui.SelfFriendCountText)).As(out ui.SelfInfoPanel),
            Row(
                    Icon(EIcon.Friends),
                    Label().As(out ui.OthersFriendCountText),
                    SmallButton("UI_Player_Invite")
                        .Guarded()
                        .OnClick(ui.OnSendFriendInviteRequest)
                        .As(out ui.SentFriendInviteBtn),
                    Label(Style.Caption).As(out ui.FriendInviteTip)
                )
                .As(out ui.OthersInfoPanel),
            Spacer(),
            Column(
                    Use<PVPInfoUI>().As(out ui.PVPInfoUI),
                    Row(
                        Picture(Space.Control).As(out ui.DisablePVPIcon),
                        ToggleSwitch("UI_Player_HideRank").As(out ui.IsShowPVPInfoBtn).OnToggle(ui.OnSetIsShowPVPRank)
                    )
                )
                .As(out ui.PVPInfoRow)
                .Hidden()
        );
}
