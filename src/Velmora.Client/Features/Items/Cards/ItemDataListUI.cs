/*
 * Shows a list of item stacks as icons made from one hidden template, as tiles or as inline
 * prices.
 */
namespace Velmora.Client.Features.Items.Cards;

/// <summary>A plain row of item icons.</summary>
public sealed class ItemDataListUI : Component
{
    public const string Tiles = "Item/ItemDataListUI";
    public const string Prices = "Item/ItemDataListUI_Inline";

    private ItemIconUI ItemIconUITemplate;
    private List<ItemIconUI> ItemUIList = [];

    /// <summary>
    /// Assigning redraws the row; changing the list in place does not. The starting empty list goes
    /// straight to the backing field, so the template is not needed before the first assignment.
    /// </summary>
    public List<ItemData> Items
    {
        get;
        set => ItemUIList = ItemIconUITemplate.Fill(field = value, (icon, item) => icon.SetData(item));
    } = [];

    [Template(Tiles)]
    static Node BuildTiles(ItemDataListUI ui) => Row(Use(ItemIconUI.Tile).As(out ui.ItemIconUITemplate).Hidden());

    [Template(Prices)]
    static Node BuildPrices(ItemDataListUI ui) =>
        Row(Use(ItemIconUI.Inline).As(out ui.ItemIconUITemplate).Hidden()).Gap(Space.M);
}
