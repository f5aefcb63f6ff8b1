/*
 * Keeps the account's bags in step with the server's answers and sends item requests. Spending and
 * granting share ApplyAll, which runs Spend or Grant on each entry and then fires a single update
 * event. Whatever the containers hand back for a change is saved in the answer's ClientOldData,
 * where later code can compare old with new. The request methods only build a request and merge
 * its reply; the two that change bag sizes also pass TakeBagSizes.
 */
namespace Velmora.Client.Features.Items;

/// <summary>Applies what any answer says was spent and granted, and sends the requests of boxes, bags and usable items.</summary>
public sealed class ItemManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>Spent roles, pieces and artifacts leave their bags; an item takes the total that remains.</summary>
    public void ProcessCostDropItemList(List<DropItem>? inCostItems, ServerBaseResult? inResult) =>
        ApplyAll(inCostItems, inResult, Spend);

    /// <summary>Granted records replace their older copies; an item takes its new total.</summary>
    public void ProcessDropResult(DropResult? inDropResult, ServerBaseResult? inResult) =>
        ApplyAll(inDropResult?.Items, inResult, Grant);

    /// <summary>
    /// TakeBagSizes is passed as the step before the callback, so that the caller finds the new
    /// sizes already in the account.
    /// </summary>
    public void ExpandBagPackCount(EBagCountType inType, int inExpandCount, Reply<ExpandBagCountResult>? inCallback) =>
        Call(ItemRoutes.ExpandBagCount, new ExpandBagCountRequest { Type = inType, ExpandCount = inExpandCount })
            .Merge(inCallback, before: TakeBagSizes);

    public void LootSelectBox(
        ItemData inBox,
        int inBoxCount,
        DropItem inSelected,
        Reply<LootSelectBoxResult>? inCallback
    ) =>
        Call(
                ItemRoutes.LootSelectBox,
                new LootSelectBoxRequest
                {
                    LootBoxData = inBox,
                    SelectBoxCount = inBoxCount,
                    SelectDropItem = inSelected,
                }
            )
            .WithLoading()
            .Merge(inCallback);

    public void LootSetSelectBox(
        ItemData inBox,
        int inBoxCount,
        DropItem inSelected,
        string inEquipSet,
        Reply<LootSetSelectBoxResult>? inCallback
    ) =>
        Call(
                ItemRoutes.LootSetSelectBox,
                new LootSetSelectBoxRequest
                {
                    LootBoxData = inBox,
                    SelectBoxCount = inBoxCount,
                    SelectDropItem = inSelected,
                    EquipSet = inEquipSet,
                }
            )
            .WithLoading()
            .Merge(inCallback);

    /// <summary>
    /// Only the item's ID is sent, with no count.
    /// </summary>
    public void UseItem(ItemData inItem, Reply<UseItemResult>? inCallback) =>
        Call(ItemRoutes.UseItem, new UseItemRequest { ItemID = inItem.StaticID }).Merge(inCallback);

    /// <summary>Calls back on success only; a refusal is shown to the tester.</summary>
    public void GMAddItem(ItemData inItem, Action<ServerBaseResult>? inCallback) =>
        Call(ItemRoutes.GMAddItem, inItem).Merge(error => ErrorNotice.Show(error), after: inCallback);

    /// <summary>Calls back on success only; a refusal is shown to the tester.</summary>
    public void GMDropItems(string inDropIDs, int inCount, Action<ServerBaseResult>? inCallback) =>
        Call(ItemRoutes.GMDropItems, new JObject { ["GMDropItems"] = inDropIDs, ["Count"] = inCount })
            .Merge(error => ErrorNotice.Show(error), after: inCallback);

    /// <summary>
    /// The bag type travels as its integer value here, since the body is a plain JSON object.
    /// </summary>
    public void GMSetBackPackCount(EBagCountType inType, int inCount, Action<WWWError?>? inCallback) =>
        Call(ItemRoutes.GMSetBackPack, new JObject { ["EBagCountType"] = (int)inType, ["SetBackPackCount"] = inCount })
            .Merge(inCallback, before: TakeBagSizes);

    private void ApplyAll(List<DropItem>? entries, ServerBaseResult? result, Action<DropItem, ClientOldData> apply)
    {
        // A null or empty list ends here without an update event, so listeners aren't woken for
        // nothing.
        if (entries is null or [])
            return;

        // Without an answer, or without old data in it, a temporary record takes the old copies:
        // the bags still change, but nobody can read what was replaced.
        var replaced = result?.ClientOldData ?? new();
        foreach (var entry in entries)
            apply(entry, replaced);
        // Fired once after the loop: three entries mean three changes but one event, and listeners
        // see them all applied.
        AccountManager.FireDataUpdateEvent(AccountData);
    }

    /// <summary>
    /// The checks are independent, so one entry may remove a piece, a role and an artifact
    /// together.
    /// </summary>
    private void Spend(DropItem entry, ClientOldData replaced)
    {
        if (entry.Equipment is { } piece)
            replaced.SaveOldData(AccountData.EquipmentContainer.RemoveEquipment(piece));
        if (entry.RoleData is { } role)
            replaced.SaveOldData(AccountData.RoleDataContainer.RemoveRole(role));
        // NowItem is the total left, not the amount spent: after paying 3 out of 10 it counts 7.
        // Subtracting here would charge twice.
        replaced.SaveOldData(AccountData.ItemContainer.RefreshItem(entry.NowItem));
        if (entry.Artifact is { } artifact)
            replaced.SaveOldData(AccountData.Artifacts.RemoveData(artifact));
    }

    private void Grant(DropItem entry, ClientOldData replaced)
    {
        if (entry.Equipment is { } piece)
            replaced.SaveOldData(AccountData.EquipmentContainer.RefreshEquipment(piece));
        if (entry.RoleData is { } role)
            replaced.SaveOldData(AccountData.RoleDataContainer.ReplaceRole(role));

        // Quest, pass and VIP points arrive with their own feature's records and are never held as items.
        if (entry.NowItem?.StaticData is { IsVirtualItem: true })
            return;

        // Entries with a virtual item have already left, so neither their item nor an artifact on
        // them is stored. An entry without NowItem does get here, because the pattern above
        // doesn't match null, and its artifact is still applied.
        replaced.SaveOldData(AccountData.ItemContainer.RefreshItem(entry.NowItem));
        if (entry.Artifact is { } artifact)
            replaced.SaveOldData(AccountData.Artifacts.RefreshArtifact(artifact));
    }

    /// <summary>
    /// An answer without save data keeps the current record instead of wiping it.
    /// </summary>
    private void TakeBagSizes(ExpandBagCountResult result) =>
        AccountData.AccountSaveData = result.AccountSaveData ?? AccountData.AccountSaveData;
}
