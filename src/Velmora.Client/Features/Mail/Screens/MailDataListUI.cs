/*
 * Keeps the mails handed to SetData and fills the scroll list with them, giving each cell its mail
 * and the shared message view.
 */
namespace Velmora.Client.Features.Mail.Screens;

/// <summary>The mails of one view of the mailbox.</summary>
public sealed class MailDataListUI : Component
{
    public List<MailData> Mails { get; private set; } = [];

    public CenterScrollRect MailUIList => Get<CenterScrollRect>()!;

    public void SetData(List<MailData> inMails, MailMessageUI inMessageView)
    {
        Mails = inMails;
        MailUIList.Fill(inMails, (MailItemUI cell, MailData mail) => cell.SetData(mail, inMessageView));
    }
}
