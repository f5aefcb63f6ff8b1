namespace Velmora.Game.Summon;

/// <summary>
/// Draws of a summon by its drop tables, with its guarantee: when one draw is left on the counter, that draw gives the
/// guaranteed drop or role, and any draw that gives what the guarantee would have given starts the count again.
/// </summary>
public static class SummonDraw
{
    /// <summary>Draws <paramref name="inCount"/> times, moving the record's guarantee counter; one entry a draw.</summary>
    public static List<DropItem> Draw(CommodityRecord inRecord, int inCount, ActivityDBSettingContainer? inSchedule)
    {
        var row = inRecord.StaticData ?? throw new ArgumentException($"No summon {inRecord.StaticID}.");
        var request = DropInfoOf(row, inRecord, inSchedule);
        var guaranteedID = inRecord.GetGuaranteedID(inSchedule);
        var covered = CoveredIDs(guaranteedID, inSchedule);
        List<DropItem> drawn = [];
        for (var left = inCount; left > 0; left--)
        {
            if (guaranteedID.Length > 0 && row.GuaranteedCount - inRecord.GuaranteedCount <= 1)
            {
                drawn.AddRange(Guaranteed(guaranteedID, inSchedule));
                inRecord.GuaranteedCount = 0;
                continue;
            }
            var entries = Roll(row, inRecord, request);
            drawn.AddRange(entries);
            if (guaranteedID.Length > 0)
                inRecord.GuaranteedCount = entries.Any(entry => covered.Contains(entry.ItemStaticDataID ?? ""))
                    ? 0
                    : inRecord.GuaranteedCount + 1;
        }
        return drawn;
    }

    /// <summary>One batch of a selective summon: its draws, the last of them from its guaranteed drop if it has one.</summary>
    public static List<DropItem> DrawBatch(CommodityRecord inRecord, ActivityDBSettingContainer? inSchedule)
    {
        var row = inRecord.StaticData ?? throw new ArgumentException($"No summon {inRecord.StaticID}.");
        var request = DropInfoOf(row, inRecord, inSchedule);
        var ordinary = CommodityStaticData.SelectiveSummonCount - (row.HasGuaranteedDropID ? 1 : 0);
        List<DropItem> drawn = [.. Enumerable.Range(0, ordinary).SelectMany(_ => Roll(row, inRecord, request))];
        if (row.HasGuaranteedDropID)
            drawn.AddRange(DropStaticData.DropItems(row.GuaranteedDropID, inSchedule).Items);
        return drawn;
    }

    /// <summary>The target that a multi-mystic summon gives in place of its light and dark five-star roles.</summary>
    public static string MysticTargetID(CommodityRecord inRecord) =>
        inRecord.StaticData is { HasSummonInfo: true }
            ? inRecord.SummonRoleIDs.FirstOrDefault() ?? ""
            : inRecord.SummonRoleID;

    /// <summary>A light or dark five-star role, which a multi-mystic summon replaces by its target.</summary>
    public static bool IsMysticReplaced(string? inItemID) =>
        RoleStaticData.GetStaticData(inItemID) is { InitStar: > 4, IsLightDarkElement: true };

    private static DropInfo DropInfoOf(
        CommodityStaticData row,
        CommodityRecord record,
        ActivityDBSettingContainer? schedule
    )
    {
        var request = DropInfo.CreateDropInfo(row.Drops, schedule);
        request.SummonDropInfo = SummonDropInfo.Create(row, record.SummonRoleIDs);
        return request;
    }

    private static List<DropItem> Roll(CommodityStaticData row, CommodityRecord record, DropInfo request)
    {
        var entries = DropStaticData.DropItems(request).Items;
        if (row.IsMultiMysticSummon && MysticTargetID(record) is not "" and var target)
            entries =
            [
                .. entries.Select(entry => IsMysticReplaced(entry.ItemStaticDataID) ? Replaced(entry, target) : entry),
            ];
        return entries;
    }

    private static DropItem Replaced(DropItem entry, string target) =>
        DropItem.CreateTempDropItemByStaticItem(target, entry.Count);

    private static List<DropItem> Guaranteed(string guaranteedID, ActivityDBSettingContainer? schedule) =>
        DropStaticData.GetStaticDatas(guaranteedID).Count > 0
            ? DropStaticData.DropItems(guaranteedID, schedule).Items
            : [DropItem.CreateTempDropItemByStaticItem(guaranteedID, 1)];

    private static HashSet<string> CoveredIDs(string guaranteedID, ActivityDBSettingContainer? schedule) =>
        guaranteedID.Length == 0 ? []
        : DropStaticData.GetStaticDatas(guaranteedID).Count > 0
            ?
            [
                .. DropStaticData
                    .GetDropAllItemStaticList(guaranteedID, DropInfo.CreateDropInfo(guaranteedID, schedule))
                    .Select(item => item.ID),
            ]
        : [guaranteedID];
}
