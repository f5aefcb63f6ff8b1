namespace Velmora.Game.Items;

/// <summary>The player's stored roles and artifacts; an emptied entry stays, with a count of 0.</summary>
public sealed class LibraryContainer
{
    public List<LibraryData> LibraryDataList = [];

    public static int GetAllDatasItemCount(IEnumerable<LibraryData> inDatas) =>
        (int)inDatas.Sum(data => data.ItemData.Count);

    /// <summary>What selling the entries would bring, each copy priced as an untouched role or artifact.</summary>
    public static DropResult GetDatasSellDropResult(IEnumerable<LibraryData> inDatas)
    {
        var copies = inDatas.SelectMany(data => Enumerable.Repeat(data, (int)data.ItemData.Count)).ToList();
        var roles = copies
            .Where(data => data.IsRole)
            .Select(data => RoleData.CreateRoleData(data.StaticID, 1, ""))
            .OfType<RoleData>();
        var artifacts = copies
            .Where(data => data.IsArtifact)
            .Select(data => ArtifactData.CreateArtifactData(data.StaticID, ""));
        return DropResult.CreateMergeDropResult([
            RoleDataHelper.GetSellRoleDatasResult(roles),
            ArtifactStaticData.GetArtifactListSellDropResult(artifacts),
        ]);
    }

    public LibraryData? GetData(string inStaticID) => LibraryDataList.Find(data => data.StaticID == inStaticID);

    public void Refresh(IEnumerable<LibraryData> inDatas)
    {
        foreach (var data in inDatas)
            LibraryDataList.Upsert(data, held => held._id);
    }
}
