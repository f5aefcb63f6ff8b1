/*
 * Plays through the mail screen: receiving letters singly and all together, reading them again,
 * and sorting them. The tests compare three views: the panel's list, the server's account and the
 * requests that were sent, because a letter must be paid once however often its button is pressed.
 * Hold lets a request reach the server but keeps the answer back until its block ends, which gives
 * the test time for further presses. Letter and LetterOf find the row of a single letter.
 */
namespace Velmora.Journeys.Mail;

public sealed class MailJourney : HeadlessGame
{
    [Fact]
    public void AFriendsCodeBringsMailWhoseRewardsArriveOnceAndMoveToTheLog()
    {
        StartInLobby();
        Server.CreateAccount(EAccountState.MidGame, login: GameAccountControl.CreateDeviceLoginInfo("friend-device"));
        // The player's account has the first CUID and the friend's, created next, the one after
        // it. The code is typed in small letters below and must still be recognised.
        var code = InvitationCodes.CodeOf(NewAccount.FirstCUID + 1);
        Click("InvitationCode");
        Type("InputCode", code.ToLowerInvariant());
        Click("InvitationCodePanel/Enter");
        Click("MessageBox/OK");
        See($"InvitationCodePanel/'{code}'");
        Click("InvitationCodePanel/Close");

        Click("Mail");
        var panel = Find<MailPanel>();
        WaitUntil(() => Shown(panel).Contains("InvitationCode"));
        // The count is taken before anything is received, so the difference is what the letters
        // paid.
        var recruits = Server.Account.ItemContainer.GetItemCount(ItemStaticData.RecruitItemID);
        using (Hold(MailRoutes.ReceivedMails))
        {
            Click("ReceiveAll");
            Click("MessageBox/OK");
        }
        Click("DropResultMessagePanel/Close");
        Assert.Single(Server.Requests(MailRoutes.ReceivedMails));
        // Two letters are received: the code's letter pays RewardCount and the sign-up bonus the
        // other 3.
        var paid = InvitationCodePanel.RewardCount + 3;
        Assert.Equal(recruits + paid, Server.Account.ItemContainer.GetItemCount(ItemStaticData.RecruitItemID));

        // The letter that is left must be read first, so Receive all has nothing to take, and a tap does nothing.
        Assert.Equal(["Welcome"], Shown(panel));
        Click("MailPanel/ReceiveAll");
        Pass(1);
        Assert.Equal((false, false), (IsShown("ButtomPopupMessage"), IsShown("MessageBox")));
        Assert.Single(Server.Requests(MailRoutes.ReceivedMails));
        Click("Log");
        // The names are sorted before the comparison, so the order of the log does not matter
        // here.
        Assert.Equal(["InvitationCode", "SignUpBonus"], Shown(panel).Order());
    }

    private static List<string> Shown(MailPanel panel) => panel.MailDataList.ConvertAll(mail => mail.StaticID);

    /// <summary>
    /// Finds the welcome letter's row in whichever list is shown. Rows in the log have a receive
    /// button too, so the same search serves there to reach the button for reading again.
    /// </summary>
    private MailItemUI Letter()
    {
        See("MailItemUI/'Welcome, Captain.'");
        return Find("MailPanel")
            .GetAllInChildren<MailItemUI>()
            .First(each => each.MailData?.StaticID == MailStaticData.WelcomeMailID && each.ReceiveButton is not null);
    }

    [Fact]
    public void ALetterIsReadBeforeItIsReceivedAndCanBeReadAgain()
    {
        StartInLobby();
        Click("Mail");
        Click(Letter().ReceiveButton!);
        See("MailMessageUI/'The Beacon Keepers'");
        Click("CloseMessage");
        // Opening and closing the letter must not receive it; that takes the button inside the
        // letter.
        Assert.False(Server.Account.MailContainer.Mails.Exists(mail => mail.IsReceived));

        Click(Letter().ReceiveButton!);
        Click("ReceiveMessage");
        Click("DropResultMessagePanel/Close");
        Click("Log");
        Click(Letter().ReReadButton!);
        // The letter in the log still has its button, but pressing it now brings a notice instead
        // of rewards.
        Click("ReceiveMessage");
        See("'This mail has been received already.'");
    }

    [Fact]
    public void ADoubleTapOnALettersReceiveLeavesTheLetterOpen()
    {
        StartInLobby();
        Click("Mail");
        // The second click must not reach the opened letter, neither closing it nor receiving it.
        // The letter's own button must still work afterwards.
        DoubleClick(Letter().ReceiveButton!);
        See("MailMessageUI/'The Beacon Keepers'");
        Click("ReceiveMessage");
        Click("DropResultMessagePanel/Close");
        Assert.Contains(
            Server.Account.MailContainer.Mails,
            mail => mail.StaticID == MailStaticData.WelcomeMailID && mail.IsReceived
        );
    }

    [Fact]
    public void ALetterWhoseReceivingIsAwaitedIsAskedForOnceByItsOwnButton()
    {
        StartInLobby();
        Click("Mail");
        var bonus = LetterOf("SignUpBonus");
        // Both clicks fall while the answer is held back, so the second finds the first request
        // still open and must not send another.
        using (Hold(MailRoutes.ReceivedMails))
            DoubleClick(bonus.ReceiveButton!);
        Click("DropResultMessagePanel/Close");
        Assert.Single(Server.Requests(MailRoutes.ReceivedMails));
        Assert.Contains(Server.Account.MailContainer.Mails, mail => mail.StaticID == "SignUpBonus" && mail.IsReceived);
    }

    // Receive all takes every letter that the inbox can still receive, one on its way included: the server pays the
    // letter once and refuses the batch, which shows nothing and leaves the other letters to be received.
    [Fact]
    public void ReceiveAllAsksForALetterOnItsWayAndARefusalShowsNothing()
    {
        StartInLobby();
        Click("Mail");
        var bonus = LetterOf("SignUpBonus");
        // The receivable letters are noted before the tap, as the batch must later carry exactly
        // these, the bonus included.
        var (bonusID, ids) = (bonus.MailData!._id, Find<MailPanel>().CanReceive_MailID_List);
        Assert.Contains(bonusID, ids);
        ExpectError("MailReceived");
        using (Hold(MailRoutes.ReceivedMails))
        {
            Click(bonus.ReceiveButton!);
            // The server must have paid the bonus before the batch is sent. In the other order the
            // batch would succeed and the single request would be the one refused.
            WaitForServer(() =>
                Server.Account.MailContainer.Mails.Exists(mail => mail.StaticID == "SignUpBonus" && mail.IsReceived)
            );
            Click("MailPanel/ReceiveAll");
            Click("MessageBox/OK");
        }
        WaitForServer(() => Server.Requests(MailRoutes.ReceivedMails).Count == 2);
        var sent = Server.Requests(MailRoutes.ReceivedMails);
        // The second request is the batch; the first came from the letter's own button.
        Assert.Equal(ids, sent[1]["MailIDList"]!.ToObject<List<string>>());
        Click("DropResultMessagePanel/Close");
        Pass(1);
        Assert.False(IsShown("MessageBox") || IsShown("DropResultMessagePanel"));
        // One letter fewer can be received: the bonus is gone, and the refused batch took none of
        // the others.
        Assert.Equal(ids.Count - 1, Find<MailPanel>().CanReceive_MailID_List.Count);
    }

    // Neither the second half of a double click nor a later press asks again while the question is on its way, so no
    // second question is left over the rewards, nor sends the same letters again.
    [Fact]
    public void ReceiveAllPressedAgainWhileItsQuestionLoadsAsksOnce()
    {
        StartInLobby();
        Click("Mail");
        // Called for its wait alone: the inbox must hold a letter to receive, or the button would
        // have nothing to ask about.
        LetterOf("SignUpBonus");
        // The box's asset is held back, so every press in this block comes before the question can
        // appear.
        using (HoldAsset(MessageBox.TitleName))
        {
            DoubleClick("MailPanel/ReceiveAll");
            // The pause sets the next press apart from the double click, so it counts as a press
            // of its own.
            Pass(1);
            Click("MailPanel/ReceiveAll");
            Pass(1);
        }
        See("MessageBox/OK");
        Assert.Equal(1, Count("MessageBox"));
        Click("MessageBox/OK");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(0, Count("MessageBox"));
        Assert.Single(Server.Requests(MailRoutes.ReceivedMails));
    }

    /// <summary>
    /// Waits for the letter to reach the panel's data before looking for its row, because First
    /// throws when there is none.
    /// </summary>
    private MailItemUI LetterOf(string inStaticID)
    {
        WaitUntil(() => Find<MailPanel>().MailDataList.Exists(mail => mail.StaticID == inStaticID));
        return Find("MailPanel")
            .GetAllInChildren<MailItemUI>()
            .First(each => each.MailData?.StaticID == inStaticID && each.ReceiveButton is not null);
    }

    [Fact]
    public void ChoosingAnOrderSortsTheInboxAndNamesIt()
    {
        StartInLobby();
        Click("Mail");
        var panel = Find<MailPanel>();
        // A single letter is in order however it is sorted, so at least two must have arrived.
        WaitUntil(() => panel.MailDataList.Count > 1);

        Click("MailFilterButton");
        Click("MailFilterPanel/ByTimeLeft");

        See("MailFilterButton/'Time left'");
        Assert.False(IsShown("MailFilterPanel"));
        Assert.Equal(MSortType.TimeLeft, panel.MailFilterInfo.SortType);
        var expiries = panel.MailDataList.Select(mail => mail.ExpiryTime).ToList();
        // With equal expiry times any order would pass, so at least two must differ.
        Assert.True(expiries.Distinct().Count() > 1);
        // The direction is read from the panel, so the test holds for whichever one this order
        // starts with.
        Assert.Equal(
            panel.MailFilterInfo.IsAscension ? [.. expiries.Order()] : [.. expiries.OrderDescending()],
            expiries
        );
    }
}
