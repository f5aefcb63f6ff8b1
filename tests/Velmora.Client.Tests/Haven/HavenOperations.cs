/*
 * Lists the haven managers' server calls as data, one Operation for a route, covering the high
 * command, reactor, science park, steel store and star force lab. Bare and Merged build nearly all
 * rows and differ in the answer: Bare gets the facility's record itself, Merged gets a result with
 * the record inside it. Both end in the same check, which turns the account into JSON and looks
 * for the new _id under the record's name. RecordOf derives that name from the route, so a row
 * need not state it.
 */
namespace Velmora.Client.Tests.Haven;

public sealed class HavenOperations : IOperationCases
{
    /// <summary>
    /// The four trade calls send the same two fields, filled from the arguments 1 and true. A field
    /// added to only one of them needs its own key string in that row.
    /// </summary>
    private const string TradeKeys = "Times NeedShowTradingTips";

    /// <summary>
    /// Merged starts from Bare and replaces the keys, the flag and the answer, but keeps the check,
    /// so a merged answer must bring the same _id into the account as a bare one. For a record
    /// named HavenReactorData the answer reads {HavenReactorData:{_id:'new'}}. ChargeTesseract has
    /// the wrapped answer too but switches Merges off again, so it has to stay a Merged row with
    /// that one change; as a Bare row it would receive the wrong shape of answer. The arguments "B"
    /// and "Q" are arbitrary names that only need to reach the request.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            new(
                HavenHighCommandRoutes.QueryHavenHighCommandData,
                "",
                (hub, caller) => hub.HavenHighCommandManager.QueryHavenHighCommandData(caller.Reply)
            )
            {
                // This row is written out because it expects the opposite of Bare: the answer
                // carries an _id, yet the account's record must still have none afterwards. Built
                // with Bare, it would fail, since that check wants to find "new" there.
                Answer = "{_id:'new'}",
                Then = hub => Assert.Null(hub.Account.HavenHighCommandData._id),
            },
            Merged(
                HavenHighCommandRoutes.DispatchQuest,
                "Quest",
                (hub, caller) => hub.HavenHighCommandManager.DispatchQuest(new(), caller.Reply)
            ),
            Merged(
                HavenHighCommandRoutes.RewardQuest,
                "QuestStaticID",
                (hub, caller) => hub.HavenHighCommandManager.RewardQuest("Q", caller.Reply)
            ),
            Merged(
                HavenHighCommandRoutes.CancelQuest,
                "QuestStaticID",
                (hub, caller) => hub.HavenHighCommandManager.CancelQuest("Q", caller.Reply)
            ),
            Bare(
                HavenHighCommandRoutes.GMBoostDispatchQuest,
                (hub, caller) => hub.HavenHighCommandManager.GMBoostDispatchQuest(caller.Reply)
            ),
            Bare(
                HavenHighCommandRoutes.GMFinishDispatchQuest,
                (hub, caller) => hub.HavenHighCommandManager.GMFinishDispatchQuest(caller.Reply)
            ),
            Merged(
                HavenReactorRoutes.RewardHavenReactor,
                "",
                (hub, caller) => hub.HavenReactorManager.RewardHavenReactor(caller.Reply)
            ),
            Bare(
                HavenReactorRoutes.GMFullReactor,
                (hub, caller) => hub.HavenReactorManager.GMFullReactor(caller.Reply)
            ),
            Bare(
                HavenReactorRoutes.GMCoolDownReactor,
                (hub, caller) => hub.HavenReactorManager.GMCoolDownReactor(caller.Reply)
            ),
            Merged(
                HavenScienceParkRoutes.UpgradeHavenScienceParkBuild,
                "BuildName",
                (hub, caller) => hub.HavenScienceParkManager.UpgradeHavenScienceParkBuilding("B", caller.Reply)
            ),
            Merged(
                HavenScienceParkRoutes.ResetHavenScienceParkBuild,
                "BuildName",
                (hub, caller) => hub.HavenScienceParkManager.ResetHavenScienceParkBuilding("B", caller.Reply)
            ),
            Merged(
                HavenSteelStoreRoutes.UpgradeHavenSteelStoreBuild,
                "BuildName",
                (hub, caller) => hub.HavenSteelStoreManager.UpgradeHavenSteelStoreBuilding("B", caller.Reply)
            ),
            Merged(
                HavenSteelStoreRoutes.ResetHavenSteelStoreBuild,
                "BuildName",
                (hub, caller) => hub.HavenSteelStoreManager.ResetHavenSteelStoreBuilding("B", caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.UpgradeHavenStarForceLabBuild,
                "BuildName",
                (hub, caller) => hub.HavenStarForceLabManager.UpgradeHavenStarForceLabBuilding("B", caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.ResetHavenStarForceLabBuild,
                "BuildName",
                (hub, caller) => hub.HavenStarForceLabManager.ResetHavenStarForceLabBuilding("B", caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.RewardPotion,
                "",
                (hub, caller) => hub.HavenStarForceLabManager.RewardPotion(caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.RewardStarForce,
                "",
                (hub, caller) => hub.HavenStarForceLabManager.RewardStarForce(caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.RewardTesseract,
                "",
                (hub, caller) => hub.HavenStarForceLabManager.RewardTesseract(caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.ChargeTesseract,
                "",
                (hub, caller) => hub.HavenStarForceLabManager.ChargeTesseract(caller.Reply)
            ) with
            {
                Merges = false,
            },
            Merged(
                HavenStarForceLabRoutes.TradePotion,
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradePotion(1, true, caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.TradeSilverStarForce,
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradeSilverStarForce(1, true, caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.TradeGoldStarForce,
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradeGoldStarForce(1, true, caller.Reply)
            ),
            Merged(
                HavenStarForceLabRoutes.TradePurpleStarForce,
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradePurpleStarForce(1, true, caller.Reply)
            ),
            Bare(
                HavenStarForceLabRoutes.GMBoostChargeCDTime,
                (hub, caller) => hub.HavenStarForceLabManager.GMBoostChargeCDime(caller.Reply)
            ),
            Bare(
                HavenStarForceLabRoutes.GMBoostFarmCDTime,
                (hub, caller) => hub.HavenStarForceLabManager.GMBoostFarmCDTime(caller.Reply)
            ),
        ];

    /// <summary>An operation whose answer is the facility's record itself.</summary>
    private static Operation Bare(Route route, Action<AccountManager, Caller> send) =>
        new(route, "", send)
        {
            Answer = "{_id:'new'}",
            Then = hub => Assert.Equal("new", (string?)hub.Account.ToJson()[RecordOf(route)]!["_id"]),
        };

    /// <summary>An operation whose answer is a result that carries the facility's record.</summary>
    private static Operation Merged(Route route, string keys, Action<AccountManager, Caller> send) =>
        Bare(route, send) with
        {
            Keys = keys,
            Merges = true,
            Answer = "{" + RecordOf(route) + ":{_id:'new'}}",
        };

    /// <summary>
    /// Cuts the seven letters of "Handler" off the end and adds "Data", so HavenReactorHandler
    /// becomes HavenReactorData. The cut goes by length and does not look at the ending: a handler
    /// named differently would yield a wrong name, and one shorter than seven letters would throw.
    /// The result must also match the account's JSON property exactly, because Bare looks the
    /// record up by it and Merged writes it into the answer.
    /// </summary>
    private static string RecordOf(Route route) => route.Handler[..^"Handler".Length] + "Data";
}
