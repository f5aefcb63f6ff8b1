/*
 * Shows one level of a skill as a row with its bonus, its text, its price and a check mark once
 * the skill has reached it. SetData is the way in: it hides the effect and stores the skill and
 * the level, and the level's setter redraws the row.
 */
namespace Velmora.Client.Features.Skills.Cards;

/// <summary>One level of a skill: what it adds, what it costs and whether it has been reached.</summary>
public sealed class SkillLevelInfoUI : Component
{
    private SkillData? SkillData;
    private TextLabel Level,
        Description;
    private ItemDataListUI? ItemDataListUI;
    private SceneObject? IsUpgraded,
        Effect;

    public SkillLevelStaticData? SkillLevelStaticData
    {
        get;
        // The check mark depends on SkillData, so the skill must be stored first. SetData relies
        // on its tuple being assigned from left to right.
        set
        {
            field = value;
            // Level 1 reads +0 and level 4 reads +3.
            Level.SetTextValue($"+{value?.LV - 1}");
            Description.SetTextValue(value?.LevelDescription);
            // A comparison with null is false, so the mark is hidden when there is no skill.
            IsUpgraded.SetActivity(SkillData?.Level >= value?.LV);
            ItemDataListUI?.Items = value?.CostInfo.Items ?? [];
        }
    }

    public void SetData(SkillLevelStaticData inLevel, SkillData? inSkillData)
    {
        Effect.SetActivity(false);
        (SkillData, SkillLevelStaticData) = (inSkillData, inLevel);
    }

    public void DisplayEffect() => Effect.Replay();

    [Template("Skill/SkillLevelInfoUI")]
    static Node Build(SkillLevelInfoUI ui) =>
        Box(height: 64)
            .On(Surface.Stripe)
            .Pad(Space.M, 0)
            .Gap(Space.M)
            .Row(
                Label(Style.Strong.Gold).Width(44).As(out ui.Level),
                Label().As(out ui.Description).Grow(),
                Use(ItemDataListUI.Prices).As(out ui.ItemDataListUI),
                Box(36, 36).On(Surface.Pill).Over(Icon(EIcon.Check, 28).Tint(Theme.Gain).As(out ui.IsUpgraded))
            )
            .Over(Box().On(Tone.Primary.Glow).Fill().Arrive(y: 0).As(out ui.Effect).Hidden());
}
