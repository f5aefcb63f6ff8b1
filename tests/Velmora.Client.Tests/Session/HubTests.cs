/*
 * Compares the members of AccountData and AccountManager, found by reflection, with two fixed
 * lists of names, and then follows one server result through several features. A member that is
 * added, renamed or moved among the listed ones has to be changed in the lists as well. The last
 * test calls ProcessSyncServerBaseResult directly on the Hub of ManagerTest, then reads the
 * Account and the request that the merge itself sent to the scripted Server.
 */
using System.Reflection;

namespace Velmora.Client.Tests.Session;

/// <summary>The account and the hub have one member for each feature, which screens and the lobby rely on.</summary>
public sealed class HubTests : ManagerTest
{
    /// <summary>
    /// Compared as a whole sequence with the public instance fields, so an extra field fails the
    /// test just as a missing or misplaced one does. A member turned into a property would count as
    /// missing.
    /// </summary>
    private static readonly string[] AccountMembers =
    [
        "Info",
        "AccountSaveData",
        "PVPData",
        "GuildData",
        "StatusContainer",
        "VIPInfo",
        "RoleDataContainer",
        "SceneDataContainer",
        "ItemContainer",
        "EquipmentContainer",
        "Artifacts",
        "Teams",
        "StoreRecordContainer",
        "MailContainer",
        "TimingMailData",
        "QuestContainer",
        "CollectBook",
        "HavenReactorData",
        "HavenStarForceLabData",
        "HavenHighCommandData",
        "HavenSteelStoreData",
        "HavenScienceParkData",
        "MonthSignInData",
        "LineRoleDataContainer",
        "LobbyDecorateSetting",
        "WeekSignInDataContainer",
        "ActivityDBSettingContainer",
        "StoreContainer",
        "SelectiveSummonRecordContainer",
        "UrgentMissionContainer",
        "TutorialInfoContainer",
        "BattlePassDataContainer",
        "LibraryContainer",
        "RoleSoundDataContainer",
        "PlayerGuildInfo",
        "CustomEquipContainer",
        "RealGoldContainer",
        // Our own, after the others: the seed of the battles fought on the client.
        "BattleSeed",
        "BattleNumber",
    ];

    /// <summary>
    /// Compared with the first managers of the hub, as many as are listed here. A further manager
    /// may follow these, but one placed between them breaks the comparison.
    /// </summary>
    private static readonly string[] Managers =
    [
        "VIPManager",
        "ItemManager",
        "EquipmentManager",
        "RoleManager",
        "SceneManager",
        "ArtifactManager",
        "StoreManager",
        "MailManager",
        "QuestManager",
        "HavenReactorManager",
        "HavenStarForceLabManager",
        "HavenHighCommandManager",
        "HavenSteelStoreManager",
        "HavenScienceParkManager",
        "MonthSignInManager",
        "WeekSignInManager",
        "LineRoleInfoManager",
        "LobbyDecorateSettingManager",
        "FriendManager",
        "SupportFriendManager",
        "PVPManager",
        "GuildManager",
        "GuildWarManager",
        "TeamSettingManager",
        "SelectiveSummonRecordManager",
        "TimingMailManager",
        "TutorialManager",
        "BattlePassManager",
        "LibraryManager",
        "RedemptionNumberManager",
        "InvitationCodeManager",
        "RoleSoundManager",
        "RoleCommentManager",
        "SummonLogManager",
        "GuildChatManager",
        "FantasyManager",
        "IAPManager",
        "TavoriaManager",
        "TriggerEventManager",
        "CustomEquipManager",
        "ActivityDBSettingManager",
        "CustomizedEquipManager",
        "RTAManager",
    ];

    /// <summary>
    /// The empty case is an account made by its constructor. The other is read from an answer that
    /// holds nothing but Info, and there the members that were not sent have to keep the objects
    /// they were created with.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{Info:{_id:'a1'}}")]
    public void AnAccountHasEveryMemberInOrderAndNoneAbsent(string answer)
    {
        var account = answer is "" ? new AccountData() : JObject.Parse(answer).ToRecord<AccountData>();
        var fields = typeof(AccountData).GetFields(BindingFlags.Public | BindingFlags.Instance);

        Assert.Equal(AccountMembers, fields.Select(field => field.Name));
        Assert.All(fields, field => Assert.NotNull(field.GetValue(account)));
    }

    [Fact]
    public void EveryFeatureHasOneManagerThatHoldsThisHub()
    {
        // Picks properties by type, so the hub's other properties, such as its account data, don't
        // count.
        var managers = typeof(AccountManager)
            .GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(FeatureManager)))
            .ToList();

        Assert.Equal(Managers, managers.Select(property => property.Name).Take(Managers.Length));
        // Managers reach the account and one another through this reference, so one that held a
        // different hub would work on other data.
        Assert.All(managers, property => Assert.Same(Hub, ((FeatureManager)property.GetValue(Hub)!).AccountManager));
        // Fewer distinct values than properties would mean that two names share one manager.
        Assert.Equal(managers.Count, managers.Select(property => property.GetValue(Hub)).Distinct().Count());
    }

    [Fact]
    public void TheMergeRefreshesPassesGearAndGiftPacksToo()
    {
        // The merge needs this row to learn the part of E1: "Weapon" becomes the key in the role's
        // EquipmentMap.
        Table<EquipmentStaticData>("ID@Part\nE1@Weapon");
        // The gift waits for account level 10, which is the LV that the result below brings.
        Table<CommodityStaticData>("ID@Store@IsPop@Condition\nLevel@Gift@1@{CheckFun:'AccountLV',Value:10}");
        // The role has to be held already, because EquipRole in the result refers to it by the id
        // r1.
        Account.RoleDataContainer.Roles.Add(new() { _id = "r1", StaticID = "H1" });
        // Held with 1 point, so the merge has something to raise to 40.
        Account.BattlePassDataContainer.BattlePassDataList.Add(new() { ActivityID = "Pass", Point = 1 });

        Hub.ProcessSyncServerBaseResult(
            JObject
                .Parse(
                    """
                    {
                      AccountInfo: {_id:'a1', LV:10},
                      BattlePassList: [{ActivityID:'Pass', Point:40}, {ActivityID:'Unheld', Point:9}],
                      Equip: {_id:'e1', StaticID:'E1', EquipRole:'r1'},
                    }
                    """
                )
                .ToRecord<ServerBaseResult>()
        );

        // The held pass takes the new points, and the pass called Unheld is not added, or
        // Assert.Single would fail.
        Assert.Equal(40, Assert.Single(Account.BattlePassDataContainer.BattlePassDataList).Point);
        // The result sends the gear apart from the role, so the merge has to attach it to the role
        // itself.
        Assert.Equal("e1", Account.RoleDataContainer.Roles[0].EquipmentMap["Weapon"]._id);
        // Nothing in the test asks for this request: the merge notices the newly met condition and
        // reports the gift to the server.
        Assert.Equal((StoreRoutes.SetGiftCommodityListNotified.Name, "Level"), (Server.Last.Route, Reported()));
        Assert.True(Hub.TriggerEventManager.ReadyShowRecordMap.ContainsKey("Level"));
    }

    /// <summary>
    /// Joins all the ids sent, so a second gift reported by mistake would show up in the
    /// comparison.
    /// </summary>
    private string Reported() => string.Join(' ', Server.Last.Data["CommodityIDs"]!.Values<string>());
}
