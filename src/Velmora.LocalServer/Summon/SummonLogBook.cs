namespace Velmora.LocalServer.Summon;

/// <summary>The roles and artifacts that one player drew on one banner, newest first; mystic banners share one book.</summary>
public sealed class SummonLogBook
{
    public const string MysticBook = "Mystic";

    public List<SummonLog> Logs = [];

    public static string BookOf(CommodityStaticData inRow) => inRow.IsSummonMystic ? MysticBook : inRow.ID;

    public static List<SummonLog> Read(ServerDatabase inDatabase, string inAccountID, string inBook) =>
        inDatabase.Find<SummonLogBook>(Key(inAccountID, inBook))?.Logs ?? [];

    /// <summary>Keeps the roles and artifacts among the drawn entries, up to the limit.</summary>
    public static void Write(
        ServerDatabase inDatabase,
        string inAccountID,
        CommodityStaticData inRow,
        List<DropItem> inDrawn
    )
    {
        var now = TimeHelper.NowTime;
        var drawn = inDrawn
            .Select(entry => entry.ItemStaticDataID ?? "")
            .Where(id =>
                RoleStaticData.GetStaticData(id) is not null || ArtifactStaticData.GetStaticData(id) is not null
            )
            .Select(id => new SummonLog
            {
                _id = inDatabase.NewID(),
                StaticID = id,
                Time = now,
            })
            .Reverse()
            .ToList();
        if (drawn.Count == 0)
            return;
        var key = Key(inAccountID, BookOf(inRow));
        var book = inDatabase.Find<SummonLogBook>(key) ?? new();
        book.Logs = [.. drawn.Concat(book.Logs).Take(SummonLog.LimitCount)];
        inDatabase.Put(key, book);
    }

    private static string Key(string accountID, string book) => $"{accountID}/{book}";
}
