namespace Velmora.Client.Features.Store.Main;

/// <summary>The lobby's way into the store, with a red point for gift packs and for the trader's news.</summary>
public sealed class MainStoreLobbyButton : Component, IDataUpdateListener
{
    public const int RandomStoreAccountLV = 24;

    public SceneObject RedPoint;

    private static AccountData Account => GameControl.Account;

    public static bool CanGetGiftItme => GiftpackStorePanel.IsRedPointOn;

    public static bool CanUseRandomStore => Account.Info.LV > RandomStoreAccountLV;

    /// <summary>The trader's goods have changed since the player last looked.</summary>
    public static bool CanRefreshRandomShop =>
        Account
            .StoreRecordContainer.GetCommodityRecordListByStore(RandomStoreLevelStaticData.LobbyRandomStoreBase)
            .MinBy(record => record._id)
            is { } first
        && first._id != RandomStorePanel.LastRecordID;

    public static bool CanUpgradeRandomShop =>
        RandomStoreLevelStaticData.CanAccountUpgrade(Account.AccountSaveData, Account.Info);

    public void OnOpenMainStore() => MainStorePanel.ShowPanel(LobbyStageControl.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (GameControl.IsGameReady)
            RedPoint.SetActive(CanGetGiftItme || (CanUseRandomStore && (CanRefreshRandomShop || CanUpgradeRandomShop)));
    }
}
