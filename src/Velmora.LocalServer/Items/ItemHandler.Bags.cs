namespace Velmora.LocalServer.Items;

public sealed partial class ItemHandler
{
    /// <summary>Enlarges a bag by whole steps, each priced by the size that it reaches.</summary>
    public ExpandBagCountResult ExpandBagCount(ExpandBagCountRequest inRequest)
    {
        Require(Enum.IsDefined(inRequest.Type));
        var sizes = Account.AccountSaveData;
        var (isPossible, cost) = sizes.GetExpandCost(inRequest.Type, inRequest.ExpandCount);
        Require(isPossible, "BagAtMaxSize");
        Spend(AccountSaveData.ExpandCostItemID, cost);
        sizes.ExpandBagCount(inRequest.Type, inRequest.ExpandCount);
        return Answer(new ExpandBagCountResult { AccountSaveData = sizes });
    }
}
