/*
 * Puts a detailed skill card in a floating frame with the list of explanations at its side.
 * ShowPanel fills the card, then runs the caller's callback, in which SkillInfoUI has the tip
 * placed at the held card. The explanations are placed last, because they take their side from the
 * panel's pivot.
 */
namespace Velmora.Client.Features.Skills.Cards;

/// <summary>The tip of a held skill, with its explanations beside it.</summary>
public sealed class SkillTipPanel : Component
{
    public const string Name = "Skill/SkillTipPanel";

    public SkillInfoUI SkillInfoUI;

    public static void ShowPanel(
        SceneObject? inParent,
        SkillData inSkillData,
        RoleData? inRoleData,
        Action<SkillTipPanel>? inCallback = null
    ) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<SkillTipPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SetSkillData(inSkillData, inRoleData);
                inCallback?.Invoke(panel);
                panel.PlaceExplanations();
            }
        );

    public void SetSkillData(SkillData? inSkillData, RoleData? inRoleData) =>
        SkillInfoUI.SetSkillData(inSkillData, inRoleData);

    /// <summary>
    /// BuildDetail fills the fields of the card that is passed in, so the panel keeps that same
    /// card. The explanation list is created here but stored in the card, whose ShowDescription
    /// fills and hides it.
    /// </summary>
    [Template(Name)]
    static Node Build(SkillTipPanel ui, SkillInfoUI card)
    {
        ui.SkillInfoUI = card;
        return Floating(
            TipFrame(620)
                .Column(SkillInfoUI.BuildDetail(card))
                .Over(
                    Use<StatusFunctionListUI>()
                        .Width(440)
                        .Pad(Space.XS, 0)
                        .At(EAnchor.TopRight)
                        .As(out card.StatusFunctionListUI)
                )
        );
    }

    // The explanations grow from the edge at which the tip is held, and so towards the middle of the screen.
    private void PlaceExplanations()
    {
        var list = SkillInfoUI.StatusFunctionListUI?.SceneObject;
        list?.Pin(SceneObject.Pivot);
        TipPanelHelper.BindPanelToTipWithRightOrLeft(SceneObject, list);
    }
}
