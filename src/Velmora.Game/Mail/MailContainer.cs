namespace Velmora.Game.Mail;

/// <summary>Every mail that the server has sent, in order of arrival.</summary>
public sealed class MailContainer
{
    /// <summary>The most mails that one poll brings, or one request receives.</summary>
    public const int QueryLimit = 100;

    /// <summary>Why an expired mail cannot be received; a text key, so it goes as it stands.</summary>
    public const string ExpiryError = "Error_MailExpiry";

    public List<MailData> Mails = [];

    public MailData? NewestMail => Mails.MaxBy(mail => mail._id, StringComparer.Ordinal);

    public void RefreshMails(IReadOnlyList<MailData> inMails)
    {
        var ids = inMails.Select(mail => mail._id).ToHashSet();
        Mails.RemoveAll(mail => ids.Contains(mail._id));
        Mails.AddRange(inMails);
    }

    public void RefreshMail(MailData inMail) => RefreshMails([inMail]);
}
