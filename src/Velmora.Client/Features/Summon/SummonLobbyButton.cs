/*
 * Opens the summon panel from the lobby and marks the button when some summon offer can be drawn
 * for free. The store's rows are narrowed to those with a free count, then to those open now, and
 * the mark is recomputed on enable and on each data update.
 */
namespace Velmora.Client.Features.Summon;

/// <summary>The lobby's way to the summon, with a mark while a free draw waits.</summary>
public sealed class SummonLobbyButton : Component, IDataUpdateListener
{
    public SceneObject? Tips;

    private AccountData Account => this.Session.Account;

    public List<CommodityStaticData> CommodityStaticDataList =>
        (
            StoreStaticData
                .GetStaticData(StoreStaticData.SummonStoreID)
                ?.GetCommodityList(Account.ActivityDBSettingContainer)
            ?? []
        ).FindAll(row => row.FreeCount != 0);

    /// <summary>
    /// Only an activity row whose schedule is limited in time must pass the open check; every other
    /// record stays.
    /// </summary>
    public List<CommodityRecord> CommodityRecordList =>
        Account
            .StoreRecordContainer.GetCommodityRecords(CommodityStaticDataList)
            .FindAll(record =>
                record.StaticData is not { IsActivity: true, ActivityStaticData.IsUnlimitTime: false } row
                || row.CheckIsActivitOpen(Account.ActivityDBSettingContainer)
            );

    public void OnOpenSummonPanel() => SummonPanel.ShowPanel(this.Session.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            Tips.SetActivity(CommodityRecordList.Exists(record => record.IsFree(record.GetFreeBuyStatuses(Account))));
    }
}
