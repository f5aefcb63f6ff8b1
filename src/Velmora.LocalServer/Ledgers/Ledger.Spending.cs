namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>The account's stack of an item, made if there is none, with all that has regenerated.</summary>
    public ItemData StackOf(string inItemID)
    {
        if (Account.ItemContainer.GetItemDataByStaticID(inItemID) is not { } stack)
            Account.ItemContainer.Items.Add(stack = ItemData.CreateItemData(inItemID, 0, Database.NewID()));
        stack.InitTimeCollect();
        if (inItemID == ItemStaticData.EnergyItemID && Account.Info.NowMaxEnergy > 0)
            stack.TimeCollect?.MaxCount = Account.Info.NowMaxEnergy;
        stack.ProcessCollectItem(out _);
        return stack;
    }

    /// <summary>Takes items, or refuses with "NotEnoughItem".</summary>
    public void Spend(string inItemID, long inCount)
    {
        Require(inCount >= 0);
        if (inCount == 0)
            return;
        var stack = StackOf(inItemID);
        Require(stack.Count >= inCount, "NotEnoughItem");
        stack.Count -= inCount;
        if (inItemID == ItemStaticData.GoldItemID)
            SpendPaidGold(inCount);
        NoteCost(stack, inCount);
        EarnPassPoints(inItemID, inCount);
        CountItem(EQuestCondition.UseItemCount, EQuestCondition.UseItemTagCount, stack, inCount);
    }

    public void Spend(CostInfo inCost, int inTimes = 1)
    {
        foreach (var price in inCost.Items)
            Spend(price.StaticID, price.Count * inTimes);
    }

    /// <summary>Uses a Warden up as material, or refuses with "RoleInUse". What it wore goes back to the bags.</summary>
    public void Spend(RoleData inRole)
    {
        Remove(inRole);
        changes.CostItems.Add(new() { RoleData = inRole });
    }

    /// <summary>As <see cref="Spend(RoleData)"/>, for a route whose result lists the Wardens that are gone by itself.</summary>
    public void Remove(RoleData inRole)
    {
        Require(OwnRole(inRole._id).CanCost, "RoleInUse");
        Account.RoleDataContainer.RemoveRole(inRole);
        Account.EquipmentContainer.GetRoleEquipments(inRole).ForEach(piece => piece.EquipRole = "");
        inRole.ArtifactData?.EquipRole = "";
    }

    /// <summary>A cost of nothing is how the client learns of a stack without showing it as a reward.</summary>
    private void NoteCost(ItemData stack, long count) =>
        changes.CostItems.Add(new() { Item = ItemData.CreateTempItemData(stack.StaticID, count), NowItem = stack });
}
