namespace Velmora.LocalServer.Mail;

/// <summary>The player's mailbox.</summary>
public sealed partial class MailHandler : RouteHandler
{
    /// <summary>Mails newer than the one named, the oldest first, as many as one poll brings; the next poll brings the rest.</summary>
    public QueryNewestMailsResult QueryNewestMails(QueryNewestMailsRequest inRequest)
    {
        this.CollectInvitationRewards();
        return new()
        {
            Mails =
            [
                .. Account
                    .MailContainer.Mails.Where(mail => string.CompareOrdinal(mail._id, inRequest.MailID) > 0)
                    .OrderBy(mail => mail._id, StringComparer.Ordinal)
                    .Take(MailContainer.QueryLimit),
            ],
        };
    }
}
