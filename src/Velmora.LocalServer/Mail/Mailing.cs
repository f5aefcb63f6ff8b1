using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Mail;

/// <summary>Mail that the game sends to the ledger's account, with the rewards of its kind's drops unless it brings its own.</summary>
public static class Mailing
{
    extension(Ledger ledger)
    {
        public MailData SendMail(string inStaticID, DropResult? inRewards = null, params IEnumerable<string> inArgs)
        {
            var mail = MailData.CreateMailData(inStaticID, ledger.Database.NewID(), inArgs);
            mail.DropResult = inRewards ?? RollRewards(ledger, mail);
            ledger.Deliver(mail);
            return mail;
        }

        // A mail rolls from a source of its own, seeded by its id, so that sending it leaves every other roll as it was.
        private static DropResult RollRewards(Ledger inLedger, MailData inMail)
        {
            var seed = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(inMail._id)));
            using (MathHelper.UseRandom(new Random(seed)))
                return DropStaticData.DropItems(inMail.StaticData.DropIDs, inLedger.Schedule);
        }

        /// <summary>Files a made mail, and lets go of those long past, so that a mailbox does not grow for ever.</summary>
        public void Deliver(MailData inMail)
        {
            var mails = ledger.Account.MailContainer.Mails;
            mails.RemoveAll(old => !old.CanReceive && old.ShowLogTime.TotalDays > MailStaticData.DeleteDay);
            ledger.Account.MailContainer.RefreshMail(inMail);
        }
    }
}
