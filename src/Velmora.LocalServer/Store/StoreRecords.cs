namespace Velmora.LocalServer.Store;

/// <summary>The purchase records that the server keeps, an account's or a guild's alike.</summary>
public static class StoreRecords
{
    extension(StoreRecordContainer container)
    {
        /// <summary>The record of a commodity, made and kept if there is none, in the present period.</summary>
        public CommodityRecord KeptRecordOf(CommodityStaticData inRow, ServerDatabase inDatabase)
        {
            var record = container.GetNewCommodityRecordByStaticID(inRow.ID);
            if (record._id == "")
            {
                record._id = inDatabase.NewID();
                container.Records.Add(record);
            }
            record.ProcessResetCount();
            return record;
        }
    }
}
