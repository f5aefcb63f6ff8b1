using Velmora.LocalServer.Mail;

namespace Velmora.LocalServer.Friends;

/// <summary>
/// The monthly rewards of a purchase by a player who has entered a friend's code: one for the buyer, and one that waits
/// for the code's owner, who may receive five a month. A waiting reward is mailed when its owner next asks for mail.
/// </summary>
public static class InvitationRewards
{
    public const string PayRewardMailID = "InvitationPay";
    public const string OwnerRewardMailID = "InvitationOwner";

    /// <summary>Rewards that the purchases of others have earned for an owner of a code, by the owner's public number.</summary>
    public sealed class Waiting
    {
        public int Count;
    }

    extension(Ledger ledger)
    {
        /// <summary>After a purchase with real money.</summary>
        public void RewardInvitationOfPurchase()
        {
            var state = ledger.Database.Find<InvitationCodeData>(ledger.Account.ID);
            if (state is null || !state.IsFinishInput)
                return;
            if (state.CanGetMyPayReward)
            {
                ledger.SendMail(PayRewardMailID);
                (state.IsMyPayRewarded, state.LastMyPayTime) = (true, TimeHelper.NowTime);
            }
            if (state.IsCanSendRewardInTime && InvitationCodes.CUIDOf(state.InputCode) is { } owner)
            {
                var waiting = ledger.Database.Find<Waiting>($"{owner}") ?? new();
                waiting.Count++;
                ledger.Database.Put($"{owner}", waiting);
                state.LastSendTime = TimeHelper.NowTime;
            }
            ledger.Database.Put(ledger.Account.ID, state);
        }

        /// <summary>Mails the owner's waiting rewards, as many as the month still allows; the rest are let go.</summary>
        public void CollectInvitationRewards()
        {
            var key = $"{ledger.Account.Info.CUID}";
            if (ledger.Database.Find<Waiting>(key) is not { Count: > 0 } waiting)
                return;
            var state =
                ledger.Database.Find<InvitationCodeData>(ledger.Account.ID) ?? new() { _id = ledger.Account.ID };
            if (state.CanResetGetRewardCount)
                (state.OtherPayRewardCount, state.LastResetCountTime) = (0, TimeHelper.NowTime);
            for (; waiting.Count > 0 && state.CanGetReward; waiting.Count--)
            {
                ledger.SendMail(OwnerRewardMailID);
                state.OtherPayRewardCount++;
            }
            ledger.Database.Remove<Waiting>(key);
            ledger.Database.Put(ledger.Account.ID, state);
        }
    }
}
