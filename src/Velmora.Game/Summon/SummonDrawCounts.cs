namespace Velmora.Game.Summon;

/// <summary>How many draws the two buttons of a regular banner make; 0 for a second button that the offer lacks.</summary>
public static class SummonDrawCounts
{
    public const int MostDraws = 10;

    /// <param name="inFree">The free draws that the player has now.</param>
    /// <param name="inOwned">The player's count of the offer's price item.</param>
    public static (int One, int Ten) For(CommodityStaticData inRow, int inFree, long inOwned)
    {
        if (inRow.HasExtraCommodity)
            return (1, inFree is >= 2 and <= MostDraws ? inFree : MostDraws);
        if (inRow.PriceItemID == ItemStaticData.GalaxyItemID)
            return (1, 0);
        if (inRow.PriceItemID != ItemStaticData.FriendshipItemID)
            return (1, MostDraws);
        // Friendship draws as many times as the points pay for, up to ten, and at least once.
        var price = inRow.ItemPrice("");
        return (price <= 0 ? 1 : (int)Math.Clamp(inOwned / price, 1, MostDraws), 0);
    }
}
