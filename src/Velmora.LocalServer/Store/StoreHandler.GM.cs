namespace Velmora.LocalServer.Store;

/// <summary>Lets a developer restart purchase records, move their reset times, pop a gift and set the random store's level.</summary>
public sealed partial class StoreHandler
{
    /// <summary>Puts the lobby's random store at a level and rolls its goods at that level.</summary>
    [DeveloperOnly]
    public LevelUpRandomStoreResult GMResetRandomStoreLV(GMRandomStoreLevel inRequest)
    {
        Require(RandomStoreLevelStaticData.GetLevelStaticDataByLV(inRequest.LobbyStoreLV) is not null, StoreAtMaxLevel);
        var store = RandomStoreLevelStaticData.LobbyRandomStore ?? throw new Refusal(NotOnSale);
        var saved = Account.AccountSaveData;
        saved.LobbyStoreLV = inRequest.LobbyStoreLV;
        return RolledAtLevel(store, saved);
    }

    /// <summary>Every purchase record starts afresh, guarantees included.</summary>
    [DeveloperOnly]
    public StoreRecordContainer GMResetAllRecord(BuyCommodityRequest inRequest)
    {
        Account.StoreRecordContainer.Records.ForEach(record => record.CompleteReset());
        return Account.StoreRecordContainer;
    }

    [DeveloperOnly]
    public StoreRecordContainer GMResetRecord(GMCommodityRequest inRequest)
    {
        var record =
            Account.StoreRecordContainer.Records.Find(record => record.StaticID == inRequest.StaticID)
            ?? throw new Refusal("StoreRecordNotFound");
        record.CompleteReset();
        return Account.StoreRecordContainer;
    }

    /// <summary>Moves the last reset back by hours, days or months, so that the next reset comes that much sooner.</summary>
    [DeveloperOnly]
    public CommodityRecord GMAddLastResetTime(GMCommodityRequest inRequest)
    {
        var record = HeldRecord(inRequest.RecordID);
        Require(inRequest.AddTime is >= -MostGMTimeSteps and <= MostGMTimeSteps, "GMCountTooLarge");
        record.LastResetTime = inRequest.CountType switch
        {
            ECommodityResetCountType.Hour => record.LastResetTime.AddHours(-inRequest.AddTime),
            ECommodityResetCountType.Day => record.LastResetTime.AddDays(-inRequest.AddTime),
            ECommodityResetCountType.Month => record.LastResetTime.AddMonths(-inRequest.AddTime),
            _ => throw new Refusal(Refusal.BadRequest),
        };
        return record;
    }

    /// <summary>A gift pack's record is marked to pop up at the next look.</summary>
    [DeveloperOnly]
    public CommodityRecord GMPopGift(GMCommodityRequest inRequest)
    {
        var record = HeldRecord(inRequest.RecordID);
        Require(record.IsGift, NotOnSale);
        record.GiftInfo ??= new();
        record.GiftInfo.LastDisplayTime = TimeHelper.NowTime;
        record.ChangeGiftMode(EGiftShowMode.ReadyShow);
        return record;
    }

    private const int MostGMTimeSteps = 1200;

    private CommodityRecord HeldRecord(string recordID) =>
        Account.StoreRecordContainer.Records.Find(record => record._id == recordID && recordID != "")
        ?? throw new Refusal("StoreRecordNotFound");
}
