namespace Velmora.Game.Items;

/// <summary>The state of an item that refills by itself over time.</summary>
public sealed class TimeCollectItemData
{
    private const int MaxCarriedUnits = 1_000_000;

    public DateTime LastCollectTime;
    public int MaxCount;

    public bool ProcessCollectItem(ItemData inItem, out int outAddCount)
    {
        outAddCount = 0;
        var now = TimeHelper.NowTime;
        if (inItem.Count >= MaxCount)
        {
            LastCollectTime = now;
            return true;
        }

        var interval = inItem.CollectSeconds;
        var units = Math.Truncate((now - LastCollectTime).TotalSeconds / interval);
        if (!double.IsFinite(units) || units < 0)
            return false;

        outAddCount = (int)Math.Min(units, MaxCount - inItem.Count);
        inItem.Count += outAddCount;

        // The part of an interval that has already run carries over, unless the item is now full.
        var collected =
            inItem.Count >= MaxCount || units > MaxCarriedUnits ? now : LastCollectTime.AddSeconds(units * interval);
        LastCollectTime = collected > now ? now : collected;
        return true;
    }

    public TimeCollectItemData Clone() => (TimeCollectItemData)MemberwiseClone();
}
