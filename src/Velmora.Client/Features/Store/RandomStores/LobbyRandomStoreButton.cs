namespace Velmora.Client.Features.Store.RandomStores;

/// <summary>
/// Sits on the trader's tab: its red point says that the goods are new or the trader can rise a level, and once the
/// hour has passed it has the goods rolled for free, even while the trader's page is not open.
/// </summary>
public sealed class LobbyRandomStoreButton : Component, IDataUpdateListener
{
    public SceneObject? Tip;
    private UpdateTimer UpdateTimeControl = new(1);

    /// <summary>The trader's first slot by identifier, as last seen; forgotten when a free roll is asked for.</summary>
    public CommodityRecord? FirstRandomCommodity { get; private set; }

    private static AccountData Account => GameControl.Account;

    public static bool CanUseRandomStore => MainStoreLobbyButton.CanUseRandomStore;

    public static bool CanUpgrade => MainStoreLobbyButton.CanUpgradeRandomShop;

    /// <summary>Looks at the trader's slots again; with none, the red point stays as it is.</summary>
    public void Refresh()
    {
        if (!Enabled)
            return;
        var first = Account
            .StoreRecordContainer.GetCommodityRecordListByStore(RandomStoreLevelStaticData.LobbyRandomStoreBase)
            .MinBy(record => record._id);
        if (first is null)
            return;
        FirstRandomCommodity = first;
        Tip?.SetActive(CanUseRandomStore && (first._id != RandomStorePanel.LastRecordID || CanUpgrade));
    }

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            Refresh();
    }

    // The slot is forgotten as the roll is asked for, so the next roll waits for the data that its answer brings.
    protected override void OnUpdate()
    {
        if (
            !UpdateTimeControl.CanUpdate()
            || !GameControl.IsGameReady
            || FirstRandomCommodity is not { CanRandomStoreFreeReset: true }
        )
            return;
        FirstRandomCommodity = null;
        this.Session.AccountManager.StoreManager.ResetRandomStore(
            RandomStoreLevelStaticData.LobbyRandomStoreBase,
            false,
            null
        );
    }
}
