/*
 * Shows one skill twice, side by side, first with the role's old data and then with the new.
 * ShowPanel gets the panel through CacheObjectHelper and fills both sides in the callback, before
 * it hands the panel to the caller.
 */
namespace Velmora.Client.Features.Skills.Cards;

/// <summary>A skill before and after its role's awakening.</summary>
public sealed class SkillCompareTipPanel : Component
{
    public const string Name = "Skill/SkillCompareTipPanel";

    private SkillTipPanel OldSkillTipPanel,
        NewSkillTipPanel;

    public static void ShowPanel(
        SceneObject? inParent,
        SkillData inSkillData,
        RoleData inNewRoleData,
        RoleData inOldRoleData,
        Action<SkillCompareTipPanel>? inCallback = null
    ) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<SkillCompareTipPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.OldSkillTipPanel.SetSkillData(inSkillData, inOldRoleData);
                panel.NewSkillTipPanel.SetSkillData(inSkillData, inNewRoleData);
                // SetSkillData hides both ribbons of a card, so these are switched on only after
                // the sides are filled.
                panel.OldSkillTipPanel.SkillInfoUI.BeforeAwake.SetActivity(true);
                panel.NewSkillTipPanel.SkillInfoUI.AfterAwake.SetActivity(true);
                inCallback?.Invoke(panel);
            }
        );

    [Template(Name)]
    static Node Build(SkillCompareTipPanel ui) =>
        Floating(
            Row(Side().As(out ui.OldSkillTipPanel), Side().As(out ui.NewSkillTipPanel))
                .Align(EAlign.Stretch)
                .Gap(Space.XS)
        );

    /// <summary>
    /// Uses the summary card, which is given no StatusFunctionListUI, so a side shows the
    /// description without explanations of its terms.
    /// </summary>
    static Node Side() =>
        Part<SkillTipPanel>(tip => TipFrame(450).Column(Use(SkillInfoUI.Summary).As(out tip.SkillInfoUI)));
}
