namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>
    /// Keeps gold bought with real money as a batch that ends on its own date, and sends the batches back. The gold
    /// itself is in the gold stack, where it has already been granted.
    /// </summary>
    public void AddPaidGold(long inCount)
    {
        if (inCount <= 0)
            return;
        var batches = LivePaidGold();
        batches.Add(new() { _id = Database.NewID(), Count = int.CreateSaturating(inCount) });
        changes.RealGoldDataList = batches;
    }

    /// <summary>
    /// Spent gold comes out of the paid batches first, the one that ends soonest first. A batch that has ended is only
    /// forgotten: its gold stays, and counts as earned from then on.
    /// </summary>
    private void SpendPaidGold(long count)
    {
        var batches = LivePaidGold();
        foreach (var batch in batches.OrderBy(batch => batch.EndTime).ToList())
        {
            if (count <= 0)
                break;
            var taken = (int)Math.Min(batch.Count, count);
            (batch.Count, count) = (batch.Count - taken, count - taken);
            if (batch.Count == 0)
                batches.Remove(batch);
        }
        changes.RealGoldDataList = batches;
    }

    private List<RealGoldData> LivePaidGold()
    {
        var batches = Account.RealGoldContainer.List ??= [];
        batches.RemoveAll(batch => batch.IsExpired || batch.Count <= 0);
        return batches;
    }
}
