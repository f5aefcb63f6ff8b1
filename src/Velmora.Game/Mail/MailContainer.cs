namespace Velmora.Game.Mail;

/// <summary>Every mail that the server has sent, in order of arrival.</summary>
public sealed class MailContainer
{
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
