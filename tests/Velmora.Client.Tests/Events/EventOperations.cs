/*
 * Lists the requests of the event features as data: sign-ins, meals, redemption codes, the battle
 * pass and VIP. Each entry names its route, the keys the request must carry and the call that
 * sends it. The builders below add, for each feature, what the account holds beforehand, what the
 * server answers and what the account must hold afterwards. The expected value is in the answer,
 * so an entry passes only if the manager stores what it was sent.
 */
namespace Velmora.Client.Tests.Events;

public sealed class EventOperations : IOperationCases
{
    /// <summary>
    /// The keys of the player's own pass requests. The GM requests carry fewer and name theirs in
    /// the entry.
    /// </summary>
    private const string PassKeys = "ActivityID Rank BuyRankCount";
    /// <summary>
    /// The same pass serves both shapes of answer: bare in PassChange and inside a list in
    /// PassClaim.
    /// </summary>
    private const string Pass = "{ActivityID:'Spring',Rank:7}";

    /// <summary>
    /// Some calls are given an empty object and must still send all their keys: the weekly SignIn
    /// lists seven, so values left unset may not be dropped from the request. SentMeal differs from
    /// the other meals in that its data comes one level deeper, under TimingMealData, and so
    /// replaces the builder's answer. The redemption code changes no data checked here, so it is
    /// built directly, with only the loading sign expected.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            Month(MonthSignInRoutes.SignIn, "", (hub, caller) => hub.MonthSignInManager.SignIn(caller.Reply)),
            Month(
                MonthSignInRoutes.GMSetDay,
                "GMSetDay",
                (hub, caller) => hub.MonthSignInManager.GMSetDay(3, caller.Reply)
            ),
            Week(
                WeekSignInRoutes.SignIn,
                "_id SignInDay ActivityID CreateTime LastLoginTime LastSignInTime LastContinuousSignInTime",
                (hub, caller) => hub.WeekSignInManager.SignIn(new(), caller.Reply)
            ),
            Week(
                WeekSignInRoutes.UpdateReturning,
                "",
                (hub, caller) => hub.WeekSignInManager.UpdateReturning(caller.Reply)
            ),
            Week(
                WeekSignInRoutes.GMSetLastSignInTime,
                "ActivityID SignInDay",
                (hub, caller) => hub.WeekSignInManager.GMSetLastSignInTime("Fair", 3, caller.Reply)
            ),
            Week(
                WeekSignInRoutes.GMSetSignInDay,
                "ActivityID SignInDay",
                (hub, caller) => hub.WeekSignInManager.GMSetSignInDay("Fair", 3, caller.Reply)
            ),
            Week(
                WeekSignInRoutes.GMToNextDay,
                "ActivityID",
                (hub, caller) => hub.WeekSignInManager.GMToNextDay("Fair", caller.Reply)
            ),
            Meal(TimingMealRoutes.SentMeal, (hub, caller) => hub.TimingMailManager.SentMeal(caller.Reply)) with
            {
                Merges = true,
                Answer = "{TimingMealData:{_id:'new'}}",
            },
            Meal(TimingMealRoutes.SentTimingMeal, (hub, caller) => hub.TimingMailManager.SentTimingMeal(caller.Reply)),
            Meal(
                TimingMealRoutes.GMResetLastSentMealTime,
                (hub, caller) => hub.TimingMailManager.GMResetLastSentMealTime(caller.Reply)
            ),
            new(
                RedemptionNumberRoutes.CovertRedemptionNumber,
                "Number",
                (hub, caller) => hub.RedemptionNumberManager.SendRedemptionNumber("GIFT", caller.Reply)
            )
            {
                ShowsLoading = true,
            },
            PassClaim(BattlePassRoutes.BuyRank, (hub, caller) => hub.BattlePassManager.BuyRank(new(), caller.Reply)),
            PassClaim(
                BattlePassRoutes.GetRankReward,
                (hub, caller) => hub.BattlePassManager.GetRankReward(new(), caller.Reply)
            ),
            PassClaim(
                BattlePassRoutes.GetAllNowRankReward,
                (hub, caller) => hub.BattlePassManager.GetAllNowRankReward(new(), caller.Reply)
            ),
            PassClaim(
                BattlePassRoutes.GetSpecialReward,
                (hub, caller) => hub.BattlePassManager.GetSpecialReward(new(), caller.Reply)
            ),
            PassChange(
                BattlePassRoutes.GMAddPoint,
                "ActivityID Point",
                (hub, caller) => hub.BattlePassManager.GMAddPoint("Spring", 1, caller.Reply)
            ),
            PassChange(
                BattlePassRoutes.GMAddRank,
                "ActivityID Rank",
                (hub, caller) => hub.BattlePassManager.GMAddRank("Spring", 1, caller.Reply)
            ),
            PassChange(
                BattlePassRoutes.GMResetBattlePass,
                "ActivityID",
                (hub, caller) => hub.BattlePassManager.GMResetBattlePass("Spring", caller.Reply)
            ),
            VIP(VIPRoutes.GetVIPInfo, "", (hub, caller) => hub.VIPManager.GetVIPInfo(caller.Reply)),
            VIP(VIPRoutes.GMSetVIPLv, "GMSetVIPLv", (hub, caller) => hub.VIPManager.GMSetVIPLv(4, caller.Reply)),
            VIP(
                VIPRoutes.GMSetVIPScore,
                "GMSetVIPScore",
                (hub, caller) => hub.VIPManager.GMSetVIPScore(4, caller.Reply)
            ),
        ];

    /// <summary>
    /// SignIn sends no day, so the 3 found afterwards can come only from the answer.
    /// </summary>
    private static Operation Month(Route route, string keys, Action<AccountManager, Caller> send) =>
        new(route, keys, send)
        {
            Answer = "{NowDay:3}",
            Then = hub => Assert.Equal(3, hub.Account.MonthSignInData.NowDay),
        };

    /// <summary>
    /// The account already holds a record for Fair and the answer is for Fair too. Assert.Single
    /// makes sure that the record is brought up to date and no second one is put beside it.
    /// </summary>
    private static Operation Week(Route route, string keys, Action<AccountManager, Caller> send) =>
        new(route, keys, send)
        {
            Given = account => account.WeekSignInDataContainer.Refresh(new() { ActivityID = "Fair" }),
            Answer = "{ActivityID:'Fair',SignInDay:3}",
            Then = hub =>
                Assert.Equal(3, Assert.Single(hub.Account.WeekSignInDataContainer.WeekSignInDataList).SignInDay),
        };

    /// <summary>
    /// These requests carry no keys. The answer is the meal data itself, and its ID tells it from
    /// what the account held before.
    /// </summary>
    private static Operation Meal(Route route, Action<AccountManager, Caller> send) =>
        new(route, "", send)
        {
            Answer = "{_id:'new'}",
            Then = hub => Assert.Equal("new", hub.Account.TimingMailData._id),
        };

    /// <summary>
    /// The account starts with a Spring pass without a rank. Afterwards there must still be one
    /// pass, now at rank 7, so an answer that was added to the list and not matched by ActivityID
    /// would fail.
    /// </summary>
    private static Operation PassChange(Route route, string keys, Action<AccountManager, Caller> send) =>
        new(route, keys, send)
        {
            Given = account => account.BattlePassDataContainer.BattlePassDataList.Add(new() { ActivityID = "Spring" }),
            Answer = Pass,
            Then = hub => Assert.Equal(7, Assert.Single(hub.Account.BattlePassDataContainer.BattlePassDataList).Rank),
        };

    /// <summary>
    /// Starts from PassChange and keeps its Given and Then, so a change to either reaches the
    /// claims as well. Only the answer has another shape: the doubled braces stand for single ones,
    /// giving {BattlePassList:[{ActivityID:'Spring',Rank:7}]}.
    /// </summary>
    private static Operation PassClaim(Route route, Action<AccountManager, Caller> send) =>
        PassChange(route, PassKeys, send) with
        {
            Merges = true,
            ShowsLoading = true,
            Answer = $"{{BattlePassList:[{Pass}]}}",
        };

    /// <summary>
    /// The two GM calls send a 4 themselves, but GetVIPInfo sends nothing, so there the level can
    /// come only from the answer.
    /// </summary>
    private static Operation VIP(Route route, string keys, Action<AccountManager, Caller> send) =>
        new(route, keys, send) { Answer = "{LV:4}", Then = hub => Assert.Equal(4, hub.Account.VIPInfo.LV) };
}
