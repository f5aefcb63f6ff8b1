namespace Velmora.Client.Features.Summon;

/// <summary>Fetches the player's history on a banner.</summary>
public sealed class SummonLogManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public SummonLogContainer SummonLogContainer { get; private set; } = new();

    public void QuerySummonLogs(CommodityStaticData inCommodity, Reply<SummonLogResult>? inCallback) =>
        Call(SummonLogRoutes.QuerySummonLogs, new SummonLogRequest { CommodityStaticID = inCommodity.ID })
            .WithLoading()
            .Then(inCallback);

    public void QueryMysticSummonLogs(Reply<SummonLogResult>? inCallback) =>
        Call(SummonLogRoutes.QueryMysticSummonLogs).WithLoading().Then(inCallback);

    /// <summary>Fills the container, and calls back only when there is a history to show.</summary>
    public void QuerySummonLogContainer(CommodityStaticData inCommodity, Action? inCallback)
    {
        if (inCommodity.IsSummonMystic)
            QueryMysticSummonLogs(Keep);
        else if (inCommodity.IsSummon)
            QuerySummonLogs(inCommodity, Keep);
        else
            Keep(null, new());

        void Keep(WWWError? error, SummonLogResult? result)
        {
            // A refusal is the request layer's to tell; the list stays as it was and no screen opens.
            if (error is not null || result is null)
                return;

            SummonLogContainer = new() { LogList = result.Logs };
            inCallback?.Invoke();
        }
    }
}
