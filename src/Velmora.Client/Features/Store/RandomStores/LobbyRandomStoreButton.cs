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

    private bool isRolling;

    private static AccountData Account => GameControl.Account;

    public static bool CanUseRandomStore => MainStoreLobbyButton.CanUseRandomStore;

    public static bool CanUpgrade => MainStoreLobbyButton.CanUpgradeRandomShop;

    /// <summary>Looks at the trader's slots again; with none, the red point stays as it is.</summary>
    public void Refresh()
    {
        if (!Enabled || !GameControl.IsGameReady || isRolling)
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

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (!UpdateTimeControl.CanUpdate() || !GameControl.IsGameReady)
            return;
        if (FirstRandomCommodity is not { CanRandomStoreFreeReset: true })
        {
            // Opening the trader marks its goods seen without a data update; the point follows within a second.
            Refresh();
            return;
        }
        // One roll is asked for at a time: the slot is forgotten until the answer has come.
        (FirstRandomCommodity, isRolling) = (null, true);
        this.Session.AccountManager.StoreManager.ResetRandomStore(
            RandomStoreLevelStaticData.LobbyRandomStoreBase,
            false,
            // A free roll the lobby asked for by itself: on a refusal the trader keeps its goods until the next look.
            (_, _) =>
            {
                isRolling = false;
                Refresh();
            }
        );
    }
}
