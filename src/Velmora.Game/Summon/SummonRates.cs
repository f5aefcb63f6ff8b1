namespace Velmora.Game.Summon;

/// <summary>
/// The rates of a summon, read from the rows that its draws are made from: one section for each kind of item, its
/// rows grouped by their shown name, and each item at its row's weight shared among the row's items.
/// </summary>
public static class SummonRates
{
    public static readonly IReadOnlyList<EItemType> ItemTypeList = [EItemType.Role, EItemType.Artifact];

    public sealed record Item(ItemStaticData Row, float Rate);

    public sealed record Group(string Name, float Rate, List<Item> Items);

    /// <summary>A section of no type holds every row; that is the guaranteed drop's.</summary>
    public sealed record Section(EItemType? Type, float TotalRate, List<Group> Groups);

    /// <summary>The role and artifact sections of a record's draws, with the chosen targets that the draws take.</summary>
    public static List<Section> For(CommodityRecord inRecord, ActivityDBSettingContainer? inSchedule)
    {
        if (inRecord.StaticData is not { } row)
            return [];
        var request = DropInfo.CreateDropInfo(row.Drops, inSchedule);
        request.SummonDropInfo = SummonDropInfo.Create(row, inRecord.SummonRoleIDs);
        var rows = request.DropIDs.SelectMany(id => DropStaticData.GetStaticDatas(id, request)).ToList();
        var target = row.IsMultiMysticSummon ? ItemStaticData.GetStaticData(SummonDraw.MysticTargetID(inRecord)) : null;
        return [.. ItemTypeList.Select(type => SectionOf(rows, type, request, target))];
    }

    /// <summary>The guaranteed batch entry of a selective summon, or none.</summary>
    public static Section? GuaranteedFor(CommodityStaticData inRow, ActivityDBSettingContainer? inSchedule)
    {
        if (inRow is not { IsSelectiveSummon: true, HasGuaranteedDropID: true })
            return null;
        var request = DropInfo.CreateDropInfo(inRow.GuaranteedDropID, inSchedule);
        return SectionOf(DropStaticData.GetStaticDatas(inRow.GuaranteedDropID, request), null, request, null);
    }

    private static Section SectionOf(
        List<DropStaticData> rows,
        EItemType? type,
        DropInfo request,
        ItemStaticData? target
    )
    {
        var kept = rows.FindAll(row => type is not { } kind || Gives(row, kind, request));
        List<Group> groups =
        [
            .. kept.GroupBy(row => row.ShowRateNameText)
                .Select(group => new Group(
                    group.Key,
                    group.Sum(row => row.GroupWeight),
                    [.. group.SelectMany(row => ItemsOf(row, request, target))]
                )),
        ];
        return new(type, kept.Sum(row => row.GroupWeight), groups);
    }

    private static IEnumerable<Item> ItemsOf(DropStaticData row, DropInfo request, ItemStaticData? target) =>
        row.DropTagInfoList.SelectMany(pick =>
        {
            var items = row.GetRateItems(pick, request);
            if (target is not null)
                items.AddRange(
                    Enumerable.Repeat(target, items.RemoveAll(item => SummonDraw.IsMysticReplaced(item.ID)))
                );
            return items.Select(item => new Item(item, row.GroupWeight / items.Count));
        });

    private static bool Gives(DropStaticData row, EItemType type, DropInfo request) =>
        row.DropTagInfoList.Any(pick => row.GetRateItems(pick, request) is [var first, ..] && first.ItemType == type);
}
