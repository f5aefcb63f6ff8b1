namespace Velmora.LocalServer.Friends;

/// <summary>The Wardens that an account has chosen to lend, and what they have earned since the last reward.</summary>
public sealed class StoredLending
{
    public SupportFriendContainer Slots = new();
    public AccountSupportInfo Earnings = new();

    public static StoredLending Of(ServerDatabase inDatabase, AccountData inAccount) =>
        inDatabase.Find<StoredLending>(inAccount.ID)
        ?? new()
        {
            Slots = new()
            {
                SupportInfos =
                [
                    .. Enum.GetValues<SupportJobType>()
                        .Take(SupportRoleInfo.TotalCount)
                        .Select(job => new SupportRoleInfo { Job = job }),
                ],
            },
            Earnings = new()
            {
                NextRewardTime = inAccount.Info.CreateTime.AddHours(AccountSupportInfo.RewardPeriodHour),
            },
        };
}
