/*
 * Sends the meal requests and keeps the account's meal record in step with the answers. Both ways
 * of asking for a meal end in OnMealSent, which stores the record and then queries the mails.
 */
namespace Velmora.Client.Features.Events;

/// <summary>Asks the server for the meal mail that is due.</summary>
public sealed class TimingMealManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void SentMeal(Reply<TimingMealData>? inCallback) =>
        Call(TimingMealRoutes.SentMeal)
            .Select<TimingMealData>(
                inCallback,
                result =>
                {
                    // The new record goes into the account before the rest of the result is
                    // processed, and the caller gets it from there.
                    OnMealSent(result.TimingMealData!);
                    AccountManager.ProcessSyncServerBaseResult(result);
                    return AccountData.TimingMailData;
                }
            );

    public void SentTimingMeal(Reply<TimingMealData>? inCallback) =>
        Call(TimingMealRoutes.SentTimingMeal).Then(inCallback, OnMealSent);

    public void GMResetLastSentMealTime(Reply<TimingMealData>? inCallback) =>
        Call(TimingMealRoutes.GMResetLastSentMealTime).Then(inCallback, record => AccountData.TimingMailData = record);

    private void OnMealSent(TimingMealData record)
    {
        AccountData.TimingMailData = record;
        AccountManager.MailManager.QueryNewestMails(null);
    }
}
