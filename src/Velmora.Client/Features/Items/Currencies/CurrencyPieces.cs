namespace Velmora.Client.Features.Items.Currencies;

/// <summary>How a screen's template chooses the toolbar's balances.</summary>
public static class CurrencyPieces
{
    private static readonly string[] Usual =
    [
        ItemStaticData.EnergyItemID,
        ItemStaticData.MoneyItemID,
        ItemStaticData.GoldItemID,
    ];

    /// <summary>With no items named: energy, coins and gems.</summary>
    public static Node ShowsCurrencies(this Node inScreen, params string[] inItemIDs) =>
        inScreen.With<ToolBarCurrencysSettingControl>(setting =>
            setting.ItemStaticIDList = [.. inItemIDs is [] ? Usual : inItemIDs]
        );
}
