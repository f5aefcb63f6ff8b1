/*
 * Sends the mail requests and merges the mails that come back into the account's mailbox. A caller
 * checks IsNeedUpdateNewMail and then calls QueryNewestMails, which sets the next due time itself.
 * Query and GM replies go through ProcessMailListUpdate, which also fires the data update event;
 * receipts go through ProcessMailReceiveResult, which also hands on the drops.
 */
namespace Velmora.Client.Features.Mail;

/// <summary>Polls for new mail and collects its rewards.</summary>
public sealed class MailManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public const float UpdateQueryNewMailPeriod = 10;
    public const int QueryLimit = MailContainer.QueryLimit;
    public const string MailExpiry_Error = MailContainer.ExpiryError;

    // Polls come up to this many minutes early, so that clients do not fall into step.
    private const float PollSpread = 3;

    /// <summary>When the next poll is due, on the device's clock.</summary>
    public DateTime NextQueryNewMail { get; private set; } = TimeHelper.DeviceTime;

    public bool IsNeedUpdateNewMail => TimeHelper.DeviceTime >= NextQueryNewMail;

    private MailContainer Mailbox => AccountData.MailContainer;

    public void QueryNewestMails(Reply<QueryNewestMailsResult>? inCallback)
    {
        // Moved on before the request goes out, so a caller that checks on every frame does not
        // send it again, and a failed poll waits for the next due time. The wait is 10 minutes
        // less a random 0 to 3: a draw of 2.5 gives 7.5 minutes.
        NextQueryNewMail = TimeHelper.DeviceTime.AddMinutes(
            UpdateQueryNewMailPeriod - MathHelper.RandomFloat(0, PollSpread)
        );
        Call(MailRoutes.QueryNewestMails, QueryNewestMailsRequest.Create(Mailbox.NewestMail))
            .Then(inCallback, result => ProcessMailListUpdate(result.Mails));
    }

    public void ReceiceAllMail(IEnumerable<string> inMailIDs, Reply<ReceivedMailResult>? inCallback) =>
        Call(MailRoutes.ReceivedMails, ReceivedMailsRequest.Create(inMailIDs))
            .Then(inCallback, ProcessMailReceiveResult);

    public void ReceivedMail(string inMailID, Reply<ReceivedMailResult>? inCallback) =>
        ReceiceAllMail([inMailID], inCallback);

    public void GMSentMail(string inStaticID, Action<MailData>? inCallback) =>
        Call(MailRoutes.GMSentMail, new JObject { ["GMSentMail"] = inStaticID })
            .Handle(
                error => MessageBox.ShowMessage(ErrorNotice.TextOfMessage(error)),
                mail =>
                {
                    ProcessMailListUpdate([mail]);
                    inCallback?.Invoke(mail);
                }
            );

    public void ProcessMailListUpdate(List<MailData> inMails)
    {
        Mailbox.RefreshMails(inMails);
        AccountManager.FireDataUpdateEvent(Mailbox);
    }

    public void ProcessMailReceiveResult(ReceivedMailResult inResult)
    {
        // A result without a mail is left out here, but still goes through
        // ProcessSyncServerBaseResult below.
        Mailbox.RefreshMails([.. inResult.Results.Select(result => result.Mail).OfType<MailData>()]);
        AccountManager.ItemManager.ProcessDropResult(inResult.AllDropResult, null);
        inResult.Results.ForEach(AccountManager.ProcessSyncServerBaseResult);
    }
}
