namespace Velmora.Game.Roles.Raising;

/// <summary>Makes promotion items out of smaller ones.</summary>
public static class AscensionExchange
{
    /// <summary>Each promotion item is worth this many of the next smaller one.</summary>
    public const int Rate = 5;

    /// <summary>What making a stack takes, smallest item first; null when it cannot be made from what is held.</summary>
    public static List<ItemData>? GetMaterials(ItemData inWanted, ItemContainer inHeld)
    {
        var (needed, medium) = (inWanted.Count * Rate, inHeld.GetItemCount(ItemStaticData.UpgradeItemID_M));
        List<ItemData>? materials = inWanted.StaticID switch
        {
            ItemStaticData.UpgradeItemID_M => [Small(needed)],
            ItemStaticData.UpgradeItemID_B when medium >= needed => [Medium(needed)],
            ItemStaticData.UpgradeItemID_B => [Small((needed - medium) * Rate), Medium(medium)],
            _ => null,
        };
        return materials is null || inHeld.GetNotEnoughItem(new() { Items = materials }) is not null ? null : materials;
    }

    private static ItemData Small(long count) => ItemData.CreateTempItemData(ItemStaticData.UpgradeItemID_S, count);

    private static ItemData Medium(long count) => ItemData.CreateTempItemData(ItemStaticData.UpgradeItemID_M, count);
}
