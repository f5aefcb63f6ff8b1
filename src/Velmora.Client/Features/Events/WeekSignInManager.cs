/*
 * Sends the sign-in requests for week calendars and puts each returned calendar into the account's
 * container through Store. A real sign-in does more than the other calls: it also announces the
 * change and asks for new mail.
 */
namespace Velmora.Client.Features.Events;

/// <summary>Signs in to the week calendars, whose rewards come by mail.</summary>
public sealed class WeekSignInManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>Keeps the lobby from signing in again while a request is open.</summary>
    public UpdateTimer UpdateTimeControl { get; } = new();

    public void SignIn(WeekSignInData inCalendar, Reply<WeekSignInData>? inCallback) =>
        Call(WeekSignInRoutes.SignIn, inCalendar)
            .Then(
                inCallback,
                calendar =>
                {
                    // Stored before the event is fired, so listeners that read the container find
                    // the new calendar. The mail query follows because the rewards are delivered
                    // there.
                    Store(calendar);
                    AccountManager.FireDataUpdateEvent(calendar);
                    AccountManager.MailManager.QueryNewestMails(null);
                }
            );

    public void UpdateReturning(Reply<WeekSignInData>? inCallback) =>
        Call(WeekSignInRoutes.UpdateReturning).Then(inCallback, Store);

    public void GMSetLastSignInTime(string inActivityID, int inDays, Reply<WeekSignInData>? inCallback) =>
        Call(WeekSignInRoutes.GMSetLastSignInTime, DayCount(inActivityID, inDays)).Then(inCallback, Store);

    public void GMSetSignInDay(string inActivityID, int inDays, Reply<WeekSignInData>? inCallback) =>
        Call(WeekSignInRoutes.GMSetSignInDay, DayCount(inActivityID, inDays)).Then(inCallback, Store);

    public void GMToNextDay(string inActivityID, Reply<WeekSignInData>? inCallback) =>
        Call(WeekSignInRoutes.GMToNextDay, new JObject { ["ActivityID"] = inActivityID }).Then(inCallback, Store);

    /// <summary>
    /// Body shared by two GM calls; both send their number under SignInDay, even the one that sets
    /// the last sign-in time.
    /// </summary>
    private static JObject DayCount(string activityID, int days) =>
        new() { ["ActivityID"] = activityID, ["SignInDay"] = days };

    private void Store(WeekSignInData calendar) => AccountData.WeekSignInDataContainer.Refresh(calendar);
}
