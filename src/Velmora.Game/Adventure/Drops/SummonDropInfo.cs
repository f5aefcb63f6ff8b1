namespace Velmora.Game.Adventure.Drops;

/// <summary>Adds the roles that a player has picked, and their artifacts, to a summon's drop.</summary>
public sealed class SummonDropInfo
{
    public SummonFunctionSetting SummonFunctionSetting = new();
    public List<string> AddRoleIDs = [];
    public List<DropStaticData> AddDropStaticDataList = [];

    public List<string> AddArtifactIDs =>
        [.. AddRoleIDs.Select(id => RoleStaticData.GetStaticData(id)?.ConnectArtifactID ?? "")];
    public List<string> AllAddIDs => [.. AddRoleIDs, .. AddArtifactIDs];

    public static SummonDropInfo? Create(CommodityStaticData inCommodity, IEnumerable<string> inRoleIDs) =>
        inCommodity.SummonFunctionSetting is { } setting
            ? new() { SummonFunctionSetting = setting, AddRoleIDs = [.. inRoleIDs] }
            : null;

    /// <summary>Puts a row for each pick in front of the given rows, in the group of their first.</summary>
    public List<DropStaticData> Extend(List<DropStaticData> inRows)
    {
        AddDropStaticDataList = inRows is [var first, ..]
            ?
            [
                .. RowsFor(AddRoleIDs, SummonFunctionSetting.RoleDropID, first.Group),
                .. RowsFor(AddArtifactIDs, SummonFunctionSetting.ArtifactDropID, first.Group),
            ]
            : [];
        return [.. AddDropStaticDataList, .. inRows];
    }

    /// <summary>Keeps the picks out of the ordinary rows, so that they drop only at their own rate.</summary>
    public List<ItemStaticData> ProcessAllItems(DropStaticData inRow, List<ItemStaticData> inItems)
    {
        if (AddDropStaticDataList.Contains(inRow))
            return inItems;

        var picked = AllAddIDs;
        return inItems.FindAll(item => !picked.Contains(item.ID));
    }

    private IEnumerable<DropStaticData> RowsFor(List<string> itemIDs, string templateDropID, string group)
    {
        if (DropStaticData.GetStaticDatas(templateDropID) is not [var template, ..])
            yield break;

        foreach (var itemID in itemIDs)
        {
            var row = template.Clone();
            row.TagString = itemID;
            row.Group = group;
            row.GroupWeight /= AddRoleIDs.Count;
            row.Init();
            yield return row;
        }
    }
}
