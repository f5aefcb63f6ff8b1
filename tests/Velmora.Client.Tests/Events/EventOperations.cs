namespace Velmora.Client.Tests.Events;

public sealed class EventOperations : IOperationCases
{
    private const string PassKeys = "ActivityID Rank BuyRankCount";
    private const string Pass = "{ActivityID:'Spring',Rank:7}";

    public IEnumerable<Operation> Operations =>
        [
            Month("SignIn", "", (hub, caller) => hub.MonthSignInManager.SignIn(caller.Reply)),
            Month("GMSetDay", "GMSetDay", (hub, caller) => hub.MonthSignInManager.GMSetDay(3, caller.Reply)),
            Week(
                "SignIn",
                "_id SignInDay ActivityID CreateTime LastLoginTime LastSignInTime LastContinuousSignInTime",
                (hub, caller) => hub.WeekSignInManager.SignIn(new(), caller.Reply)
            ),
            Week("UpdateReturning", "", (hub, caller) => hub.WeekSignInManager.UpdateReturning(caller.Reply)),
            Week(
                "GMSetLastSignInTime",
                "ActivityID SignInDay",
                (hub, caller) => hub.WeekSignInManager.GMSetLastSignInTime("Fair", 3, caller.Reply)
            ),
            Week(
                "GMSetSignInDay",
                "ActivityID SignInDay",
                (hub, caller) => hub.WeekSignInManager.GMSetSignInDay("Fair", 3, caller.Reply)
            ),
            Week("GMToNextDay", "ActivityID", (hub, caller) => hub.WeekSignInManager.GMToNextDay("Fair", caller.Reply)),
            Meal("SentMeal", (hub, caller) => hub.TimingMailManager.SentMeal(caller.Reply)) with
            {
                Merges = true,
                Answer = "{TimingMealData:{_id:'new'}}",
            },
            Meal("SentTimingMeal", (hub, caller) => hub.TimingMailManager.SentTimingMeal(caller.Reply)),
            Meal(
                "GMResetLastSentMealTime",
                (hub, caller) => hub.TimingMailManager.GMResetLastSentMealTime(caller.Reply)
            ),
            new(
                RedemptionNumberRoutes.CovertRedemptionNumber.Name,
                "Number",
                (hub, caller) => hub.RedemptionNumberManager.SendRedemptionNumber("GIFT", caller.Reply)
            )
            {
                ShowsLoading = true,
            },
            PassClaim("BuyRank", (hub, caller) => hub.BattlePassManager.BuyRank(new(), caller.Reply)),
            PassClaim("GetRankReward", (hub, caller) => hub.BattlePassManager.GetRankReward(new(), caller.Reply)),
            PassClaim(
                "GetAllNowRankReward",
                (hub, caller) => hub.BattlePassManager.GetAllNowRankReward(new(), caller.Reply)
            ),
            PassClaim("GetSpecialReward", (hub, caller) => hub.BattlePassManager.GetSpecialReward(new(), caller.Reply)),
            PassChange(
                "GMAddPoint",
                "ActivityID Point",
                (hub, caller) => hub.BattlePassManager.GMAddPoint("Spring", 1, caller.Reply)
            ),
            PassChange(
                "GMAddRank",
                "ActivityID Rank",
                (hub, caller) => hub.BattlePassManager.GMAddRank("Spring", 1, caller.Reply)
            ),
            PassChange(
                "GMResetBattlePass",
                "ActivityID",
                (hub, caller) => hub.BattlePassManager.GMResetBattlePass("Spring", caller.Reply)
            ),
            VIP("GetVIPInfo", "", (hub, caller) => hub.VIPManager.GetVIPInfo(caller.Reply)),
            VIP("GMSetVIPLv", "GMSetVIPLv", (hub, caller) => hub.VIPManager.GMSetVIPLv(4, caller.Reply)),
            VIP("GMSetVIPScore", "GMSetVIPScore", (hub, caller) => hub.VIPManager.GMSetVIPScore(4, caller.Reply)),
        ];

    private static Operation Month(string method, string keys, Action<AccountManager, Caller> send) =>
        new($"MonthSignInHandler.{method}", keys, send)
        {
            Answer = "{NowDay:3}",
            Then = hub => Assert.Equal(3, hub.Account.MonthSignInData.NowDay),
        };

    private static Operation Week(string method, string keys, Action<AccountManager, Caller> send) =>
        new($"WeekSignInHandler.{method}", keys, send)
        {
            Given = account => account.WeekSignInDataContainer.Refresh(new() { ActivityID = "Fair" }),
            Answer = "{ActivityID:'Fair',SignInDay:3}",
            Then = hub =>
                Assert.Equal(3, Assert.Single(hub.Account.WeekSignInDataContainer.WeekSignInDataList).SignInDay),
        };

    private static Operation Meal(string method, Action<AccountManager, Caller> send) =>
        new($"TimingMealHandler.{method}", "", send)
        {
            Answer = "{_id:'new'}",
            Then = hub => Assert.Equal("new", hub.Account.TimingMailData._id),
        };

    private static Operation PassChange(string method, string keys, Action<AccountManager, Caller> send) =>
        new($"BattlePassHandler.{method}", keys, send)
        {
            Given = account => account.BattlePassDataContainer.BattlePassDataList.Add(new() { ActivityID = "Spring" }),
            Answer = Pass,
            Then = hub => Assert.Equal(7, Assert.Single(hub.Account.BattlePassDataContainer.BattlePassDataList).Rank),
        };

    private static Operation PassClaim(string method, Action<AccountManager, Caller> send) =>
        PassChange(method, PassKeys, send) with
        {
            Merges = true,
            ShowsLoading = true,
            Answer = $"{{BattlePassList:[{Pass}]}}",
        };

    private static Operation VIP(string method, string keys, Action<AccountManager, Caller> send) =>
        new($"VIPHandler.{method}", keys, send)
        {
            Answer = "{LV:4}",
            Then = hub => Assert.Equal(4, hub.Account.VIPInfo.LV),
        };
}
