/*
 * Holds the switches that tell automatic play whose skills it may use. SetData has to come first:
 * it sorts the roles and fills the row from the hidden template, one switch for each role.
 * IsRoleSkillDisable then reads the answer straight from the switches.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>One switch for each of the player's roles, which lets automatic play use its skills or not.</summary>
public sealed class BattleRolesAISkillUIControl : Component
{
    private RoleSkillSwitchButton RoleSkillSwitchButtonTemplate;
    public List<RoleSkillSwitchButton> RoleSkillSwitchButtonList { get; private set; } = [];
    /// <summary>
    /// The caller's own list, not a copy. Roles added to it later get no switch until SetData runs
    /// again.
    /// </summary>
    private List<BattleRoleData> RoleList = [];

    /// <summary>Sorts the caller's list by position.</summary>
    public void SetData(List<BattleRoleData> inRoles)
    {
        (RoleList = inRoles).Sort((one, other) => one.CampPosition.CompareTo(other.CampPosition));
        RoleSkillSwitchButtonList = RoleSkillSwitchButtonTemplate.Fill(
            RoleList,
            (button, role) => button.SetData(role)
        );
    }

    /// <summary>
    /// A role without a switch counts as allowed, and so does any role before SetData, because
    /// Exists on an empty list is false.
    /// </summary>
    public bool IsRoleSkillDisable(BattleRoleData inRole) =>
        RoleSkillSwitchButtonList.Exists(button => button.BattleRoleData == inRole && button.IsDisableSkill);

    internal static Node Look() =>
        Part<BattleRolesAISkillUIControl>(ui =>
            Column(
                    Label("UI_Battle_AutoSkills", Style.Caption).Outlined(),
                    Row(
                        RoleSkillSwitchButton
                            .Look()
                            .As(out ui.RoleSkillSwitchButtonTemplate)
                            .Named("SkillSwitch")
                            .Hidden()
                    )
                )
                .Gap(6)
                .Width(BattleHUD.CornerWidth)
                .Arrive()
        );
}
