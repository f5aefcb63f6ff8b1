namespace Velmora.LocalServer.Items;

/// <summary>Uses the items of the bag.</summary>
public sealed partial class ItemHandler : RouteHandler
{
    /// <summary>A tonic puts the status that it names on the account.</summary>
    public UseItemResult UseItem(UseItemRequest inRequest)
    {
        var tonic = ItemStaticData.GetStaticData(inRequest.ItemID);
        var status = tonic is { ItemType: EItemType.Buff } ? ServerStatusStaticData.GetStaticData(tonic.ItemFun) : null;
        Require(status is not null, "ItemNotUsable");
        Spend(inRequest.ItemID, 1);
        AddStatus(status);
        return Answer(new UseItemResult());
    }
}
