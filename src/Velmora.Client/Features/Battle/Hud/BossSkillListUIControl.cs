/*
 * Keeps one button for each skill of a boss that its static data lists as shown, in a map keyed by
 * the skill. Each call of Init drops the buttons whose skill is no longer shown, then reuses or
 * clones a button for every other and binds it to the boss again.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The skills that a boss is charging, the farthest off first.</summary>
public sealed class BossSkillListUIControl : Component
{
    private BattleSkillUIButton SkillUIButtonTemplate;
    public readonly Dictionary<SkillData, BattleSkillUIButton> SkillUIButtonMap = [];

    public void Init(BattleRoleData inBoss)
    {
        var shownIDs = inBoss.StaticData.ShowSkillIDSet;
        var shown = inBoss
            .SkillContainer.GetAllSkills(inBoss)
            .Where(skill => shownIDs.Contains(skill.StaticID))
            .OrderByDescending(skill => inBoss.SkillContainer.GetNowSkillCoolDown(inBoss, skill))
            .ToList();

        // ToList finishes the walk over the map's keys before the loop starts to remove entries
        // from that same map.
        foreach (var gone in SkillUIButtonMap.Keys.Except(shown).ToList())
        {
            SkillUIButtonMap[gone].SceneObject.Destroy();
            SkillUIButtonMap.Remove(gone);
        }
        foreach (var skill in shown)
        {
            // Only a skill new to the map costs a clone. The template itself is hidden, so the
            // clone is asked to be active.
            if (!SkillUIButtonMap.TryGetValue(skill, out var button))
                SkillUIButtonMap[skill] = button = SkillUIButtonTemplate.Clone(SceneObject, isActive: true);
            button.SetSkill(inBoss, skill);
        }
    }

    internal static Node Look() =>
        Part<BossSkillListUIControl>(ui =>
            Row(BattleSkillUIButton.OfBoss().As(out ui.SkillUIButtonTemplate).Hidden())
                .Gap(Space.XS)
                .Align(EAlign.Start)
        );
}
