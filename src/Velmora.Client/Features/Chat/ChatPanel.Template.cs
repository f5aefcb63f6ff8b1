/*
 * Builds the two looks of the chat window, a dialog with a frame and a version to sit inside a
 * room's screen. Both fill the same fields of ChatPanel through Tabs and Lines, so the panel's
 * logic runs unchanged on either. A control that the logic reads must therefore be captured in
 * both looks.
 */
namespace Velmora.Client.Features.Chat;

public sealed partial class ChatPanel
{
    [Template(Name)]
    static Node Build(ChatPanel ui, RTAChatPanel rta) =>
        Dialog(Row(Label("UI_Chat_Title", Style.Heading), Tabs(ui)).Gap(Space.L), ui.OnClose, width: 1800, height: 960)
            .Row(Use<GuildChatPanel>().As(out ui.giuldChatPanel).Width(740).Self(EAlign.Stretch), Lines(ui, rta))
            .Gap(Space.L);

    /// <summary>The same chat held inside a room's screen: no frame of its own and a narrower guild card.</summary>
    [Template(InRoom)]
    static Node BuildInRoom(ChatPanel ui, RTAChatPanel rta) =>
        Well()
            .Column(
                Tabs(ui),
                Row(Use<GuildChatPanel>().As(out ui.giuldChatPanel).Width(420).Self(EAlign.Stretch), Lines(ui, rta))
                    .Gap(Space.L)
                    .Grow()
            )
            .Gap(Space.M);

    /// <summary>
    /// The row starts hidden and ShowRTAPanel reveals it. The toggles are needed even while hidden,
    /// since IsGuild and IsRTA read them to choose where a line is sent; the guild is selected at
    /// first.
    /// </summary>
    private static Node Tabs(ChatPanel ui) =>
        Row(
                ToggleTab("UI_Chat_GuildTab", isSelected: true)
                    .Named("GuildTab")
                    .OnClick(ui.OnGuildTab)
                    .As(out ui.GuildToggle),
                ToggleTab("UI_Chat_RoomTab").Named("RoomTab").OnClick(ui.OnRTATab).As(out ui.RTAChatToggle)
            )
            .Gap(Space.S)
            .As(out ui.ChannelSelectFunsRoot)
            .Hidden();

    private static Node Lines(ChatPanel ui, RTAChatPanel rta)
    {
        // The arena tab has no node of its own here: it draws into the list built below, which it
        // reaches through ChatPanel.
        ui.rtaChatPanel = rta;
        return Column(
                Use<GuildChatListUI>().As(out ui.guildChatListUI).Grow(),
                Row(
                        IconButton(EIcon.Heart).On(Surface.Secondary).Named("Stickers").OnClick(ui.OnOpenStickerPanel),
                        TextBox("UI_Chat_Placeholder", limit: GuildChatData.MostCharacters)
                            .Named("ChatInput")
                            .Grow()
                            .As(out ui.ChatInputField),
                        PrimaryButton("UI_Chat_Send").Named("Send").OnClick(ui.SentChat)
                    )
                    .Gap(Space.S)
            )
            .Gap(Space.M)
            .Grow()
            .Self(EAlign.Stretch);
    }
}
