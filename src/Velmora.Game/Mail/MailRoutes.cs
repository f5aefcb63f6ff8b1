/*
 * Ties each mail call's request and answer types to its handler name, so the compiler checks the
 * types but not the name string.
 */
namespace Velmora.Game.Mail;

/// <summary>The routes that the server's MailHandler serves.</summary>
public static class MailRoutes
{
    public static readonly Route<QueryNewestMailsRequest, QueryNewestMailsResult> QueryNewestMails = new(
        "MailHandler.QueryNewestMails"
    );

    public static readonly Route<ReceivedMailsRequest, ReceivedMailResult> ReceivedMails = new(
        "MailHandler.ReceivedMails"
    );

    public static readonly Route<JObject, MailData> GMSentMail = new("MailHandler.GMSentMail");
}
