/*
 * Records the state of a player's invitation code and derives from it what may be reset or
 * rewarded now. The time checks go through TimeHelper.IsBeforeLastMonth on stored dates, so they
 * can change without any field being written.
 */
namespace Velmora.Game.Friends;

/// <summary>The player's own invitation code, the one entered, and their monthly rewards.</summary>
public sealed class InvitationCodeData
{
    public const int MaxOtherRewardCount = 5;

    [MongoID]
    public string _id = "";
    public string MyCode = "";
    public string InputCode = "";
    public bool IsMyPayRewarded;
    public bool IsRevertInputCode;
    public int OtherPayRewardCount;
    public DateTime LastResetCountTime;
    public DateTime LastSendTime;
    public DateTime LastResetTime;
    public DateTime LastMyPayTime;

    public bool CanResetInput => TimeHelper.IsBeforeLastMonth(LastResetTime);
    public bool CanResetMyPay => TimeHelper.IsBeforeLastMonth(LastMyPayTime);
    public bool CanResetGetRewardCount => TimeHelper.IsBeforeLastMonth(LastResetCountTime);
    public bool IsCanSendRewardInTime => TimeHelper.IsBeforeLastMonth(LastSendTime);
    public bool IsFinishInput => !string.IsNullOrEmpty(InputCode);
    public bool CanGetMyPayReward => IsFinishInput && CanResetMyPay;
    /// <summary>
    /// A used-up count stops mattering once its month has passed: 4 allows a reward, 5 allows one
    /// only when CanResetGetRewardCount is true.
    /// </summary>
    public bool CanGetReward => CanResetGetRewardCount || OtherPayRewardCount < MaxOtherRewardCount;
}
