/*
 * Keeps the selective summon records, looked up by the commodity ID in StaticID and not by _id.
 */
namespace Velmora.Game.Summon;

/// <summary>The player's selective summons.</summary>
public sealed class SelectiveSummonRecordContainer
{
    public List<SelectiveSummonRecord> Records = [];

    public SelectiveSummonRecord? GetSelectiveSummonRecord(string inCommodityID) =>
        Records.Find(record => record.StaticID == inCommodityID);

    /// <summary>
    /// A commodity without a record counts as not rewarded.
    /// </summary>
    public bool IsRewarded(string inCommodityID) => GetSelectiveSummonRecord(inCommodityID) is { Rewarded: true };

    /// <summary>
    /// Upserts by the same key that the lookup uses; null changes nothing.
    /// </summary>
    public void OnRecordUpdate(SelectiveSummonRecord? inRecord)
    {
        if (inRecord is not null)
            Records.Upsert(inRecord, record => record.StaticID);
    }
}
