namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>A member's row in a room, or one of its two fighter slots, with the marks that the master's choice needs.</summary>
public sealed class RTARoomPlayerInfoUI : Component
{
    public const float Height = 132;

    private PlayerInfoUI PlayerInfoUI;
    private SceneObject EmptyTip;
    private SceneObject ChangeTip,
        NowSelectTip,
        RemoveTip,
        RoomMasterTip,
        KickMemberButton;

    private Action<PlayerInfo>? KickMemberAction;
    private Action<RTARoomPlayerInfoUI>? SelectAction;

    /// <summary>The fighter slot that it is, or -1 for a member's row.</summary>
    public int SlotIndex { get; private set; } = -1;

    public PlayerInfo? PlayerInfo => PlayerInfoUI.PlayerInfo;
    public bool IsSlot => SlotIndex >= 0;

    /// <summary>The viewer's own name is marked as such and drawn green; every other name is white.</summary>
    public void SetData(PlayerInfo? inPlayer)
    {
        var isMe = inPlayer is not null && inPlayer.CUID == this.Session.AccountData?.Info.CUID;
        PlayerInfoUI.SetData(inPlayer, isMe ? LocalizationText.GetText("UI_RTA_PlayerInfoMe") : "");
        EmptyTip.SetActive(inPlayer is null);
        PlayerInfoUI.SceneObject.SetActive(inPlayer is not null);
        PlayerInfoUI.Name?.Color = isMe ? Color.Green : Color.White;
    }

    /// <summary>Makes the card a fighter slot, or a member's row for -1, and names who hears of its taps.</summary>
    public void Seat(int inSlotIndex, Action<RTARoomPlayerInfoUI>? inOnSelect, Action<PlayerInfo>? inOnKick = null) =>
        (SlotIndex, SelectAction, KickMemberAction) = (inSlotIndex, inOnSelect, inOnKick);

    /// <summary>
    /// The marks of the master's choice: the card chosen, the master's crown, the kick, and on a slot the offers to
    /// seat the chosen member there or to empty it.
    /// </summary>
    public void ShowMarks(
        bool inIsChosen,
        bool inIsMaster,
        bool inCanKick = false,
        bool inOffersChange = false,
        bool inOffersRemove = false
    )
    {
        NowSelectTip.SetActive(inIsChosen);
        RoomMasterTip.SetActive(inIsMaster);
        KickMemberButton.SetActive(inCanKick);
        ChangeTip.SetActive(inOffersChange);
        RemoveTip.SetActive(inOffersRemove);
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
    internal static Node PlayerCard() =>
        Part<PlayerInfoUI>(player =>
            Row(
                    player.Portrait(100),
                    Column(Label(Style.Title).Plain().As(out player.Name), Label(Style.Caption).As(out player.RankLV))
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
                PlayerCard().As(out ui.PlayerInfoUI).Grow(),
                Label("UI_RTA_EmptySeat", Style.Body.Muted).As(out ui.EmptyTip).Grow().Hidden(),
                Ribbon("UI_RTA_RoomMaster", Tone.Light).As(out ui.RoomMasterTip).Hidden(),
                Icon(EIcon.Swap).As(out ui.ChangeTip).Hidden(),
                Icon(EIcon.Close).As(out ui.RemoveTip).Hidden(),
                SmallButton("UI_RTA_Kick").Named("Kick").OnClick(ui.OnKickMember).As(out ui.KickMemberButton).Hidden()
            )
            .Gap(Space.M)
            .Over(SelectionFrame().As(out ui.NowSelectTip).Hidden());
}
