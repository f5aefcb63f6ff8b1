namespace Velmora.Game.Mail;

/// <summary>Whether the mailbox shows its inbox or its log, and in which order.</summary>
public sealed class MailFilterInfo
{
    public bool IsLog;
    public bool IsAscension;
    public MSortType SortType;

    public string NowSortText =>
        LocalizationText.GetText(SortType == MSortType.TimeLeft ? "UI_Mail_TimeRemaining" : "UI_Mail_SentTime");

    // The keys are fixed moments rather than spans, which would drift with the clock during the sort.
    public List<MailData> FilterList(IEnumerable<MailData> inMails) =>
        IsLog
            ?
            [
                .. inMails
                    .Where(mail => !mail.CanReceive)
                    .OrderByDescending(mail => mail.IsReceived ? mail.ReceivedTime : mail.ExpiryTime),
            ]
            :
            [
                .. inMails
                    .Where(mail => mail.CanReceive)
                    .OrderBy(mail => SortType == MSortType.TimeLeft ? mail.ExpiryTime : mail.SentTime)
                    .ReversedIf(!IsAscension),
            ];
}
