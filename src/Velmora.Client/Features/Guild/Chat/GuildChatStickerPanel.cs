/*
 * Offers stickers in a five-column grid and passes the picked one to the chat panel that opened
 * it. ShowPanel opens the dialog and SetData builds the list: default stickers first, as temporary
 * items with a count of 1, then held ones with a count of at least 1. A cell gets this panel along
 * with its item, so that it can report back through SentSticker.
 */
namespace Velmora.Client.Features.Guild.Chat;

/// <summary>The stickers that the player may send: every default one, and those of one's own that are held.</summary>
public sealed partial class GuildChatStickerPanel : SessionScreen
{
    public const string Name = "GuildChat/GuildChatStickerPanel";

    private GuildChatStickerUI StickerTemplate;

    public ChatPanel? ChatPanel { get; private set; }
    public List<ItemData> Stickers { get; private set; } = [];

    /// <summary>
    /// Without a parent the dialog opens on the lobby's top canvas.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, ChatPanel inChatPanel) =>
        Panels.Open<GuildChatStickerPanel>(
            inParent ?? LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inChatPanel)
        );

    /// <summary>Default stickers are everybody's, so they are offered whether held or not.</summary>
    public static List<ItemData> StickersOf(AccountData inAccount) =>
        [
            .. ItemStaticData
                .GetItemStaticDataListByType(EItemType.DefaultSticker, inAccount.ActivityDBSettingContainer)
                .Select(row => ItemData.CreateTempItemData(row.ID, 1)),
            .. inAccount.ItemContainer.GetItemDataListByType(EItemType.Sticker).Where(item => item.Count >= 1),
        ];

    public void SetData(ChatPanel inChatPanel)
    {
        ChatPanel = inChatPanel;
        // Worked out anew each time the panel opens, so a sticker gained or used up since then is
        // reflected.
        Stickers = StickersOf(Session.Account);
        StickerTemplate.Fill(Stickers, (cell, item) => cell.SetData(item, this));
    }

    public void SentSticker(ItemIconUI inIcon)
    {
        // An icon without an item is ignored. OnClose is handed over as a callback, not called
        // here, so the chat panel decides when the dialog closes.
        if (inIcon.ItemData is { } item)
            ChatPanel?.SentSticker(item, OnClose);
    }

    /// <summary>
    /// Closing only deactivates the dialog and does not destroy it.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// The sticker cell is a hidden template, which SetData fills from the list.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildChatStickerPanel ui) =>
        Dialog("UI_Chat_Stickers", ui.OnClose, width: 900)
            .Column(
                Grid(5, Use<GuildChatStickerUI>().As(out ui.StickerTemplate).Named("Sticker").Hidden()).Gap(Space.M)
            );
}
