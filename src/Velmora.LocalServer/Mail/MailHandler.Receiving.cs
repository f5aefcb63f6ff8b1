namespace Velmora.LocalServer.Mail;

public sealed partial class MailHandler
{
    /// <summary>Pays each mail once: one that has been received, or that has expired, refuses the whole request.</summary>
    public ReceivedMailResult ReceivedMails(ReceivedMailsRequest inRequest)
    {
        var ids = inRequest.MailIDList.Distinct().ToList();
        Require(ids.Count is > 0 and <= MailContainer.QueryLimit);
        var mails = ids.ConvertAll(id =>
            Account.MailContainer.Mails.Find(mail => mail._id == id) ?? throw new Refusal("MailNotFound")
        );
        foreach (var mail in mails)
        {
            Require(!mail.IsReceived, "MailReceived");
            Require(!mail.IsOverDeadLine, MailContainer.ExpiryError);
            Grant(mail.DropResult);
            (mail.IsReceived, mail.ReceivedTime) = (true, TimeHelper.NowTime);
        }
        // The first result carries all that was paid; the game merges every result in turn.
        var results = mails.ConvertAll(mail => new MailResult { Mail = mail });
        Answer(results[0]);
        return new ReceivedMailResult { Results = results };
    }

    /// <summary>A mail of any kind, with its kind's rewards.</summary>
    [DeveloperOnly]
    public MailData GMSentMail(JObject inRequest)
    {
        var id = inRequest["GMSentMail"]?.ToString() ?? "";
        Require(MailStaticData.GetStaticData(id) is not null, "MailKindNotFound");
        return this.SendMail(id);
    }
}
