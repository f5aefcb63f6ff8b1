/*
 * Describes the bag, loot box and library calls as Operation rows, each pairing a route and its
 * space-separated data keys with the manager call that sends it. Bag and Library build the rows
 * that share a canned answer and a check of the account after it, and the rows add their own flags
 * on top. Box and Stored are static, so several rows send the same objects.
 */
namespace Velmora.Client.Tests.Items;

public sealed class ItemOperations : IOperationCases
{
    /// <summary>
    /// Both box routes send these keys. The set variant appends its own key, and the space in front
    /// of EquipSet keeps the two names apart.
    /// </summary>
    private const string BoxKeys = "LootBoxData SelectBoxCount SelectDropItem";

    private static readonly ItemData Box = ItemData.CreateItemData("Box", 1, "i1");
    /// <summary>
    /// Taking out and selling both send this one-entry request for H1.
    /// </summary>
    private static readonly LibraryRequest Stored = new()
    {
        LibraryDatas = [LibraryData.CreateLibraryTempData("H1", 1)],
    };

    public IEnumerable<Operation> Operations =>
        [
            Bag(
                ItemRoutes.ExpandBagCount,
                "Type ExpandCount",
                (hub, caller) => hub.ItemManager.ExpandBagPackCount(EBagCountType.Role, 1, caller.Reply)
            ),
            Bag(
                ItemRoutes.GMSetBackPack,
                "EBagCountType SetBackPackCount",
                (hub, caller) => hub.ItemManager.GMSetBackPackCount(EBagCountType.Role, 55, caller.Reply)
            ),
            new(
                ItemRoutes.LootSelectBox,
                BoxKeys,
                (hub, caller) => hub.ItemManager.LootSelectBox(Box, 1, new(), caller.Reply)
            )
            {
                Merges = true,
                ShowsLoading = true,
            },
            new(
                ItemRoutes.LootSetSelectBox,
                BoxKeys + " EquipSet",
                (hub, caller) => hub.ItemManager.LootSetSelectBox(Box, 1, new(), "Speed", caller.Reply)
            )
            {
                Merges = true,
                ShowsLoading = true,
            },
            new(ItemRoutes.UseItem, "ItemID", (hub, caller) => hub.ItemManager.UseItem(Box, caller.Reply))
            {
                Merges = true,
            },
            new(
                ItemRoutes.GMAddItem,
                "_id Count StaticID",
                (hub, caller) => hub.ItemManager.GMAddItem(Box, _ => caller.Reply(null))
            )
            {
                // The lambda drops what the manager passes and replies null in every case, so a
                // refusal could not be seen through this caller.
                Merges = true,
                ReportsRefusal = false,
            },
            new(
                ItemRoutes.GMDropItems,
                "GMDropItems Count",
                (hub, caller) => hub.ItemManager.GMDropItems("D1", 2, _ => caller.Reply(null))
            )
            {
                // As with GMAddItem, the reply is null whatever came back, so no refusal can be
                // reported.
                Merges = true,
                ReportsRefusal = false,
            },
            Library(
                LibraryRoutes.TakeOutLibrary,
                "LibraryDatas",
                (hub, caller) => hub.LibraryManager.TakeOutLibrary(Stored, caller.Reply)
            ) with
            {
                Merges = true,
            },
            Library(
                LibraryRoutes.SellLibrarys,
                "LibraryDatas",
                (hub, caller) => hub.LibraryManager.SellLibrarys(Stored, caller.Reply)
            ) with
            {
                Merges = true,
            },
            Library(
                LibraryRoutes.GMRegisterLibrary,
                "StaticID",
                (hub, caller) => hub.LibraryManager.GMRegisterLibrary("H1", caller.Reply)
            ),
        ];

    /// <summary>
    /// The 55 in the answer and in the check must stay equal. The check reads the role bag's limit,
    /// so a row for another bag type would need its own answer.
    /// </summary>
    private static Operation Bag(Route route, string keys, Action<AccountManager, Caller> send) =>
        new(route, keys, send)
        {
            Merges = true,
            Answer = "{AccountSaveData:{RolePackMaxCount:55}}",
            Then = hub => Assert.Equal(55, hub.AccountData!.AccountSaveData.RolePackMaxCount),
        };

    /// <summary>
    /// The check looks the entry up by StaticID H1, not by _id l1. If nothing was stored, the
    /// lookup gives null and the assertion fails on null against 4 instead of throwing.
    /// </summary>
    private static Operation Library(Route route, string keys, Action<AccountManager, Caller> send) =>
        new(route, keys, send)
        {
            Answer = "{LibraryDatas:[{_id:'l1',ItemData:{StaticID:'H1',Count:4}}]}",
            Then = hub => Assert.Equal(4, hub.LibraryManager.LibraryContainer.GetData("H1")?.ItemData.Count),
        };
}
