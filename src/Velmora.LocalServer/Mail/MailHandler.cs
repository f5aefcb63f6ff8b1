namespace Velmora.LocalServer.Mail;

/// <summary>The player's mailbox.</summary>
public sealed partial class MailHandler : RouteHandler
{
    public QueryNewestMailsResult QueryNewestMails(QueryNewestMailsRequest inRequest) =>
        new()
        {
            Mails = Account.MailContainer.Mails.FindAll(mail => string.CompareOrdinal(mail._id, inRequest.MailID) > 0),
        };
}
