namespace Velmora.Client.Features.RealTimeArena.Battle;

/// <summary>The battle screen's chat button in a duel: it opens the room's chat over the battle.</summary>
public sealed class RTABattleChatButton : Component
{
    private SceneObject ChatButton;

    /// <summary>The chat window that the button opened, while it is open.</summary>
    public ChatPanel? ChatPanel { get; private set; }

    private static bool HasRoomChat =>
        BattleStageControl.IsInBattleStage && BattleStageControl.Instance!.StartBattleInfo.IsRTA;

    /// <summary>Shows the button for the battle on the stage; the battle screen calls it as each battle starts.</summary>
    public void Refresh() => ChatButton.SetActive(HasRoomChat);

    public void OnOpenChat()
    {
        if (!HasRoomChat)
            return;
        ChatPanel.ShowRTAPanel(
            TopLayer.For(this),
            RTARoomNetControl.Instance,
            window =>
            {
                ChatPanel = window;
                if (RTARoomNetControl.Instance is { } room)
                    room.ChatPanel = window;
            }
        );
    }

    protected override void OnEnable() => Refresh();

    /// <summary>The window goes with the battle screen, and the room stops redrawing it.</summary>
    protected override void OnDisable()
    {
        if (ChatPanel.IsAlive)
            ChatPanel.SceneObject.Destroy();
        ChatPanel = null;
        if (RTARoomNetControl.Instance is { } room)
            room.ChatPanel = null;
    }

    internal static Node Look() =>
        Part<RTABattleChatButton>(ui =>
            IconButton(EIcon.Chat, EControlSound.Open)
                .On(Surface.Control)
                .Width(76)
                .Named("RoomChat")
                .OnClick(ui.OnOpenChat)
                .As(out ui.ChatButton)
                .Hidden()
        );
}
