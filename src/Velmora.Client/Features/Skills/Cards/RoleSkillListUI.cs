/*
 * Fills a row of skill cards from a role and marks the selected one. SelectSkill works on the
 * cards that the last SetData made, so the list has to be filled first.
 */
namespace Velmora.Client.Features.Skills.Cards;

/// <summary>The skills that a role shows, in a row.</summary>
public sealed class RoleSkillListUI : Component
{
    public RoleData? RoleData { get; private set; }
    public SkillInfoUI RoleSkillUITemplate;
    public List<SkillInfoUI> RoleSkillUIList { get; private set; } = [];

    public void SetData(RoleData? inRoleData)
    {
        RoleData = inRoleData;
        // Without a role or its static data this set is empty, and no card is shown.
        var shown = inRoleData?.StaticData?.ShowSkillIDSet ?? [];
        var skills = inRoleData?.Skills.Skills.FindAll(skill => shown.Contains(skill.StaticID)) ?? [];
        RoleSkillUIList = RoleSkillUITemplate.Fill(skills, (card, skill) => card.SetSkillData(skill, inRoleData));
    }

    /// <summary>
    /// Every card is set, so marking one clears the others.
    /// </summary>
    public void SelectSkill(SkillData? inSkillData) =>
        RoleSkillUIList.ForEach(card => card.Select.SetActivity(card.SkillData == inSkillData));

    [Template("Skill/RoleSkillListUI")]
    static Node Build(RoleSkillListUI ui) =>
        Row(Use(SkillInfoUI.Tile).As(out ui.RoleSkillUITemplate).Hidden()).Gap(Space.M);
}
