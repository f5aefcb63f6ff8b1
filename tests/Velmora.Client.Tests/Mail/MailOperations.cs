/*
 * Describes the mail calls as Operation rows that share one check: the account holds exactly one
 * mail, m1. The answers bring that mail in a Mails list, in a Results entry beside VIPInfo, or as
 * the bare object.
 */
namespace Velmora.Client.Tests.Mail;

public sealed class MailOperations : IOperationCases
{
    public IEnumerable<Operation> Operations =>
        [
            new(MailRoutes.QueryNewestMails, "", (hub, caller) => hub.MailManager.QueryNewestMails(caller.Reply))
            {
                Answer = "{Mails:[{_id:'m1'}]}",
                Then = HoldsTheMail,
            },
            new(
                MailRoutes.ReceivedMails,
                "MailIDList",
                (hub, caller) => hub.MailManager.ReceivedMail("m1", caller.Reply)
            )
            {
                Merges = true,
                Answer = "{Results:[{Mail:{_id:'m1'},VIPInfo:{}}]}",
                Then = HoldsTheMail,
            },
            new(
                MailRoutes.GMSentMail,
                "GMSentMail",
                (hub, caller) => hub.MailManager.GMSentMail("Gift", _ => caller.Reply(null))
            )
            {
                // The callback's argument is dropped and the reply is null in every case, so a
                // refusal cannot show here.
                ReportsRefusal = false,
                Answer = "{_id:'m1'}",
                Then = HoldsTheMail,
            },
        ];

    private static void HoldsTheMail(AccountManager hub) =>
        Assert.Equal("m1", Assert.Single(hub.AccountData!.MailContainer.Mails)._id);
}
