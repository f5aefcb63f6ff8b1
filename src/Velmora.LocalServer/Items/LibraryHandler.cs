namespace Velmora.LocalServer.Items;

/// <summary>Takes stored Wardens and artifacts out into the bags, or sells them.</summary>
public sealed partial class LibraryHandler : RouteHandler
{
    /// <summary>Stored copies of this rarity and above are kept from a sale.</summary>
    public const int ProtectedStar = 5;

    /// <summary>At most 20 copies at once, and only as many as the bags have room for; one drop entry a copy.</summary>
    public LibraryResult TakeOutLibrary(LibraryRequest inRequest)
    {
        var taken = Named(inRequest);
        Require(taken.Sum(pair => pair.Count) <= LibraryData.MaxTakeOutCount, "LibraryTakeOutTooMany");
        Require(RoomOf(EItemType.Role) >= CountOf(taken, EItemType.Role), "RoleFull");
        Require(RoomOf(EItemType.Artifact) >= CountOf(taken, EItemType.Artifact), "ArtifactFull");
        var result = new LibraryResult { LibraryDatas = Lower(taken) };
        foreach (var (entry, count) in taken)
            Grant(entry.StaticID, count);
        return Answer(result, EServerEvent.TakeOutLib);
    }

    /// <summary>Each copy fetches what an untouched one of its kind would.</summary>
    public LibraryResult SellLibrarys(LibraryRequest inRequest)
    {
        var sold = Named(inRequest);
        Require(!sold.Exists(pair => StarOf(pair.Entry) >= ProtectedStar), "LibraryProtected");
        var result = new LibraryResult { LibraryDatas = Lower(sold) };
        Grant(
            LibraryContainer.GetDatasSellDropResult(
                sold.Select(pair => LibraryData.CreateLibraryTempData(pair.Entry.StaticID, pair.Count))
            )
        );
        return Answer(result, EServerEvent.SellLib);
    }

    /// <summary>The stored entries that a request names, each once, with a count that it holds.</summary>
    private List<(LibraryData Entry, long Count)> Named(LibraryRequest request)
    {
        var wanted = request.LibraryDatas ?? [];
        Require(wanted.Count > 0 && wanted.DistinctBy(data => data.StaticID).Count() == wanted.Count);
        return wanted.ConvertAll(data =>
        {
            var count = data.ItemData?.Count ?? 0;
            var entry = Account.LibraryContainer.GetData(data.StaticID);
            Require(entry is not null && (entry.IsRole || entry.IsArtifact), "LibraryNotFound");
            Require(count >= 1 && count <= entry.ItemData.Count, "NotEnoughItem");
            return (entry, count);
        });
    }

    /// <summary>An emptied entry stays, with a count of 0.</summary>
    private static List<LibraryData> Lower(List<(LibraryData Entry, long Count)> pairs)
    {
        foreach (var (entry, count) in pairs)
            entry.ItemData.Count -= count;
        return pairs.ConvertAll(pair => pair.Entry);
    }

    private int RoomOf(EItemType kind) => LibraryData.BagRoom(Account, kind == EItemType.Role);

    private static long CountOf(List<(LibraryData Entry, long Count)> pairs, EItemType kind) =>
        pairs.Where(pair => pair.Entry.ItemStaticData?.ItemType == kind).Sum(pair => pair.Count);

    private static int StarOf(LibraryData entry) =>
        entry.IsRole ? entry.RoleStaticData?.InitStar ?? 0 : entry.ArtifactStaticData?.Star ?? 0;
}
