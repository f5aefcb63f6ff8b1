/*
 * Raises the count of a dropped entry when its item matches the target and is not ignored.
 * ProcessDropBonusCount checks the match, then tries a multiplier and a chance of a fixed
 * addition; Add applies each one and records it on the entry.
 */
namespace Velmora.Game.Adventure.Drops;

/// <summary>An account status's bonus to the counts of dropped items.</summary>
public sealed class DropBonusSetting
{
    public EServerStatusGroup StatusSource;
    public EBonusTargetType TargetType;
    public List<string> IDs = [];
    public List<string> IgnoreID = [];
    public float DropRate;
    public float CountMultiplier;
    public float AddCountProbability;
    public int AddCount;

    public static DropBonusSetting? Create(EServerStatusGroup inStatusSource, string? inJson)
    {
        var setting = StaticDataHelper.LoadJsonData<DropBonusSetting>(inJson);
        setting?.StatusSource = inStatusSource;
        return setting;
    }

    /// <summary>
    /// An entry without an item row never matches. Episode and scene type targets accept any item
    /// that is not ignored, without comparing IDs.
    /// </summary>
    public bool IsNeedDropBonusCount(DropItem inEntry) =>
        inEntry.ItemStaticData is { } row
        && !IgnoreID.Contains(row.ID)
        && TargetType switch
        {
            EBonusTargetType.ItemID => IDs.Contains(row.ID),
            EBonusTargetType.ItemTag => row.CheckTag(IDs),
            EBonusTargetType.ItemType => IDs.Contains(row.ItemType.ToString()),
            EBonusTargetType.EpisodeID or EBonusTargetType.SceneType => true,
            _ => false,
        };

    public void ProcessDropBonusCount(DropItem inEntry, long inBaseCount)
    {
        if (!IsNeedDropBonusCount(inEntry))
            return;

        // The multiplier yields only the extra part: 0.5 on a base of 10 adds 5, for 15 in all.
        // Halves round to even, so a base of 5 gives 2.5 and adds 2.
        if (CountMultiplier > 0)
            Add(inEntry, CountMultiplier, int.CreateSaturating(MathF.Round(CountMultiplier * inBaseCount)));
        if (AddCount >= 1 && MathHelper.CheckRate(AddCountProbability))
            Add(inEntry, AddCountProbability, AddCount);
    }

    public override string ToString() =>
        $"Bonus[{TargetType} : {string.Concat(IDs)}] Count倍率:{CountMultiplier} 加Count:{AddCount}";

    private void Add(DropItem entry, float rate, int count)
    {
        // An entry without an item stack keeps its count but still receives the record.
        entry.Item?.Count += count;
        entry.BonusList.Add(
            new()
            {
                StatusSource = StatusSource,
                EType = TargetType,
                Rate = rate,
                Count = count,
            }
        );
    }
}
