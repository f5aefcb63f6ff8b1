/*
 * Checks the invitation codes from the side of the player who enters one and of the player who
 * owns it. The first test follows one account through entering, resetting and entering again, and
 * counts its mails to see that the reward comes once. The second sends several buyers through
 * purchases with one owner's code, then returns to the owner's session to count what arrived
 * there.
 */
namespace Velmora.LocalServer.Tests.Friends;

public sealed class InvitationCodeRouteTests : RouteTest
{
    private static readonly Route SetInput = InvitationCodeRoutes.SetInputCode;
    private static readonly Route Reset = InvitationCodeRoutes.ResetInputCode;

    [Fact]
    public void AFriendsCodePaysByMailOnceAndCanBeChangedOnceAMonth()
    {
        var friend = LogIn();
        var own = LogIn();
        var ownCode = Call(InvitationCodeRoutes.Query).InvitationCodeData.MyCode;
        var friendCode = InvitationCodes.CodeOf(friend.Info.CUID);
        // Later counts are compared with this one, since the account may already hold mails.
        var mails = Account.MailContainer.Mails.Count;

        // The own code is recognised even in lower case.
        AssertRefused("InvitationCodeIsOwn", SetInput, new InvitationCodeRequest { InputCode = ownCode.ToLower() });
        AssertRefused("InvitationCodeUnknown", SetInput, new InvitationCodeRequest { InputCode = "not a code" });
        AssertRefused("InvitationCodeUnknown", SetInput, new InvitationCodeRequest { InputCode = "AAAAAAAA" });
        AssertRefused("InvitationCodeNotEntered", Reset);

        var entered = Call<InvitationCodeResult>(SetInput, new InvitationCodeRequest { InputCode = friendCode });
        Assert.Equal((friendCode, true), (entered.InvitationCodeData.InputCode, entered.HasMail));
        var reward = Account.MailContainer.Mails[^1];
        Assert.Equal((mails + 1, "InvitationCode"), (Account.MailContainer.Mails.Count, reward.StaticID));
        // The mail carries 50 of item 5.
        Assert.Equal(
            ("5", 50L),
            (reward.DropResult.Items.Single().ItemStaticDataID, reward.DropResult.Items.Single().Count)
        );
        AssertRefused("InvitationCodeEntered", SetInput, new InvitationCodeRequest { InputCode = friendCode });

        // A reset opens the field again, but the same code entered anew brings no second mail.
        Assert.True(Call<InvitationCodeResult>(Reset).InvitationCodeData.IsRevertInputCode);
        var again = Call<InvitationCodeResult>(SetInput, new InvitationCodeRequest { InputCode = friendCode });
        Assert.False(again.HasMail);
        Assert.Equal(mails + 1, Account.MailContainer.Mails.Count);
        AssertRefused("InvitationCodeNotResettable", Reset);

        // The second reset was just refused. A jump of 32 days is longer than any month, so the
        // next one is allowed.
        Advance(TimeSpan.FromDays(32));
        Call<InvitationCodeResult>(Reset);
        Assert.NotEqual(own.Info.CUID, friend.Info.CUID);
    }

    [Fact]
    public void PurchasesRewardTheBuyerOnceAMonthAndTheCodesOwnerFiveTimes()
    {
        IsDeveloper = true;
        Table<CommodityStaticData>("ID@Store@PriceItemID@Price@ItemID@ItemCount\nDiamond1@Diamond@RealGold@50@2@300");
        var owner = LogIn();
        var ownerSession = Session;
        var buy = new BuyCommodityRequest { Record = new() { StaticID = "Diamond1" } };
        // Account follows Session, so this counts the mails of whoever is logged in at the moment
        // of the call.
        int Mails(string kind) => Account.MailContainer.Mails.Count(mail => mail.StaticID == kind);
        // One buyer more than the owner can be rewarded for, so the last one tests the limit. Each
        // buys once before entering the code and twice after, and must hold exactly one reward
        // mail.
        for (var buyer = 0; buyer < InvitationCodeData.MaxOtherRewardCount + 1; buyer++)
        {
            LogIn();
            Call(StoreRoutes.BuyCommodity, buy);
            Call<InvitationCodeResult>(
                SetInput,
                new InvitationCodeRequest { InputCode = InvitationCodes.CodeOf(owner.Info.CUID) }
            );
            Call(StoreRoutes.BuyCommodity, buy);
            Call(StoreRoutes.BuyCommodity, buy);
            Assert.Equal(1, Mails(InvitationRewards.PayRewardMailID));
        }

        // The loop left Session with the last buyer.
        Session = ownerSession;
        var state = Call(InvitationCodeRoutes.Query).InvitationCodeData;
        Assert.Equal(InvitationCodeData.MaxOtherRewardCount, state.OtherPayRewardCount);
        Assert.Equal(InvitationCodeData.MaxOtherRewardCount, Mails(InvitationRewards.OwnerRewardMailID));
        // Fetching new mails must not deliver the owner's rewards a second time.
        Call(MailRoutes.QueryNewestMails, new QueryNewestMailsRequest());
        Assert.Equal(InvitationCodeData.MaxOtherRewardCount, Mails(InvitationRewards.OwnerRewardMailID));
    }
}
