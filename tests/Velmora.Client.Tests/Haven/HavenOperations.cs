namespace Velmora.Client.Tests.Haven;

public sealed class HavenOperations : IOperationCases
{
    private const string TradeKeys = "Times NeedShowTradingTips";

    public IEnumerable<Operation> Operations =>
        [
            new(
                "HavenHighCommandHandler.QueryHavenHighCommandData",
                "",
                (hub, caller) => hub.HavenHighCommandManager.QueryHavenHighCommandData(caller.Reply)
            )
            {
                Answer = "{_id:'new'}",
                Then = hub => Assert.Null(hub.Account.HavenHighCommandData._id),
            },
            Merged(
                "HavenHighCommandHandler.DispatchQuest",
                "Quest",
                (hub, caller) => hub.HavenHighCommandManager.DispatchQuest(new(), caller.Reply)
            ),
            Merged(
                "HavenHighCommandHandler.RewardQuest",
                "QuestStaticID",
                (hub, caller) => hub.HavenHighCommandManager.RewardQuest("Q", caller.Reply)
            ),
            Merged(
                "HavenHighCommandHandler.CancelQuest",
                "QuestStaticID",
                (hub, caller) => hub.HavenHighCommandManager.CancelQuest("Q", caller.Reply)
            ),
            Bare(
                "HavenHighCommandHandler.GMBoostDispatchQuest",
                (hub, caller) => hub.HavenHighCommandManager.GMBoostDispatchQuest(caller.Reply)
            ),
            Bare(
                "HavenHighCommandHandler.GMFinishDispatchQuest",
                (hub, caller) => hub.HavenHighCommandManager.GMFinishDispatchQuest(caller.Reply)
            ),
            Merged(
                "HavenReactorHandler.RewardHavenReactor",
                "",
                (hub, caller) => hub.HavenReactorManager.RewardHavenReactor(caller.Reply)
            ),
            Bare(
                "HavenReactorHandler.GMFullReactor",
                (hub, caller) => hub.HavenReactorManager.GMFullReactor(caller.Reply)
            ),
            Bare(
                "HavenReactorHandler.GMCoolDownReactor",
                (hub, caller) => hub.HavenReactorManager.GMCoolDownReactor(caller.Reply)
            ),
            Merged(
                "HavenScienceParkHandler.UpgradeHavenScienceParkBuild",
                "BuildName",
                (hub, caller) => hub.HavenScienceParkManager.UpgradeHavenScienceParkBuilding("B", caller.Reply)
            ),
            Merged(
                "HavenScienceParkHandler.ResetHavenScienceParkBuild",
                "BuildName",
                (hub, caller) => hub.HavenScienceParkManager.ResetHavenScienceParkBuilding("B", caller.Reply)
            ),
            Merged(
                "HavenSteelStoreHandler.UpgradeHavenSteelStoreBuild",
                "BuildName",
                (hub, caller) => hub.HavenSteelStoreManager.UpgradeHavenSteelStoreBuilding("B", caller.Reply)
            ),
            Merged(
                "HavenSteelStoreHandler.ResetHavenSteelStoreBuild",
                "BuildName",
                (hub, caller) => hub.HavenSteelStoreManager.ResetHavenSteelStoreBuilding("B", caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.UpgradeHavenStarForceLabBuild",
                "BuildName",
                (hub, caller) => hub.HavenStarForceLabManager.UpgradeHavenStarForceLabBuilding("B", caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.ResetHavenStarForceLabBuild",
                "BuildName",
                (hub, caller) => hub.HavenStarForceLabManager.ResetHavenStarForceLabBuilding("B", caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.RewardPotion",
                "",
                (hub, caller) => hub.HavenStarForceLabManager.RewardPotion(caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.RewardStarForce",
                "",
                (hub, caller) => hub.HavenStarForceLabManager.RewardStarForce(caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.RewardTesseract",
                "",
                (hub, caller) => hub.HavenStarForceLabManager.RewardTesseract(caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.ChargeTesseract",
                "",
                (hub, caller) => hub.HavenStarForceLabManager.ChargeTesseract(caller.Reply)
            ) with
            {
                Merges = false,
            },
            Merged(
                "HavenStarForceLabHandler.TradePotion",
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradePotion(1, true, caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.TradeSilverStarForce",
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradeSilverStarForce(1, true, caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.TradeGoldStarForce",
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradeGoldStarForce(1, true, caller.Reply)
            ),
            Merged(
                "HavenStarForceLabHandler.TradePurpleStarForce",
                TradeKeys,
                (hub, caller) => hub.HavenStarForceLabManager.TradePurpleStarForce(1, true, caller.Reply)
            ),
            Bare(
                "HavenStarForceLabHandler.GMBoostChargeCDTime",
                (hub, caller) => hub.HavenStarForceLabManager.GMBoostChargeCDime(caller.Reply)
            ),
            Bare(
                "HavenStarForceLabHandler.GMBoostFarmCDTime",
                (hub, caller) => hub.HavenStarForceLabManager.GMBoostFarmCDTime(caller.Reply)
            ),
        ];

    /// <summary>An operation whose answer is the facility's record itself.</summary>
    private static Operation Bare(string route, Action<AccountManager, Caller> send) =>
        new(route, "", send)
        {
            Answer = "{_id:'new'}",
            Then = hub => Assert.Equal("new", (string?)hub.Account.ToJson()[RecordOf(route)]!["_id"]),
        };

    /// <summary>An operation whose answer is a result that carries the facility's record.</summary>
    private static Operation Merged(string route, string keys, Action<AccountManager, Caller> send) =>
        Bare(route, send) with
        {
            Keys = keys,
            Merges = true,
            Answer = "{" + RecordOf(route) + ":{_id:'new'}}",
        };

    private static string RecordOf(string route) => route.Split("Handler")[0] + "Data";
}
