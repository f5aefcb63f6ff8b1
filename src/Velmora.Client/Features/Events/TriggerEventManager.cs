/*
 * Collects the gift packs whose conditions are met into ReadyShowRecordMap, keyed by pack. OnLogin
 * rebuilds the map from the stored records and then looks for new ones; later server results and
 * lost stages run the same search. New packs are held and marked locally first, then reported to
 * the server in one request.
 */
namespace Velmora.Client.Features.Events;

/// <summary>Notices when a conditional gift pack has become due, and holds it for the lobby's pop-up.</summary>
public sealed class TriggerEventManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public OrderedDictionary<string, CommodityRecord> ReadyShowRecordMap { get; } = [];

    private ActivityDBSettingContainer ActivityDBSettingContainer => AccountData.ActivityDBSettingContainer;
    private StoreRecordContainer StoreRecordContainer => AccountData.StoreRecordContainer;

    public void OnLogin()
    {
        ReadyShowRecordMap.Clear();
        foreach (var record in StoreRecordContainer.Records)
        {
            if (
                record.IsGiftReadyShow
                && CommodityStaticData.GetStaticData(record.StaticID) is { } pack
                && pack.CheckIsActivitOpen(ActivityDBSettingContainer)
            )
                Hold(record);
        }
        // An empty result still lets through packs whose condition needs no particular event.
        SyncServerBaseResultUpdaste(new());
    }

    public void OnSceneFail(BattleEndData inEndData) =>
        SyncServerBaseResultUpdaste(
            new() { Event = EServerEvent.SceneFail, SceneData = inEndData.StartBattleInfo?.SceneData }
        );

    public void SyncServerBaseResultUpdaste(ServerBaseResult inResult)
    {
        var request = new SetGiftCommodityListNotifiedRequest();
        foreach (
            var pack in CommodityStaticData
                .GetPopGiftCommodityList()
                .Where(pack => pack.CheckIsActivitOpen(ActivityDBSettingContainer))
        )
        {
            // A pack is passed over if it is already marked or its time has not come. Comparing
            // with false matters: a pack without a condition yields null and is let through.
            var record = StoreRecordContainer.GetNewCommodityRecordByStaticID(pack.ID);
            if (
                record.IsGiftReadyShow
                || !record.CanTimeToReadyShow
                || pack.GiftCondition?.IsPassCondition(AccountData, inResult) == false
            )
                continue;

            Hold(record);
            DLogger.Log($"彈出條件禮包新增 :{pack.ID}");
            record.ChangeGiftMode(EGiftShowMode.ReadyShow);
            request.CommodityIDs.Add(pack.ID);
        }

        // The packs are held to show either way; a refused mark only means the server offers them once more.
        if (request.CommodityIDs.Count > 0)
            AccountManager.StoreManager.SetGiftCommodityListNotified(
                request,
                (_, result) => result?.Records.ForEach(Hold)
            );
    }

    /// <summary>
    /// Holding a pack again replaces its record under the same key, so the server's answer takes
    /// over from the local copy without a second entry.
    /// </summary>
    private void Hold(CommodityRecord record) => ReadyShowRecordMap[record.StaticID] = record;
}
