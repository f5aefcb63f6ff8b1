namespace Velmora.LocalServer.Store;

/// <summary>The show state of pop-up gift packs: ready once the game has seen their condition met, shown once popped up.</summary>
public sealed partial class StoreHandler
{
    /// <summary>Marks pop-up packs ready to show. A pack that is not on offer, or whose time has not come again, is left as it is.</summary>
    public SetGiftCommodityListNotifiedResult SetGiftCommodityListNotified(
        SetGiftCommodityListNotifiedRequest inRequest
    )
    {
        var result = new SetGiftCommodityListNotifiedResult();
        foreach (var row in PopUpPacks(inRequest))
        {
            var record = OwnRecord(row);
            if (record.GiftInfo is { } gift && !gift.IsReadyShow && record.CanTimeToReadyShow)
                gift.ChangeGiftMode(EGiftShowMode.ReadyShow);
            result.Records.Add(record);
        }
        return result;
    }

    /// <summary>Marks the ready packs as shown, which opens their offer time in the gift store.</summary>
    public TriggerEventResult SetGiftsShowed(SetGiftCommodityListNotifiedRequest inRequest)
    {
        var result = new TriggerEventResult();
        foreach (var row in PopUpPacks(inRequest))
        {
            var record = OwnRecord(row);
            if (record.GiftInfo is not { IsReadyShow: true } gift)
                continue;
            gift.ChangeGiftMode(EGiftShowMode.Showed);
            result.RecordList.Add(record);
        }
        return result;
    }

    private IEnumerable<CommodityStaticData> PopUpPacks(SetGiftCommodityListNotifiedRequest request)
    {
        Require(request.CommodityIDs.Count <= CommodityStaticData.StaticDataMap.Count);
        return request
            .CommodityIDs.Distinct()
            .Select(CommodityStaticData.GetStaticData)
            .OfType<CommodityStaticData>()
            .Where(row => row is { IsGift: true, IsPop: true } && IsOnSale(row));
    }
}
