namespace Velmora.LocalServer.Account;

/// <summary>Lets a developer put on, take off and stretch the account's timed statuses.</summary>
public sealed partial class ServerStatusHandler
{
    [DeveloperOnly]
    public ServerBaseResult GMAddAccountStatus(GMStatusChange inRequest)
    {
        AddStatus(RowOf(inRequest));
        return Answer(new ServerBaseResult());
    }

    /// <summary>The client only ever merges statuses, so the one taken off comes back as ended, a day ago for one counted in days.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMRemoveAccountStatus(GMStatusChange inRequest)
    {
        var status = HeldStatus(inRequest);
        Account.StatusContainer.List.Remove(status);
        status.EndTime = TimeHelper.NowTime.AddDays(-1);
        return Answer(new ServerBaseResult { AccountStatusList = [status] });
    }

    [DeveloperOnly]
    public ServerBaseResult GMAddAccountStatusEndTime(GMStatusChange inRequest)
    {
        var status = HeldStatus(inRequest);
        status.EndTime = Later(status.EndTime, inRequest.Time);
        return Answer(new ServerBaseResult { AccountStatusList = [status] });
    }

    /// <summary>Moves the time of the next gift; back in time, it is due at the next query.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMAddAccountStatusLastTime(GMStatusChange inRequest)
    {
        var status = HeldStatus(inRequest);
        status.TriggerTime = Later(status.TriggerTime, inRequest.Time);
        return Answer(new ServerBaseResult { AccountStatusList = [status] });
    }

    private static ServerStatusStaticData RowOf(GMStatusChange request) =>
        ServerStatusStaticData.GetStaticData(request.StaticID) ?? throw new Refusal("StatusNotFound");

    private AccountStatusData HeldStatus(GMStatusChange request) =>
        Account.StatusContainer.GetStatus(RowOf(request).ID) ?? throw new Refusal("StatusNotHeld");

    private static DateTime Later(DateTime time, int minutes)
    {
        Require(Math.Abs(minutes) <= AccountHandler.MostGMMinutes, "GMCountTooLarge");
        return time > DateTime.MaxValue.AddYears(-200) ? time : time.AddMinutes(minutes);
    }
}
