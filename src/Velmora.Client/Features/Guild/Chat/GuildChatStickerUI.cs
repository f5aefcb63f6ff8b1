/*
 * Shows one sticker through its item icon and, on a tap, hands that icon to the panel that SetData
 * stored; until SetData has run there is no panel, and a tap does nothing.
 */
namespace Velmora.Client.Features.Guild.Chat;

/// <summary>One sticker of the picker; a tap sends it.</summary>
public sealed class GuildChatStickerUI : Component
{
    private ItemIconUI ItemIconUI;

    [NotCloned]
    private GuildChatStickerPanel? picker;

    public ItemData? ItemData => ItemIconUI.ItemData;

    public void SetData(ItemData inSticker, GuildChatStickerPanel inPicker)
    {
        picker = inPicker;
        ItemIconUI.SetData(inSticker);
    }

    public void OnPick() => picker?.SentSticker(ItemIconUI);

    [Template("GuildChat/GuildChatStickerUI")]
    static Node Build(GuildChatStickerUI ui) =>
        Column(Use(ItemIconUI.Tile).As(out ui.ItemIconUI).Unclickable()).Named("Sticker").OnClick(ui.OnPick);
}
