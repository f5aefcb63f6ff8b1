namespace Velmora.LocalServer.Items;

/// <summary>Puts copies of Wardens and artifacts into an account's storage.</summary>
public static class LibraryStock
{
    /// <summary>What a well-stocked account keeps in storage: common and five-star copies of both kinds.</summary>
    public static readonly (string ID, int Count)[] Samples = [("H012", 3), ("H047", 1), ("A001", 4), ("A009", 1)];

    extension(Ledger ledger)
    {
        /// <summary>Adds copies to the entry of their kind, made if there is none.</summary>
        public LibraryData Store(string inStaticID, long inCount)
        {
            var library = ledger.Account.LibraryContainer;
            if (library.GetData(inStaticID) is not { } entry)
                library.LibraryDataList.Add(
                    entry = LibraryData.CreateLibraryData(
                        ItemData.CreateItemData(inStaticID, 0, ledger.Database.NewID()),
                        ledger.Database.NewID()
                    )
                );
            entry.ItemData.Count += inCount;
            return entry;
        }

        public void StoreSamples()
        {
            foreach (var (id, count) in Samples)
                ledger.Store(id, count);
        }
    }
}
