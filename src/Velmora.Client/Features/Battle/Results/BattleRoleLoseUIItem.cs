/*
 * Offers one line of advice after a defeat, tied to one kind of upgrade. Tip builds the line with
 * four role icons and fixes its Type. SetData must follow, as it looks up the text, keeps the
 * roles that CanImprove accepts and hides the line when none is left.
 */
namespace Velmora.Client.Features.Battle.Results;

/// <summary>One way to grow stronger, with the fighters that it is still open to.</summary>
public sealed class BattleRoleLoseUIItem : Component
{
    public readonly List<RoleIconUI> RoleIconList = [];
    private ELostRoleCanUpgrad Type;
    private TextLabel Description;

    public static Node Tip(ELostRoleCanUpgrad inType, EIcon inIcon, Tone inTone) =>
        Part<BattleRoleLoseUIItem>(ui =>
        {
            ui.Type = inType;
            return Line(inIcon, inTone, Label().As(out ui.Description))
                .Add(Row(Repeat(4, _ => Use(RoleIconUI.Small).Into(ui.RoleIconList))).Gap(Space.XS));
        });

    private static Node Line(EIcon inIcon, Tone inTone, Node inLabel) =>
        Well()
            .Pad(Space.M, Space.S)
            .AtLeast(height: 128)
            .Gap(Space.M)
            .Row(Emblem(inIcon, inTone, 68), inLabel.Wrap().Grow());

    public void SetData(List<RoleData> inRoleList)
    {
        // The key ends in the enum member's name, as in UI_StageFailed_Promotion, so renaming a
        // member changes the text that is looked up.
        Description.Text = LocalizationText.GetText("UI_StageFailed_" + Type);
        var roles = inRoleList.FindAll(CanImprove);
        SceneObject.SetActive(roles.Count > 0);
        RoleIconList.ShowRoles(roles);
    }

    /// <summary>
    /// A Type without a case here accepts no role, so its line stays hidden.
    /// </summary>
    private bool CanImprove(RoleData role) =>
        Type switch
        {
            ELostRoleCanUpgrad.LevelUP => !role.IsMaxLV,
            ELostRoleCanUpgrad.Promotion => !role.IsMaxStar,
            ELostRoleCanUpgrad.Awakening => !role.IsMaxAwaken,
            ELostRoleCanUpgrad.EquipEquipment => !role.IsEquipFull,
            ELostRoleCanUpgrad.EnhanceEquipment => !role.IsAllEquipLvMax,
            ELostRoleCanUpgrad.EnhanceSkill => !role.Skills.IsAllSkillLvMax,
            _ => false,
        };
}
