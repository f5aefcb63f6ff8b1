namespace Velmora.Game.Items;

/// <summary>A stack of one item: what the player holds, or what a price asks or a reward gives.</summary>
public sealed class ItemData
{
    public const string CatalystRare = "CatalystRare";
    public const string CatalystEpic = "CatalystEpic";

    [MongoID]
    public string _id = "";
    public long Count;
    public string StaticID = "";
    public TimeCollectItemData? TimeCollect;

    public ItemStaticData? StaticData => ItemStaticData.GetStaticData(StaticID);
    public bool IsTemp => string.IsNullOrEmpty(_id);
    public string Level => StaticData?.Level ?? "";

    /// <summary>When the next unit arrives; now for an item that does not refill.</summary>
    public DateTime NextGetTime => GetArrivalTime(1);

    /// <summary>When the item is full; now for an item that does not refill.</summary>
    public DateTime MaxGetTime => GetArrivalTime((TimeCollect?.MaxCount ?? 0) - Count);

    public int CraftScore =>
        (StaticData?.Group, StaticID) switch
        {
            (CatalystRare, _) => 2,
            (CatalystEpic, _) => 8,
            (_, ['C', 'R', >= '1' and <= '5', '1']) => 5,
            (_, ['C', 'R', >= '1' and <= '5', '2']) => 8,
            (_, ['C', 'R', >= '1' and <= '5', '3']) => 11,
            (_, ['C', 'R', >= '1' and <= '5', '4']) => 16,
            _ => 0,
        };

    internal double CollectSeconds => StaticData?.PropertySetting.GetDouble(EProperty.ItemCollectSecond) ?? 0;

    public static ItemData CreateItemData(string inStaticID, long inCount, string inID) =>
        new()
        {
            _id = inID,
            Count = inCount,
            StaticID = inStaticID,
        };

    public static ItemData CreateTempItemData(string inStaticID, long inCount) =>
        CreateItemData(inStaticID, inCount, "");

    public static ItemData CreateTempMoneyItemData(long inCount) =>
        CreateTempItemData(ItemStaticData.MoneyItemID, inCount);

    public static ItemData CreateTempGoldItemData(long inCount) =>
        CreateTempItemData(ItemStaticData.GoldItemID, inCount);

    /// <summary>Adds within the row's limit; a debt stays a debt, but a holding never turns into one.</summary>
    public void AddCount(long inCount)
    {
        var wasInDebt = Count < 0;
        Count += inCount;
        if (StaticData is { UnlimitCount: false } row)
            Count = Math.Min(Count, row.MaxCount);
        if (!wasInDebt)
            Count = Math.Max(Count, 0);
    }

    public void Reset() => Count = 0;

    public void InitTimeCollect()
    {
        if (TimeCollect is null && StaticData is { IsTimeCollect: true } row)
            TimeCollect = new()
            {
                LastCollectTime = TimeHelper.NowTime,
                MaxCount = row.PropertySetting.GetInt(EProperty.ItemCollectMax),
            };
    }

    /// <summary>Adds the units that have regenerated; false when the item does not refill or the clock went back.</summary>
    public bool ProcessCollectItem(out int outAddCount)
    {
        outAddCount = 0;
        InitTimeCollect();
        return TimeCollect is not null && TimeCollect.ProcessCollectItem(this, out outAddCount);
    }

    public ItemData Clone()
    {
        var copy = (ItemData)MemberwiseClone();
        copy.TimeCollect = TimeCollect?.Clone();
        return copy;
    }

    public override string ToString() => $"{StaticData?.ItemName ?? StaticID}[{Count}]";

    private DateTime GetArrivalTime(long units) =>
        TimeCollect?.LastCollectTime.AddSeconds(CollectSeconds * units) ?? TimeHelper.NowTime;
}
