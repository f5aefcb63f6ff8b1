/*
 * Ties the ItemHandler's method names to the request and result types that travel with them, so
 * that a call through a route is typed at both ends. The compiler checks the types but not the
 * name strings, so a renamed handler method has to be changed here by hand.
 */
namespace Velmora.Game.Items.Requests;

/// <summary>The routes that the server's ItemHandler serves.</summary>
public static class ItemRoutes
{
    public static readonly Route<ExpandBagCountRequest, ExpandBagCountResult> ExpandBagCount = new(
        "ItemHandler.ExpandBagCount"
    );

    public static readonly Route<LootSelectBoxRequest, LootSelectBoxResult> LootSelectBox = new(
        "ItemHandler.LootSelectBox"
    );

    public static readonly Route<LootSetSelectBoxRequest, LootSetSelectBoxResult> LootSetSelectBox = new(
        "ItemHandler.LootSetSelectBox"
    );

    public static readonly Route<UseItemRequest, UseItemResult> UseItem = new("ItemHandler.UseItem");

    /// <summary>
    /// The item record itself is the request, with no wrapper type around it.
    /// </summary>
    public static readonly Route<ItemData, ServerBaseResult> GMAddItem = new("ItemHandler.GMAddItem");

    public static readonly Route<GMDropRequest, ServerBaseResult> GMDropItems = new("ItemHandler.GMDropItems");

    /// <summary>
    /// Answers with the same result type as ExpandBagCount, so the saved account values come back
    /// in one form.
    /// </summary>
    public static readonly Route<GMBagSizeRequest, ExpandBagCountResult> GMSetBackPack = new(
        "ItemHandler.GMSetBackPack"
    );
}
