/*
 * Lists the operations on roles, their comments, sounds and team analysis for OperationTests,
 * which finds this class through IOperationCases. Operations joins three groups into one list.
 * Most rows of the first two are built by Merged, which passes on the RoleManager and expects the
 * hub's merge, while Board builds the comment rows and adapts their callback. Rows that need more
 * are copied using a with expression that adds an account, an answer or a check.
 */
namespace Velmora.Client.Tests.Roles;

public sealed class RoleOperations : IOperationCases
{
    /// <summary>
    /// Static, so the rows and test cases share this one object, and a change made to it by one
    /// operation would be visible to the next. The answers below name its ID "r1" to reach it.
    /// </summary>
    private static readonly RoleData Hero = new() { _id = "r1" };
    private static readonly ItemData Item = ItemData.CreateTempMoneyItemData(1);

    public IEnumerable<Operation> Operations => [.. Growth, .. Developer, .. Community];

    /// <summary>
    /// Most rows check only the route, the keys, the merge and the callback, so Hero may serve as
    /// target and material at once. The last two also check the roles held. SwitchRoleImprint
    /// starts without a Given, so the role in the answer has to be added to the account. SellRoles
    /// starts with Hero, and its answer also removes "gone", an ID the account does not hold, which
    /// must be passed over without stopping the removal of "r1".
    /// </summary>
    private static IEnumerable<Operation> Growth =>
        [
            Merged(
                RoleRoutes.AddRoleExp,
                "UpgradRoleID MaterialItems",
                (roles, caller) => roles.AddRoleExp(Hero, [Item], caller.Reply)
            ),
            Merged(RoleRoutes.UpgradeRole, "UpgradRoleID", (roles, caller) => roles.UpgradeRole(Hero, caller.Reply)),
            Merged(RoleRoutes.UseMaxLvItem, "UpgradRoleID", (roles, caller) => roles.UseMaxLvItem(Hero, caller.Reply)),
            Merged(
                RoleRoutes.ImprintRole,
                "UpgradRoleID MaterialRoleIDs",
                (roles, caller) => roles.ImprintRole(Hero, [Hero], caller.Reply)
            ),
            Merged(
                RoleRoutes.ImprintRoleBySlate,
                "UpgradRoleID",
                (roles, caller) => roles.ImprintRoleBySlate(Hero, caller.Reply)
            ),
            Merged(
                RoleRoutes.UpgradeSkill,
                "RoleID SkillID",
                (roles, caller) => roles.UpgradeSkill(Hero, new() { StaticID = "S" }, caller.Reply)
            ),
            Merged(RoleRoutes.RoleAwaken, "RoleID", (roles, caller) => roles.RoleAwaken(Hero, caller.Reply)),
            Merged(
                RoleRoutes.RoleAwakenUseMaxItem,
                "RoleID",
                (roles, caller) => roles.RoleAwakenUseMaxItem(Hero, caller.Reply)
            ),
            Merged(
                RoleRoutes.RoleAwakenTouch,
                "RoleID CostItems",
                (roles, caller) => roles.RoleAwakenTouch(Hero, [Item], caller.Reply)
            ),
            Merged(RoleRoutes.LockRole, "RoleID", (roles, caller) => roles.LockRole(Hero, caller.Reply)),
            Merged(
                RoleRoutes.SetLeaderRole,
                "NewRoleID OldRoleID",
                (roles, caller) => roles.SetLeaderRole(new() { NewRoleID = "r1", OldRoleID = "r0" }, caller.Reply)
            ),
            Merged(
                RoleRoutes.ChangeAscension,
                "ChangeItem MaterialItems",
                (roles, caller) => roles.ChangeAscension(Item, [Item], caller.Reply)
            ),
            Merged(
                RoleRoutes.UpgradeRoles,
                "UpgradRoleInfos",
                (roles, caller) => roles.UpgradeRoles([new() { TargetRole = Hero }], caller.Reply)
            ),
            Merged(
                RoleRoutes.SwitchRoleImprint,
                "RoleID",
                (roles, caller) => roles.SwitchRoleImprint(Hero, caller.Reply)
            ) with
            {
                Answer = "{RoleData:{_id:'r1',IsSelfImprint:1}}",
                Then = hub => Assert.True(Assert.Single(hub.RoleManager.RoleContainer.Roles).IsSelfImprint),
            },
            Merged(RoleRoutes.SellRoles, "RoleIDs", (roles, caller) => roles.SellRoles([Hero], caller.Reply)) with
            {
                Given = account => account.RoleDataContainer.Roles.Add(Hero),
                Answer = "{RemoveRoleIDs:['gone','r1']}",
                Then = hub => Assert.Empty(hub.RoleManager.RoleContainer.Roles),
            },
        ];

    /// <summary>
    /// GMQueryFightRoles is built without Merged because its answer must not go through the hub's
    /// merge, yet the role it brings has to end up in the account's container. GMAddGood belongs to
    /// RoleCommentManager, which Merged cannot reach. GMSetFullSkillRole is given only an ID, but
    /// LV must be sent with it.
    /// </summary>
    private static IEnumerable<Operation> Developer =>
        [
            Merged(RoleRoutes.GMGetAllRoles, "", (roles, caller) => roles.GMGetAllRoles(caller.Reply)),
            Merged(RoleRoutes.GMDeleteAllRoles, "", (roles, caller) => roles.GMDeleteAllRoles(caller.Reply)),
            Merged(
                RoleRoutes.GMAddAwakenLV,
                "RoleID LV",
                (roles, caller) => roles.GMAddAwakenLV(Hero, 1, caller.Reply)
            ),
            Merged(
                RoleRoutes.GMSetFullSkillRole,
                "RoleID LV",
                (roles, caller) => roles.GMSetFullSkillRole("r1", caller.Reply)
            ),
            new(
                RoleRoutes.GMQueryFightRoles,
                "RoleID LV",
                (hub, caller) => hub.RoleManager.GMQueryFightRoles("H1", 7, caller.Reply)
            )
            {
                Answer = "{Roles:[{_id:'theirs'}]}",
                Then = hub => Assert.Single(hub.RoleManager.RoleContainer.Roles),
            },
            new(
                RoleCommentRoutes.GMAddGood,
                "OID Value",
                (hub, caller) => hub.RoleCommentManager.GMAddGood("c", 1, caller.Reply)
            ),
        ];

    /// <summary>
    /// None of these rows expects a merge. Comment and Remove must stay silent when refused, so
    /// their callback count is zero then, whereas Query and SelectGood must call back once.
    /// </summary>
    private static IEnumerable<Operation> Community =>
        [
            new(
                RoleAnalysisRoutes.QueryRoleTeamAnalysisContainer,
                "SceneID",
                (hub, caller) =>
                    hub.RoleAnalysisManager.QueryRoleTeamAnalysisContainer(new() { SceneID = "PVP" }, caller.Reply)
            ),
            new(
                RoleSoundRoutes.SetRoleSoundLanguage,
                "RoleStaticID Languages",
                (hub, caller) => hub.RoleSoundManager.SetRoleSoundLanguage(new() { RoleStaticID = "H1" }, caller.Reply)
            )
            {
                // The contract test looks for the route in Covered while the request is still
                // open, so the loading cover has to be up before the answer comes.
                ShowsLoading = true,
                Answer = "{RoleSoundData:{_id:'s',StaticID:'H1',Language:'ENG'}}",
                Then = hub =>
                    Assert.Equal(
                        Languages.ENG,
                        hub.RoleSoundManager.RoleSoundDataContainer.GetRoleSoundData("H1").SoundLanguage
                    ),
            },
            Board(RoleCommentRoutes.Query, "Page NeedCensusData", (board, reply) => board.Query(new(), reply)),
            Board(RoleCommentRoutes.SelectGood, "QueryLimit", (board, reply) => board.SelectGood(new(), reply)),
            Board(RoleCommentRoutes.Comment, "QueryLimit", (board, reply) => board.Comment(new(), reply)) with
            {
                ReportsRefusal = false,
            },
            Board(RoleCommentRoutes.Remove, "QueryLimit", (board, reply) => board.Remove(new(), reply)) with
            {
                ReportsRefusal = false,
            },
        ];

    /// <summary>
    /// Merges makes the contract test demand a broadcast result whose VIPInfo has become the
    /// account's. A manager that applied the answer by itself, without the hub, would fail there.
    /// </summary>
    private static Operation Merged(Route route, string keys, Action<RoleManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.RoleManager, caller)) { Merges = true };

    /// <summary>
    /// The comment calls hand back a result and no error, with null standing for failure. The
    /// lambda turns null into an error and any result into null, which is what Caller records for
    /// success. After a refusal, Query and SelectGood therefore show one call that is not null.
    /// </summary>
    private static Operation Board(
        Route route,
        string keys,
        Action<RoleCommentManager, Action<RoleCommentResult?>> send
    ) =>
        new(
            route,
            keys,
            (hub, caller) =>
                send(hub.RoleCommentManager, result => caller.Reply(result is null ? new("Nothing") : null))
        )
        {
            // Set for the whole group, so a new row built here is also expected to cover the
            // screen while it waits.
            ShowsLoading = true,
        };
}
