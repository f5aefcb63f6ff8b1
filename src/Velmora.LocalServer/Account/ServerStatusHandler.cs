namespace Velmora.LocalServer.Account;

/// <summary>The timed statuses of an account.</summary>
public sealed partial class ServerStatusHandler : RouteHandler
{
    /// <summary>Hands out the gifts that are due, and tells how every status stands.</summary>
    public ServerBaseResult Query()
    {
        CatchUp();
        var statuses = Account.StatusContainer.List;
        statuses.ForEach(status => status.NeedDisplay = false);
        foreach (var status in statuses.Where(status => status.IsTriggerOn))
            Trigger(status, status.StaticData!);
        return Answer(new ServerBaseResult { AccountStatusList = statuses }, EServerEvent.ServerStatusReward);
    }

    private void Trigger(AccountStatusData status, ServerStatusStaticData row)
    {
        var hasGift = status.NeedDisplay = row.Type == EServerStatus.GetItem && !status.IsExpired;
        if (hasGift)
            Grant(row.ItemID, row.Value);

        // A status that counts in days is due the day after its time, any other once its time has passed.
        var period = SpanOf(row.TriggerType, Math.Max(1, row.TriggerValue));
        status.TriggerTime =
            !hasGift || period == TimeSpan.Zero ? DateTime.MaxValue.Date
            : row.LifeTimeType == ETimeType.Day ? TimeHelper.NowTime.AddDays(Math.Max(0, period.Days - 1))
            : TimeHelper.NowTime + period;
    }
}
