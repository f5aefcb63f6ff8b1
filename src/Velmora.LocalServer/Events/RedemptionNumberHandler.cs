/*
 * Redeems a code for the account that asks, and answers with the code's stored number. A request
 * passes the rate gate, then the tests of form, existence, owner, window and earlier use, and last
 * those of the code's kind. Only then is the code marked and stored, the use recorded and the mail
 * delivered. Refuse takes the condition that must hold and ends the request when it does not, so
 * later steps rely on the earlier ones.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.LocalServer.Mail;

namespace Velmora.LocalServer.Events;

/// <summary>Redemption codes: each is tested against its kind and its window, and its reward goes by mail.</summary>
public sealed partial class RedemptionNumberHandler : RouteHandler
{
    public const string TooManyTriesError = "TooManyTries";

    /// <summary>The mail of a code that names none.</summary>
    public const string RewardMailID = "RedemptionReward";

    public RedemptionNumberResult CovertRedemptionNumber(RedemptionNumberRequest inRequest)
    {
        // Comes first so that malformed and unknown numbers use up tries as well.
        Refuse(RedemptionGate.Of(Database).TryEnter(Account.ID), TooManyTriesError);
        var number = (inRequest.Number ?? "").Trim();
        Refuse(RedemptionNumberDBSetting.IsWellFormed(number), RedemptionNumberRequest.NoSerialNumberError);
        var code = RedemptionCodes.Find(Database, number);
        Refuse(code is not null, RedemptionNumberRequest.NoSerialNumberError);
        // A code made for another account is as good as none to this one.
        Refuse(
            code.IsRewarded || code.RedemptionAID is "" || code.RedemptionAID == Account.ID,
            RedemptionNumberRequest.NoSerialNumberError
        );
        // Tested before earlier use, so a code that is both used and out of time answers as
        // expired.
        Refuse(code.IsInTime, RedemptionNumberRequest.NumberExpiredError);
        Refuse(
            RedemptionCodes.UseOf(Database, Account.ID, code.Number) is null,
            RedemptionNumberRequest.NumberAlreadyUsedError
        );
        // MultiAccount needs no case: the test above already limits it to one use for each
        // account.
        switch (code.NumberType)
        {
            case ERedemptionNumberType.OneToOne:
                // A code that someone else redeemed passes the owner test above, since IsRewarded
                // is set, and is refused here as used.
                Refuse(!code.IsRewarded, RedemptionNumberRequest.NumberAlreadyUsedError);
                break;
            case ERedemptionNumberType.GroupOnetoOne:
                Refuse(!code.IsRewarded, RedemptionNumberRequest.NumberAlreadyUsedError);
                // After LANTERN-AMBER, the same account is refused LANTERN-BLUE, though nobody has
                // redeemed it: both are in group 1.
                Refuse(
                    !RedemptionCodes.HasUsedGroup(Database, Account.ID, code.GroupNumber),
                    RedemptionNumberRequest.SameGroupAlreadyUsedError
                );
                break;
        }

        // A MultiAccount code stays unmarked, or its RedemptionAID would tie it to the first
        // account.
        if (code.NumberType != ERedemptionNumberType.MultiAccount)
            (code.IsRewarded, code.RedemptionAID, code.RedemptionTime) = (true, Account.ID, TimeHelper.NowTime);
        Database.Put(code.Number, code);
        RedemptionCodes.RecordUse(Database, Account.ID, code);
        Deliver(code);
        return Answer(new RedemptionNumberResult { Number = code.Number });
    }

    /// <summary>The panel reads the reason from the refusal's message, so the reason goes there as well.</summary>
    private static void Refuse([DoesNotReturnIf(false)] bool inHolds, string inReason) =>
        Require(inHolds, inReason, inReason);

    private void Deliver(RedemptionNumberDBSetting code)
    {
        // The code's own items take precedence; with none, or no readable cost, the reward is
        // rolled from the drop IDs of the mail's static row.
        var mailID = code.MailID == "" ? RewardMailID : code.MailID;
        var mail = MailData.CreateMailDataByRedemptionNumber(mailID, Database.NewID(), [code.Number], code.Number);
        var items = code.CostInfoObject?.Items ?? [];
        mail.DropResult =
            items.Count > 0
                ? new()
                {
                    Items = items.ConvertAll(item =>
                        DropItem.CreateTempDropItemByStaticItem(item.StaticID, item.Count)
                    ),
                }
                : DropStaticData.DropItems(mail.StaticData.DropIDs, Schedule);
        Mailing.Deliver(this, mail);
    }
}
