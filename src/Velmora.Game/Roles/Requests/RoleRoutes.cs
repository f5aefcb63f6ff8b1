/*
 * Declares typed constants that pair a server call on roles with the request it takes and the
 * result it answers with. The string is the name under which the call is addressed, so it has to
 * match the server's name exactly, and the compiler can't check it. Several routes share one
 * request or result type, so there the choice of route alone decides what happens to the role. The
 * fields are static, readonly and hold no account state.
 */
namespace Velmora.Game.Roles.Requests;

/// <summary>The routes that the server's RoleHandler serves.</summary>
public static class RoleRoutes
{
    /// <summary>
    /// Takes the same request and result types as the two awakening routes below, so passing the
    /// wrong one still compiles.
    /// </summary>
    public static readonly Route<RoleAwakenRequest, RoleAwakenResult> RoleAwakenTouch = new(
        "RoleHandler.RoleAwakenTouch"
    );

    public static readonly Route<RoleAwakenRequest, RoleAwakenResult> RoleAwaken = new("RoleHandler.RoleAwaken");

    public static readonly Route<RoleAwakenRequest, RoleAwakenResult> RoleAwakenUseMaxItem = new(
        "RoleHandler.RoleAwakenUseMaxItem"
    );

    public static readonly Route<NoRequest, ServerBaseResult> GMGetAllRoles = new("RoleHandler.GMGetAllRoles");

    public static readonly Route<NoRequest, ServerBaseResult> GMDeleteAllRoles = new("RoleHandler.GMDeleteAllRoles");

    public static readonly Route<GMRoleRequest, RoleLockResult> GMAddAwakenLV = new("RoleHandler.GMAddAwakenLV");

    public static readonly Route<GMRoleRequest, ServerBaseResult> GMSetFullSkillRole = new(
        "RoleHandler.GMSetFullSkillRole"
    );

    public static readonly Route<GMRoleRequest, ServerBaseResult> GMQueryFightRoles = new(
        "RoleHandler.GMQueryFightRoles"
    );

    /// <summary>
    /// The request names one role and carries both material roles and material items; the same
    /// shape serves imprinting, experience and promotion.
    /// </summary>
    public static readonly Route<RoleUpgradRequest, RoleUpgradeResult> ImprintRole = new("RoleHandler.ImprintRole");

    public static readonly Route<RoleUpgradRequest, RoleUpgradeResult> ImprintRoleBySlate = new(
        "RoleHandler.ImprintRoleBySlate"
    );

    public static readonly Route<SwitchRoleImprintRequest, SwitchRoleImprintResult> SwitchRoleImprint = new(
        "RoleHandler.SwitchRoleImprint"
    );

    public static readonly Route<RoleUpgradRequest, RoleUpgradeResult> AddRoleExp = new("RoleHandler.AddRoleExp");

    public static readonly Route<RoleUpgradRequest, RoleUpgradeResult> UpgradeRole = new("RoleHandler.UpgradeRole");

    /// <summary>
    /// Unlike UpgradeRole, this takes a list of targets, each with its own materials, as
    /// AutoSelectRoleInfo.FormRows builds them.
    /// </summary>
    public static readonly Route<RolesUpgradRequest, RoleUpgradeResult> UpgradeRoles = new("RoleHandler.UpgradeRoles");

    public static readonly Route<RoleUpgradRequest, RoleUpgradeResult> UseMaxLvItem = new("RoleHandler.UseMaxLvItem");

    public static readonly Route<ChangeAscensionRequest, ChangeAscensionResult> ChangeAscension = new(
        "RoleHandler.ChangeAscension"
    );

    public static readonly Route<RoleLockRequest, RoleLockResult> LockRole = new("RoleHandler.LockRole");

    public static readonly Route<RoleLeaderRequest, RoleLeaderResult> SetLeaderRole = new("RoleHandler.SetLeaderRole");

    public static readonly Route<SellRolesRequest, SellRolesResult> SellRoles = new("RoleHandler.SellRoles");

    public static readonly Route<UpgradeSkillRequest, UpgradeSkillResult> UpgradeSkill = new(
        "RoleHandler.UpgradeSkill"
    );
}
