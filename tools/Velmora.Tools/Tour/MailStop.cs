/*
 * Fills the mailbox before the lobby opens, then receives the welcome mail by itself and the
 * others together. That order matters: ReceiveAll would leave no letter to open with its rewards
 * still waiting.
 */
namespace Velmora.Tools.Tour;

/// <summary>The mailbox with one mail of every kind, a letter read in full, the rewards, the log and an empty inbox.</summary>
public sealed class MailStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(adjust: it =>
        {
            foreach (var row in MailStaticData.Rows)
                Velmora.LocalServer.Mail.Mailing.SendMail(it, row.ID);
            // Both the name and the text carry markup tags, to show how the game treats tags that
            // come from a sender.
            var custom = MailData.CreateCustomMessageMailData(
                "Compensation",
                "<b>GM</b>",
                it.Database.NewID(),
                "A sender's text is shown <i>as it stands</i>."
            );
            Velmora.LocalServer.Mail.Mailing.Deliver(it, custom);
        });
        Click("Mail");
        Look("Inbox");
        Click("MailFilterButton");
        Look("Order");
        Click("MailFilterPanel/BySentTime");
        var panel = Find<MailPanel>();
        // The index is looked up after the sorting above, which may have moved the mail, and the
        // row is brought into view so that its button can be found and clicked.
        panel.MailDataListUI.MailUIList.Reveal(
            panel.MailDataList.FindIndex(mail => mail.StaticID == MailStaticData.WelcomeMailID)
        );
        Settle();
        // Only a row that shows the welcome mail and has a receive button will do; First throws if
        // there is none.
        var letter = Find("MailPanel")
            .GetAllInChildren<MailItemUI>()
            .First(each => each.MailData?.StaticID == MailStaticData.WelcomeMailID && each.ReceiveButton is not null);
        Click(letter.ReceiveButton!);
        Look("Letter");
        Click("ReceiveMessage");
        Look("LetterRewards");
        Click("DropResultMessagePanel/Close");
        Click("ReceiveAll");
        Click("MessageBox/OK");
        Look("Rewards");
        Click("DropResultMessagePanel/Close");
        Look("AfterReceiving");
        Click("Log");
        Look("Log");
    }
}
