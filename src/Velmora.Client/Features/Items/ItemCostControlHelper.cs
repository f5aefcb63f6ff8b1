namespace Velmora.Client.Features.Items;

/// <summary>The price check that screens make before they send a request; neither check ever calls its callback.</summary>
public static class ItemCostControlHelper
{
    /// <summary>Whether the player can pay; one who lacks money is offered the way to the store.</summary>
    public static bool ProcessCheckItemCostOrGuideToStore(CostInfo inCost, Action? inCallback = null)
    {
        var lacking = FindLackingItem(inCost);
        if (lacking?.StaticID == ItemStaticData.MoneyItemID)
            GuideToStore(lacking);
        return lacking is null;
    }

    public static void GuideToStore(ItemData inLacking) =>
        NotEnoughCheckBox.ShowCheckBox(
            inLacking,
            answer =>
            {
                if (answer == CostBox.EResult.OK && inLacking.StaticData is { } row)
                    MainStorePanel.ShowNotEnoughItemInPanel(LobbyStageControl.LobbyUIRoot, row);
            }
        );

    public static bool ProcessCheckItemCostWithPopupMessage(CostInfo inCost, Action? inCallback = null) =>
        FindLackingItem(inCost) is null;

    private static ItemData? FindLackingItem(CostInfo cost) =>
        (GameControl.AccountData?.ItemContainer ?? new()).GetNotEnoughItem(cost);
}
