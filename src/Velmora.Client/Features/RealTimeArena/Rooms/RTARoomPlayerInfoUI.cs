namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>A member's row in a room, or one of its two fighter slots, with the marks that the master's choice needs.</summary>
public sealed class RTARoomPlayerInfoUI : Component
{
    public const float Height = 132;

    private PlayerInfoUI PlayerInfoUI;
    private SceneObject EmptyTip;

    /// <summary>Beside the own name, apart from it: the card writes its name afresh whenever it is shown again.</summary>
    private SceneObject MeTip;
    public SceneObject ChangeTip,
        NowSelectTip,
        RemoveTip,
        RoomMasterTip,
        KickMemberButton;

    /// <summary>The fighter slot that it is, or -1 for a member's row.</summary>
    public int SlotIndex = -1;

    public Action<PlayerInfo>? KickMemberAction;
    public Action<RTARoomPlayerInfoUI>? SelectAction;

    public PlayerInfo? PlayerInfo => PlayerInfoUI.PlayerInfo;
    public bool IsSlot => SlotIndex >= 0;

    public void SetData(PlayerInfo? inPlayer)
    {
        PlayerInfoUI.SetData(inPlayer);
        EmptyTip.SetActive(inPlayer is null);
        PlayerInfoUI.SceneObject.SetActive(inPlayer is not null);
        var isMe = inPlayer is not null && inPlayer.CUID == this.Session.AccountData?.Info.CUID;
        MeTip.SetActive(isMe);
        PlayerInfoUI.Name?.Color = isMe ? Theme.Gain : Theme.Text;
    }

    public void OnKickMember()
    {
        if (PlayerInfo is { } player)
            KickMemberAction?.Invoke(player);
    }

    public void OnSelect() => SelectAction?.Invoke(this);

    protected override void OnStart()
    {
        ChangeTip.SetActive(false);
        NowSelectTip.SetActive(false);
        RemoveTip.SetActive(false);
    }

    /// <summary>A player as the room's lists show one: portrait, name and Captain level.</summary>
    /// <param name="besideName">What follows the name on its line, if anything.</param>
    internal static Node PlayerCard(Node? besideName = null) =>
        Part<PlayerInfoUI>(player =>
            Row(
                    player.Portrait(100),
                    Column(
                            Row(Label(Style.Title).Plain().As(out player.Name), besideName ?? Box(0, 0)),
                            Label(Style.Caption).As(out player.RankLV)
                        )
                        .Gap(4)
                        .Grow()
                )
                .Gap(Space.M)
        );

    [Template("RTA/RTARoomPlayerInfoUI")]
    static Node Build(RTARoomPlayerInfoUI ui) =>
        Card(height: Height)
            .Named("Select")
            .OnClick(ui.OnSelect)
            .Row(
                PlayerCard(Label("UI_RTA_PlayerInfoMe", Style.Title.Gain).As(out ui.MeTip).Hidden())
                    .As(out ui.PlayerInfoUI)
                    .Grow(),
                Label("UI_RTA_EmptySeat", Style.Body.Muted).As(out ui.EmptyTip).Grow().Hidden(),
                Ribbon("UI_RTA_RoomMaster", Tone.Light).As(out ui.RoomMasterTip).Hidden(),
                Icon(EIcon.Swap).As(out ui.ChangeTip).Hidden(),
                Icon(EIcon.Close).As(out ui.RemoveTip).Hidden(),
                SmallButton("UI_RTA_Kick").Named("Kick").OnClick(ui.OnKickMember).As(out ui.KickMemberButton).Hidden()
            )
            .Gap(Space.M)
            .Over(SelectionFrame().As(out ui.NowSelectTip).Hidden());
}
