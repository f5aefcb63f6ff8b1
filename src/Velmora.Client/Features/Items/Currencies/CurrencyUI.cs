namespace Velmora.Client.Features.Items.Currencies;

/// <summary>The player's balance of one item, with a way to get more.</summary>
public sealed class CurrencyUI : Component, IDataUpdateListener
{
    public ItemIconUI ItemIconUI;
    public string StaticID { get; private set; } = "";

    private bool IsQuickBuy =>
        StaticID is ItemStaticData.EnergyItemID or ItemStaticData.PVPEnterItemID or ItemStaticData.AbyssItemID;

    public void SetData(string inStaticID)
    {
        StaticID = inStaticID;
        OnEnable();
    }

    /// <summary>An empty stack for an item that the player has never owned.</summary>
    public ItemData? GetItemData() =>
        GameControl.AccountData?.ItemContainer.GetItemDataByStaticID(StaticID)
        ?? (ItemStaticData.GetStaticData(StaticID) is null ? null : ItemData.CreateTempItemData(StaticID, 0));

    public void OpenSimpleStore() => OpenSimpleStoreCallBack(null);

    public void OpenSimpleStoreCallBack(Action<bool>? inCallback) =>
        SimpleStoreCheckBox.ShowCheckBox(StaticID, inCallback);

    /// <summary>Opens the store where the item is sold, or its first page where the tables no longer hold that place.</summary>
    public void OnGoToStorePanel()
    {
        if (IsQuickBuy)
        {
            OpenSimpleStore();
            return;
        }
        if (ItemStaticData.GetStaticData(StaticID) is not { HasCommodityStoreToGo: true } row)
            return;
        var root = LobbyStageControl.LobbyUIRoot;
        if (row.SelectCommodityStaticData is { } commodity)
            MainStorePanel.ShowTargetCommodityInPanel(root, commodity);
        else if (row.SelectStoreStaticData is { } store)
            MainStorePanel.ShowTargetShopInPanel(root, store.ID);
        else
            MainStorePanel.ShowPanel(root);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.AccountData is null || StaticID == "")
            return;

        ItemIconUI.IsThousandths = true;
        ItemIconUI.SetData(GetItemData());
    }
}
