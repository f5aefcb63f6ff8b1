/*
 * Keeps the last claimed day of the month calendar and refuses a second claim on the same game
 * day. SignIn only moves this record on; the reward is read afterwards through
 * SignInRewardStaticData.
 */
namespace Velmora.Game.Events.SignIns;

/// <summary>The player's place in the month calendar, which starts over after its last day.</summary>
public sealed class MonthSignInData
{
    [MongoID]
    public string _id = "";
    public int NowDay;
    public DateTime LastSignInTime = EventDay.Never;

    public bool CanSignIn => !EventDay.IsToday(LastSignInTime);
    public SignInRewardStaticData? SignInRewardStaticData => RewardOf(NowDay);

    public static MonthSignInData Create(AccountInfo inAccount) => new() { _id = inAccount._id };

    public bool SignIn()
    {
        if (!CanSignIn)
            return false;

        // The lookup doubles as the test for the end: with rows 1 to 30, day 29 leads to 30, while
        // 30 finds no row 31 and returns to 1.
        NowDay = RewardOf(NowDay + 1)?.Day ?? 1;
        LastSignInTime = TimeHelper.NowTime;
        return true;
    }

    private static SignInRewardStaticData? RewardOf(int day) =>
        SignInRewardStaticData.GetStaticData(nameof(ESignInRewardType.Month), day, "");
}
