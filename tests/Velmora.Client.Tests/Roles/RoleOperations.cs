namespace Velmora.Client.Tests.Roles;

public sealed class RoleOperations : IOperationCases
{
    private static readonly RoleData Hero = new() { _id = "r1" };
    private static readonly ItemData Item = ItemData.CreateTempMoneyItemData(1);

    public IEnumerable<Operation> Operations => [.. Growth, .. Developer, .. Community];

    private static IEnumerable<Operation> Growth =>
        [
            Merged(
                "AddRoleExp",
                "UpgradRoleID MaterialItems",
                (roles, caller) => roles.AddRoleExp(Hero, [Item], caller.Reply)
            ),
            Merged("UpgradeRole", "UpgradRoleID", (roles, caller) => roles.UpgradeRole(Hero, caller.Reply)),
            Merged("UseMaxLvItem", "UpgradRoleID", (roles, caller) => roles.UseMaxLvItem(Hero, caller.Reply)),
            Merged(
                "ImprintRole",
                "UpgradRoleID MaterialRoleIDs",
                (roles, caller) => roles.ImprintRole(Hero, [Hero], caller.Reply)
            ),
            Merged(
                "ImprintRoleBySlate",
                "UpgradRoleID",
                (roles, caller) => roles.ImprintRoleBySlate(Hero, caller.Reply)
            ),
            Merged(
                "UpgradeSkill",
                "RoleID SkillID",
                (roles, caller) => roles.UpgradeSkill(Hero, new() { StaticID = "S" }, caller.Reply)
            ),
            Merged("RoleAwaken", "RoleID", (roles, caller) => roles.RoleAwaken(Hero, caller.Reply)),
            Merged("RoleAwakenUseMaxItem", "RoleID", (roles, caller) => roles.RoleAwakenUseMaxItem(Hero, caller.Reply)),
            Merged(
                "RoleAwakenTouch",
                "RoleID CostItems",
                (roles, caller) => roles.RoleAwakenTouch(Hero, [Item], caller.Reply)
            ),
            Merged("LockRole", "RoleID", (roles, caller) => roles.LockRole(Hero, caller.Reply)),
            Merged(
                "SetLeaderRole",
                "NewRoleID OldRoleID",
                (roles, caller) => roles.SetLeaderRole(new() { NewRoleID = "r1", OldRoleID = "r0" }, caller.Reply)
            ),
            Merged(
                "ChangeAscension",
                "ChangeItem MaterialItems",
                (roles, caller) => roles.ChangeAscension(Item, [Item], caller.Reply)
            ),
            Merged(
                "UpgradeRoles",
                "UpgradRoleInfos",
                (roles, caller) => roles.UpgradeRoles([new() { TargetRole = Hero }], caller.Reply)
            ),
            Merged("SwitchRoleImprint", "RoleID", (roles, caller) => roles.SwitchRoleImprint(Hero, caller.Reply)) with
            {
                Answer = "{RoleData:{_id:'r1',IsSelfImprint:1}}",
                Then = hub => Assert.True(Assert.Single(hub.RoleManager.RoleContainer.Roles).IsSelfImprint),
            },
            Merged("SellRoles", "RoleIDs", (roles, caller) => roles.SellRoles([Hero], caller.Reply)) with
            {
                Given = account => account.RoleDataContainer.Roles.Add(Hero),
                Answer = "{RemoveRoleIDs:['gone','r1']}",
                Then = hub => Assert.Empty(hub.RoleManager.RoleContainer.Roles),
            },
        ];

    private static IEnumerable<Operation> Developer =>
        [
            Merged("GMGetAllRoles", "", (roles, caller) => roles.GMGetAllRoles(caller.Reply)),
            Merged("GMDeleteAllRoles", "", (roles, caller) => roles.GMDeleteAllRoles(caller.Reply)),
            Merged("GMAddAwakenLV", "RoleID LV", (roles, caller) => roles.GMAddAwakenLV(Hero, 1, caller.Reply)),
            Merged("GMSetFullSkillRole", "RoleID LV", (roles, caller) => roles.GMSetFullSkillRole("r1", caller.Reply)),
            new(
                RoleRoutes.GMQueryFightRoles.Name,
                "RoleID LV",
                (hub, caller) => hub.RoleManager.GMQueryFightRoles("H1", 7, caller.Reply)
            )
            {
                Answer = "{Roles:[{_id:'theirs'}]}",
                Then = hub => Assert.Single(hub.RoleManager.RoleContainer.Roles),
            },
            new(
                RoleCommentRoutes.GMAddGood.Name,
                "OID Value",
                (hub, caller) => hub.RoleCommentManager.GMAddGood("c", 1, caller.Reply)
            ),
        ];

    private static IEnumerable<Operation> Community =>
        [
            new(
                RoleAnalysisRoutes.QueryRoleTeamAnalysisContainer.Name,
                "SceneID",
                (hub, caller) =>
                    hub.RoleAnalysisManager.QueryRoleTeamAnalysisContainer(new() { SceneID = "PVP" }, caller.Reply)
            ),
            new(
                RoleSoundRoutes.SetRoleSoundLanguage.Name,
                "RoleStaticID Languages",
                (hub, caller) => hub.RoleSoundManager.SetRoleSoundLanguage(new() { RoleStaticID = "H1" }, caller.Reply)
            )
            {
                ShowsLoading = true,
                Answer = "{RoleSoundData:{_id:'s',StaticID:'H1',Language:'ENG'}}",
                Then = hub =>
                    Assert.Equal(
                        Languages.ENG,
                        hub.RoleSoundManager.RoleSoundDataContainer.GetRoleSoundData("H1").SoundLanguage
                    ),
            },
            Board("Query", "Page NeedCensusData", (board, reply) => board.Query(new(), reply)),
            Board("SelectGood", "QueryLimit", (board, reply) => board.SelectGood(new(), reply)),
            Board("Comment", "QueryLimit", (board, reply) => board.Comment(new(), reply)) with
            {
                ReportsRefusal = false,
            },
            Board("Remove", "QueryLimit", (board, reply) => board.Remove(new(), reply)) with
            {
                ReportsRefusal = false,
            },
        ];

    private static Operation Merged(string method, string keys, Action<RoleManager, Caller> send) =>
        new("RoleHandler." + method, keys, (hub, caller) => send(hub.RoleManager, caller)) { Merges = true };

    private static Operation Board(
        string method,
        string keys,
        Action<RoleCommentManager, Action<RoleCommentResult?>> send
    ) =>
        new(
            "RoleCommentHandler." + method,
            keys,
            (hub, caller) =>
                send(hub.RoleCommentManager, result => caller.Reply(result is null ? new("Nothing") : null))
        )
        {
            ShowsLoading = true,
        };
}
