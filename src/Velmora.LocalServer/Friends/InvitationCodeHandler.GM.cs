namespace Velmora.LocalServer.Friends;

/// <summary>Lets a developer act as if a month had passed since the invitation code's last resets and rewards.</summary>
public sealed partial class InvitationCodeHandler
{
    [DeveloperOnly]
    public JObject GMBackOneMonth()
    {
        var state = State;
        state.LastResetTime = MonthBefore(state.LastResetTime);
        state.LastResetCountTime = MonthBefore(state.LastResetCountTime);
        state.LastSendTime = MonthBefore(state.LastSendTime);
        state.LastMyPayTime = MonthBefore(state.LastMyPayTime);
        Database.Put(Account.ID, state);
        return [];
    }

    /// <summary>A time that was never set stays the earliest there is.</summary>
    private static DateTime MonthBefore(DateTime time) => time.Year > 1 ? time.AddMonths(-1) : time;
}
