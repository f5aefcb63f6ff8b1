/*
 * Turns a drop request into a DropResult. DropItems runs Roll for each drop ID, merges the stacks,
 * applies the request's bonus counts and then adds the extra drops, each of which comes back into
 * DropItems with a request of its own. Roll draws one row from each group and lets RollPick turn
 * the row's picks into item stacks.
 */
namespace Velmora.Game.Adventure.Drops;

public sealed partial class DropStaticData
{
    private const string NeverRolledItemID = "75";

    /// <summary>Rolls a list cell of drop IDs.</summary>
    public static DropResult DropItems(string? inDropIDs, ActivityDBSettingContainer? inSchedule) =>
        DropItems(DropInfo.CreateDropInfo(inDropIDs, inSchedule));

    /// <summary>Rolls the request. Every entry is an item stack, even where the item stands for a role or a piece.</summary>
    public static DropResult DropItems(DropInfo inDropInfo)
    {
        // This is lazy: nothing is rolled until the list below reads it, and reading it a second
        // time would roll again.
        var rolled = inDropInfo.DropIDs.SelectMany(dropID => Roll(dropID, inDropInfo));
        var result = new DropResult { Items = DropItem.CreateCombineDropItemList(rolled) };
        // Bonuses apply to the merged stacks before the extra drops are added, so this request's
        // bonuses leave those items alone.
        result.Items.ForEach(inDropInfo.ProcessDropBonusCount);

        foreach (var extra in inDropInfo.ExtraDropSettingList)
        {
            DLogger.Log("ExtraDrop Go");
            result.AddResult(
                extra.ProcessExtraDrop(DropInfo.CreateDropInfo(extra.DropID, inDropInfo.ActivityDBSettingContainer))
            );
        }
        return result;
    }

    public static ItemData? GetDropFirstItem(DropInfo inDropInfo) => DropItems(inDropInfo).Items.FirstOrDefault()?.Item;

    /// <summary>The first miss ends the whole drop, its later groups too, so tables list the sure groups first.</summary>
    private static IEnumerable<DropItem> Roll(string dropID, DropInfo request)
    {
        foreach (var group in GetStaticDataGroups(dropID, request))
        {
            var row = group.RandomDrop(request.ActivityDBSettingContainer);
            // The row is drawn once and then repeated, with a new rate check for each unit. A
            // count of 0 skips the check and goes on to the next group.
            for (var units = row.RandomDropCount; units > 0; units--)
            {
                // Entries already yielded stay. If the second of three units misses, the first
                // unit's items are kept, and the request's other drop IDs still roll.
                if (!MathHelper.CheckRate(group.RateSum))
                    yield break;

                foreach (var pick in row.DropTagInfoList)
                {
                    if (row.RollPick(pick, request) is not { } entry)
                        yield break;
                    yield return entry;
                }
            }
        }
    }

    private DropItem? RollPick(DropTagInfo pick, DropInfo request)
    {
        var count = pick.RandomItemCount;
        // Null counts as a miss in Roll, so a rolled count of 0 ends the drop just as a lack of
        // candidates does.
        if (count < 1)
            return null;

        var items = GetCandidates(pick, request).FindAll(item => item.ID != NeverRolledItemID);
        if (items.Count == 0)
            return null;

        var entry = DropItem.CreateTempDropItemByStaticItem(items[MathHelper.RandomInt(0, items.Count)], count);
        entry.SetDrop(this);
        return entry;
    }
}
